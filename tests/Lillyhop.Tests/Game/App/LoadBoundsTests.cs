/*
 * Checks what a player's record holds after loading save files whose values lie outside, or just
 * at, what the game allows. Tables map a readable case name to what is saved and what should be
 * found afterwards. A theory receives the name, looks its case up and hands the files to Load,
 * which builds a stage, writes the files and brings the record in. The values are then read
 * through static properties that follow the current record, so they are read after Load. One
 * further test follows a restaurant's piles as the clock moves on.
 */
using System.Text;

namespace Lillyhop.Tests.Game.App;

/// <summary>Each bound that loading puts on a saved value, just past it and just inside it, so that a bound that is lost or moved
/// by one shows.</summary>
public sealed class LoadBoundsTests
{
    // The stage runs this long before the record loads, so that the play clock stands at a whole number of seconds.
    private const int PlayClockAtLoad = 5;

    /// <summary>
    /// Only the names go to the theory, because a case also holds a function, which a test runner
    /// cannot write out as an argument. The table is built anew at each access, so the later lookup
    /// gets a fresh case.
    /// </summary>
    public static TheoryData<string> Counts => [.. CountCases.Keys];

    /// <summary>
    /// Two outcomes are mixed in this table. A trip of 100 steps is cut to 99, but a mission with
    /// 1000000000 stars loads with 0 rather than 999999999. A mission with 4 stars also loads with
    /// 0 when its completed count is out of range, so there one bad field costs the whole record.
    /// </summary>
    public static TheoryData<string> Records => [.. RecordCases.Keys];

    /// <summary>
    /// The present is not the answer for each stamp. A boat's trial begun a second ahead loads as
    /// 43200 s old, which is twelve hours, and a daily spin with no stamp loads as 86400 s old,
    /// which is one day. The free gift may lie ahead, but by no more than 12 hours.
    /// </summary>
    public static TheoryData<string> Stamps => [.. StampCases.Keys];

    /// <summary>
    /// A restaurant's field is not drawn back to its bound as a count is: level 10000 is kept,
    /// while level 10001 drops the restaurant.
    /// </summary>
    public static TheoryData<string> Restaurants => [.. RestaurantCases.Keys];

    /// <summary>
    /// What one file says is owned fills the gaps in another, so a frog or dish that is bought but
    /// not listed as found loads as found. Strangers are dropped one at a time: the list "a", null
    /// leaves "a".
    /// </summary>
    public static TheoryData<string> Collections => [.. CollectionCases.Keys];

    /// <summary>
    /// Asks for the saved record at each use, so a read function that was made before the stage
    /// existed still sees the record of that stage.
    /// </summary>
    private static PlayerPresistentData Player => PlayerDataManager.Saved;

    /// <summary>Saved counts: the file's text, what the record then holds.</summary>
    private static Dictionary<string, (string Key, string Json, Func<object> Read, object Expected)> CountCases => new()
    {
        ["gems one past the largest count"] = ("GemCountKey", "1000000000", () => Player.GemCount, 999_999_999),
        ["gems at the largest count"] = ("GemCountKey", "999999999", () => Player.GemCount, 999_999_999),
        ["shells below none"] = ("ShellCountKey", "-1", () => Player.ShellCount, 0),
        ["no hearts saved"] = ("HeartCountKey", "", () => Player.HeartCount, 5),
        ["a difficulty above the hardest"] = ("CurrentDifficultyKey", "11", () => Player.CurrentDifficulty, 10),
        ["a difficulty below the easiest"] = ("CurrentDifficultyKey", "0", () => Player.CurrentDifficulty, 1),
        ["no difficulty saved"] = ("CurrentDifficultyKey", "", () => Player.CurrentDifficulty, 3),
        ["a like level one past a thousand"] = ("LikeLevelKey", "1001", () => Player.LikeLevel, 1000),
        ["a losing streak one past the longest"] = ("WinLoseSequenceKey", "-1000000000", () => Player.WinLoseSequence, -999_999_999),
        ["a losing streak"] = ("WinLoseSequenceKey", "-4", () => Player.WinLoseSequence, -4),
        ["an ad before the run began"] = ("TimeLastAdWatchedKey", "-1", () => Player.TimeLastAdWatched, 0),
        ["an ad a second after the present"] = (
            "TimeLastAdWatchedKey", $"{PlayClockAtLoad + 1}", () => Player.TimeLastAdWatched, PlayClockAtLoad),
        ["an ad at the present"] = ("TimeLastAdWatchedKey", $"{PlayClockAtLoad}", () => Player.TimeLastAdWatched, PlayClockAtLoad),
        ["an achievement below its first tier"] = (
            "CurrentOrderByAchievementTypeKeyLandMark", "-1", () => Player.CurrentOrderByAchievementType[AchievementType.LandMark], 0),
        ["a position past the largest float"] = (
            "CurrentTravelPointKey", """{ "X": 3e38, "Y": 3e38, "Z": 0 }""", () => Player.CurrentPlayerPosition, Vector3.Zero),
        ["no distance saved for a loss"] = ("MinDistanceMoveWhenDeadKey", "", () => Player.MinDistanceMoveWhenDead, 9999),
        ["no difficulty saved for a loss"] = ("DifficultyLastTimeDieKey", "", () => Player.DifficultyLastTimeDie, -1),
    };

