/*
 * Checks the debug panel: that it is hidden by default, that its cheats change the player, and how
 * its console and difficulty readout keep their lines. All but the first test start the game with
 * the Debug option, then click the panel's buttons or call DebugManager directly.
 * LogDifficultyReason feeds both texts, but the readout shows a reason only once its toggle is on.
 */
namespace Lillyhop.Tests.Game.Services;

public sealed class DebugPanelTests
{
    [Fact]
    public void The_panel_is_out_of_reach_unless_asked_for()
    {
        using var game = Playthrough.InScene("widgets");

        Assert.False(game.CanReach(DebugManager.Instance.MenuButton));
    }

    [Fact]
    public void Every_cheat_works_under_the_click_lock_and_without_a_map_and_deleted_saves_stay_deleted()
    {
        using var game = Playthrough.Started(options: new LaunchOptions { Debug = true, Scene = "widgets" });
        var panel = DebugManager.Instance;
        OverrideButton.ClickLock.Hold();

        game.Click(panel.MenuButton);
        var cheats = panel.HiddenMenu.Descendants<Button>().ToList();
        // The last cheat deletes the save and is kept for later, as it would undo the others.
        // Distinct joins to a plain "2" only if each power-up has gone from one to two.
        cheats[1..^1].ForEach(game.Click);
        // A new player has no gems, shells or tickets, five hearts and one of each power-up.
        Assert.Equal(
            (10000, 10000, 6, 10, "2"),
            (game.Player.GemCount, game.Player.ShellCount, game.Player.HeartCount, game.Player.AirTicketCount,
                string.Join(" ", game.Player.CurrentPlayerData.PowerupCount.Values.Distinct())));

        game.Click(cheats[^1]);
        // Losing the focus between the deletion and the relaunch must not write the old player
        // back.
        game.SetFocus(false);
        game.Relaunch();
        Assert.Equal((0, 5), (game.Player.GemCount, game.Player.HeartCount));
    }

    [Fact]
    public void The_console_keeps_the_last_21_lines()
    {
        using var game = Playthrough.Started(options: new LaunchOptions { Debug = true, Scene = "widgets" });
        for (var line = 1; line <= 22; line++)
        {
            DebugManager.Instance.LogDifficultyReason($"line {line}");
        }

        Assert.StartsWith("\n [Log] : line 2\n", DebugManager.Instance.ConsoleText.Text);
        Assert.Equal("", DebugManager.Instance.DifficultyLogText.Text);
    }

    [Fact]
    public void With_the_readout_on_every_reason_so_far_shows_for_six_seconds_until_they_are_forgotten()
    {
        using var game = Playthrough.Started(options: new LaunchOptions { Debug = true, Scene = "widgets" });
        var panel = DebugManager.Instance;
        game.Click(panel.MenuButton);
        game.Click(panel.LogToggle);

        panel.LogDifficultyReason("first");
        game.Seconds(4);
        panel.LogDifficultyReason("second");
        game.Seconds(5.5f);
        // The second reason came at 4 seconds and started the six seconds anew, so at 9.5 both
        // still show, already fading.
        Assert.Equal("first\nsecond\n", panel.DifficultyLogText.Text);
        Assert.InRange(panel.DifficultyLogText.Alpha, 0.1f, 0.9f);

        game.Seconds(1);
        Assert.Equal("", panel.DifficultyLogText.Text);
        // The text was emptied but the reasons were kept, so the third brings back the first two
        // at full strength.
        panel.LogDifficultyReason("third");
        Assert.Equal(("first\nsecond\nthird\n", 1f), (panel.DifficultyLogText.Text, panel.DifficultyLogText.Alpha));

        // This call also forgets the reasons, so the fourth stands alone afterwards.
        panel.FadeDifficultyReasonText();
        game.Seconds(5.5f);
        Assert.True(panel.DifficultyLogText.ActiveInTree);
        game.Seconds(0.5f);
        Assert.False(panel.DifficultyLogText.ActiveInTree);
        panel.LogDifficultyReason("fourth");
        Assert.Equal((true, "fourth\n"), (panel.DifficultyLogText.ActiveInTree, panel.DifficultyLogText.Text));
        Assert.Equal("33.3 ms (30 fps)", DebugManager.DescribeFrameTime(1 / 30f));
    }
}
