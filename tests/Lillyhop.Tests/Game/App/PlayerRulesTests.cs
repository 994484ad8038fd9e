/*
 * Checks the rules by which a player's record changes: hearts, likes, progress, purchases, frogs,
 * boats, stops, idle trips and restaurants. Each test starts its own game in a plain scene, sets
 * the record through its properties, calls a rule on the record or its manager, and compares the
 * outcome. Several relaunch the game first, so that the values compared have been through the save
 * files. Rules that depend on time are tested by moving the host's clock.
 */
namespace Lillyhop.Tests.Game.App;

public sealed class PlayerRulesTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.InScene("widgets");

    private static PlayerDataManager Manager => PlayerDataManager.Instance;

    private PlayerPresistentData Player => _game.Player;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Reads the save store instead of the player object. The fallback of -1 tells a missing value
    /// from a saved 0.
    /// </summary>
    private int Saved(string key) => _game.Stage.Saves.Load(key, -1);

    [Theory]
    [InlineData(5, 4, 0)]
    [InlineData(7, 4, 0)]
    [InlineData(4, 3, 100)]
    [InlineData(6, 5, 100)]
    public void The_heart_clock_starts_when_the_hearts_drop_below_the_cap(int from, int to, int secondsOnTheClock)
    {
        // The count has to be set before the stamp. A new player has 5 hearts, so setting 4 is
        // itself a drop below the cap and would restart the clock. After that, 4 to 3 leaves the
        // clock running at 100 s, and 6 to 5 does not reach below the cap.
        Player.HeartCount = from;
        Player.LastTimeGainHeart = ExtensionMethods.TimeNow() - 100;

        Player.HeartCount = to;

        Assert.Equal(secondsOnTheClock, Player.TimeBetweenLastTimeGainHeart);
    }

    [Theory]
    [InlineData(0, 50, 0.5f, 0, 50)]
    [InlineData(0, 150, 1, 1, 0)]
    [InlineData(0, 600, 1, 1, 0)]
    [InlineData(1, 700, 1, 2, 0)]
    [InlineData(2, 1500, 0.75f, 2, 1500)]
    [InlineData(3, 8000, 1, 4, 0)]
    public void Likes_buy_one_level_at_a_time_and_what_is_left_over_is_lost(
        int level, int likes, float fill, int levelAfter, int likesAfter)
    {
        (Player.LikeLevel, Player.LikeCount) = (level, likes);
        // Taken before the upgrade, which resets the likes. At level 2, 1500 likes fill 0.75 of
        // the bar, so that level takes 2000.
        var shown = (Player.LikeLevelPercentage(), Player.IsTimeToUpgradeLikeLevel());

        // Called even when no upgrade is due, in which case level and likes must stay as they
        // were.
        Player.UpgradeLevel();
        _game.Relaunch();

        Assert.Equal((fill, levelAfter != level), shown);
        Assert.Equal((levelAfter, likesAfter), (Player.LikeLevel, Player.LikeCount));
    }

    [Fact]
    public void Tickets_never_go_below_nothing_and_the_difficulty_stays_between_one_and_ten()
    {
        Player.AirTicketCount = 1 - 3;
        Player.CurrentDifficulty = 0;
        var lowest = (Player.AirTicketCount, Player.CurrentDifficulty);
        Player.CurrentDifficulty = 11;

        Assert.Equal(((0, 1), 10), (lowest, Player.CurrentDifficulty));
        Assert.Equal((0, 10), (Saved("AirTicketCountKey"), Saved("CurrentDifficultyKey")));
    }

    [Fact]
    public void The_progress_record_stops_past_the_last_level_and_spends_only_boosters_that_are_held()
    {
        var progress = Player.CurrentPlayerData;
        var changed = new List<PowerupId>();
        EventManager.OnPowerupChangeEventHandler.Add(changed.Add);
        progress.CurrentLevelId = 106;

        progress.CompleteLevel();
        var last = progress.CurrentLevelId;
        progress.CompleteLevel();
        // One stick is held and two are asked for. None is taken, although the change event is
        // still raised.
        progress.ReducePowerup(PowerupId.stick, 2);
        progress.EnterGameCheckUsePowerup(hasColRowBoomBooster: false, hasSquareBoomBooster: true, hasColorBoomBooster: false);
        // The only square booster went in the call before, so this one changes nothing and raises
        // no event.
        progress.EnterGameCheckUsePowerup(hasColRowBoomBooster: false, hasSquareBoomBooster: true, hasColorBoomBooster: false);
        List<AudioId> tunes = [];
        for (var level = 0; level < 4; level++, progress.OnStartGame())
        {
            tunes.Add(progress.GetBgmId());
        }

        _game.Relaunch();

        Assert.Equal([PowerupId.stick, PowerupId.threeMatchSquareBombBooster], changed);
        // The variable progress still holds the record from before the relaunch, while
        // Player.CurrentPlayerData is the one loaded after it.
        Assert.Equal((107, 107, 4), (last, progress.CurrentLevelId, Player.CurrentPlayerData.PlayBgmCount));
        Assert.Equal("1111101", string.Concat(Player.CurrentPlayerData.PowerupCount.Values));
        // Three tunes take turns, so the fourth game is back at the first.
        Assert.Equal([59, 60, 61, 59], tunes.Select(tune => (int)tune));
    }

    [Theory]
    [InlineData(8, DiaryImageId.StartGame, false, true)]
    [InlineData(9, DiaryImageId.StartGame, false, false)]
    [InlineData(9, DiaryImageId.main_story_photo_2, false, true)]
    [InlineData(8, DiaryImageId.main_story_photo_2, true, false)]
    public void The_game_asks_for_a_rating_after_the_eighth_win_or_the_second_story_photo(
        int wins, DiaryImageId lastPhoto, bool hasRated, bool asks)
    {
        (Player.CompleteGameCount, Player.AlreadyRateGame) = (wins, hasRated);
        Player.UnlockDiaryImage(lastPhoto);

        Assert.Equal(asks, Player.IsTimeToRateGame());
    }

    [Fact]
    public void Achievement_tiers_set_together_keep_a_document_apiece()
    {
        Player.SetAchievementOrder(AchievementType.Flyer, 3);

        // Assigning a dictionary changes only the types that it names. Flyer keeps its 3, and the
        // sum of 2 + 1 + 3 = 6 shows that the other types stand at 0.
        Player.CurrentOrderByAchievementType = new Dictionary<AchievementType, int>
        {
            [AchievementType.LandMark] = 2,
            [AchievementType.CompleteGame] = 1,
        };
        _game.Relaunch();

        Assert.Equal((2, 1, 3), (Saved("CurrentOrderByAchievementTypeKeyLandMark"), Saved("CurrentOrderByAchievementTypeKeyCompleteGame"),
            Manager.GetCurrentAchievementOrder(AchievementType.Flyer)));
        Assert.Equal(6, Player.CurrentOrderByAchievementType.Values.Sum());
    }

    [Theory]
    [InlineData(150, 30, true)]
    [InlineData(100, 100, false)]
    public void A_boat_is_paid_for_once_and_kept(int gems, int gemsLeft, bool isBought)
    {
        Player.GemCount = gems;

        Manager.PurchaseProductWithGem(IAPId.fish_10);
        // The boat costs 150 - 30 = 120 gems. The second purchase must take nothing and report
        // nothing, and with 100 gems neither purchase goes through.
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
        // A new player has 5 hearts and one of each of seven power-ups, so energy_10 brings the
        // hearts to 10. The ten digits expected for package_booster are what three counts of 11
        // and four of 1 would give.
        Manager.PurchaseCompleted(product);

        Assert.Equal((gems, hearts, tickets), (Player.GemCount, Player.HeartCount, Player.AirTicketCount));
        Assert.Equal(powerups, string.Concat(Player.CurrentPlayerData.PowerupCount.Values));
    }

    [Fact]
    public void Choosing_a_boat_during_a_trial_saves_the_chosen_one()
    {
        Player.UnlockBoat(BoatId.Shark);
        Player.SetTryBoatId(BoatId.UnicornFish);

        // The choice is saved but does not end the trial, so the tried boat stays in use even
        // after a relaunch. Setting the trial to DefaultBoat ends it and brings out the choice.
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
        // The first two frogs are the player's from the start, so the frogs found begin at index
        // 2.
        var found = Player.UnlockedFrogIds[2..];

        Assert.Equal([5, 7, 2, 4, 5], found.Take(5).Select(frog => (int)Player.FrogAbilitys[frog]));
        Assert.Equal(["10", "1", "200", "10", "1", "10", "10"], Strengths(found[0]));
        // Strength grows with the place in the order of finding. The first ability gives 10 + 5 ×
        // 12 = 70 at place 12 and 10 + 5 × 45 = 235 at place 45; the third gives 200 + 30 × 12 =
        // 560.
        Assert.Equal(["70", "2", "560", "16", "2", "22", "22"], Strengths(found[12]));
        Assert.Equal(["235", "5", "1550", "37", "2", "50", "30"], Strengths(found[45]));
        // The pattern asks for a digit and forbids "@", so a placeholder left unfilled in the text
        // would fail.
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

        // The price is 6000, so 5999 shells bought nothing and 6001 leave 1.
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

        // The tornado count goes from 1 to 2 on the first pass, and the second pays 100 shells
        // instead. The frog's ability adds 1 gem on both passes, and each pass uses a step, which
        // leaves 1 of 3.
        Assert.Equal((2, 100, 2), (Player.CurrentPlayerData.PowerupCount[PowerupId.tornado], Player.ShellCount, Player.GemCount));
        Assert.Equal((stop, 1), (Player.CurrentPlayerData.CurrentPlayerNodeId, Player.LastExitGameplayData.MoveStep));
    }

    [Fact]
    public void An_idle_claim_is_in_the_save_files_before_anything_that_it_pays_so_that_a_crash_cannot_offer_it_again()
    {
        var stop = GlobeGraph.Load(ResourceFolder.Shipped).Nodes[0].Id;
        var reward = new TravelNodeData { CurrentTravelNodeType = TravelNodeType.Shell, ShellReward = 320 };
        Player.UnlockFrog(FrogId.PandaFrog);
        Player.ChangeFrog(FrogId.PandaFrog);
        var shells = Player.ShellCount;
        var saves = new List<(bool IsClaimed, int Shells)>();
        // Takes a snapshot from the save files at each change, as a crash at that moment would
        // leave them. A record that is not saved yet counts as unclaimed.
        _game.Host.SaveFileChanged = _ => saves.Add((
            _game.Stage.Saves.Load<PlayerData?>("CurrentPlayerNodeKey", null)?.UnlockedNodeIds.Contains(stop) == true,
            Saved("ShellCountKey") - shells));

        Manager.NoGameplayOnPlayerPassThroughANode(stop, reward, nodesInThisMove: 1);
        _game.Host.SaveFileChanged = null;

        Assert.All(saves, saved => Assert.True(saved.IsClaimed || saved.Shells <= 0, $"{saved.Shells} shells paid for an unclaimed stop"));
        Assert.Equal((true, 320 + 50), saves[^1]); // The first frog found on the globe adds 50 shells a stop.
    }

    [Fact]
    public void Only_the_tier_that_is_due_can_be_claimed()
    {
        var tiers = DatabaseManager.Instance.AchievementTypeCache[AchievementType.LandMark];

        // Tier 1 is refused because tier 0 is due. The second claim of tier 0 must not carry over
        // to tier 1.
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
        // After 150 of 600 s, a quarter is done and 450 s remain, which the argument 2 doubles to
        // 900.
        Assert.Equal((0.25f, 900), (trip.PercentageOfCompleteMoving(), trip.NoGameplayCurrentTimeDifferenceCompleteMoving(2)));

        Manager.NoGameplayOnPlayerCompleteMoving();
        // The first call empties the path and puts the player at its last stop, 5. The second
        // finds no path and must leave the player there.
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
        // Placing the dish settles the hour before it at the old rate. The pile was already full
        // at 1000 shells, so that hour adds none.
        restaurant.PutFoodInSlot(0, FoodId.Taco);
        Assert.Equal(1000, restaurant.UnclaimedShellAmount);

        _game.Host.Now += TimeSpan.FromHours(1);
        var costs = new List<int>();
        // The levels are bought after both hours have passed and before the claims, so the hours
        // must still pay at level 1: 100 + 0.27777 × 7200 = 2099.9 likes, which gives 2099.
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