    /// <summary>Saved records, each with one field out of its bounds.</summary>
    private static Dictionary<string, (string Key, string Json, Func<object> Read, object Expected)> RecordCases => new()
    {
        ["a trip one step longer than the longest"] = (
            "LastExitGameplayDataKey", """{ "Victory": false, "MoveStep": 100 }""", () => Player.LastExitGameplayData.MoveStep, 99),
        ["a trip of the longest"] = (
            "LastExitGameplayDataKey", """{ "Victory": false, "MoveStep": 99 }""", () => Player.LastExitGameplayData.MoveStep, 99),
        ["a trip of fewer steps than none"] = (
            "LastExitGameplayDataKey", """{ "Victory": false, "MoveStep": -1 }""", () => Player.LastExitGameplayData.MoveStep, 0),
        ["one star more than a level has"] = (
            "LastExitGameplayDataKey", """{ "StarEarnedThisGame": 4 }""", () => Player.LastExitGameplayData.StarEarnedThisGame, 3),
        ["fewer stars than none"] = (
            "LastExitGameplayDataKey", """{ "StarEarnedThisGame": -1 }""", () => Player.LastExitGameplayData.StarEarnedThisGame, 0),
        ["a wheel face one past the last"] = ("CurrentPlayerNodeKey", """{ "LastRollIndex": 6 }""", () => Progress.LastRollIndex, 5),
        ["a wheel face before the first"] = ("CurrentPlayerNodeKey", """{ "LastRollIndex": -1 }""", () => Progress.LastRollIndex, 0),
        ["a level one past the end"] = ("CurrentPlayerNodeKey", """{ "CurrentLevelId": 108 }""", () => Progress.CurrentLevelId, 107),
        ["the end of the levels"] = ("CurrentPlayerNodeKey", """{ "CurrentLevelId": 107 }""", () => Progress.CurrentLevelId, 107),
        ["a level before the first"] = ("CurrentPlayerNodeKey", """{ "CurrentLevelId": 0 }""", () => Progress.CurrentLevelId, 1),
        ["power-ups past the largest count and below none"] = (
            "CurrentPlayerNodeKey", """{ "PowerupCount": { "1": 1000000000, "2": -1, "3": 999999999 } }""",
            () => string.Join(" ", Progress.PowerupCount.Values),
            "999999999 0 999999999 0 0 0 0"),
        ["mystery stops below none"] = (
            "CurrentPlayerNodeKey", """{ "LifeTimeRandomRewardCount": -1 }""", () => Progress.LifeTimeRandomRewardCount, 0),
        ["songs played below none"] = ("CurrentPlayerNodeKey", """{ "PlayBgmCount": -1 }""", () => Progress.PlayBgmCount, 0),
        ["stops reached twice"] = (
            "CurrentPlayerNodeKey", $$"""{ "UnlockedNodeIds": [{{Stops[1]}}, {{Stops[0]}}, {{Stops[1]}}] }""",
            () => string.Join(" ", Progress.UnlockedNodeIds),
            $"{Stops[1]} {Stops[0]}"),
        ["a stand off the globe"] = (
            "CurrentPlayerNodeKey", $$"""{ "CurrentPlayerNodeId": 987654, "UnlockedNodeIds": [{{Stops[1]}}, 987654, {{Stops[0]}}] }""",
            () => (Progress.CurrentPlayerNodeId, string.Join(" ", Progress.UnlockedNodeIds)),
            (Stops[0], $"{Stops[1]} {Stops[0]}")),
        ["a mission with stars below none"] = (
            "MissionManagerDataKey", """{ "Id": 1, "_currentAmount": -1 }""", () => Player.MissionManagerData.CurrentAmount, 0),
        ["a mission with stars past the largest count"] = (
            "MissionManagerDataKey", """{ "Id": 1, "_currentAmount": 1000000000 }""", () => Player.MissionManagerData.CurrentAmount, 0),
        ["a mission with stars at the largest count"] = (
            "MissionManagerDataKey", """{ "Id": 1, "_currentAmount": 999999999 }""",
            () => Player.MissionManagerData.CurrentAmount, 999_999_999),
        ["missions done below none"] = (
            "MissionManagerDataKey", """{ "Id": 1, "MissionCompletedCount": -1, "_currentAmount": 4 }""",
            () => Player.MissionManagerData.CurrentAmount, 0),
        ["missions done past the largest count"] = (
            "MissionManagerDataKey", """{ "Id": 1, "MissionCompletedCount": 1000000000, "_currentAmount": 4 }""",
            () => Player.MissionManagerData.CurrentAmount, 0),
        ["an idle trip that ends before it begins"] = (
            "NoGameplayDataKey", $$"""{ "_noGameplayStartMovingTime": {{Now}}, "_noGameplayTargetCompleteMovingTime": {{Now - 100}} }""",
            () => (Player.CurrentNoGameplayData.PercentageOfCompleteMoving(), Player.CurrentNoGameplayData.NoGameplayCurrentTimeDifferenceCompleteMoving(1)),
            (1f, 0)),
        ["an idle trip by a stop off the globe"] = (
            "NoGameplayDataKey", $$"""{ "NoGameplayTargetTravelPath": [{{Stops[0]}}, 987654], "NoGameplayFakePlayerMoveStep": 2 }""",
            () => (Player.CurrentNoGameplayData.NoGameplayTargetTravelPath.Count, Player.CurrentNoGameplayData.NoGameplayFakePlayerMoveStep),
            (0, 0)),
        ["a mission that is not in the game"] = (
            "MissionManagerDataKey", """{ "Id": 0, "_currentAmount": 4 }""",
            () => (Player.MissionManagerData.Id, Player.MissionManagerData.CurrentAmount), (MissionId.CollectStar, 0)),
    };

