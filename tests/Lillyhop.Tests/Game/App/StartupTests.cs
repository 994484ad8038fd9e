/*
 * Drives the game headlessly from launch: the first save, the choice of the opening mode, unlock
 * flags, sessions and play time, language, launch options and the engine's trial scene. A plain
 * new Playthrough stands at the very beginning, on the studio screen, while Started, OnMap and
 * InScene hand the game over further along. Time passes in two ways: Frames and Seconds run the
 * game, whereas adding to Host.Now moves only the clock, which is how an absence between two
 * SetFocus calls is played. Results are read from the player, from the app or from the keys in the
 * stage's save.
 */
namespace Lillyhop.Tests.Game.App;

public sealed class StartupTests
{
    /// <summary>
    /// Names a scene to open, for tests that need neither the map nor a board.
    /// </summary>
    private static readonly LaunchOptions Gallery = new() { Scene = "widgets" };

    [Fact]
    public void A_first_run_shows_the_studio_then_loads_the_defaults_and_writes_only_its_timers()
    {
        using var game = new Playthrough(Gallery);

        // The game is set up in the 48th frame and not before, so nothing may be in the save after
        // 47.
        game.Frames(47);
        Assert.False(game.App.IsInitialized);
        Assert.Empty(game.Stage.Saves.Keys);

        game.Frames();
        Assert.True(game.App is { IsInitialized: true, IsLoading: true });
        // The defaults are already readable while loading still runs; screens that open later can
        // count on them.
        Assert.True(game.Player is { HeartCount: 5, GemCount: 0, CurrentDifficulty: 3 });
        Assert.Equal((FrogId.DefaultFrog, BoatId.DefaultBoat), (game.Player.CurrentFrogId, game.Player.CurrentBoatId));
        Assert.Equal([FrogId.DefaultFrog, FrogId.GoldFrog], game.Player.BoughtFrogIds);
        // The whole key list is compared, so a default such as the heart count must not be written
        // on a first run. Both sides are in sorted order; a new key belongs at its sorted place.
        Assert.Equal(
            [
                "ActionListKey", "LastLogInTimeKey", "LastShowDailyRewardTimeKey", "LastShowPackageTimeKey", "LastTimeGainHeartKey",
                "NextShowFreeGiftTimeKey", "RestaurantIdsKey", "TotalSessionCountKey", "WatchAdGetDailyRewardKey",
            ],
            game.Stage.Saves.Keys.Order());

        game.Seconds(1);
        Assert.False(game.App.IsLoading);
        Assert.Empty(game.Showing<StudioScreen>());
    }

    /// <summary>
    /// A finished tutorial with 3 wins opens the map, and 3 wins alone do not. A flag outranks the
    /// save both ways: PlayTutorial keeps a finished player off the map, and NoTutorial sends a
    /// player with no wins there.
    /// </summary>
    [Theory]
    [InlineData(TutorialStepId.None, 3, null, false)]
    [InlineData(TutorialStepId.StoryPhoto1, 0, null, false)]
    [InlineData(TutorialStepId.TutorialEnd, 3, "PlayTutorial", false)]
    [InlineData(TutorialStepId.TutorialEnd, 3, null, true)]
    [InlineData(TutorialStepId.None, 0, "NoTutorial", true)]
    public void The_first_mode_follows_the_save_and_the_flags(TutorialStepId step, int wins, string? flag, bool startsOnMap)
    {
        var options = flag is null ? null : new LaunchOptions { Flags = new Dictionary<string, bool> { [flag] = true } };
        using var game = Playthrough.Started(save => (save.TutorialStep, save.CompleteGameCount) = (step, wins), options);

        Assert.Equal(startsOnMap, game.Levels.LaunchScreen.Active);
    }

    [Theory]
    [InlineData(true, 49, 34)]
    [InlineData(false, 2, 0)]
    public void Everything_is_unlocked_only_in_a_debug_run(bool debug, int frogs, int landmarks)
    {
        // UnlockAll is set in both cases and only Debug differs, so the second case shows that the
        // flag alone leaves the 2 starting frogs and no landmark.
        var options = new LaunchOptions { Debug = debug, Flags = new Dictionary<string, bool> { ["UnlockAll"] = true } };
        using var game = Playthrough.OnMap(options: options);

        // Unlocked ids can belong to other kinds of node, so only the landmarks of the shipped
        // graph are counted.
        var reached = GlobeGraph.Load(ResourceFolder.Shipped).Nodes
            .Count(node => node.Kind == TravelNodeType.LandMark && game.Player.CurrentPlayerData.UnlockedNodeIds.Contains(node.Id));
        Assert.Equal((frogs, landmarks), (game.Player.BoughtFrogIds.Count, reached));
    }

