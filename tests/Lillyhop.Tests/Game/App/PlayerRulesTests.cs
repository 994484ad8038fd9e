namespace Lillyhop.Tests.Game.App;

public sealed class PlayerRulesTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.InScene("widgets");

    private static PlayerDataManager Manager => PlayerDataManager.Instance;

    private PlayerPresistentData Player => _game.Player;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(5, 4, 0)]
    [InlineData(7, 4, 0)]
    [InlineData(4, 3, 100)]
    [InlineData(6, 5, 100)]
    public void The_heart_clock_starts_when_the_hearts_drop_below_the_cap(int from, int to, int secondsOnTheClock)
    {
        Player.HeartCount = from;
        Player.LastTimeGainHeart = ExtensionMethods.TimeNow() - 100;

        Player.HeartCount = to;

        Assert.Equal(secondsOnTheClock, Player.TimeBetweenLastTimeGainHeart);
    }

    [Theory]
    [InlineData(150, 30, true)]
    [InlineData(100, 100, false)]
    public void A_boat_is_paid_for_once_and_kept(int gems, int gemsLeft, bool isBought)
    {
        Player.GemCount = gems;

        Manager.PurchaseProductWithGem(IAPId.fish_10);
        Manager.PurchaseProductWithGem(IAPId.fish_10);
        _game.Relaunch();

        Assert.Equal((gemsLeft, isBought, isBought), (Player.GemCount, Manager.DoPlayerHaveItem(IAPId.fish_10), Player.VIPPurchased));
        Assert.Equal(isBought ? 1 : 0, _game.Reports(EventId.first_time_purchase).Count);
    }

    [Theory]
    [InlineData(IAPId.energy_10, 0, 10, 0, "1111111")]
    [InlineData(IAPId.ticket_5, 0, 5, 5, "1111111")]
    [InlineData(IAPId.powerup_stick_5, 0, 5, 0, "1161111")]
    [InlineData(IAPId.package_booster, 500, 10, 0, "1111111111")]
    [InlineData(IAPId.package_fish_6, 300, 10, 0, "1111111")]
    [InlineData(IAPId.package_golden_frog, 0, 5, 0, "1111111")]
    public void Products_grant_their_contents(IAPId product, int gems, int hearts, int tickets, string powerups)
    {
        Manager.PurchaseCompleted(product);

        Assert.Equal((gems, hearts, tickets), (Player.GemCount, Player.HeartCount, Player.AirTicketCount));
        Assert.Equal(powerups, string.Concat(Player.CurrentPlayerData.PowerupCount.Values));
    }

    [Fact]
    public void Choosing_a_boat_during_a_trial_saves_the_chosen_one()
    {
        Player.UnlockBoat(BoatId.Shark);
        Player.SetTryBoatId(BoatId.UnicornFish);

        Player.ChangeBoat(BoatId.Shark);
        _game.Relaunch();
        Assert.Equal(BoatId.UnicornFish, Player.CurrentBoatId);

        Player.SetTryBoatId(BoatId.DefaultBoat);
        Assert.Equal(BoatId.Shark, Player.CurrentBoatId);
    }

    [Fact]
    public void Abilities_are_dealt_in_turn_and_grow_with_the_order_of_finding()
    {
        Manager.UnlockAllFrog();
        var found = Player.UnlockedFrogIds[2..];

        Assert.Equal([5, 7, 2, 4, 5], found.Take(5).Select(frog => (int)Player.FrogAbilitys[frog]));
        Assert.Equal(["10", "1", "200", "10", "1", "10", "10"], Strengths(found[0]));
        Assert.Equal(["70", "2", "560", "16", "2", "22", "22"], Strengths(found[12]));
        Assert.Equal(["235", "5", "1550", "37", "2", "50", "30"], Strengths(found[45]));
        Assert.All(found, frog => Assert.Matches(@"^[^@]*\d[^@]*$", GameConstants.ItemValue.FrogAbilityDescription(frog)));

        static IEnumerable<string> Strengths(FrogId frog) =>
            Enumerable.Range(1, 7).Select(ability => GameConstants.FrogAbilityParamString(frog, (AbilityId)ability));
    }

    [Fact]
    public void With_restaurants_a_found_frog_must_be_bought()
    {
        (_game.App.HasRestaurant, _game.App.MoneyToUnlockFood, Player.ShellCount) = (true, true, 5999);
        Player.UnlockFrog(FrogId.PandaFrog);

        Player.BuyFrog(FrogId.PandaFrog);
        Assert.DoesNotContain(FrogId.PandaFrog, Player.BoughtFrogIds);

        Player.ShellCount = 6001;
        Player.BuyFrog(FrogId.PandaFrog);
        Assert.Equal((FrogId.PandaFrog, 1), (Player.BoughtFrogIds[^1], Player.ShellCount));
    }

    [Fact]
    public void A_stop_pays_its_reward_once_then_shells_and_the_gem_ability_pays_every_time()
    {
        var stop = GlobeGraph.Load(ResourceFolder.Shipped).Nodes[0].Id;
        var reward = new TravelNodeData { CurrentTravelNodeType = TravelNodeType.Powerup, PowerupRewardId = PowerupId.tornado };
        Player.UnlockFrog(FrogId.PandaFrog);
        Player.ChangeFrog(FrogId.PandaFrog);
        Player.LastExitGameplayData.MoveStep = 3;

        Manager.OnPlayerPassThroughANode(stop, reward);
        Manager.OnPlayerPassThroughANode(stop, reward);
        _game.Relaunch();

        Assert.Equal((2, 100, 2), (Player.CurrentPlayerData.PowerupCount[PowerupId.tornado], Player.ShellCount, Player.GemCount));
        Assert.Equal((stop, 1), (Player.CurrentPlayerData.CurrentPlayerNodeId, Player.LastExitGameplayData.MoveStep));
    }

    [Fact]
    public void Only_the_tier_that_is_due_can_be_claimed()
    {
        var tiers = DatabaseManager.Instance.AchievementTypeCache[AchievementType.LandMark];

        Array.ForEach([1, 0, 0], order => Manager.UnlockAchievement(tiers[order].Id));

        Assert.Equal([true, false], tiers.Take(2).Select(tier => Manager.IsAchievementUnlock(tier.Id)));
    }

    [Fact]
    public void An_idle_trip_runs_on_the_wall_clock_and_may_end_twice()
    {
        var trip = Player.CurrentNoGameplayData;
        Assert.Equal((1, 0), (trip.PercentageOfCompleteMoving(), trip.NoGameplayCurrentTimeDifferenceCompleteMoving(4)));

        trip.SetNoGameplayTargetCompleteMovingTime(600, [4, 5]);
        _game.Host.Now += TimeSpan.FromSeconds(150);
        Assert.Equal((0.25f, 900), (trip.PercentageOfCompleteMoving(), trip.NoGameplayCurrentTimeDifferenceCompleteMoving(2)));

        Manager.NoGameplayOnPlayerCompleteMoving();
        Manager.NoGameplayOnPlayerCompleteMoving();
        Assert.Equal(5, Player.CurrentPlayerData.CurrentPlayerNodeId);
        Assert.Empty(_game.Stage.Saves.Load<NoGameplayData?>("NoGameplayDataKey", null)!.NoGameplayTargetTravelPath);
    }

    [Fact]
    public void A_restaurant_earns_by_the_dishes_and_level_that_it_had_at_the_time()
    {
        Player.UnlockFood(FoodId.Taco);
        var restaurant = Manager.GetRestaurantDataOfTravleNodeId(12);
        Assert.Equal((100, 1000, 0), (restaurant.UnclaimedLikeAmount, restaurant.UnclaimedShellAmount, restaurant.FullShellTimeDifferent));

        _game.Host.Now += TimeSpan.FromHours(1);
        restaurant.PutFoodInSlot(0, FoodId.Taco);
        Assert.Equal(1000, restaurant.UnclaimedShellAmount);

        _game.Host.Now += TimeSpan.FromHours(1);
        var costs = new List<int>();
        for (; restaurant.Level <= 5; restaurant.LevelUp())
        {
            costs.Add(restaurant.GetLevelUpCost());
        }

        restaurant.ClaimRestarantLikes();
        restaurant.ClaimRestarantShells();
        Assert.Equal([1000, 2200, 3400, 3800, 7211], costs);
        Assert.Equal(2099, Player.LikeCount);
        Assert.InRange(Player.ShellCount, 2200, 2204);
    }
}
