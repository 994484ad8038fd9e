/*
 * Follows a level to its end: won with a bonus, skipped, revived, quit or restarted in the middle
 * of a blast. Play hands over a board with its full 25 steps, so the step counts below start
 * there. TotalGameCount shows whether an ending was booked, and it must stay 0 after a quit or a
 * restart, even though the old board may still have had work under way.
 */
namespace Lillyhop.Tests.Game.Board;

public class EndingTests : BoardTest
{
    /// <summary>
    /// The two reds in the bottom left corner are the whole goal, so one tap at 0, 0 wins.
    /// </summary>
    private static readonly ThreeMatchLevelData WonInOne =
        WithGoal(BoardSketch.Of("b g b g/g b g b/r r b g"), ThreeMatchGoal.BlockGoal_Normal_Red, 2);

    [Fact]
    public void The_bonus_turns_a_step_into_a_rocket_for_each_normal_block_and_fires_them()
    {
        using var game = Play(WonInOne);

        game.PlayMove(0, 0);

        Assert.True(GameplayUI.Instance.ThreeMatchWinResult.IsFocus);
        // The winning tap leaves 24 steps, and each of the 12 blocks on the refilled board takes
        // one for its rocket.
        Assert.Equal(24 - 12, game.Board.StepsLeft);
        // Two reds and 12 bonus blocks are the least that can pay. Random refills may add more, so
        // there is no upper limit.
        Assert.InRange(game.Board.CurrentScore, 14 * 120, int.MaxValue);
        Assert.Empty(game.Board.GetAttachedBlocks(null, BlockKinds.Boosters));
    }

    // The two reds score 240, and the bonus is foretold as 120 for each of the 12 blocks on the board times its 3 rows and half
    // its 4 columns, 7200. The first frog adds a tenth of the 7440.
    [Theory]
    [InlineData(AbilityId.None, 7440)]
    [InlineData(AbilityId.ExtraAddGameScore, 8184)]
    public void A_skip_after_the_first_second_pays_the_prediction_and_the_frogs_share(AbilityId ability, int score)
    {
        using var game = Play(WonInOne);
        game.Player.FrogAbilitys[game.Player.CurrentFrogId] = ability;
        game.ClickCell(0, 0);
        game.Until(() => game.Board.Converting.IsHeld);

        game.ClickCell(0, 0);
        // A tap in the first second of the bonus is ignored. The same tap 1.5 s later skips it.
        Assert.False(game.ShowsResult);
        game.Seconds(1.5f);
        game.ClickCell(0, 0);
        game.Seconds(10);

        Assert.True(game.ShowsResult);
        Assert.Equal(score, game.Board.CurrentScore);
        // The skipped bonus and the result must together book the game once.
        Assert.Equal(1, game.Player.TotalGameCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_that_wants_nothing_is_won_with_its_bonus(bool fromEditor)
    {
        // An empty goal list is fulfilled from the start, so no move is played here.
        var level = Square(5) with { WinningGoals = [] };
        using var game = fromEditor ? Playthrough.InScene($"editor:{level.LevelId}") : Playthrough.OnBoard(level);
        if (fromEditor)
        {
            // The draft has to be in the library before Play is clicked, since the editor was
            // opened with only the level's id.
            LevelLibrary.Instance.UseDraft(level);
            game.Click(ThreeMatchLevelEditor.Instance.PlayButton);
        }

        game.Until(() => game.ShowsResult, seconds: 60);

        // Twenty-five blocks take the twenty steps and the frog's five, which arrive after the level has been won.
        Assert.Equal((true, 0), (GameplayUI.Instance.ThreeMatchWinResult.IsFocus, game.Board.StepsLeft));
    }

    [Fact]
    public void The_last_step_can_still_win()
    {
        using var game = Play(WithGoal(BoardSketch.Of("S g/r g/r b"), ThreeMatchGoal.BlockGoal_EraseAtBottomSmall_None, 1));
        // Makes the next tap the last. The S comes down to the bottom only after that step is
        // spent, so failure may not be declared before the blocks have settled.
        game.Board.StepsLeft = 1;

        game.PlayMove(0, 0);

        Assert.True(GameplayUI.Instance.ThreeMatchWinResult.IsFocus);
    }

    [Fact]
    public void A_revive_on_a_board_without_a_move_shuffles_it()
    {
        using var game = Play("Ib Ib Ib b g/r r Ib g b");
        game.Board.StepsLeft = 1;
        game.PlayMove(0, 0);
        // Both facts are conditions for the test: with a move still on the board, the revive would
        // have no reason to shuffle.
        Assert.Equal((true, false), (game.Board.HasFailedLevel(), game.Board.IsLevelSolvable()));

        game.Board.AddExtraStep(5);
        game.Seconds(2);

        Assert.Equal((ThreeMatchLevelStatus.WaitingForErase, true), (game.Board.LevelStatus, game.Board.IsLevelSolvable()));
    }

    [Fact]
    public void No_ending_follows_a_quit_even_if_the_running_round_reaches_the_goal()
    {
        using var game = Play(WithGoal(BoardSketch.Of("b b g y g/r r r r r"), ThreeMatchGoal.BlockGoal_Normal_Red, 5));
        game.ClickCell(0, 0);

        // The tap's round is still running here. A second quit is refused.
        Assert.True(game.Board.TryQuit());
        Assert.False(game.Board.TryQuit());
        game.Seconds(20);

        // The round goes on to erase all five reds, so the goal is reached after the quit, and
        // still no game is counted. No steps remain.
        Assert.Equal((true, 0, 0), (game.Board.AreAllGoalsReached(), game.Board.StepsLeft, game.Player.TotalGameCount));
    }

    [Theory]
    [InlineData("Cr", "H")]
    [InlineData("Cr", "Cb")]
    [InlineData("X", "V")]
    [InlineData("X", "X")]
    [InlineData("Cr", "?")]
    public void Leaving_in_the_middle_of_a_blast_is_silent_and_books_nothing(string tapped, string beside)
    {
        // The three moments cut each blast at a different stage, and each needs a fresh game.
        foreach (var seconds in new[] { 0.1f, 0.8f, 1.6f })
        {
            using var game = Play(WithGoal(Square(7, (3, 3, tapped), (4, 3, beside)), ThreeMatchGoal.BlockGoal_Normal_Red, 6));
            var board = game.Board;
            game.ClickCell(3, 3);
            game.Seconds(seconds);

            GameplayManager.Instance.RestartGameLevel();
            // Both boards could otherwise be confused: game.Board must be the new one before its
            // score and steps are read.
            game.Until(() => board.IsDestroyed);
            game.AwaitLevel();
            game.AwaitFullSteps();

            Assert.Equal((0, 25, 0), (game.Board.CurrentScore, game.Board.StepsLeft, game.Player.TotalGameCount));
        }
    }
}