    /// <summary>Saved time stamps a second ahead of the clock, or just at it; the time read back is in seconds ago, or hours ahead.</summary>
    private static Dictionary<string, (Func<Dictionary<string, string>> Files, Func<object> Read, object Expected)> StampCases => new()
    {
        ["the heart clock a second ahead"] = (() => new() { ["LastTimeGainHeartKey"] = $"{Now + 1}" }, () => Player.TimeBetweenLastTimeGainHeart, 0),
        ["the daily spin a second ahead"] = (
            () => new() { ["LastShowDailyRewardTimeKey"] = $"{Now + 1}" }, () => Now - Player.LastShowDailyRewardTime, 0),
        ["no daily spin saved"] = (() => [], () => Now - Player.LastShowDailyRewardTime, 86400),
        ["the first run a second ahead"] = (
            () => new() { ["LastLogInTimeKey"] = Json(Local.AddSeconds(1)) }, () => (Local - Player.LastLogInTime).TotalSeconds, 0.0),
        ["the free gift a second later than it can be"] = (
            () => new() { ["NextShowFreeGiftTimeKey"] = $$"""{ "PackageId": 2, "ShowTime": {{Json(Local.AddHours(12).AddSeconds(1))}} }""" },
            () => Player.NextShowFreeGiftTimeDIfferenceInHour,
            12.0),
        ["the last package a second ahead"] = (
            () => new() { ["LastShowPackageTimeKey"] = $$"""{ "PackageId": 3, "ShowTime": {{Json(Local.AddSeconds(1))}} }""" },
            () => Player.LastShowPackageTimeDIfferenceInHour,
            0.0),
        ["a boat's trial begun a second ahead"] = (
            () => new() { ["TryBoatTimeKey"] = $$"""{ "3": {{Now + 1}} }""" }, () => Now - Player.TryBoatTime[BoatId.Shark], 43200),
        ["a boat's trial begun at the present"] = (
            () => new() { ["TryBoatTimeKey"] = $$"""{ "3": {{Now}} }""" }, () => Now - Player.TryBoatTime[BoatId.Shark], 0),
        ["an unlock a second of play and a game ahead"] = (
            () => Unlocks(101, 9), () => string.Join(" ", Player.LastUnlockFoodTime, Player.LastUnlockFishTime), Twice(100, 8)),
        ["an unlock a second of play ahead"] = (
            () => Unlocks(101, 8), () => string.Join(" ", Player.LastUnlockFoodTime, Player.LastUnlockFishTime), Twice(100, 8)),
        ["an unlock a game ahead"] = (
            () => Unlocks(100, 9), () => string.Join(" ", Player.LastUnlockFoodTime, Player.LastUnlockFishTime), Twice(100, 8)),
        ["an unlock at the present"] = (
            () => Unlocks(100, 8), () => string.Join(" ", Player.LastUnlockFoodTime, Player.LastUnlockFishTime), Twice(100, 8)),
    };

