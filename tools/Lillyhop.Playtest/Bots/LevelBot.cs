namespace Lillyhop.Playtest.Bots;

/// <summary>Plays puzzle levels by clicking, with no power-ups, revives or sight of the refill.</summary>
public abstract class LevelBot
{
    /// <summary>Plays the running level through its intro, lessons and bonus, until its result popup is open.</summary>
    /// <exception cref="PlaytestException">The level hangs, ignores a click, logs an error or is booked more than once.</exception>
    public LevelOutcome Play(Playthrough game)
    {
        var (board, gamesBefore) = (game.Board, game.Player.TotalGameCount);
        var (moves, stepsLeft) = (0, board.StepsLeft);
        while (game.AwaitMove())
        {
            PlayMove(game);
            (moves, stepsLeft) = (moves + 1, board.StepsLeft);
        }

        // A second ending would follow on the heels of the first.
        game.Seconds(2);
        return game.Player.TotalGameCount - gamesBefore is var endings and not 1
            ? throw new PlaytestException($"Level {board.LevelData.LevelId} ended {endings} times.")
            : new LevelOutcome(board.AreAllGoalsReached(), moves, stepsLeft, board.CurrentScore, board.CurrentStar, board.IsStuck);
    }

    /// <summary>Makes one move on a board that is ready for it, and plays until its round has begun.</summary>
    public void PlayMove(Playthrough game)
    {
        var (board, stepsBefore) = (game.Board, game.Board.StepTaken);
        ClickMove(game);
        game.Until(() => board.StepTaken > stepsBefore, seconds: 5);
    }

    public void ClickMove(Playthrough game)
    {
        var block = game.LegalMoves() is { Count: > 0 } moves ? Choose(game.Board, moves) : throw new PlaytestException("No move is left.");
        game.ClickCell(block.CoreColIndex, block.CoreRowIndex);
    }

    /// <summary>The block to click, given one block of each group that may be clicked.</summary>
    protected abstract ThreeMatchBlock Choose(ThreeMatchLevelRuntime board, IReadOnlyList<ThreeMatchBlock> moves);
}
