/*
 * Turns a shortage into an offer: LoadSales picks the products for the id, fills the rows, sets
 * text, icon and counters, and only then opens the popup. A shortage without products, such as
 * hearts or gems, shows the crab wishing for the missing thing instead of rows. InitPopupRuntime
 * must have run for the video button and the gem counter to react.
 */
namespace Lillyhop.Game.Meta;

/// <summary>Says what has run out, and lists the products that supply it.</summary>
public sealed class TemporarySalesPopup : DimmingPopup
{
    private static readonly Dictionary<NotificationId, IAPId[]> Products = new()
    {
        [NotificationId.NotEnoughBooster] = [IAPId.booster_battery_5, IAPId.booster_can_5, IAPId.booster_tire_5],
        [NotificationId.NotEnoughPowerup] = [IAPId.powerup_shovel_5, IAPId.powerup_stick_5, IAPId.powerup_water_5, IAPId.powerup_tornado_5],
        [NotificationId.NotEnoughTicket] = [IAPId.ticket_1, IAPId.ticket_5],
    };

    private readonly Label _explanation = Label.Body(width: 780, height: 130, size: 42);
    private readonly Image _wanted = Kit.Slot(130);
    private readonly UiNode _crab;
    private readonly CounterPill _gems = new("Gem", 280);
    private readonly StackLayout _rows = Column(12);
    private readonly List<IAPProductItemRuntime> _items = [];

    public TemporarySalesPopup(Counter cover)
        : base(cover)
    {
        var wish = Kit.Bubble(220, 190, tailX: -30, _wanted);
        _crab = Box(740, 400, new Image("Sprites/Character/Crab").Sized(380, 380).At(-90, -20), wish.At(200, 110));
        AddPanel("shop_page_title", Column(20, _crab, _explanation, _rows, _gems, WatchAdAddEnergyButton), width: 980);
    }

    public Button WatchAdAddEnergyButton { get; } = Button.Video("shortage_watch_for_heart", width: 600);

    public IReadOnlyList<IAPProductItemRuntime> IAPItems => _items;

    public NotificationId Shortage { get; private set; }

    public override void InitPopupRuntime()
    {
        base.InitPopupRuntime();
        WatchAdAddEnergyButton.Clicked.Add(OnClickWatchAdAddEnergyButton);
        EventManager.OnGemChangeEventHandler.Add(this, gems => _gems.Value = gems);
    }

    public void LoadSales(NotificationId id)
    {
        Shortage = id;
        var products = Products.GetValueOrDefault(id, []);
        var needsHeart = id == NotificationId.NotEnoughHeart;
        ListProducts(products);
        // The key is built from the enum member's name, so renaming a member also changes the text
        // that is looked up.
        _explanation.SetKey($"shortage_{id}");
        _wanted.Sprite = SpriteAtlasManager.Instance.GetMainMenuSprite(needsHeart ? "Heart" : "Gem");
        (_crab.Active, _gems.Active) = (products.Length == 0, !needsHeart);
        // The event brings later changes; the amount at opening has to be read here.
        _gems.Value = PlayerDataManager.Saved.GemCount;
        WatchAdAddEnergyButton.Active = needsHeart && AdManager.Instance.rewardedVideoAvailability;
        OpenPopupRuntime();
    }

    private static void OnClickWatchAdAddEnergyButton() => AdManager.Instance.ShowARewardedVideo(RewardAdType.AddEnergy);

    private void ListProducts(IAPId[] products)
    {
        // After this, LoadFromData is the only call made on a row in use, so showing it again
        // rests on that.
        _items.ForEach(row => row.Active = false);
        foreach (var (index, product) in products.Index())
        {
            // Rows are added only when the list runs out: four powerups create four, and a later
            // ticket shortage reuses the first two and leaves the others hidden.
            if (index == _items.Count)
            {
                _items.Add(_rows.Add(new IAPProductItemRuntime()));
            }

            _items[index].LoadFromData(product);
        }

        _rows.Active = products.Length > 0;
    }
}
