/*
 * Runs the store page: one row per product in a scrolling list, under the Crab's stall.
 * InitPopupRuntime creates the rows once, and Arrive refreshes them and picks a greeting at each
 * visit. A completed purchase is passed to every row, which decides for itself whether to fold
 * away. The floating gem display is held from Arrive until Leave.
 */
namespace Lillyhop.Game.Meta;

/// <summary>The book's page on which the Crab sells boats, tickets, hearts and tools for gems.</summary>
public sealed class PopupStoreRuntime : BookPage
{
    private const int WelcomeMessages = 3;

    /// <summary>
    /// Rows stay here after their product is bought, merely hidden, so a later refresh can still
    /// reach them.
    /// </summary>
    private readonly Dictionary<IAPId, IAPProductItemRuntime> _items = [];
    private readonly StackLayout _rows = Column(14);
    private readonly Image _crab = new Image("Sprites/Character/Crab") { Pivot = Anchors.Bottom }.Sized(270, 270);
    private readonly Latch _floatingGems;

    public PopupStoreRuntime()
        : base("shop_page_title")
    {
        _floatingGems = new Latch(this);
        Sheet.Add(BookManager.Art("Stall").At(Anchors.Top, 0, -350)).With(
            _crab.At(-240, -158),
            BookManager.Art("Counter").At(0, -152),
            Kit.SideBubble(440, 190, NoPackageText).At(150, -8));
        ScrollRect = AddList(top: 556, _rows);
    }

    /// <summary>The Crab's greeting.</summary>
    public Label NoPackageText { get; } = Label.Body(null, 390, 160, 36);

    /// <summary>The Crab's parting word, below the last row.</summary>
    public Label CrabSpeech { get; } = Label.Body("shop_gift_message_1", 760, 150, 36);

    public ScrollList ScrollRect { get; }

    public IReadOnlyDictionary<IAPId, IAPProductItemRuntime> CurrentIAPItems => _items;

    protected override ActionId? OpenAction => ActionId.open_menu_shop;

    public override void InitPopupRuntime()
    {
        base.InitPopupRuntime();
        var player = PlayerDataManager.Instance;
        // Products already owned at this point get no row at all, so looking one up in
        // CurrentIAPItems must allow for a missing key.
        foreach (var product in GameConstants.ItemArray.AllIAPIdsWithoutPackage.Where(id => !player.DoPlayerHaveItem(id)))
        {
            _items[product] = _rows.Add(new IAPProductItemRuntime());
            _items[product].LoadFromData(product);
        }

        // Added after the products so that it stays below the last row.
        _rows.Add(CrabSpeech);
        EventManager.OnPurchaseCompletedEventHandler.Add(this, _ => OnPurchaseCompleted());
    }

    /// <summary>Opens the page and scrolls down to the gem packs.</summary>
    public void OpenGemPage()
    {
        Hud.CloseAllPopup();
        OpenPopupRuntime();
        // Slides from the present position to 1, the end of the list, in half a second. Clicks are
        // locked meanwhile, so no press lands on a moving row.
        Tween.Value(ScrollRect.NormalizedPosition, 1, 0.5f, position => ScrollRect.NormalizedPosition = position)
            .OwnedBy(this)
            .Holding(OverrideButton.ClickLock);
    }

    protected internal override void Arrive()
    {
        _floatingGems.Take(Hud.FloatingGems);
        NoPackageText.SetKey($"shop_welcome_message_{Chance.Looks.Range(1, WelcomeMessages + 1)}");
        // Something may have been bought away from this page since the last visit, so ownership
        // and prices are read again.
        foreach (var row in _items.Values)
        {
            row.LoadFromData();
        }
    }

    protected internal override void Leave() => _floatingGems.Release();

    private void OnPurchaseCompleted()
    {
        foreach (var row in _items.Values)
        {
            row.OnIAPPurchased();
        }

        // Resets the Crab first, so that purchases in quick succession don't distort it for good.
        _crab.KillTweens();
        _crab.Scaled(1).PunchScale(new Vector3(-0.1f, 0.16f, 0), 0.6f, vibrato: 8);
    }
}
