/*
 * Keeps one button for each unlocked dish that was reported to it, starting from the save and
 * adding more as dishes are unlocked. Each opening puts the buttons in order and refreshes them,
 * while a purchase refreshes just the button concerned.
 */
namespace Lillyhop.Game.Meta;

/// <summary>Lists the player's dishes with what each would earn a restaurant.</summary>
public sealed class PopupFoodPerHourRuntime : MapPopup
{
    private readonly Dictionary<FoodId, PopupFoodPerHourButton> _foodButtons = [];
    private readonly GridLayout _list = new(3, PopupFoodPerHourButton.CellSize, new Vector2(16)) { Padding = 24 };

    public PopupFoodPerHourRuntime() => AddPanel("restaurant_dishes", Kit.Well(880, 1100, new ScrollList(880, 1076, _list)), width: 980);

    /// <summary>In the order shown.</summary>
    public IEnumerable<PopupFoodPerHourButton> FoodButtons => _list.Children.OfType<PopupFoodPerHourButton>();

    public override void InitPopupRuntime()
    {
        base.InitPopupRuntime();
        EventManager.OnFoodUnlockEventHandler.Add(this, AddButton);
        EventManager.OnFoodBoughtEventHandler.Add(this, food => _foodButtons.GetValueOrDefault(food)?.Refresh());
        PlayerDataManager.Saved.UnlockedFoodIds.ForEach(AddButton);
    }

    public void AddButton(FoodId food)
    {
        // Keeps a dish that is reported twice from getting a second button.
        if (!_foodButtons.ContainsKey(food))
        {
            _foodButtons[food] = _list.Add(new PopupFoodPerHourButton(food));
        }
    }

    // The dishes that are free to serve come first, and the best of them first of all.
    protected override void OnOpening()
    {
        var saved = PlayerDataManager.Saved;
        // False sorts before true, so dishes in use go last; within each group the bought ones
        // lead, then the higher rate. Free bought dishes at rates 2 and 5, a free unbought one at
        // 9 and one in use at 12 come out as 5, 2, 9, 12.
        var foods = saved.UnlockedFoodIds.Where(_foodButtons.ContainsKey)
            .OrderBy(PlayerDataManager.Instance.IsFoodInAnyRestaurant)
            .ThenByDescending(saved.BoughtFoodIds.Contains)
            .ThenByDescending(RestaurantData.ShellPerSecondOfFoodId);
        foreach (var (index, food) in foods.Index())
        {
            // Placing from the front on leaves those already placed where they are.
            _foodButtons[food].SiblingIndex = index;
            _foodButtons[food].Refresh();
        }
    }
}
