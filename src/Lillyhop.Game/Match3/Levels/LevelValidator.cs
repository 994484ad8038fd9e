/*
 * Checks a finished level and lists the rules it breaks, instead of stopping at the first.
 * FindFaults makes a validator for one level and runs CheckSize alone, because the other checks
 * divide by ColSize and index the lists by cell. If the size is sound, the remaining checks run in
 * turn, each passing its conditions to Require, which adds to the shared fault list. An empty
 * result means that the level is accepted.
 */
using static Lillyhop.Game.Match3.ThreeMatchBlockType;

namespace Lillyhop.Game.Match3;

/// <summary>The rules that a level must keep so that it can be built and won.</summary>
public sealed class LevelValidator
{
    public const int MaxGoals = 4;

    private readonly ThreeMatchLevelData _level;
    private readonly List<string> _faults = [];

    private LevelValidator(ThreeMatchLevelData level) => _level = level;

    /// <summary>
    /// Turns a cell index into row and column: with 7 columns, cell 9 is row 1, column 2. A 2 × 2
    /// block appears once, at its bottom left cell, so counts over this sequence count blocks and
    /// not cells.
    /// </summary>
    private IEnumerable<(int Row, int Col, BlockSpawnData Block)> Placed =>
        _level.InitialBlocks.Select((block, cell) => (cell / _level.ColSize, cell % _level.ColSize, block))
            .Where(placed => placed.block.BlockType != None);

    /// <summary>One line for each broken rule. Cells are named as (column, row) from the bottom left.</summary>
    public static IReadOnlyList<string> FindFaults(ThreeMatchLevelData level)
    {
        var validator = new LevelValidator(level);
        validator.CheckSize();
        // An unsound size ends the check here; going on could divide by zero or read past the end
        // of a list.
        if (validator._faults.Count == 0)
        {
            validator.CheckSettings();
            validator.CheckCells();
            validator.CheckBlocks();
            validator.CheckDrops();
            validator.CheckGoals();
        }

        // One block can break a rule on several cells, such as a big one over two holes, and would
        // otherwise repeat the same sentence.
        return [.. validator._faults.Distinct()];
    }

    /// <summary>
    /// Only records the fault and returns, so the code after a call must still cope with a level
    /// that failed it.
    /// </summary>
    private void Require(bool holds, string rule)
    {
        if (!holds)
        {
            _faults.Add(rule);
        }
    }

    private void CheckSize()
    {
        var cells = _level.RowSize * _level.ColSize;
        // The signs are tested apart from the cell count, since two negative sizes such as -2 and
        // -3 multiply to a plausible 6.
        Require(_level.RowSize > 0 && _level.ColSize > 0, "the board must have rows and columns");
        Require(_level.Grids.Count == cells && _level.InitialBlocks.Count == cells, "Grids and InitialBlocks must list every cell");
        Require(_level.GridAttachments.Count <= cells, "GridAttachments is longer than the board");
    }

    private void CheckSettings()
    {
        var colors = _level.LevelBlockColors;
        Require(_level.LevelId > 0, "LevelId must be 1 or more");
        // AreDistinct and All both pass on an empty list, hence the separate count.
        Require(colors.Count > 0 && colors.All(IsReal) && AreDistinct(colors), "LevelBlockColors must list real colours, each once");
        Require(AreDistinct(_level.LevelBlockTypes), "LevelBlockTypes lists a kind twice");
        Require(_level.ColorSpawnRotationSize > 0, "ColorSpawnRotationSize must be 1 or more");
        Require(_level.InitialColorSpawnMaxConnectedCount > 0, "InitialColorSpawnMaxConnectedCount must be 1 or more");
        Require(_level.StepLimit > 0, "StepLimit must be 1 or more");
        Require(_level.TimeLimit == 0, "TimeLimit must be 0");
        Require(_level.EraseCountPerStepToThreeStar > 0, "EraseCountPerStepToThreeStar must be above 0");
        // The comparisons are strict: 0.5 and 0.8 pass, but two equal fractions or a second one of
        // 1 do not.
        Require(
            _level.OneStarPercentage > 0 && _level.OneStarPercentage < _level.TwoStarPercentage && _level.TwoStarPercentage < 1,
            "the star fractions must rise and lie between 0 and 1");
    }

