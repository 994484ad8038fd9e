/*
 * Drives a restaurant by moving the host's clock and reading its piles, limits and claims. The
 * first group works on one stop in a shared game whose wallet already holds shells and likes, so
 * that a claim must add to them. The last two tests open the restaurant scene and upgrade through
 * its popup. Relaunches stand between an action and its check where the result must have been
 * saved.
 */
namespace Lillyhop.Tests.Game.Economy;

/// <summary>What a restaurant piles up over time and pays into a wallet that is not empty.</summary>
public sealed class RestaurantEconomyTests : IDisposable
{
    private const int Stop = 12;

    private readonly Playthrough _game = Playthrough.InScene("widgets", save => (save.ShellCount, save.LikeCount) = (500, 50));

    private PlayerPresistentData Player => _game.Player;

    /// <summary>
    /// Looked up at each use, because a relaunch replaces the data and a kept reference would go
    /// stale. The first lookup also founds the restaurant.
    /// </summary>
    private RestaurantData Restaurant => PlayerDataManager.Instance.GetRestaurantDataOfTravleNodeId(Stop);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Claims_add_the_full_piles_to_what_is_held_and_leave_them_empty()
    {
        Player.UnlockFood(FoodId.Taco);
        Restaurant.PutFoodInSlot(0, FoodId.Taco);
        Restaurant.ClaimRestarantLikes(); // The hundred likes that a new restaurant starts with.
        // Far more than needed: at about 0.278 likes a second three days would bring some 72000,
        // so both piles stop at their limits.
        _game.Host.Now += TimeSpan.FromDays(3);
        Assert.Equal((3000, 11000), (Restaurant.UnclaimedLikeAmount, Restaurant.UnclaimedShellAmount));

        Restaurant.ClaimRestarantLikes();
        _game.Relaunch();
        // 50 held, 100 from the first claim and 3000 now make 3150. The restaurant's own total
        // counts only its claims, 3100.
        Assert.Equal((150 + 3000, 0, 3100), (Player.LikeCount, Restaurant.UnclaimedLikeAmount, Restaurant.TotalLikeCollected));

        Restaurant.ClaimRestarantShells();
        // The second claim finds an empty pile and must not pay the 11000 again.
        Restaurant.ClaimRestarantShells();
        _game.Relaunch();
        Assert.Equal((500 + 11000, 0), (Player.ShellCount, Restaurant.UnclaimedShellAmount));
    }

    [Fact]
    public void A_restaurant_is_kept_from_the_moment_it_is_founded()
    {
        // The read alone founds the restaurant; nothing else is done to it, so what survives the
        // relaunch was saved right then.
        _ = Restaurant;

        _game.Relaunch();

        Assert.Equal((Stop, 100, 1000), (Player.RestaurantDatas.Single().ParentTravelNodeId, Restaurant.UnclaimedLikeAmount, Restaurant.UnclaimedShellAmount));
    }

    [Fact]
    public void The_piles_grow_in_steps_of_at_least_two_seconds()
    {
        Player.UnlockFood(FoodId.Taco);
        Restaurant.Level = 10_000; // A hundred times the likes of level one and a bonus of 200 times the shells, so that two seconds show.
        Restaurant.PutFoodInSlot(0, FoodId.Taco);

        _game.Host.Now += TimeSpan.FromSeconds(1);
        var afterOne = (Restaurant.UnclaimedLikeAmount, Restaurant.UnclaimedShellAmount);
        // The second that showed no growth is not lost: both are counted together now. Likes gain
        // 2 * 27.777 = 55.55, and 100 becomes 155 with the fraction dropped.
        _game.Host.Now += TimeSpan.FromSeconds(1);

        // The bonus makes 200.98 shells of each one; the taco earns 1003 an hour, 0.557 in two seconds.
        Assert.Equal((100, 200_980), afterOne);
        Assert.Equal((155, 201_091), (Restaurant.UnclaimedLikeAmount, Restaurant.UnclaimedShellAmount));
    }

