namespace Lillyhop.Tests.Game.Board;

/// <summary>What the board's tests share. Boards are drawn top row first, with / between the rows.</summary>
public abstract class BoardTest
{
    protected static Playthrough Play(string blocks) => Play(BoardSketch.Of(blocks));

    protected static Playthrough Play(ThreeMatchLevelData level, Action<PlayerPresistentData>? save = null, long seed = 1)
    {
        var game = Playthrough.OnBoard(level, save, seed);
        game.AwaitFullSteps();
        return game;
    }

    /// <summary>A square board of random blocks with some cells given.</summary>
    protected static ThreeMatchLevelData Square(int size, params (int Col, int Row, string Code)[] cells) =>
        BoardSketch.Of(Draw(size, size, " ", (col, row) => cells.FirstOrDefault(cell => (cell.Col, cell.Row) == (col, row)).Code ?? "?"));

    protected static ThreeMatchLevelData WithGoal(ThreeMatchLevelData level, ThreeMatchGoal goal, int amount) =>
        level with { WinningGoals = [new(goal, amount)] };

    protected static int Wanted(Playthrough game) => game.Board.WinningGoalProgression.Values.First();

    protected static string Code(Playthrough game, int col, int row) =>
        game.Board.GetBlockAtIndex(row, col) is { } block ? CellCodes.Blocks.CodeOf(new(block.BlockType, block.BlockColor)) : ".";

    /// <summary>Plays a move and draws which of the blocks that were on the board have gone, as x.</summary>
    protected static string Cleared(Playthrough game, int col, int row)
    {
        var board = game.Board;
        var before = board.Grids.ConvertAll(grid => grid.OccupyingBlock);
        var gone = new HashSet<ThreeMatchBlock?>();
        board.OnBlockDestroyedInPuzzle.Add(block => gone.Add(block));
        game.PlayMove(col, row);
        var level = board.LevelData;
        return Draw(level.ColSize, level.RowSize, "", (c, r) => gone.Contains(before[level.CellIndex(r, c)]) ? "x" : ".");
    }

    /// <summary>Hits a cell as a blast of its own would.</summary>
    protected static void Bomb(Playthrough game, int col, int row) =>
        game.Board.BombBlock(game.Board.GetBlockAtIndex(row, col), game.Board.GetBlockEraseSourceId());

    private static string Draw(int cols, int rows, string gap, Func<int, int, string> cell) =>
        string.Join('/', Enumerable.Range(0, rows).Reverse()
            .Select(row => string.Join(gap, Enumerable.Range(0, cols).Select(col => cell(col, row)))));
}