    private void CheckCells()
    {
        foreach (var (cell, attachment) in _level.GridAttachments.Index().Where(entry => entry.Item != ThreeMatchGridAttachment.None))
        {
            var (row, col) = Math.DivRem(cell, _level.ColSize);
            Require(!attachment.HasFlag(ThreeMatchGridAttachment.Net), $"({col}, {row}) has a net, which does nothing in play");
            // IsPlayable is false for a hole, so a bubble needs a real cell, and one that no clam
            // occupies.
            Require(_level.IsPlayable(row, col) && !IsClam(row, col), $"the bubble at ({col}, {row}) can never pop");
        }
    }

    private void CheckBlocks()
    {
        // The cells claimed so far. Add returns false for a cell already claimed, so an overlap is
        // reported against the later block in cell order.
        var taken = new HashSet<(int, int)>();
        foreach (var (row, col, (type, color)) in Placed)
        {
            var name = $"the {type} at ({col}, {row})";
            CheckKind(type, color, name);
            var (rows, cols) = (Enumerable.Range(row, type.Rows()), Enumerable.Range(col, type.Columns()));
            // Pairs each row of the block with each of its columns: a 2 × 2 block at row 3, column
            // 4 gives (3, 4), (3, 5), (4, 4) and (4, 5).
            foreach (var (r, c) in rows.SelectMany(_ => cols, (r, c) => (r, c)))
            {
                Require(_level.IsPlayable(r, c), $"{name} lies on a hole or off the board");
                Require(taken.Add((r, c)), $"{name} overlaps another block");
            }

            if (type.IsShell())
            {
                Require(!_level.IsBottom(row, col), $"{name} starts on a bottom cell, where it is never collected");
                // Looks under the leftmost and the rightmost column, which are the same one for a
                // shell of width 1.
                Require(!HasClamBelow(row, col) && !HasClamBelow(row, col + type.Columns() - 1), $"{name} lies above a clam");
                Require(type.Columns() == 1 || AreBothColumnsOpen(row, col), $"{name} needs both columns open down to one bottom row");
            }
        }
    }

    private void CheckKind(ThreeMatchBlockType type, ThreeMatchBlockColor color, string name)
    {
        // Random counts as a level colour, because it is drawn from LevelBlockColors.
        var isLevelColor = color == ThreeMatchBlockColor.Random || _level.LevelBlockColors.Contains(color);
        Require(_level.LevelBlockTypes.Contains(type) || BlockKinds.Basic.Contains(type), $"LevelBlockTypes lacks {type}");
        switch (type)
        {
            case Normal or ColorBomb:
                Require(isLevelColor, $"{name} must have one of the level's colours");
                break;
            // These bombs and the shells share one rule: their colour must be None, so even Random
            // is refused.
            case RowBomb or ColBomb or SquareBomb or BombEraseOnlySmall or BombEraseOnlyBig:
            case var _ when type.IsShell():
                Require(color == ThreeMatchBlockColor.None, $"{name} cannot have a colour");
                break;
            // Any other kind may go without a colour, but a colour it does have must belong to the
            // level.
            default:
                Require(isLevelColor || color == ThreeMatchBlockColor.None, $"{name} has a colour that the level lacks");
                break;
        }
    }

    private void CheckDrops()
    {
        foreach (var drop in _level.SpecialSpawnData)
        {
            var name = $"the dropped {drop.BlockType}";
            CheckKind(drop.BlockType, drop.BlockColor, name);
            Require(drop.BlockType.Rows() == 1 && drop.BlockType != SelfGrow, $"{name} is of a kind that cannot be dropped");
            Require(drop.TotalDropAmount > 0, $"{name} needs a TotalDropAmount");
            // Equal bounds pass: 3 and 3 is accepted, 3 and 2 is not.
            Require(drop.SpawnFrequencyMin > 0 && drop.SpawnFrequencyMax >= drop.SpawnFrequencyMin, $"{name} has no sound frequency");
            // Only shells are held to this. A clam with no playable cell above it is no obstacle,
            // since nothing can come down on it.
            Require(
                !drop.BlockType.IsShell() || !Placed.Any(placed => IsClam(placed.Row, placed.Col) && HasCellAbove(placed.Row, placed.Col)),
                $"{name} could land on a clam");
        }
    }

