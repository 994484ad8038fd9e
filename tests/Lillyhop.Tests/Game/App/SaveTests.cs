/*
 * Fills a player's record on a headless host, harms or rewrites the saved files, launches again on
 * the same files and checks what the record then holds. Veteran produces a record that differs
 * from a new player's, Load opens a stage on a host and returns its record, and Damage turns sound
 * bytes into one of the named kinds of broken content. The host carries the files from one launch
 * to the next, so a test that needs a clean start makes a new one. Tests that need play beyond
 * loading go through Playthrough instead.
 */
using System.Text;
using System.Text.Json;

namespace Lillyhop.Tests.Game.App;

public sealed class SaveTests
{
    /// <summary>
    /// The serializer skips public fields by default. A value that keeps its data in fields would
    /// then print as an empty object, and two different values would compare equal.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>
    /// Damage switches on these names. "wrong type" has no arm of its own there and is reached
    /// through the default, so a misspelt name would also land in it.
    /// </summary>
    public static TheoryData<string> Damages => ["empty", "cut short", "noise", "null", "wrong type"];

    [Fact]
    public void Every_saved_field_survives_a_relaunch()
    {
        var host = new HeadlessHost();
        // The record is turned into text before the second load, so the comparison is with a
        // snapshot and not with a live object that loading could touch.
        var before = Describe(Veteran(host));

        Assert.Equal(before, Describe(Load(host)));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_costs_no_other_file(string damage)
    {
        var sound = new HeadlessHost();
        Veteran(sound).SaveAllPlayerData();
        // The bytes are copied out once and serve as both the starting content and the expected
        // content for every round below.
        var files = sound.SaveFiles.Names().ToDictionary(name => name, sound.SaveFiles.Read);
        foreach (var damaged in files.Keys)
        {
            // A new host for each damaged file keeps the losses apart: exactly one file is broken
            // in each round.
            var host = new HeadlessHost();
            foreach (var (name, content) in files)
            {
                host.SaveFiles.Write(name, name == damaged ? Damage(content, damage) : content);
            }

            Load(host);

            // The list of restaurants rightly forgets one whose record is lost.
            var others = files.Where(file => file.Key != damaged && file.Key != "RestaurantIdsKey.json");
            // Comparing bytes after the load also catches a load that rewrites a sound file with
            // different content.
            Assert.All(others, file => Assert.Equal(file.Value, host.SaveFiles.Read(file.Key)));
        }
    }

    [Fact]
    public void A_travelled_player_gets_past_the_launch_screen_whichever_file_is_lost()
    {
        var sound = new HeadlessHost();
        Veteran(sound);
        Assert.All(sound.SaveFiles.Names(), lost =>
        {
            var host = new HeadlessHost();
            Veteran(host);
            // The file still exists but holds no bytes, which is a different case from a missing
            // name.
            host.SaveFiles.Write(lost, []);

            using var game = Playthrough.Started(host: host);
            game.PassLaunchScreen();
            // The transition is given a second of play to finish; a launch stuck on its way to a
            // level would still report itself as in transit.
            game.Seconds(1);

            Assert.False(game.Levels.IsTransittingLevel);
        });
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void The_game_starts_afresh_when_every_file_is_damaged(string damage)
    {
        using var game = Playthrough.OnMap();
        game.Player.SaveAllPlayerData();
        foreach (var folder in new[] { game.Host.SaveFiles, game.Host.SettingsFiles })
        {
            // The names are copied to a list first, because the loop writes to the folder that it
            // is listing.
            folder.Names().ToList().ForEach(name => folder.Write(name, Damage(folder.Read(name), damage)));
        }

        game.Relaunch();

        Assert.True(game.Player is { HeartCount: 5, CompleteGameCount: 0, CurrentPlayerData.CurrentLevelId: 1 });
    }

    [Fact]
    public void Absurd_values_are_mended_and_the_progress_beside_them_is_kept()
    {
        using var game = Playthrough.OnMap();
        // Each entry is well-formed JSON with a value that is out of range, repeated, null or
        // inconsistent, so parsing alone cannot reject it. The keys become file names below.
        Dictionary<string, string> files = new()
        {
            ["UnlockedFrogIdsKey"] = "[7, 999, 0, 7]",
            ["CurrentFrogIdKey"] = "12",
            ["FrogAbilitysKey"] = """{ "7": 55, "999": 2 }""",
            ["CurrentBoatIdKey"] = "-4",
            ["CurrentTryBoatIdKey"] = "77",
            ["TryBoatTimeKey"] = "{}",
            ["UnlockedDiaryImagesKey"] = "[]",
            ["UnlockedFoodIdsKey"] = "[103, null]",
            ["ActionListKey"] = """["a", null]""",
            ["GemCountKey"] = "2147483647",
            ["HeartCountKey"] = "-3",
            ["LastTimeGainHeartKey"] = $"{ExtensionMethods.TimeNow() + 9_000_000}",
            ["CurrentTravelPointKey"] = """{ "X": 3e38, "Y": 3e38 }""",
            ["CurrentOrderByAchievementTypeKeyLandMark"] = "-1",
            ["MissionManagerDataKey"] = """{ "Id": 9 }""",
            ["LastExitGameplayDataKey"] = """{ "Victory": false, "MoveStep": -8, "StarEarnedThisGame": 2000000000 }""",
            ["RestaurantIdsKey"] = "[12, 12, 40]",
            ["RestaurantDataKey_12"] = """{ "ParentTravelNodeId": 12, "FoodSlots": [] }""",
            ["CurrentPlayerNodeKey"] = """
                { "CurrentPlayerNodeId": 987654, "UnlockedNodeIds": [-1], "LastRollIndex": 6,
                  "CurrentLevelId": 40, "PowerupCount": { "1": 9 } }
                """,
        };
        foreach (var (key, json) in files)
        {
            game.Host.SaveFiles.Write(key + ".json", Encoding.UTF8.GetBytes(json));
        }

        game.Relaunch();

        var player = game.Player;
        // The saved list was [7, 999, 0, 7]: neither the repeated 7 nor the 999 may appear as an
        // extra entry.
        Assert.Equal([FrogId.DefaultFrog, FrogId.GoldFrog, FrogId.PandaFrog], player.BoughtFrogIds);
        Assert.Equal((FrogId.DefaultFrog, BoatId.DefaultBoat), (player.CurrentFrogId, player.CurrentBoatId));
        Assert.Equal([DiaryImageId.StartGame], player.UnlockedDiaryImages);
        // Gems are capped, from 2147483647 to 999999999, and hearts are raised from -3 to 0. The
        // heart stamp lay 9,000,000 ahead, which unmended would give a negative elapsed time.
        Assert.True(player is { GemCount: 999_999_999, HeartCount: 0, TimeBetweenLastTimeGainHeart: >= 0, HasRestaurant: false });
        // Level 40 is the sound value in a document whose neighbours are not: the roll index drops
        // from 6 to 5 and the node 987654 is replaced.
        Assert.True(player.CurrentPlayerData is { CurrentLevelId: 40, LastRollIndex: 5, CurrentPlayerNodeId: not 987654 });
        // The saved counts had one entry, 9. The six missing ones are filled in with zero.
        Assert.Equal([9, 0, 0, 0, 0, 0, 0], player.CurrentPlayerData.PowerupCount.Values);
        Assert.Equal((MissionId.CollectStar, 15), (player.MissionManagerData.Id, player.TryBoatTime.Count));
    }

    [Fact]
    public void A_deleted_save_is_not_written_back()
    {
        using var game = Playthrough.InScene("widgets", save => save.GemCount = 70);

        game.Player.DeleteAllPlayerData();
        // A changed value and a loss of focus follow the deletion, as either could prompt a save
        // that brings the files back.
        game.Player.GemCount++;
        game.SetFocus(false);

        Assert.Empty(game.Stage.Saves.Keys.Concat(game.Stage.Settings.Keys));
    }

    /// <summary>
    /// Half of a 9-byte file is 4 bytes, as the division rounds down. The default arm reads the
    /// first byte, so it needs content that is not empty: a list becomes an object, and anything
    /// else becomes a nested list.
    /// </summary>
    private static byte[] Damage(byte[] content, string damage) => damage switch
    {
        "empty" => [],
        "cut short" => content[..(content.Length / 2)],
        "noise" => [0xFF, 0x00, 0x9C, (byte)'{', 0x80],
        "null" => [.. "null"u8],
        _ => content[0] == '[' ? [.. "{\"a\":1}"u8] : [.. "[[1]]"u8],
    };

    private static PlayerPresistentData Load(HeadlessHost host)
    {
        using var stage = new StageDriver(host);
        GameApplicationManager.Instance.UseGameplay = false; // So that the idle trip is loaded too.
        // The record is returned while the stage is being disposed, so callers work with it after
        // its stage has closed.
        return PlayerDataManager.Saved;
    }

    /// <summary>
    /// One line per public property, so a failed comparison names the property. Computed properties
    /// without a setter are included and must match too.
    /// </summary>
    private static List<string> Describe(PlayerPresistentData player) =>
    [
        .. from property in typeof(PlayerPresistentData).GetProperties()
           select $"{property.Name}: {JsonSerializer.Serialize(property.GetValue(player), WithFields)}",
    ];

    /// <summary>A record in which every value differs from a new player's, written only by its own setters and rules.</summary>
    private static PlayerPresistentData Veteran(HeadlessHost host)
    {
        var player = Load(host);
        // Counting up gives the numeric properties different values, so two that were swapped on
        // saving would not pass.
        var number = 4;
        foreach (var property in typeof(PlayerPresistentData).GetProperties().Where(property => property.CanWrite))
        {
            // The order of the arms matters. An int below -1 is treated as a stamp and moved
            // further back, so -50 with number 4 becomes -54, while any other int simply takes the
            // number. Types without an arm give null and are left to the calls below.
            object? changed = property.GetValue(player) switch
            {
                // Not saved, and on the play clock, which a relaunch starts again.
                int when property.Name is nameof(player.LastTimeGameplayStart) or nameof(player.TimeLastAdWatched) => null,
                int and < -1 and var stamp => stamp - number++,
                int => number++,
                bool flag => !flag,
                DateTime time => time.AddDays(-number++),
                Vector3 => new Vector3(number++, 0.1f, -3),
                UnlockTime => new UnlockTime(number++, 2),
                PackageTime => new PackageTime(number++, host.Now.DateTime.AddHours(-3)),
                List<int> => new List<int> { number++ },
                _ => null,
            };
            if (changed is not null)
            {
                property.SetValue(player, changed);
            }
        }

        var stops = GlobeGraph.Load(ResourceFolder.Shipped).Nodes.Take(2).Select(node => node.Id).ToList();
        player.TutorialStep = TutorialStepId.TutorialEnd;
        (player.CurrentSpeedupType, player.CountryFoodId) = (SpeedupType.Double, FoodId.Taco);
        player.ActionList = ["start_app"];
        player.UnlockFrog(FrogId.PandaFrog);
        player.ChangeFrog(FrogId.PandaFrog);
        player.UnlockFood(FoodId.Taco);
        player.UnlockBoat(BoatId.Shark);
        player.ChangeBoat(BoatId.Shark);
        player.SetTryBoatId(BoatId.BBFish);
        player.UnlockDiaryImage(DiaryImageId.Japan);
        player.SetAchievementOrder(AchievementType.LandMark, 2);
        // The whole record is replaced before the power-ups are added; the other way round, they
        // would be lost with the old one.
        player.CurrentPlayerData = new PlayerData { CurrentPlayerNodeId = stops[1], UnlockedNodeIds = stops, CurrentLevelId = 9 };
        player.CurrentPlayerData.AddPowerup(PowerupId.water, 4);
        player.LastExitGameplayData.LoadFromGameplay(victory: false, stars: 2);
        player.LastExitGameplayData.MoveStep = 4;
        player.MissionManagerData.CurrentAmount = 7;
        player.CurrentNoGameplayData.SetNoGameplayTargetCompleteMovingTime(600, stops);
        PlayerDataManager.Instance.AddNewRestaurantAtTravelNode(stops[0]).PutFoodInSlot(1, FoodId.Taco);
        return player;
    }
}
