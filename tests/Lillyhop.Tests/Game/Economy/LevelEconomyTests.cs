/*
 * Plays small sketched boards to their end and checks what is booked for the player. Two levels
 * share one layout and differ in their goal, so the same click at the bottom left wins one and
 * only costs a step in the other. Tests start from counters that are not zero, so that overwriting
 * a value instead of adding to it is caught. Where a result must last, the game is restarted or
 * relaunched and the values are read from the new player.
 */
using Lillyhop.Tests.Game.Board;

namespace Lillyhop.Tests.Game.Economy;

/// <summary>What a level takes and gives: hearts, power-ups, steps, stars and the progress that it books, always on top of a wallet.</summary>
public sealed class LevelEconomyTests : BoardTest
{
    /// <summary>A click on the red pair at the bottom left wins it.</summary>
    private static readonly ThreeMatchLevelData WonInOne =
        WithGoal(BoardSketch.Of("b g b g/g b g b/r r b g"), ThreeMatchGoal.BlockGoal_Normal_Red, 2);

    /// <summary>Wants more red than there is, so that a click on its red pair costs a step and wins nothing.</summary>
    private static readonly ThreeMatchLevelData LostInOne =
        WithGoal(BoardSketch.Of("b g b g/g b g b/r r b g"), ThreeMatchGoal.BlockGoal_Normal_Red, 5);

    [Fact]
    public void Each_star_is_earned_at_exactly_its_score_and_not_a_point_before()
    {
        var level = WonInOne with { EraseCountPerStepToThreeStar = 2.5f, StepLimit = 20, TwoStarPercentage = 0.6f, OneStarPercentage = 0.3f };
        using var game = Play(level);
        var board = game.Board;
        // 2.5 blocks a step over 20 steps at 120 points each make 6000 for three stars; 60 and 30
        // percent of that are 3600 and 1800.
        Assert.Equal((1800, 3600, 6000), (board.OneStarRequireScore, board.TwoStarRequireScore, board.ThreeStarRequireScore));

        var stars = new List<int>();
        foreach (var score in new[] { 1799, 1800, 3599, 3600, 5999, 6000, 9000 })
        {
            // The board only takes an increase, so the difference is passed to land exactly on
            // each score; from 1799 to 1800 that is a single point.
            board.IncreaseScoreBy(score - board.CurrentScore);
            stars.Add(board.CurrentStar);
        }

        Assert.Equal([0, 1, 1, 2, 2, 3, 3], stars);
        Assert.Equal(9000, board.CurrentScore);
    }

    /// <summary>
    /// A win adds a heart only below five: 4 becomes 5, 5 stays, and 7 is not cut back. A loss
    /// takes none at this point. The streak grows in its own direction and starts over at 1 or -1
    /// when the result turns, as from -2 to 1 and from 2 to -1.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 3, 5, 4)]
    [InlineData(true, 5, -2, 5, 1)]
    [InlineData(true, 7, 0, 7, 1)]
    [InlineData(false, 4, 2, 4, -1)]
    [InlineData(false, 2, -2, 2, -3)]
    public void A_level_books_its_end_on_top_of_what_was_there_and_keeps_it(
        bool isWon, int hearts, int streak, int heartsAfter, int streakAfter)
    {
        using var game = Play(isWon ? WonInOne : LostInOne, save =>
        {
            (save.HeartCount, save.WinLoseSequence, save.CurrentDifficulty) = (hearts, streak, 4);
            (save.TotalGameCount, save.CompleteGameCount, save.DeadCount) = (7, 6, 2);
            (save.CurrentPlayerData.CurrentLevelId, save.CurrentPlayerData.PlayBgmCount) = (7, 4);
            save.LastExitGameplayData.MoveStep = 0;
        });
        var collected = new List<int>();
        EventManager.OnPlayerCollectStarEventHandler.Add(collected.Add);
        // The level opens with five steps on top of its limit, and opening it has already moved
        // the music count from 4 to 5.
        Assert.Equal((game.Board.LevelData.StepLimit + 5, 5), (game.Board.StepsLeft, game.Player.CurrentPlayerData.PlayBgmCount));
        if (!isWon)
        {
            // Leaves one step, so that the click on the red pair, which cannot meet the goal of
            // five, ends the level as lost.
            game.Board.StepsLeft = 1;
        }

        game.PlayMove(0, 0);
        game.Until(() => game.ShowsResult);
        // Read before the restart, which takes this board away.
        var stars = game.Board.CurrentStar;
        game.Restart();
        game.Until(() => !game.App.IsLoading);

        var (player, exit) = (game.Player, game.Player.LastExitGameplayData);
        // Each end counts as one more game, 7 to 8, and raises either the wins or the losses,
        // never both.
        Assert.Equal((8, isWon ? 7 : 6, isWon ? 2 : 3), (player.TotalGameCount, player.CompleteGameCount, player.DeadCount));
        Assert.Equal((isWon ? 8 : 7, isWon ? 5 : 4), (player.CurrentPlayerData.CurrentLevelId, player.CurrentDifficulty));
        Assert.Equal((heartsAfter, streakAfter), (player.HeartCount, player.WinLoseSequence));
        Assert.Equal((isWon, stars, 0), (exit.Victory, exit.StarEarnedThisGame, exit.MoveStep));
        // The star event comes once on a win, with the stars of that game, and not at all on a
        // loss.
        Assert.Equal(isWon ? [stars] : [], collected);
    }

