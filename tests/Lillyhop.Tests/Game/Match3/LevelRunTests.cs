/*
 * Plays levels from their opening to a win, a loss or a retry, and checks the popups, the player's
 * record and the reports against each other. A test starts in a level scene with an adjusted save,
 * reaches its result with PlayToResult, RunOutOfSteps or single clicks, and then reads the run
 * through RunHost and the screen through LevelHud. A retry or a return to the map replaces the
 * level, so a test waits with AwaitLevel before it looks at the new one. Board clicks in mid-level
 * wait for the player's turn first.
 */
namespace Lillyhop.Tests.Game.Match3;

/// <summary>A level from its start to its result, through the HUD and its popups.</summary>
public class LevelRunTests
{
    /// <summary>Has no intro and no lesson, and goals that a few steps cannot reach.</summary>
    private const string PlainLevel = "level:8";

    /// <summary>
    /// A win gives a heart back but five is the ceiling, so 5 stays 5. A losing streak of -2 does
    /// not climb to -1 but starts afresh at 1, while a winning streak of 3 grows to 4.
    /// </summary>
    [Theory]
    [InlineData(2, -2, 3, 1)]
    [InlineData(5, 3, 5, 4)]
    public void Winning_the_first_level_is_booked_once_and_leads_to_the_map(int hearts, int streak, int heartsAfter, int streakAfter)
    {
        using var game = Playthrough.InScene("level:1", save => (save.HeartCount, save.WinLoseSequence) = (hearts, streak));
        Assert.True(game.LevelHud.PopupStartMission.IsFocus);

        game.PlayToResult();
        var (level, popup) = (game.RunHost.ThreeMatchLevel, game.LevelHud.ThreeMatchWinResult);
        // The popup grows its parts in one after another; the button at full scale shows that the
        // score and stars can be read.
        game.Until(() => popup.BackToMapButton.Scale == 1);

        Assert.Equal(($"{level.CurrentScore}", level.CurrentStar), (popup.ScoreText.Text, popup.StarFills.Count(star => star.Active)));
        Assert.Equal(level.CurrentStar, game.LevelHud.ThreeMatchGoalSlider.StarFillImages.Count(star => star.Active));
        Assert.All(game.LevelHud.MissionIcons.Where(icon => icon.Active), icon => Assert.True(icon.Tick.Active));
        Assert.Equal((1, 1, 2), (game.Player.TotalGameCount, game.Player.CompleteGameCount, game.Player.CurrentPlayerData.CurrentLevelId));
        Assert.Equal((heartsAfter, streakAfter), (game.Player.HeartCount, game.Player.WinLoseSequence));

        game.Click(popup.BackToMapButton);
        game.AwaitLevel();
        Assert.Equal(GameConstants.GameLevelId.MainMenu, game.Levels.CurrentLevel?.LevelId);
        // Checked after the return to the map, so a second report sent on leaving would be caught
        // as well.
        Assert.Equal("win", (string?)Assert.Single(game.Reports(EventId.end_game))["end_game_state"]);
    }

    [Fact]
    public void The_first_lesson_lights_one_pair_and_then_points_at_the_goals()
    {
        using var game = Playthrough.InScene("level:1");
        var level = game.RunHost.ThreeMatchLevel;
        game.ClickWhenFree(game.Bubble.OKButton);
        game.AwaitPlayersTurn();
        var lit = level.ClickableCells.Select(cell => level.GetBlockAtIndex(cell.Row, cell.Col)!).ToHashSet();
        // The lit cells must be one whole tap group: a stray lit block or a missing member breaks
        // the equality.
        Assert.True(lit.SetEquals(level.GetTapGroup(lit.First())));

        game.Click(lit.First());
        game.AwaitPlayersTurn();

        Assert.True(game.Masks.IsShowingGoalMission);
        Assert.False(game.Bubble.MessageText.ScreenRect.Overlaps(game.LevelHud.GoalArea));
    }

    [Fact]
    public void The_score_ability_is_counted_on_top_of_the_plain_score()
    {
        using var game = Playthrough.InScene("level:1", save => save.FrogAbilitys[save.CurrentFrogId] = AbilityId.ExtraAddGameScore);
        game.PlayToResult();
        var (score, text) = (game.RunHost.ThreeMatchLevel.CurrentScore, game.LevelHud.ThreeMatchWinResult.ScoreText);

        game.Seconds(1.3f);
        // The counter first rests on the score without the bonus, then moves on to the total. A
        // final score of 1100 shows as 1000 and later as 1100(+10%).
        Assert.Equal($"{MathF.Round(score / 1.1f)}", text.Text);
        game.Seconds(4);
        Assert.Equal($"{score}(+10%)", text.Text);
    }

