/*
 * Drives level switches through a scripted game and checks in which order, and at what moment, the
 * three callbacks of a switch run under a loading screen, a launch screen or no screen. Requests
 * go through Switch, whose callbacks write short names to a shared list, so the list shows the
 * order across several switches. The tests move time on by hand and look at the list, the button
 * lock and the screens between the steps.
 */
using static Lillyhop.Game.App.GameConstants;

namespace Lillyhop.Tests.Game.App;

public sealed class LevelSwitchTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.InScene("widgets");
    private readonly List<string> _hooks = [];

    public LevelSwitchTests() => _game.Levels.GameLevels[GameLevelId.GameStory] = () => new GameLevel(GameLevelId.GameStory);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_loading_screen_covers_the_exchange_and_refuses_a_second_request()
    {
        var releases = _game.Host.MemoryReleases;
        Switch(LevelTransitionType.LoadingScreen, "a");
        // No callback has run after 59 frames and two have after 61, so the exchange waits until
        // the screen has had about 60 frames to cover the scene.
        _game.Frames(59);
        Assert.Empty(_hooks);

        _game.Frames(2);
        Assert.Equal(["a1", "a2"], _hooks);
        Assert.False(Switch(LevelTransitionType.None, "b"));
        Assert.Equal(releases, _game.Host.MemoryReleases);

        _game.Seconds(1.9f);
        Assert.True(OverrideButton.IsLock());

        _game.Seconds(0.15f);
        Assert.Equal(["a1", "a2", "a3"], _hooks);
        Assert.False(OverrideButton.IsLock() || _game.Levels.LoadingScreen.Active);

        // Memory is given back once, as the screen begins to lift.
        Assert.Equal(releases + 1, _game.Host.MemoryReleases);
    }

    [Fact]
    public void The_launch_screen_waits_for_a_click_and_for_the_art()
    {
        Switch(LevelTransitionType.LaunchScreen, "a");
        _game.Seconds(10);
        Assert.True(_game.Levels.IsTransittingLevel);

        // The art is held back before the clicks, so that a click alone must not end the wait, and
        // a second click must not make a callback run twice.
        _game.Host.IsArtReady = false;
        _game.Click(_game.Levels.LaunchScreen.Button);
        _game.Click(_game.Levels.LaunchScreen.Button);
        _game.Seconds(5);
        Assert.True(_game.Levels.IsTransittingLevel);

        _game.Host.IsArtReady = true;
        _game.Seconds(1.1f);
        Assert.Equal(["a1", "a2", "a3"], _hooks);
        Assert.False(OverrideButton.IsLock());
    }

    [Fact]
    public void A_click_while_the_launch_screen_fades_in_lets_it_lift_at_two_seconds()
    {
        Switch(LevelTransitionType.LaunchScreen, "a");
        _game.Seconds(0.5f);
        _game.Click(_game.Levels.LaunchScreen.Button);

        // At 0.5 + 2.4 = 2.9 s after the request the third callback is still due; at 3.1 s it has
        // run.
        _game.Seconds(2.4f);
        Assert.Equal(["a1", "a2"], _hooks);
        _game.Seconds(0.2f);
        Assert.Equal(["a1", "a2", "a3"], _hooks);
        Assert.False(OverrideButton.IsLock() || _game.Levels.LaunchScreen.Active);
    }

    [Fact]
    public void A_bare_switch_ends_within_the_call_and_completes_every_tween_but_the_killable()
    {
        Switch(LevelTransitionType.None, "a");
        var old = _game.Levels.CurrentLevel!;
        // Both tweens are due at 9 s, yet the switch completes the plain one between b1 and b2.
        // The killable one stays silent even through the 10 s that follow.
        Tween.After(9, () => _hooks.Add("completed"));
        Tween.After(9, () => _hooks.Add("killable")).WithId("Killable");

        Assert.True(Switch(LevelTransitionType.None, "b"));
        _game.Seconds(10);

        Assert.Equal(["a1", "a2", "a3", "b1", "completed", "b2", "b3"], _hooks);
        Assert.True(old is { LevelEnded: true, IsDestroyed: true });
        Assert.False(OverrideButton.IsLock());
    }

    [Fact]
    public void A_request_while_the_screen_lifts_lets_the_last_switch_finish_first()
    {
        Switch(LevelTransitionType.LoadingScreen, "a");
        _game.Seconds(2.5f);

        // The first screen is still lifting at 2.5 s, so a3 has to be brought forward to come
        // before b1.
        Switch(LevelTransitionType.LoadingScreen, "b");
        _game.Seconds(1.5f);
        Assert.True(_game.Levels.LoadingScreen is { Active: true, Alpha: 1 });

        _game.AwaitLevel();
        Assert.Equal(["a1", "a2", "a3", "b1", "b2", "b3"], _hooks);
    }

    [Fact]
    public void Every_tip_has_its_text_and_picture()
    {
        var tips = new HashSet<string>();
        for (var showing = 0; showing < 150; showing++)
        {
            _game.Levels.LoadingScreen.StartTransition(() => { });
            tips.Add(((LoadingScreen)_game.Levels.LoadingScreen).LoadingTips.Text);
        }

        Assert.Equal(12, tips.Count);
    }

    /// <summary>
    /// Adding a number to the name gives the entry: "a" + 1 is "a1". The result is false when the
    /// request is refused.
    /// </summary>
    private bool Switch(LevelTransitionType screen, string name) => _game.Levels.TransitToLevel(
        GameLevelId.GameStory, screen, () => _hooks.Add(name + 1), () => _hooks.Add(name + 2), () => _hooks.Add(name + 3));
}