    [Fact]
    public void A_last_step_spent_before_the_golden_frogs_steps_arrive_is_not_a_loss()
    {
        // Started with OnBoard so that the level still shows its single step at the first move,
        // before the five extra ones have been added.
        using var game = Playthrough.OnBoard(LostInOne with { StepLimit = 1 }, save => save.TotalGameCount = 3);
        game.AwaitMove();
        Assert.Equal(1, game.Board.StepsLeft);

        game.ClickCell(0, 0);
        game.Seconds(6);

        // One step less one spent plus five makes 5. No result is shown, and the count of games is
        // still 3, so no end was booked.
        Assert.Equal((5, false, 3), (game.Board.StepsLeft, game.ShowsResult, game.Player.TotalGameCount));
    }

    [Fact]
    public void A_skip_after_the_first_blasts_of_the_bonus_pays_only_the_rest_of_its_prediction()
    {
        using var game = Play(WonInOne);
        game.ClickCell(0, 0);
        game.Until(() => game.Board.Converting.IsHeld);
        // The red pair alone gives 2 * 120 = 240, so a higher score means that the first blast of
        // the bonus has been counted.
        game.Until(() => game.Board.CurrentScore > 240);
        Assert.False(game.ShowsResult);

        // As a tap would, but between frames, so that the blast on its way adds nothing yet.
        game.Board.SkipWinningErasing();
        var skipped = game.Board.CurrentScore;
        game.Seconds(10);

        // The total is 240 + 7200 = 7440. Adding the whole prediction on top of the blasts already
        // counted would exceed it.
        Assert.Equal((true, 240 + (12 * (3 + 2) * 120)), (game.ShowsResult, skipped));
    }

    [Fact]
    public void A_player_past_the_last_level_stays_there_after_a_restart()
    {
        using var game = Playthrough.InScene("widgets");
        game.Player.CurrentPlayerData.CurrentLevelId = 40;

        game.Player.CurrentPlayerData.ResetToMaxLevelId();
        game.Relaunch();

        Assert.Equal(107, game.Player.CurrentPlayerData.CurrentLevelId); // One past the last level, 106.
    }

    [Theory]
    [InlineData(3, 1, 2)]
    [InlineData(1, 1, 0)]
    [InlineData(3, 0, 3)]
    [InlineData(0, 1, 0)]
    public void A_retry_costs_a_heart_once_a_level_has_been_won_and_needs_one(int hearts, int wins, int heartsAfter)
    {
        using var game = Play(LostInOne, save => (save.HeartCount, save.CompleteGameCount, save.TotalGameCount) = (hearts, wins, 3));
        // Kept to tell later whether the retry opened a new level: a refused one leaves the same
        // host in place.
        var firstHost = game.RunHost;
        game.Board.StepsLeft = 1;
        game.PlayMove(0, 0);
        game.Until(() => game.ShowsResult);
        if (wins > 0)
        {
            // Whoever sees the offer of steps for gems can also turn it down.
            game.Until(() => game.LevelHud.ThreeMatchLoseResult.CloseButton!.Scale == 1, 5);
        }

        game.RunHost.RestartGameLevel();
        game.AwaitLevel();

        // A retry without hearts is refused even though it would cost just one; with no win yet,
        // all three hearts are kept and the level still restarts.
        Assert.Equal(hearts > 0, firstHost != game.RunHost);
        Assert.Equal(heartsAfter, game.Player.HeartCount);
        game.Restart();
        game.Until(() => !game.App.IsLoading);
        Assert.Equal(heartsAfter, game.Player.HeartCount);
    }

    [Theory]
    [InlineData(PowerupId.shovel)]
    [InlineData(PowerupId.stick)]
    [InlineData(PowerupId.water)]
    [InlineData(PowerupId.tornado)]
    public void A_power_up_costs_one_of_its_own_kind_and_the_shovel_nothing_on_a_booster(PowerupId used)
    {
        // The goal of 60 is more than the 49 cells of the board hold, so the click with the
        // power-up cannot win the level and end it.
        var level = WithGoal(Square(7, (3, 3, "X")), ThreeMatchGoal.BlockGoal_Normal_Red, 60);
        using var game = Play(level, save =>
        {
            save.CompleteGameCount = 20;
            GameConstants.ItemArray.AllPowerIds.ToList().ForEach(id => save.CurrentPlayerData.PowerupCount[id] = 3);
        });
        // Taken before use, so that the count shown on the button is checked along with the count
        // owned.
        var slot = game.LevelHud.PowerupBar.PowerupButtons[PowerupBar.SlotOf(used)];
        game.PressPowerup(used);
        if (used == PowerupId.shovel)
        {
            game.ClickCell(3, 3);
            game.Seconds(1);
            // After the click on the booster the shovel is still in hand and unpaid, which lets
            // the next click use it on an ordinary block.
            Assert.Equal((true, 3), (game.Board.TryingToUsePowerup, game.Player.CurrentPlayerData.PowerupCount[used]));
        }

        game.ClickCell(0, 0);
        game.AwaitMove();

        var owned = game.Player.CurrentPlayerData.PowerupCount;
        Assert.Equal(("2", false), (slot.CountText.Text, game.Board.TryingToUsePowerup));
        // Compares all kinds, so that a charge to the wrong one is caught as well as a missing
        // one.
        Assert.Equal(GameConstants.ItemArray.AllPowerIds.Select(id => id == used ? 2 : 3), GameConstants.ItemArray.AllPowerIds.Select(id => owned[id]));
        game.Restart();
        game.Until(() => !game.App.IsLoading);
        Assert.Equal(2, game.Player.CurrentPlayerData.PowerupCount[used]);
    }
}