    [Theory]
    [InlineData(AbilityId.None, new[] { 50, 100, 150 })]
    [InlineData(AbilityId.TwentyPercentReviveCost, new[] { 45, 90, 135 })]
    public void Revives_get_dearer_until_the_gems_run_out_and_the_video_works_once(AbilityId ability, int[] prices)
    {
        // The gems are the exact sum of the three prices, 300 or 270, so the last paid revive
        // leaves none and the fourth attempt must fail. With the ability each price is a tenth
        // lower.
        using var game = Playthrough.InScene(
            PlainLevel, save => (save.GemCount, save.FrogAbilitys[save.CurrentFrogId]) = (prices.Sum(), ability));
        var (level, popup) = (game.RunHost.ThreeMatchLevel, game.LevelHud.ThreeMatchLoseResult);
        game.RunOutOfSteps();
        game.ClickWhenFree(popup.WatchAdButton);
        game.SkipIntermission();
        // A video broken off gives no steps and leaves the popup open, so the offer can still be
        // taken.
        Assert.Equal((0, true), (level.StepsLeft, popup.IsFocus));
        game.ClickWhenFree(popup.WatchAdButton);
        game.WatchIntermission();
        Assert.Equal(5, level.StepsLeft);

        foreach (var price in prices)
        {
            game.RunOutOfSteps();
            var gems = game.Player.GemCount;
            // The one video is used up by now, so from here on only the gem button remains.
            Assert.Equal((false, $"{price}"), (popup.WatchAdButton.Active, popup.PayButton.Caption.Text));
            game.ClickWhenFree(popup.PayButton);
            Assert.Equal((gems - price, "5"), (game.Player.GemCount, game.LevelHud.ThreeMatchStepLeft.Text));
        }

        game.RunOutOfSteps();
        game.ClickWhenFree(popup.PayButton);
        Assert.Equal((0, NotificationId.NotEnoughSteps), (level.StepsLeft, game.Messages.TemporarySalesPopup.Shortage));
        // Steps ran out five times: once before the video, three times before a paid revive and
        // once at the end. Each is booked as a game and a loss, even if a revive followed.
        Assert.Equal((5, 5), (game.Player.TotalGameCount, game.Player.DeadCount));
    }

    [Fact]
    public void A_new_player_who_loses_can_only_retry_and_pays_nothing()
    {
        using var game = Playthrough.InScene(PlainLevel, save => (save.TotalGameCount, save.HeartCount) = (1, 3));
        // The host is kept from before the retry, because RunHost gives the new level's host
        // afterwards and the two are compared.
        var (firstHost, popup) = (game.RunHost, game.LevelHud.BackToMapPopup);
        game.RunOutOfSteps();
        Assert.Equal((true, false, false), (popup.IsFocus, popup.CloseButton!.Active, game.LevelHud.ThreeMatchPause.QuitButton.Active));

        game.ClickWhenFree(popup.RetryButton);
        game.AwaitLevel();

        Assert.NotSame(firstHost, game.RunHost);
        Assert.Equal(3, game.Player.HeartCount);
    }

    [Fact]
    public void Retrying_needs_a_heart_and_drops_the_starter_boosters()
    {
        using var game = Playthrough.InScene(PlainLevel, save => save.HeartCount = 0);
        var (shop, retry) = (game.Messages.TemporarySalesPopup, game.LevelHud.BackToMapPopup.RetryButton);
        game.RunOutOfSteps();
        // A booster is put into the running game so that the retry has something to drop.
        game.RunHost.CurrentGameplayData.HasColorBoomBooster = true;
        game.ClickWhenFree(game.LevelHud.ThreeMatchLoseResult.CloseButton!);
        game.ClickWhenFree(retry);
        // Without a heart the retry opens the shop instead, and the level stays where it is.
        Assert.False(game.Levels.IsTransittingLevel);

        game.ClickWhenFree(shop.WatchAdAddEnergyButton);
        game.WatchIntermission();
        game.ClickWhenFree(shop.CloseButton!);
        game.ClickWhenFree(retry);
        game.AwaitLevel();

        // The video's heart is spent at once on the retry, which is why the count is back at 0 in
        // a game that is running.
        Assert.Equal((0, false), (game.Player.HeartCount, game.RunHost.GameplayEnded));
        Assert.Empty(game.RunHost.CurrentGameplayData.StarterBoosters);
    }