    /// <summary>
    /// The limit is inclusive: 299 s away continues the session, and 300 s begins the second one.
    /// </summary>
    [Theory]
    [InlineData(299, 1)]
    [InlineData(300, 2)]
    public void A_long_absence_starts_a_new_session_and_is_not_play_time_while_spells_of_play_add_up(int secondsAway, int sessions)
    {
        using var game = Playthrough.Started(options: Gallery);
        game.Host.Now += TimeSpan.FromSeconds(60);

        game.SetFocus(false);
        game.Host.Now += TimeSpan.FromSeconds(secondsAway);
        game.SetFocus(true);

        // The total is the minute added to the clock plus one second from before it. It is the
        // same 61 in both cases, because the time away is left out whether or not a new session
        // begins.
        Assert.Equal((sessions, 61), (game.Player.TotalSessionCount, game.Player.TotalPlayTime));

        // The next spell of play adds to the first.
        game.Host.Now += TimeSpan.FromSeconds(30);
        // Losing the focus is what writes the total. The fallback of -1 would show a key that was
        // never saved.
        game.SetFocus(false);
        Assert.Equal(61 + 30, game.Stage.Saves.Load("TotalPlayTimeKey", -1));
    }

    [Fact]
    public void An_unlock_after_a_spell_away_is_stamped_in_seconds_of_play_and_kept_through_a_relaunch()
    {
        using var game = Playthrough.Started(options: Gallery);
        game.Seconds(60);
        game.SetFocus(false);
        game.Host.Now += TimeSpan.FromSeconds(100);
        game.SetFocus(true);
        game.Seconds(40.5f); // A frame is a hair short of 1/60 s, so a whole 40 s is played a little over.

        game.Player.UnlockFood(FoodId.Taco);
        game.Player.UnlockBoat(BoatId.Shark);
        // Taken before the relaunch, so that the stamps as made and the stamps as loaded are each
        // compared with the expected one.
        var written = (game.Player.LastUnlockFoodTime, game.Player.LastUnlockFishTime);
        game.SetFocus(false); // As closing the window does.
        game.Relaunch();

        // 61 s before the spell away and 40 s after it; the 100 s away are no play.
        var stamp = new UnlockTime(61 + 40, 0);
        Assert.Equal((stamp, stamp), written);
        Assert.Equal((stamp, stamp, 101), (game.Player.LastUnlockFoodTime, game.Player.LastUnlockFishTime, game.Player.TotalPlayTime));
    }

    [Fact]
    public void Losing_the_focus_on_the_studio_screen_touches_nothing()
    {
        using var game = new Playthrough(Gallery);

        // No frame has run yet, so there is no player to book time for. The hour is far beyond the
        // 300 s that would start a new session, and still no key may appear.
        game.SetFocus(false);
        game.Host.Now += TimeSpan.FromHours(1);
        game.SetFocus(true);

        Assert.Empty(game.Stage.Saves.Keys);
    }

    /// <summary>
    /// An underscore and an encoding suffix are accepted, and a language without a translation
    /// falls back to English. For Chinese the script counts along with the region: TW gives
    /// ChineseGuoYu with Hant and ChineseTrad without it.
    /// </summary>
    [Theory]
    [InlineData("de-AT", AvailableLanguage.German)]
    [InlineData("pt_BR.UTF-8", AvailableLanguage.Portuguese)]
    [InlineData("tr-TR", AvailableLanguage.English)]
    [InlineData("zh-TW", AvailableLanguage.ChineseTrad)]
    [InlineData("zh-Hant-TW", AvailableLanguage.ChineseGuoYu)]
    [InlineData("zh-Hant-MO", AvailableLanguage.ChineseTrad)]
    [InlineData("zh-Hans-HK", AvailableLanguage.ChineseSimp)]
    public void Only_the_first_run_takes_the_systems_language(string locale, AvailableLanguage expected)
    {
        using var game = new Playthrough(host: new HeadlessHost { Locale = locale });

        // A second reading of the system's language would now give French, so the expected value
        // can only come from the first run.
        game.Host.Locale = "fr-FR";
        game.Restart();

        Assert.Equal(expected, game.App.CurrentLanguage());
    }

    [Theory]
    [InlineData("NoFog", "widgets", null)]
    [InlineData("NoFrog", null, "no flag \"NoFrog\"")]
    [InlineData("NoFog", "gadgets", "no scene \"gadgets\"")]
    [InlineData("NoFog", "widgets:3", "use widgets")]
    public void Bad_options_are_named(string flag, string? scene, string? complaint)
    {
        var fault = new LaunchOptions { Flags = new Dictionary<string, bool> { [flag] = true }, Scene = scene }.FindFault();

        // FindFault returns null for good options. This line carries the case without a complaint,
        // since the empty text looked for below is contained in every string.
        Assert.Equal(complaint is null, fault is null);
        Assert.Contains(complaint ?? "", fault ?? "");
    }

    [Fact]
    public void The_engine_trials_answer_their_keys()
    {
        using var game = Playthrough.InScene("engine");
        var trials = game.Showing<EngineTrials>().Single();

        // The presses go in one at a time and in this order. The log is compared only at its end,
        // so what the last keys cause must come last.
        Array.ForEach([Key.A, Key.A, Key.S, Key.Z, Key.Space], game.Press);

        Assert.Equal(2, trials.Pool.LentOut);
        Assert.EndsWith("OnDisable OnDisable OnDisable", trials.RecentLog.Text);
    }
}