    private void CheckGoals()
    {
        Require(_level.WinningGoals.Count is > 0 and <= MaxGoals, $"a level has one to {MaxGoals} goals");
        Require(AreDistinct([.. _level.WinningGoals.Select(goal => goal.Goal)]), "a goal is listed twice");
        foreach (var goal in _level.WinningGoals)
        {
            // The most of this goal that the level can yield; int.MaxValue stands for no limit, so
            // any amount passes against it.
            var supply = SupplyOf(goal.Goal);
            Require(goal.Amount > 0, $"the goal {goal.Goal} needs an amount");
            Require(goal.Amount <= supply, $"the goal {goal.Goal} asks for {goal.Amount}, but the level offers {supply}");
            Require(
                goal.Goal != ThreeMatchGoal.BlockGoal_SelfGrow_None || goal.Amount == supply,
                "the gum goal must equal the gums placed");
        }
    }

    private int SupplyOf(ThreeMatchGoal goal)
    {
        // Adds the placed blocks that count towards the goal to the full amounts of matching
        // drops: 3 placed and a drop of 4 make 7, so a goal of 8 is refused.
        var blocks = Placed.Count(placed => placed.Block.BlockType.Goal(placed.Block.BlockColor) == goal)
            + _level.SpecialSpawnData.Where(drop => drop.BlockType.Goal(drop.BlockColor) == goal).Sum(drop => drop.TotalDropAmount);
        // None yields 0, which makes any positive amount fail. One source of pearls gives an
        // unlimited supply, as does a level colour whose normal block serves the goal; otherwise
        // the count of blocks is the limit.
        return goal switch
        {
            ThreeMatchGoal.None => 0,
            ThreeMatchGoal.Bubble => _level.GridAttachments.Count(attachment => attachment.HasFlag(ThreeMatchGridAttachment.Bubble)),
            ThreeMatchGoal.Pearl when blocks > 0 => int.MaxValue,
            _ => _level.LevelBlockColors.Any(color => Normal.Goal(color) == goal) ? int.MaxValue : blocks,
        };
    }

    /// <summary>
    /// The bounds test lets callers ask about cells off the board, as CheckBlocks does for a wide
    /// shell that sticks out at the right edge.
    /// </summary>
    private bool IsClam(int row, int col) =>
        _level.Contains(row, col) && _level.InitialBlocks[_level.CellIndex(row, col)].BlockType == PearlCreator;

    private bool HasClamBelow(int row, int col) => Enumerable.Range(0, row).Any(below => IsClam(below, col));

    /// <summary>
    /// The range runs past the top row on purpose or not, IsPlayable is false there, so the extra
    /// rows change nothing.
    /// </summary>
    private bool HasCellAbove(int row, int col) => Enumerable.Range(row + 1, _level.RowSize).Any(above => _level.IsPlayable(above, col));

    /// <summary>
    /// First, both columns must have their holes in the same rows below the block; then testing one
    /// column is enough. Holes at the very bottom are skipped, but none may follow an open cell:
    /// hole, open, open passes from the bottom up, and open, hole, open fails.
    /// </summary>
    private bool AreBothColumnsOpen(int row, int col) =>
        Enumerable.Range(0, row).All(below => _level.IsPlayable(below, col) == _level.IsPlayable(below, col + 1))
        && Enumerable.Range(0, row).SkipWhile(below => !_level.IsPlayable(below, col)).All(below => _level.IsPlayable(below, col));

    private static bool IsReal(ThreeMatchBlockColor color) => color is not (ThreeMatchBlockColor.None or ThreeMatchBlockColor.Random);

    private static bool AreDistinct<T>(IReadOnlyList<T> items) => items.Distinct().Count() == items.Count;
}