    [Fact]
    public void Giving_up_in_the_middle_of_a_round_books_one_loss()
    {
        using var game = Playthrough.InScene(PlainLevel, save => save.WinLoseSequence = 2);
        game.AwaitPlayersTurn();
        game.ClickBiggestGroup();
        game.Click(game.LevelHud.PauseButton);
        game.ClickWhenFree(game.LevelHud.ThreeMatchPause.QuitButton);
        // The first quit is already under way while the blocks are still settling, so a second one
        // is refused and cannot book another loss.
        Assert.False(game.RunHost.TryQuit());
        game.Seconds(8);

        // A loss ends the winning streak of 2 outright and starts the losing count at -1.
        Assert.Equal((1, 1, -1), (game.Player.TotalGameCount, game.Player.DeadCount, game.Player.WinLoseSequence));
        Assert.Equal((true, false), (game.LevelHud.BackToMapPopup.IsFocus, game.LevelHud.ThreeMatchLoseResult.IsFocus));
        Assert.Equal(0, game.RunHost.ThreeMatchLevel.StepsLeft);
    }

    [Fact]
    public void The_pause_panel_covers_the_board_saves_its_switches_and_closes_by_its_own_button()
    {
        using var game = Playthrough.InScene(PlainLevel);
        var pause = game.LevelHud.ThreeMatchPause;
        game.AwaitPlayersTurn();
        // Losing the window's focus and regaining it must not open the pause panel by itself.
        game.SetFocus(false);
        game.SetFocus(true);
        Assert.False(pause.IsFocus);

        game.Click(game.LevelHud.PauseButton);
        // This click lands while the panel is open. The score of 0 at the end proves that the
        // board never received it.
        game.ClickBiggestGroup();
        game.ClickWhenFree(pause.MusicToggle);
        game.ClickWhenFree(game.LevelHud.PauseButton);
        game.Seconds(1);

        Assert.Equal((false, false, true), (pause.IsFocus, game.Player.MusicOn, game.Player.SoundOn));
        Assert.Equal(0, game.RunHost.ThreeMatchLevel.CurrentScore);
    }

    [Fact]
    public void The_board_waits_for_the_tongue_even_when_it_has_no_way_to_go()
    {
        using var game = Playthrough.InScene(PlainLevel);
        game.Seconds(3);
        var (frog, interrupting, arrivals) = (FrogRuntime.Instance, game.RunHost.ThreeMatchLevel.Interrupting, 0);

        // The target is the mouth itself, a distance of zero, where working out a direction could
        // divide by zero; hence the finite check at the end. The board is held at 0.25 seconds and
        // released, with one arrival, by 0.35.
        frog.MoveTongue(frog.MouthPosition, () => arrivals++);
        game.Seconds(0.25f);
        Assert.Equal((1, 0), (interrupting.Count, arrivals));
        game.Seconds(0.1f);
        Assert.Equal((0, 1), (interrupting.Count, arrivals));
        game.Seconds(0.5f);
        Assert.False(frog.TongueHead.Active);
        Assert.True(float.IsFinite(frog.MouthPosition.Length()));
    }

    [Fact]
    public void A_goal_that_rises_again_shows_its_number_again()
    {
        using var game = Playthrough.InScene(PlainLevel);
        var (level, icon) = (game.RunHost.ThreeMatchLevel, game.LevelHud.MissionIcons[0]);

        // The goal is overshot by one, so an amount of 10 goes to -1 and the icon shows its tick.
        // Adding 3 then gives 2, which shows that the overshoot is kept and not cut off at zero.
        level.UpdateWinningGoal(icon.CurrentGoal!.Goal, -icon.CurrentGoal.Amount - 1);
        icon.ChangeValue();
        Assert.Equal((true, false), (icon.Tick.Active, icon.MissionTargetText.Active));

        level.UpdateWinningGoal(icon.CurrentGoal.Goal, 3);
        icon.ChangeValue();
        Assert.Equal((false, true, "2"), (icon.Tick.Active, icon.MissionTargetText.Active, icon.MissionTargetText.Text));
    }
}