    [Fact]
    public void A_dish_put_into_a_slot_that_is_not_there_changes_nothing()
    {
        Player.UnlockFood(FoodId.Taco);

        // The slots are 0 to 2, so these are the places just outside either end.
        Restaurant.PutFoodInSlot(-1, FoodId.Taco);
        Restaurant.PutFoodInSlot(3, FoodId.Taco);

        Assert.Equal([FoodId.None, FoodId.None, FoodId.None], Restaurant.FoodSlots);
    }

    /// <summary>
    /// The like limit and rate grow with the square root of the level, doubled at 4 and tripled at
    /// 9. The shell limit gains 1000 a level and the bonus two percent for each level above the
    /// first.
    /// </summary>
    [Theory]
    [InlineData(1, 3000, 11000, 0, 0.27777f)]
    [InlineData(4, 6000, 14000, 6, 0.55554f)]
    [InlineData(9, 9000, 19000, 16, 0.83331f)]
    public void Each_level_raises_the_piles_limits_and_the_shell_bonus(int level, int likes, int shells, int bonusPercent, float likesASecond)
    {
        Restaurant.Level = level;

        Assert.Equal((likes, shells, bonusPercent), (Restaurant.MaxUnclaimedLike, Restaurant.MaxUnclaimedShell,
            (int)MathF.Round(Restaurant.ExtraShellPercentage * 100)));
        Assert.Equal(likesASecond, Restaurant.LikePerSecond, 5);
    }

    [Fact]
    public void A_dish_earns_a_thousand_shells_an_hour_and_a_hundred_more_for_each_dish_found_before_it()
    {
        FoodId[] dishes = [.. GameConstants.ItemArray.AllFoodIds.Take(3)];
        // Found in list order, since the hourly rate depends on how many dishes came before.
        Array.ForEach(dishes, Player.UnlockFood);

        // Each with its own offset of 0 to 4 shells.
        Assert.Equal([1004, 1102, 1200], dishes.Select(RestaurantData.ShellPerHoursOfFoodId));
        Assert.Equal(0, RestaurantData.ShellPerHoursOfFoodId(FoodId.None));
    }

    [Theory]
    [InlineData(1000, 2, 0)]
    [InlineData(999, 1, 999)]
    [InlineData(3250, 3, 50)]
    public void An_upgrade_is_bought_from_its_exact_price_on(int shells, int level, int left)
    {
        using var game = Playthrough.InScene("restaurant");
        game.Player.ShellCount = shells;
        game.ClickCaption("restaurant_open");
        var popup = game.The<PopupRestaurantRuntime>();
        Assert.Equal(shells >= 1000, popup.LevelUpButton.Interactable);

        // Called directly and not through the button, so the method itself has to refuse what the
        // wallet cannot pay. From 3250 shells the two upgrades take 1000 and 2200 and leave 50.
        popup.LevelUpRestaurant();
        popup.LevelUpRestaurant();
        // The default of -1 keeps a value that was never written from passing as an empty wallet.
        var savedShells = game.Stage.Saves.Load("ShellCountKey", -1);
        var shellsLeft = game.Player.ShellCount;
        game.Relaunch(); // The scene hands out its own shells again, but keeps the restaurants.

        Assert.Equal((left, left, level), (shellsLeft, savedShells, game.Player.RestaurantDatas[popup.CurrentRestaurantIndex].Level));
    }

    [Fact]
    public void Browsing_back_to_the_first_restaurant_upgrades_that_one()
    {
        using var game = Playthrough.InScene("restaurant");
        game.ClickCaption("restaurant_open");
        var popup = game.The<PopupRestaurantRuntime>();

        popup.PickRightResaurantData();
        popup.PickLeftResaurantData();
        popup.LevelUpRestaurant();

        // Back at index 0 there is nothing further left, so that button is switched off.
        Assert.Equal((0, false), (popup.CurrentRestaurantIndex, popup.LeftRestaurantButton.Active));
        // Only the first restaurant has risen; an upgrade still aimed at the second would give 1,
        // 2, 1.
        Assert.Equal([2, 1, 1], game.Player.RestaurantDatas.Select(restaurant => restaurant.Level));
        Assert.Equal(12_000 - 1000, game.Player.ShellCount);
    }
}