    /// <summary>Saved collections whose files disagree or hold strangers.</summary>
    private static Dictionary<string, (Dictionary<string, string> Files, Func<object> Read, object Expected)> CollectionCases => new()
    {
        ["a frog bought but not found"] = (
            new() { ["BoughtFrogIdsKey"] = "[1, 33, 7]" }, () => string.Join(" ", Player.UnlockedFrogIds), "DefaultFrog GoldFrog PandaFrog"),
        ["a dish bought but not found"] = (new() { ["BoughtFoodIdsKey"] = "[131]" }, () => string.Join(" ", Player.UnlockedFoodIds), "Taco"),
        ["a boat in use that is not the player's"] = (new() { ["CurrentBoatIdKey"] = "3" }, () => Player.CurrentBoatId, BoatId.DefaultBoat),
        ["abilities of no frog, and none of the game"] = (
            new() { ["FrogAbilitysKey"] = """{ "7": 55, "999": 2 }""" },
            () => string.Join(" ", Player.FrogAbilitys),
            "[DefaultFrog, None] [GoldFrog, GameplayAddStep]"),
        ["an action that is no text"] = (new() { ["ActionListKey"] = """["a", null]""" }, () => string.Join("|", Player.ActionList), "a"),
        ["a restaurant named twice"] = (
            new() { ["RestaurantIdsKey"] = "[12, 12]", ["RestaurantDataKey_12"] = """{ "ParentTravelNodeId": 12, "FoodSlots": [0, 0, 0] }""" },
            () => Player.RestaurantDatas.Count,
            1),
        ["a restaurant filed under another stop"] = (
            new() { ["RestaurantIdsKey"] = "[12]", ["RestaurantDataKey_12"] = """{ "ParentTravelNodeId": 40, "FoodSlots": [0, 0, 0] }""" },
            () => Player.RestaurantDatas.Count,
            0),
    };

    /// <summary>A restaurant's saved record at level 1, whose piles hold at most 3000 likes and 11000 shells: whether it is kept.</summary>
    private static Dictionary<string, (string Fields, bool IsKept)> RestaurantCases => new()
    {
        ["as a new one"] = ("", true),
        ["at the highest level"] = (""" "Level": 10000 """, true),
        ["one level past the highest"] = (""" "Level": 10001 """, false),
        ["at level 0"] = (""" "Level": 0 """, false),
        ["with two slots"] = (""" "FoodSlots": [0, 131] """, false),
        ["with a dish that is not in the game"] = (""" "FoodSlots": [0, 999, 0] """, false),
        ["with full piles"] = (""" "_unclaimedLike": 3000, "_unclaimedShell": 11000 """, true),
        ["with a like more than its pile holds"] = (""" "_unclaimedLike": 3001 """, false),
        ["with a shell more than its pile holds"] = (""" "_unclaimedShell": 11001 """, false),
        ["with fewer likes than none"] = (""" "_unclaimedLike": -1 """, false),
        ["with fewer shells than none"] = (""" "_unclaimedShell": -1 """, false),
    };

    private static PlayerData Progress => Player.CurrentPlayerData;

    /// <summary>
    /// The first two stops of the shipped globe, loaded once for the class, serve as ids that are
    /// certain to exist. The case with a stop saved as second, first, second expects second, first:
    /// the earliest mention keeps its place. In the case with a stand off the globe, the player is
    /// moved to the first of these two and the unknown id leaves the reached stops.
    /// </summary>
    private static int[] Stops { get; } = [.. GlobeGraph.Load(ResourceFolder.Shipped).Nodes.Take(2).Select(node => node.Id)];

