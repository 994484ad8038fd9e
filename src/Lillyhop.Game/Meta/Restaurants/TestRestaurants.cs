/*
 * Sets up a development scene for trying out the restaurant popups with ready-made save data.
 * Start switches on two feature flags, builds both popups and hands them to TestMapPlay with a
 * setup callback and two named actions. Within the callback, Furnish writes the save data before
 * either popup is initialised.
 */
namespace Lillyhop.Game.Meta;

/// <summary>The development scene with three restaurants, some dishes and shells to spend.</summary>
public static class TestRestaurants
{
    public static DevelopmentScene Scene { get; } = new("restaurant", _ => Start());

    private static void Start()
    {
        GameApplicationManager.Instance.HasRestaurant = GameApplicationManager.Instance.MoneyToUnlockFood = true;
        var (restaurant, dishes) = (new PopupRestaurantRuntime(), new PopupFoodPerHourRuntime());
        TestMapPlay.StartWith(
            [restaurant, dishes],
            () =>
            {
                Furnish();
                restaurant.InitPopupRuntime();
                dishes.InitPopupRuntime();
            },
            ("restaurant_open", () => restaurant.LoadFromIndex(-1)),
            ("restaurant_dishes", () => dishes.OpenPopupRuntime()));
    }

    private static void Furnish()
    {
        var saved = PlayerDataManager.Saved;
        FoodId[] foods = [.. GameConstants.ItemArray.AllFoodIds.Take(14)];
        (saved.UnlockedFoodIds, saved.BoughtFoodIds, saved.ShellCount) = ([.. foods], [.. foods[..8]], 12_000);
        foreach (var (index, node) in MapSectionRuntime.Instance.FoodNodes.Take(3).Index())
        {
            var restaurant = PlayerDataManager.Instance.GetRestaurantDataOfTravleNodeId(node.TravelNodeId);
            // Each restaurant gets one dish fewer: index 0 takes foods 0 and 1, index 1 takes food
            // 2, and index 2 stays empty.
            for (var slot = 0; slot < 2 - index; slot++)
            {
                restaurant.PutFoodInSlot(slot, foods[2 * index + slot]);
            }
        }
    }
}
