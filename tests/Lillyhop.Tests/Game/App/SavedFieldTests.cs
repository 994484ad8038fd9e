/*
 * Runs each case as two stages opened in turn on one HeadlessHost: the first changes the record,
 * and the second loads it from the files and compares. Field cases are found by reflection and get
 * their new value from Sample; rule and stamp cases are looked up by name in dictionaries of
 * lambdas. Those lambdas reach the record and the clock through the static Player and Host, which
 * follow the current stage, so they must run while a stage from Open or OpenGame is in use. The
 * first stage must be disposed before the second is opened.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Lillyhop.Tests.Game.App;

/// <summary>
/// Whatever the game saves comes back in a record loaded afresh from the same files, as after a relaunch, whichever setter, save
/// operation or rule wrote it; and a time stamp that lies in the future comes back mended.
/// </summary>
public sealed class SavedFieldTests
{
    /// <summary>
    /// Real ids from the shipped globe, since loading replaces a node that is not on it. The rule
    /// cases use the first two; Sample uses the third, so its stop differs from theirs.
    /// </summary>
    private static readonly int[] Stops = [.. GlobeGraph.Load(ResourceFolder.Shipped).Nodes.Take(3).Select(node => node.Id)];

    /// <summary>
    /// Fields are included for values such as vectors that keep their data there, and for records
    /// whose JSON names a field, as "_currentAmount" does in Sample.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    // Fields that no save holds, or that cannot take a second sound value.
    private static readonly string[] NotSaved =
    [
        nameof(PlayerPresistentData.LastTimeGameplayStart),
        $"{nameof(MissionManagerData)}.{nameof(MissionManagerData.Id)}", // There is one mission only.
        $"{nameof(RestaurantData)}.{nameof(RestaurantData.ParentTravelNodeId)}", // It names the record's own document.
    ];

    // Their setters write the record; the other fields of a nested record are written by its owner's save operation.
    private static readonly string[] SavedBySetter =
    [
        $"{nameof(ExitGameplayData)}.{nameof(ExitGameplayData.Victory)}",
        $"{nameof(ExitGameplayData)}.{nameof(ExitGameplayData.MoveStep)}",
        $"{nameof(MissionManagerData)}.{nameof(MissionManagerData.CurrentAmount)}",
    ];

    /// <summary>The nested records: how to reach each in a record, and the operation that saves it.</summary>
    private static readonly Dictionary<Type, (Func<PlayerPresistentData, object> Get, Action<PlayerPresistentData, object> Save)> Nested =
        new()
        {
            [typeof(PlayerData)] = (player => player.CurrentPlayerData, (player, _) => player.SaveCurrentPlayerData()),
            [typeof(ExitGameplayData)] = (player => player.LastExitGameplayData, (player, _) => player.SaveLastExitGameplayData()),
            [typeof(MissionManagerData)] = (player => player.MissionManagerData, (player, _) => player.SaveMissionManagerData()),
            [typeof(NoGameplayData)] = (player => player.CurrentNoGameplayData, (player, _) => player.SaveCurrentNoGameplayData()),
            [typeof(RestaurantData)] = (
                player => player.RestaurantDatas.FirstOrDefault() ?? PlayerDataManager.Instance.GetRestaurantDataOfTravleNodeId(Stops[0]),
                (player, restaurant) => player.SaveRestaurantData((RestaurantData)restaurant)),
        };

    /// <summary>Ids that no new player holds, by their type.</summary>
    private static readonly Dictionary<Type, object> NewIds = new()
    {
        [typeof(FrogId)] = FrogId.PandaFrog,
        [typeof(FoodId)] = FoodId.Taco,
        [typeof(BoatId)] = BoatId.Shark,
        [typeof(DiaryImageId)] = DiaryImageId.Japan,
        [typeof(GameLevelSectionId)] = GameLevelSectionId.Arena,
    };

    /// <summary>
    /// Found by reflection, so a new property with a setter gets a test without being listed here.
    /// If its name and type match no arm of Sample, that test fails with a message asking for one.
    /// </summary>
    public static TheoryData<string> Fields =>
    [
        .. from property in typeof(PlayerPresistentData).GetProperties()
           where property.CanWrite && !NotSaved.Contains(property.Name)
           select property.Name,
    ];

    /// <summary>
    /// Each name has the form Type.Property, which the test splits at the dot to find the record
    /// type and its property again.
    /// </summary>
    public static TheoryData<string> NestedFields =>
    [
        .. from record in Nested.Keys
           from property in record.GetProperties()
           let name = $"{record.Name}.{property.Name}"
           where property.CanWrite && !NotSaved.Contains(name)
           select name,
    ];

    /// <summary>
    /// Listing the keys builds the dictionary but runs none of its lambdas. The expected values are
    /// computed at that moment, though, with no stage open, so they must not read Player or Host.
    /// </summary>
    public static TheoryData<string> Rules => [.. RuleCases.Keys];

    /// <summary>
    /// The same limit holds here: an expected value is a constant or is built from constants. The
    /// answer to a future stamp depends on its use: the heart clock starts again at 0, while a
    /// boat's trial counts as begun 12 hours ago.
    /// </summary>
    public static TheoryData<string> FutureStamps => [.. FutureStampCases.Keys];

    // Rules that reach the haptics, the analytics or the store, which only the whole game has.
    private static readonly string[] RulesOfTheWholeGame =
        ["a restaurant's likes claimed", "a restaurant's shells claimed", "a product", "a player action"];

    /// <summary>What each rule that changes a saved list, count or record in place must find again after a relaunch.</summary>
    private static Dictionary<string, (Action Change, Func<object> Read, object Expected)> RuleCases => new()
    {
        ["a found frog"] = (
            () => Player.UnlockFrog(FrogId.PandaFrog),
            () => (Player.UnlockedFrogIds.Contains(FrogId.PandaFrog), Player.FrogIdsNeedNotification.Contains(FrogId.PandaFrog),
                Player.FrogAbilitys.ContainsKey(FrogId.PandaFrog)),
            (true, true, true)),
        ["a frog bought with shells"] = (
            () =>
            {
                (Player.ShellCount, Player.UnlockedFrogIds) = (100_000, [FrogId.DefaultFrog, FrogId.GoldFrog, FrogId.PandaFrog]);
                // The frog is put among the found ones first and then bought. The purchase must
                // save two things, the owned frog and the shells left: 100,000 less the price of
                // 6,000 is 94,000.
                Player.BuyFrog(FrogId.PandaFrog);
            },
            () => (Player.BoughtFrogIds.Contains(FrogId.PandaFrog), Player.ShellCount),
            (true, 100_000 - 6000)),
        ["the frog in use"] = (() => Player.ChangeFrog(FrogId.GoldFrog), () => Player.CurrentFrogId, FrogId.GoldFrog),
        ["a frog looked at"] = (
            () =>
            {
                // Finding the frog puts it on the notification list, so there is an entry whose
                // removal can be checked.
                Player.UnlockFrog(FrogId.PandaFrog);
                Player.FrogIdsNeedNotification.Remove(FrogId.PandaFrog);
                // Removing an id changes the list in place and passes no setter, so this call is
                // what writes the shorter list.
                Player.SaveFrogIdsNeedNotification();
            },
            () => Player.FrogIdsNeedNotification.Count,
            0),
        ["a found dish"] = (
            () => Player.UnlockFood(FoodId.Taco),
            () => (Player.UnlockedFoodIds.Contains(FoodId.Taco), Player.BoughtFoodIds.Contains(FoodId.Taco),
                Player.FoodIdsNeedNotification.Contains(FoodId.Taco), Player.LastUnlockFoodTime.LastUnlockTime >= 0),
            (true, true, true, true)),
        ["a dish looked at"] = (
            () =>
            {
                Player.UnlockFood(FoodId.Taco);
                Player.FoodIdsNeedNotification.Remove(FoodId.Taco);
                // As with the frogs, the removal is made on the list itself and needs its own
                // save.
                Player.SaveFoodIdsNeedNotification();
            },
            () => Player.FoodIdsNeedNotification.Count,
            0),
        ["a boat"] = (
            () => Player.UnlockBoat(BoatId.Shark),
            () => (Player.UnlockedBoatIds.Contains(BoatId.Shark), Player.LastUnlockFishTime.LastUnlockTime >= 0),
            (true, true)),
        ["the boat in use"] = (
            () =>
            {
                // A boat in use must be owned, so it is unlocked before it is chosen.
                Player.UnlockBoat(BoatId.Shark);
                Player.ChangeBoat(BoatId.Shark);
            },
            () => Player.CurrentBoatId,
            BoatId.Shark),
        ["every boat"] = (
            () => PlayerDataManager.Instance.UnlockAllBoat(),
            () => Player.UnlockedBoatIds.Count,
            15),
        ["a boat on trial"] = (
            () => Player.SetTryBoatId(BoatId.BBFish),
            () => (Player.CurrentTryBoatId, ExtensionMethods.TimeNow() - Player.TryBoatTime[BoatId.BBFish]),
            (BoatId.BBFish, 0)),
        ["a diary photo"] = (() => Player.UnlockDiaryImage(DiaryImageId.Japan), () => Player.UnlockedDiaryImages[^1], DiaryImageId.Japan),
        ["an achievement claimed"] = (
            () => PlayerDataManager.Instance.UnlockAchievement(
                DatabaseManager.Instance.AchievementTypeCache[AchievementType.LandMark][0].Id),
            () => (Player.CurrentOrderByAchievementType[AchievementType.LandMark], Player.LastClaimAchievementTime.LastUnlockTime >= 0),
            (1, true)),
        ["a like level"] = (
            () =>
            {
                // The 700 likes are spent in full by the first upgrade, which leaves level 1 and
                // no likes. Both numbers have to reach the files.
                Player.LikeCount = 700;
                Player.UpgradeLevel();
            },
            () => (Player.LikeLevel, Player.LikeCount),
            (1, 0)),
        ["the heart clock when hearts drop below the cap"] = (
            () =>
            {
                // The stamp is moved back first so that a restart shows. If the rule below did not
                // save, the reading after the relaunch would be 100 and not 0.
                Player.LastTimeGainHeart -= 100;
                Player.HeartCount--;
            },
            () => Player.TimeBetweenLastTimeGainHeart,
            0),
        ["the heart clock restarted"] = (
            () =>
            {
                // Here too the clock must have run for a while, or a restart that was never saved
                // would look the same as one that was.
                Player.LastTimeGainHeart -= 100;
                Player.ResetTimeGainedHeart();
            },
            () => Player.TimeBetweenLastTimeGainHeart,
            0),
        ["the next free gift"] = (
            () => Player.SetNextShowFreeGiftTime(3),
            () => (Player.NextShowFreeGiftTime.PackageId, Player.NextShowFreeGiftTimeDIfferenceInHour),
            (3, 12.0)),
        ["the last package"] = (
            () => Player.SetLastShowPackageTime(4),
            () => (Player.LastShowPackageTime.PackageId, Player.LastShowPackageTimeDIfferenceInHour),
            (4, 0.0)),
        ["a power-up"] = (() => Player.CurrentPlayerData.AddPowerup(PowerupId.water, 4), () => Powerups(), "1511111"),
        ["a power-up spent"] = (() => Player.CurrentPlayerData.ReducePowerup(PowerupId.stick, 1), () => Powerups(), "1101111"),
        ["a booster taken into a level"] = (
            () => Player.CurrentPlayerData.EnterGameCheckUsePowerup(
                hasColRowBoomBooster: true, hasSquareBoomBooster: false, hasColorBoomBooster: true),
            () => Powerups(),
            "1111010"),
        ["a level's music"] = (() => Player.CurrentPlayerData.OnStartGame(), () => Player.CurrentPlayerData.PlayBgmCount, 1),
        ["a level won"] = (() => Player.CurrentPlayerData.CompleteLevel(), () => Player.CurrentPlayerData.CurrentLevelId, 2),
        ["the levels run out"] = (() => Player.CurrentPlayerData.ResetToMaxLevelId(), () => Player.CurrentPlayerData.CurrentLevelId, 107),
        ["a level's outcome"] = (
            () => Player.LastExitGameplayData.LoadFromGameplay(victory: false, stars: 2),
            () => (Player.LastExitGameplayData.Victory, Player.LastExitGameplayData.StarEarnedThisGame),
            (false, 2)),
        ["a stop on a trip"] = (
            () =>
            {
                // Passing one stop uses up one step, so 3 becomes 2. The stop must also be saved
                // as unlocked, as the current node and in the count of stops travelled.
                Player.LastExitGameplayData.MoveStep = 3;
                var landmark = new TravelNodeData { CurrentTravelNodeType = TravelNodeType.LandMark };
                PlayerDataManager.Instance.OnPlayerPassThroughANode(Stops[0], landmark);
            },
            () => (Player.CurrentPlayerData.UnlockedNodeIds.Single(), Player.CurrentPlayerData.CurrentPlayerNodeId,
                Player.LastExitGameplayData.MoveStep, Player.TotalNodeTravelledCount),
            (Stops[0], Stops[0], 2, 1)),
        ["a stop claimed on an idle trip"] = (
            () => PlayerDataManager.Instance.NoGameplayOnPlayerPassThroughANode(Stops[0], new TravelNodeData(), nodesInThisMove: 1),
            () => (Player.CurrentPlayerData.UnlockedNodeIds.Single(), Player.TotalNodeTravelledCount),
            (Stops[0], 1)),
        ["an idle trip"] = (
            () => Player.CurrentNoGameplayData.SetNoGameplayTargetCompleteMovingTime(600, [Stops[0], Stops[1]]),
            () => (string.Join(",", Player.CurrentNoGameplayData.NoGameplayTargetTravelPath),
                Player.CurrentNoGameplayData.NoGameplayCurrentTimeDifferenceCompleteMoving(1)),
            ($"{Stops[0]},{Stops[1]}", 600)),
        ["an idle trip ended"] = (
            () =>
            {
                // The trip has two stops so that its end differs from its start: the player must
                // be left on the second one, and the path must be empty.
                Player.CurrentNoGameplayData.SetNoGameplayTargetCompleteMovingTime(600, [Stops[0], Stops[1]]);
                PlayerDataManager.Instance.NoGameplayOnPlayerCompleteMoving();
            },
            () => (Player.CurrentPlayerData.CurrentPlayerNodeId, Player.CurrentNoGameplayData.NoGameplayTargetTravelPath.Count),
            (Stops[1], 0)),
        ["the next mission"] = (
            () =>
            {
                // Far more than the mission asks for, so that the surplus carried into the next
                // one can be checked: 1000 less 10 leaves 990.
                Player.MissionManagerData.CurrentAmount = 1000;
                Player.MissionManagerData.GenRandomMissionId(MissionId.CollectStar);
            },
            () => Player.MissionManagerData.CurrentAmount,
            1000 - 10), // The star mission asks for ten.
        ["a restaurant"] = (
            () => PlayerDataManager.Instance.AddNewRestaurantAtTravelNode(Stops[0]),
            () => (Player.RestaurantDatas.Single().ParentTravelNodeId, Player.RestaurantDatas[0].UnclaimedLikeAmount),
            (Stops[0], 100)),
        ["a restaurant's dish"] = (
            () => Restaurant().PutFoodInSlot(1, FoodId.Taco),
            () => Player.RestaurantDatas[0].FoodSlots[1],
            FoodId.Taco),
        ["a restaurant's likes claimed"] = (
            () => Restaurant().ClaimRestarantLikes(),
            () => (Player.RestaurantDatas[0].UnclaimedLikeAmount, Player.RestaurantDatas[0].TotalLikeCollected, Player.LikeCount),
            (0, 100, 100)),
        ["a restaurant's shells claimed"] = (
            () => Restaurant().ClaimRestarantShells(),
            () => (Player.RestaurantDatas[0].UnclaimedShellAmount, Player.ShellCount),
            (0, 1000)),
        ["a restaurant's level"] = (() => Restaurant().LevelUp(), () => Player.RestaurantDatas[0].Level, 2),
        ["a product"] = (
            () => PlayerDataManager.Instance.PurchaseCompleted(IAPId.fish_10),
            () => (Player.TotalPurchaseCount, PlayerDataManager.Instance.DoPlayerHaveItem(IAPId.fish_10)),
            (1, true)),
        ["an ad watched"] = (() => PlayerDataManager.Instance.OnAdWatched(), () => Player.TimeLastAdWatched, PlayClockAtLoad),
        ["a player action"] = (
            () => AnalyticsManager.Instance.TrackAction(ActionId.unlock_frog),
            () => Player.ActionList.Contains(nameof(ActionId.unlock_frog)),
            true),
        ["the language"] = (
            () => GameApplicationManager.Instance.SetGameLanguage(AvailableLanguage.German),
            () => GameApplicationManager.Instance.CurrentLanguage(),
            AvailableLanguage.German),
        ["everything at once"] = (
            () =>
            {
                // Neither the level nor the added continent is saved at the moment it changes. The
                // test shows that the one save call after them covers a nested restaurant and a
                // plain list alike.
                Restaurant().Level++;
                Player.ContinentsReach.Add(3);
                PlayerDataManager.Instance.SavePlayerData();
            },
            () => (Player.RestaurantDatas[0].Level, Player.ContinentsReach.Single()),
            (2, 3)),
        ["every restaurant at once"] = (
            () =>
            {
                Restaurant().Level++;
                // The level's setter does not write the file, so the new level depends on this
                // call.
                Player.SaveAllRestaurantDatas();
            },
            () => Player.RestaurantDatas[0].Level,
            2),
        ["the first build"] = (
            () => _ = GameConstants.VersionString,
            () => Stage.Current.Settings.Load<string?>(GameConstants.SaveGameKey.VersionString, null)!,
            GameConstants.Version64),
    };

    /// <summary>Stamps written while the clock ran 100 days ahead, or edited, and what they are worth once the clock is right.</summary>
    private static Dictionary<string, (Action Write, Func<object> Read, object Expected)> FutureStampCases => new()
    {
        ["the heart clock"] = (() => Player.ResetTimeGainedHeart(), () => Player.TimeBetweenLastTimeGainHeart, 0),
        ["the daily spin"] = (
            () => Player.LastShowDailyRewardTime = ExtensionMethods.TimeNow(),
            () => ExtensionMethods.TimeNow() - Player.LastShowDailyRewardTime,
            0),
        ["the free gift"] = (() => Player.SetNextShowFreeGiftTime(2), () => Player.NextShowFreeGiftTimeDIfferenceInHour, 12.0),
        ["the last package"] = (() => Player.SetLastShowPackageTime(3), () => Player.LastShowPackageTimeDIfferenceInHour, 0.0),
        ["the first run"] = (
            () => Player.LastLogInTime = Host.Now.DateTime,
            () => (Host.Now.DateTime - Player.LastLogInTime).TotalSeconds,
            0.0),
        ["a boat's trial"] = (
            () => Player.SetTryBoatId(BoatId.BBFish),
            () => ExtensionMethods.TimeNow() - Player.TryBoatTime[BoatId.BBFish],
            12 * 3600),
        ["an ad of a longer run"] = (() => Player.TimeLastAdWatched = 90_000, () => Player.TimeLastAdWatched, PlayClockAtLoad),
        ["the unlocks"] = (
            () =>
            {
                (Player.TotalPlayTime, Player.TotalGameCount) = (100, 8);
                // Both parts exceed the totals set above, 100 of play time and 8 games. Each of
                // the five stamps must come back lowered to those totals.
                var edited = new UnlockTime(1_000_000, 50);
                (Player.LastUnlockTravelPointTime, Player.LastUnlockFishTime, Player.LastUnlockFoodTime) = (edited, edited, edited);
                (Player.LastUnlockAchievementTime, Player.LastClaimAchievementTime) = (edited, edited);
            },
            () => string.Join(" ", Player.LastUnlockTravelPointTime, Player.LastUnlockFishTime, Player.LastUnlockFoodTime,
                Player.LastUnlockAchievementTime, Player.LastClaimAchievementTime),
            string.Join(" ", Enumerable.Repeat(new UnlockTime(100, 8), 5))),
        ["an idle trip"] = (
            () => Player.CurrentNoGameplayData.SetNoGameplayTargetCompleteMovingTime(600, [Stops[0]]),
            () =>
            {
                // The record has already loaded by now, and the trip was mended to start afresh at
                // that moment. Moving the clock 150 seconds on therefore gives 150 / 600 = 0.25 of
                // the way, with 450 seconds left.
                Host.Now += TimeSpan.FromSeconds(150);
                var trip = Player.CurrentNoGameplayData;
                return (trip.PercentageOfCompleteMoving(), trip.NoGameplayCurrentTimeDifferenceCompleteMoving(1));
            },
            (0.25f, 450)),
        ["a restaurant"] = (
            () => PlayerDataManager.Instance.AddNewRestaurantAtTravelNode(Stops[0]).PutFoodInSlot(0, FoodId.Taco),
            () =>
            {
                var restaurant = Player.RestaurantDatas[0];
                // Read before the clock moves, because it checks the mended state itself: the full
                // three hours, 10,800 seconds, until the likes are full.
                var full = (restaurant.FullLikeTimeDifferent, restaurant.FullShellTimeDifferent <= 4 * 11000);
                // An hour of waiting shows that the mended restaurant earns again. Its likes grow
                // from the 100 it opens with to 1099.
                Host.Now += TimeSpan.FromHours(1);
                return (full, restaurant.UnclaimedLikeAmount, restaurant.UnclaimedShellAmount > 1000);
            },
            ((10800, true), 1099, true)),
    };

    /// <summary>
    /// Looked up anew on each use, so after a relaunch it gives the record of the new stage. A
    /// reference kept from the first stage would hold the old values and prove nothing about the
    /// files.
    /// </summary>
    private static PlayerPresistentData Player => PlayerDataManager.Saved;

    /// <summary>
    /// The cast holds because each way of opening a stage here passes a HeadlessHost. Its clock can
    /// be set, and tests move it to make time pass.
    /// </summary>
    private static HeadlessHost Host => (HeadlessHost)Stage.Current.Host;

    // Each stage runs this long before it loads the record, so that the play clock has a present to mend to.
    private static int PlayClockAtLoad => 5;

    [Theory]
    [MemberData(nameof(Fields))]
    public void A_saved_field_comes_back_after_a_relaunch(string name)
    {
        var property = typeof(PlayerPresistentData).GetProperty(name)!;
        var host = new HeadlessHost();
        // Declared outside the first stage because the second one compares against it.
        object sample;
        using (Open(host))
        {
            // Sample can change the record itself, for instance to make a boat owned, so it has to
            // run while the stage is open and before the property is set.
            sample = Sample(property, property.GetValue(Player));
            property.SetValue(Player, sample);
        }

        using (Open(host))
        {
            // Lists and records without value equality would compare by reference, so both sides
            // are compared as JSON text.
            Assert.Equal(Json(sample), Json(property.GetValue(Player)));
        }
    }

    [Theory]
    [MemberData(nameof(NestedFields))]
    public void A_field_of_a_nested_record_comes_back_after_a_relaunch(string name)
    {
        var type = Nested.Keys.Single(type => type.Name == name.Split('.')[0]);
        var property = type.GetProperty(name.Split('.')[1])!;
        var (get, save) = Nested[type];
        var host = new HeadlessHost();
        object sample;
        using (Open(host))
        {
            // For a restaurant this may create one, as a new player has none. In the second stage
            // the same function finds the saved one first.
            var record = get(Player);
            sample = Sample(property, property.GetValue(record));
            property.SetValue(record, sample);
            // The save operation is skipped for fields whose setter writes the record, so that
            // their tests fail if the setter stops doing so.
            if (!SavedBySetter.Contains(name))
            {
                save(Player, record);
            }
        }

        using (Open(host))
        {
            Assert.Equal(Json(sample), Json(property.GetValue(get(Player))));
        }
    }

    [Theory]
    [MemberData(nameof(Rules))]
    public void What_a_rule_changes_in_place_comes_back_after_a_relaunch(string rule)
    {
        var (change, read, expected) = RuleCases[rule];
        var host = new HeadlessHost();
        // The two methods return different types, so the conditional needs a common delegate type.
        // The cast supplies it, and OpenGame fits because a Playthrough is a StageDriver.
        var open = RulesOfTheWholeGame.Contains(rule) ? OpenGame : (Func<HeadlessHost, StageDriver>)Open;
        using (open(host))
        {
            change();
        }

        // The second launch uses the same kind of stage as the first, and the lambda reads through
        // the record that this launch loaded.
        using (open(host))
        {
            Assert.Equal(expected, read());
        }
    }

    [Theory]
    [MemberData(nameof(FutureStamps))]
    public void A_stamp_from_the_future_is_mended_on_load(string stamp)
    {
        var (write, read, expected) = FutureStampCases[stamp];
        var host = new HeadlessHost();
        // The clock is put ahead before the stage opens and put back after it closes. What was
        // then the present is 100 days in the future for the second stage.
        host.Now += TimeSpan.FromDays(100);
        using (Open(host))
        {
            write();
        }

        host.Now -= TimeSpan.FromDays(100);
        using (Open(host))
        {
            Assert.Equal(expected, read());
        }
    }

    [Fact]
    public void A_trip_and_a_restaurant_under_way_keep_their_clocks()
    {
        var host = new HeadlessHost();
        using (Open(host))
        {
            Player.CurrentNoGameplayData.SetNoGameplayTargetCompleteMovingTime(600, [Stops[0]]);
            PlayerDataManager.Instance.AddNewRestaurantAtTravelNode(Stops[0]);
        }

        // Time passes while no stage is open, as it does for a player who is away. Unlike a future
        // stamp, a sound one must be kept, so the trip and the restaurant have to count these 150
        // seconds.
        host.Now += TimeSpan.FromSeconds(150);
        using (Open(host))
        {
            var restaurant = Player.RestaurantDatas[0];
            // A trip of 600 seconds is a quarter done after 150 and has 450 to go. Had loading
            // restarted it, the result would be 0 and 600.
            Assert.Equal((0.25f, 450), (Player.CurrentNoGameplayData.PercentageOfCompleteMoving(),
                Player.CurrentNoGameplayData.NoGameplayCurrentTimeDifferenceCompleteMoving(1)));
            // The restaurant opened with 100 likes and has earned 41 since; its wait of 10,800
            // seconds is shorter by the 150 that passed.
            Assert.Equal((141, 10800 - 150), (restaurant.UnclaimedLikeAmount, restaurant.FullLikeTimeDifferent));
        }
    }

    /// <summary>A stage on the files of a host, in which frogs and dishes have prices, so that loading heals no lost purchase.</summary>
    private static StageDriver Open(HeadlessHost host)
    {
        // The caller owns the stage and must dispose it. The settings below are made anew for each
        // stage and have to be in place before the record is first read.
        var stage = new StageDriver(host);
        (GameApplicationManager.Instance.UseGameplay, GameApplicationManager.Instance.HasRestaurant) = (false, true);
        GameApplicationManager.Instance.MoneyToUnlockFood = true;
        // The play clock has to move before the load: a stamp on that clock which is too high is
        // lowered to its present value, which these seconds make 5 rather than 0.
        stage.Seconds(PlayClockAtLoad);
        host.Now -= TimeSpan.FromSeconds(PlayClockAtLoad); // The wall clock stands where the test put it.
        // Reading the property loads the record now, under the settings above. Without it the load
        // would wait for the test's first use of Player, perhaps after the test had moved the
        // clock.
        _ = Player;
        return stage;
    }

    /// <summary>The whole game on the files of a host, in a scene of its own, once the record has loaded.</summary>
    private static Playthrough OpenGame(HeadlessHost host)
    {
        // The launch goes through the game's own start, so the services that a bare stage lacks,
        // such as analytics, are there for the rules that call them.
        var game = new Playthrough(new LaunchOptions { Scene = "widgets" }, host);
        // The record is not ready as soon as the game is constructed, so play runs on until the
        // app reports that it is initialized.
        game.Until(() => game.App.IsInitialized);
        return game;
    }

    /// <summary>
    /// Gives a rule case its starting point. A new player has no restaurant, and the new one starts
    /// at level 1 with 100 likes unclaimed, which the expected values build on.
    /// </summary>
    private static RestaurantData Restaurant() => PlayerDataManager.Instance.AddNewRestaurantAtTravelNode(Stops[0]);

    /// <summary>
    /// One digit for each power-up in the dictionary's order, starting from one of each. "1511111"
    /// means that the second went from 1 to 5 and the rest stayed. This reads clearly for counts
    /// below ten.
    /// </summary>
    private static string Powerups() => string.Concat(Player.CurrentPlayerData.PowerupCount.Values);

    private static string Json(object? value) => JsonSerializer.Serialize(value, WithFields);

    /// <summary>A sound value that differs from the one that the record holds, by the field's name where it has bounds of its own and
    /// otherwise by its type.</summary>
    private static object Sample(PropertyInfo property, object? current)
    {
        // The third stop, which is on the globe and so is kept on load, but is not where the rule
        // cases put the player.
        var stop = Stops[2];
        var local = Host.Now.DateTime;
        // Arms with a name come before those with a type alone, because some fields have limits
        // that a general rule would break. The last roll index, for example, is held to at most 5
        // on load, so it gets 3 and not its value plus 7. The name is matched without its record,
        // so a property of the same name elsewhere would take the same arm.
        return (property.Name, current) switch
        {
            // Stamps: one from the future would be mended on load.
            (nameof(PlayerPresistentData.LastTimeGainHeart) or nameof(PlayerPresistentData.LastShowDailyRewardTime), _) =>
                ExtensionMethods.TimeNow() - 7,
            (nameof(RestaurantData.FullLikeNextTime) or nameof(RestaurantData.FullShellNextTime), int stamp) => stamp - 7,
            (nameof(PlayerPresistentData.TimeLastAdWatched), _) => PlayClockAtLoad - 2,
            (nameof(PlayerPresistentData.NextShowFreeGiftTime), _) => new PackageTime(5, local.AddHours(3)),
            (nameof(PlayerPresistentData.LastShowPackageTime), _) => new PackageTime(6, local.AddHours(-3)),
            (_, UnlockTime) => new UnlockTime(0, 0),
            (_, DateTime time) => time.AddDays(-3),

            // Items in use must be owned, and items marked as new found; ids of stops must be on the globe.
            (nameof(PlayerPresistentData.FrogIdsNeedNotification), IList ids) => Extended(ids, Found(FrogId.PandaFrog)),
            (nameof(PlayerPresistentData.FoodIdsNeedNotification), IList ids) => Extended(ids, Found(FoodId.Taco)),
            (nameof(PlayerPresistentData.CurrentFrogId), _) => FrogId.GoldFrog,
            (nameof(PlayerPresistentData.CurrentBoatId), _) => Owned(BoatId.Shark),
            (nameof(PlayerData.CurrentPlayerNodeId), _) => stop,
            (nameof(PlayerData.UnlockedNodeIds) or nameof(NoGameplayData.NoGameplayTargetTravelPath), _) =>
                new List<int> { stop, Stops[0] },
            (nameof(ExitGameplayData.StarEarnedThisGame), _) => 2,
            (nameof(PlayerData.LastRollIndex), _) => 3,
            (nameof(RestaurantData.FoodSlots), _) => new List<FoodId> { FoodId.None, FoodId.Taco, FoodId.None },

            // Whole records, through the store's own reading, since their setters save.
            (_, ExitGameplayData) => Record<ExitGameplayData>("""{ "Victory": false, "MoveStep": 4, "StarEarnedThisGame": 2 }"""),
            (_, MissionManagerData) => Record<MissionManagerData>("""{ "Id": 1, "_currentAmount": 7, "MissionCompletedCount": 3 }"""),
            (_, NoGameplayData) => Record<NoGameplayData>(
                $$"""
                  { "NoGameplayTargetTravelPath": [{{stop}}], "NoGameplayFakePlayerMoveStep": 2, "NoGameplayFakePlayerNodeId": {{stop}} }
                  """),
            (_, PlayerData) => new PlayerData
            {
                CurrentPlayerNodeId = stop,
                UnlockedNodeIds = [stop],
                LifeTimeRandomRewardCount = 2,
                LastRollIndex = 3,
                CurrentLevelId = 9,
                PlayBgmCount = 4,
                PowerupCount = GameConstants.ItemArray.AllPowerIds.ToDictionary(id => id, id => (int)id),
            },
            (nameof(PlayerPresistentData.CurrentOrderByAchievementType), IReadOnlyDictionary<AchievementType, int> orders) =>
                orders.ToDictionary(entry => entry.Key, entry => entry.Key == AchievementType.LandMark ? 2 : entry.Value),
            (_, Dictionary<FrogId, AbilityId> abilities) =>
                new Dictionary<FrogId, AbilityId>(abilities) { [Found(FrogId.PandaFrog)] = AbilityId.MoveMoreWhenFinished },
            (_, Dictionary<BoatId, int> trials) => new Dictionary<BoatId, int>(trials) { [BoatId.Shark] = ExtensionMethods.TimeNow() - 5 },
            (_, Dictionary<PowerupId, int> counts) => counts.ToDictionary(entry => entry.Key, entry => entry.Value + (int)entry.Key),

            // By type.
            (_, bool flag) => !flag,
            (_, int count) => count + 7,
            (_, Enum id) => Enum.GetValues(id.GetType()).Cast<Enum>().Last(other => !other.Equals(id)),
            (_, Vector3) => new Vector3(1, 2, 3),
            (_, List<int>) => new List<int> { 3, 5 },
            (_, List<string>) => new List<string> { "sample" },
            (_, IList ids) when ids.GetType().GetGenericArguments()[0] is var type && NewIds.TryGetValue(type, out var id) =>
                Extended(ids, id),
            _ => throw new InvalidOperationException(
                $"{property.DeclaringType!.Name}.{property.Name} ({property.PropertyType.Name}) is saved and has no sample here: add one."),
        };
    }

    /// <summary>
    /// Returns a longer copy and leaves the given list alone. Adding to the live list would change
    /// the record before its setter ran. The list type needs a constructor that accepts a sequence,
    /// as List has.
    /// </summary>
    private static IList Extended(IList ids, object id)
    {
        var extended = (IList)Activator.CreateInstance(ids.GetType(), ids)!;
        extended.Add(id);
        return extended;
    }

    /// <summary>Adds a frog to those found, and no more.</summary>
    private static FrogId Found(FrogId frog)
    {
        // Assigns a new list through the setter rather than calling UnlockFrog, which would also
        // fill the notifications and abilities, the very fields that some callers are about to
        // test.
        Player.UnlockedFrogIds = [.. Player.UnlockedFrogIds, frog];
        return frog;
    }

    private static FoodId Found(FoodId food)
    {
        // The same holds for dishes: UnlockFood would add the notification too, and the field
        // under test would be saved before its own setter ran.
        Player.UnlockedFoodIds = [.. Player.UnlockedFoodIds, food];
        return food;
    }

    private static BoatId Owned(BoatId boat)
    {
        // The full rule can be used here, since the field under test is the boat in use, and
        // owning a boat is kept in a separate list.
        Player.UnlockBoat(boat);
        return boat;
    }

    /// <summary>
    /// Fills the record from JSON so that its values are in place without a call to its saving
    /// setters in the test. The text must describe an object; the JSON word null would give a null
    /// reference.
    /// </summary>
    private static T Record<T>(string json) => JsonSerializer.Deserialize<T>(json, WithFields)!;
}