    /// <summary>
    /// Whole seconds are the unit of the stamps made from this, so adding 1 gives the smallest step
    /// past the present.
    /// </summary>
    private static int Now => ExtensionMethods.TimeNow();

    /// <summary>
    /// Needs a current stage, as it reads that stage's host clock. The stamp table therefore uses
    /// it only inside functions, which run once Load has built the stage.
    /// </summary>
    private static DateTime Local => Stage.Current.Host.Now.DateTime;

    /// <summary>
    /// Covers both ends of a range and the value used when there is no file: a difficulty of 11
    /// loads as 10, one of 0 as 1, and none at all as 3. A losing streak is a negative number, so
    /// its bound lies at -999999999 and -4 must pass unchanged.
    /// </summary>
    [Theory]
    [MemberData(nameof(Counts))]
    public void A_count_out_of_its_bounds_loads_as_the_nearest_bound(string count)
    {
        // The position case is subtle. A coordinate of 3e38 still fits a float, whose largest
        // value is about 3.4e38, but the length of a vector with two of them is about 4.2e38 and
        // does not. The position is expected to load as zero.
        var (key, json, read, expected) = CountCases[count];

        // An empty text stands for no file at all, not for an empty file, so these cases test the
        // default value.
        using var stage = Load(() => json == "" ? [] : new() { [key] = json });

        // Both sides are boxed as objects, and a boxed int does not equal a boxed double or float.
        // A new case must therefore state its expected value in the type that its read function
        // returns.
        Assert.Equal(expected, read());
    }

    /// <summary>
    /// Which outcome applies depends on the record. Wheel face 6 becomes 5 and level 108 becomes
    /// 107, while an idle trip whose path holds one unknown stop loses the whole path and its step
    /// count, rather than that stop alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(Records))]
    public void A_record_field_out_of_its_bounds_is_mended_or_the_record_set_aside(string record)
    {
        // For the power-ups, three of seven counts are saved: 1000000000, -1 and 999999999. They
        // are expected back as 999999999, 0 and 999999999, and the four that the file leaves out
        // as 0.
        var (key, json, read, expected) = RecordCases[record];

        using var stage = Load(() => new() { [key] = json });

        // An idle trip that is saved as ending 100 s before it starts must read as complete, with
        // a share of 1 and no time left, instead of giving a negative length.
        Assert.Equal(expected, read());
    }

    /// <summary>
    /// The unlock cases bound play time and game count apart from each other. With totals of 100 s
    /// and 8 games, stamps of (101, 9), (101, 8) and (100, 9) must each load as (100, 8), and (100,
    /// 8) must stay.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stamps))]
    public void A_stamp_ahead_of_the_clock_loads_as_the_present_and_one_at_it_is_kept(string stamp)
    {
        var (files, read, expected) = StampCases[stamp];

        // The files are passed as a function, so that the stamps in them are taken from the clock
        // after the stage is built and its clock is set back. Stamps made earlier could miss the
        // one-second edge that these cases test.
        using var stage = Load(files);

        Assert.Equal(expected, read());
    }

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void A_restaurant_out_of_its_bounds_is_set_aside(string restaurant)
    {
        var (fields, isKept) = RestaurantCases[restaurant];
        // The case's fields follow the basic ones after a comma, which is left out when there are
        // none so that the text stays valid JSON. The cases about slots name FoodSlots a second
        // time and count on the later one being read; if the earlier one won, the record would
        // look like a new one and be kept.
        var record = $$"""{ "ParentTravelNodeId": 12, "FoodSlots": [0, 0, 0]{{(fields == "" ? "" : ",")}} {{fields}} }""";

        using var stage = Load(() => new() { ["RestaurantIdsKey"] = "[12]", ["RestaurantDataKey_12"] = record });

        // The file lists a single restaurant, so having any restaurant means that this one was
        // kept.
        Assert.Equal(isKept, Player.HasRestaurant);
    }

    /// <summary>
    /// The id list and the restaurant's own file must agree. Stop 12 listed twice gives one
    /// restaurant, and a file for stop 12 that names stop 40 as its parent gives none.
    /// </summary>
    [Theory]
    [MemberData(nameof(Collections))]
    public void A_collection_loads_without_strangers_or_repeats_and_with_all_that_its_files_say_is_owned(string collection)
    {
        var (files, read, expected) = CollectionCases[collection];

        // These files hold no times, so they can be built before the stage is.
        using var stage = Load(() => files);

        Assert.Equal(expected, read());
    }

