/*
 * Builds the restaurant popup and owns its controls: totals and arrows at the top, then the dish
 * slots, the two piles and the upgrade. The other half of the class fills them with data and wires
 * the clicks, so nothing here reads a restaurant.
 */
namespace Lillyhop.Game.Meta;

public sealed partial class PopupRestaurantRuntime
{
    private readonly CounterPill _likeTotal = new("Like", 260);
    private readonly CounterPill _purse = new("Shell", 260);
    /// <summary>
    /// Starts invisible; FlashLikeLevel fades it in and out again when likes are claimed.
    /// </summary>
    private readonly ProgressBar _likeLevel = new(400, fill: "BarBlue") { Alpha = 0 };

    public PopupRestaurantRuntime()
    {
        var front = Box(860, 300,
            new Sunburst(400),
            Kit.Item("Restaurant", 290),
            _likeTotal.At(-290, 110),
            _purse.At(300, 110),
            LeftRestaurantButton.At(-360, -50),
            RightRestaurantButton.At(360, -50),
            _likeLevel.With(Kit.Item("Like", 100).At(Anchors.Left)).At(0, -110));
        var panel = AddPanel(null, width: 980, content: Column(14,
            front,
            Label.Heading("restaurant_menu", size: 44),
            Row(20, [.. Slots]),
            Row(20, Likes, Shells),
            Row(30, Label.Heading("restaurant_ungrade", 360, 52), LevelUpButton)));
        // The panel gets no title key, because its title shows the level, which LoadFromData
        // writes.
        LevelText = panel.Title;
    }

    public Label LevelText { get; }

    /// <summary>
    /// One slot for each dish a restaurant can serve; LoadFromData pairs slots and dishes by
    /// position.
    /// </summary>
    public IReadOnlyList<RestaurantSlot> Slots { get; } =
        [.. Enumerable.Range(0, GameConstants.FoodSlotPerRestaurant).Select(_ => new RestaurantSlot())];

    public RestaurantPile Likes { get; } = new("Like", "BarBlue");

    public RestaurantPile Shells { get; } = new("Shell", "BarYellow");

    public OverrideButton LeftRestaurantButton { get; } = Button.Round(ButtonColor.Orange, "Back", size: 112);

    public OverrideButton RightRestaurantButton { get; } = Button.Round(ButtonColor.Orange, "Next", size: 112);

    public Button LevelUpButton { get; } = Button.Price("Shell", width: 380);
}