    [Fact]
    public void A_restaurant_saved_ahead_of_the_clock_fills_from_the_present_and_is_full_no_later_than_an_empty_pile_could_be()
    {
        // Each pile is saved as full a second later than it could be.
        using var stage = Load(() =>
        {
            // The claim stamps lie 3600 s ahead, and the test later moves the clock on by 3600 s.
            // If the stamps were kept, no time would have passed by then and both piles would
            // still be empty, so the amounts at the end show that filling began at the load. Note
            // that these stamps count from UtcSeconds and the two full times from Now.
            var future = ExtensionMethods.UtcSeconds + 3600;
            return new()
            {
                ["RestaurantIdsKey"] = "[12]",
                ["RestaurantDataKey_12"] = $$"""
                    { "ParentTravelNodeId": 12, "FoodSlots": [131, 0, 0], "_unclaimedLike": 0, "_unclaimedShell": 0,
                      "_lastTimeClaimLikeRewards": {{future}}, "_lastTimeClaimShellRewards": {{future}},
                      "FullLikeNextTime": {{Now + 10801}}, "FullShellNextTime": {{Now + 44001}} }
                    """,
            };
        });
        // Single throws when the list is empty, so this also checks that the record was mended and
        // not set aside.
        var restaurant = Player.RestaurantDatas.Single();

        // A level 1 pile of 3000 likes fills at 0.27777 a second in 10800 s; 11000 shells at the slowest 900 an hour in 44000 s.
        Assert.Equal((10800, 44000), (restaurant.FullLikeTimeDifferent, restaurant.FullShellTimeDifferent));
        stage.Host.Now += TimeSpan.FromSeconds(3600);
        // 0.27777 × 3600 = 999.97 likes, and the 903 shells an hour of a dish not found yet.
        Assert.Equal((999, 903), (restaurant.UnclaimedLikeAmount, restaurant.UnclaimedShellAmount));
    }

    /// <summary>A stage whose record loads from the given files.</summary>
    internal static StageDriver Load(Func<Dictionary<string, string>> files)
    {
        // The caller owns the stage and disposes it. It has to exist before the files are asked
        // for, because their texts may read its clock.
        var stage = new StageDriver(new HeadlessHost());
        GameApplicationManager.Instance.UseGameplay = false;
        // Running the stage moves the wall clock along with the play clock, which is why the next
        // step takes the same number of seconds off again. Only the play clock is left at 5, and
        // the ad cases measure against that: a stamp of 6 loads as 5.
        stage.Seconds(PlayClockAtLoad);
        stage.Host.Now -= TimeSpan.FromSeconds(PlayClockAtLoad); // The wall clock stands where the test put it.
        // The function is called here and not earlier, so that "now" in a saved text is the same
        // "now" that the load sees.
        foreach (var (key, json) in files())
        {
            stage.Host.SaveFiles.Write(key + ".json", Encoding.UTF8.GetBytes(json));
        }

        // Reading the property is what brings the record in. It must come after the files are
        // written, and doing it here fixes the load to this moment, before a test moves the clock.
        _ = Player;
        return stage;
    }

    /// <summary>
    /// Writes the same stamp for food and for fish, next to totals of 100 s played and 8 games,
    /// which are the present that the stamps are held against.
    /// </summary>
    private static Dictionary<string, string> Unlocks(int playTime, int games) => new()
    {
        ["TotalPlayTimeKey"] = "100",
        ["TotalGameCountKey"] = "8",
        ["LastUnlockFoodTimeKey"] = $$"""{ "LastUnlockTime": {{playTime}}, "LastUnlockGameCount": {{games}} }""",
        ["LastUnlockFishTimeKey"] = $$"""{ "LastUnlockTime": {{playTime}}, "LastUnlockGameCount": {{games}} }""",
    };

    /// <summary>
    /// Matches the read functions of the unlock cases, which join the food stamp and the fish stamp
    /// with a space. The comparison thus goes by the text of UnlockTime.
    /// </summary>
    private static string Twice(int playTime, int games) => string.Join(" ", Enumerable.Repeat(new UnlockTime(playTime, games), 2));

    /// <summary>
    /// The result already has its quotation marks, so the cases put it into their JSON without
    /// adding any.
    /// </summary>
    private static string Json(DateTime time) => System.Text.Json.JsonSerializer.Serialize(time);
}
