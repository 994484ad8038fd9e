using static Lillyhop.Game.Match3.ThreeMatchBlockType;

namespace Lillyhop.Playtest.Bots;

/// <summary>What a hit on each block is worth to a player who looks at the board and the goals.</summary>
internal sealed class HitWorth
{
    /// <summary>More than any move can gain.</summary>
    public const float Whole = 1000;

    private const float OfAnyBlock = 0.05f;
    private const float OfGoalColor = 1;
    private const float OfBubble = 2.5f;
    private const float OfShellsWay = 3;
    private const float OfBlockInTheWay = 0.6f;
    private const float OfDiggingTowardsGoal = 0.25f;
    private const float BlocksPerBooster = 5;

    private readonly ThreeMatchLevelRuntime _board;
    private readonly float[] _byCell;

    public HitWorth(ThreeMatchLevelRuntime board)
    {
        (_board, _byCell) = (board, new float[board.Grids.Count]);
        Wanted = board.WinningGoalProgression.Where(goal => goal.Value > 0).ToDictionary(goal => goal.Key.Goal, goal => goal.Value);
        var waitsForDrops = board.LevelData.SpecialSpawnData.Any(drop => Wanted.ContainsKey(drop.BlockType.Goal(drop.BlockColor)));
        foreach (var block in board.Blocks)
        {
            _byCell[block.CellIndex] += OwnWorth(block) + (waitsForDrops ? OfDiggingTowardsGoal : OfAnyBlock);
            if (block.BlockType != Normal && Wanted.ContainsKey(block.GoalToCheckOnErase))
            {
                ClearWayFor(block);
            }
        }

        var needsBlasts = Wanted.ContainsKey(BombEraseOnlySmall.Goal(default)) || Wanted.ContainsKey(BombEraseOnlyBig.Goal(default));
        OfBooster = BlocksPerBooster * MathF.Max(needsBlasts ? 0.4f : 0.15f, _byCell.Sum() / board.Blocks.Count);
    }

    /// <summary>How many are still missing of each goal that is not reached.</summary>
    public Dictionary<ThreeMatchGoal, int> Wanted { get; }

    /// <summary>What a rocket is worth keeping for: a little less than it would gain on an average line.</summary>
    public float OfBooster { get; }

    public float Of(ThreeMatchBlock block) => _byCell[block.CellIndex];

    public bool HasBubble(ThreeMatchBlock block) => _board.Grids[block.CellIndex].ContainsAttachment(ThreeMatchGridAttachment.Bubble);

    private float OwnWorth(ThreeMatchBlock block)
    {
        var own = (block.BlockType, IsWanted: Wanted.ContainsKey(block.GoalToCheckOnErase)) switch
        {
            (Normal, true) => OfGoalColor,
            (Normal or PearlCreator, false) => 0,
            (RowBomb or ColBomb or SquareBomb or ColorBomb, _) => 0,
            (PearlCreator, true) => 2,
            (BombEraseOnlySmall or BombEraseOnlyBig, true) => 4,
            (SelfGrow, _) => 3.5f,
            (_, true) => 3,
            _ => OfBlockInTheWay,
        };
        return own + (HasBubble(block) && Wanted.ContainsKey(ThreeMatchGoal.Bubble) ? OfBubble : 0);
    }

    /// <summary>A shell needs the cells below it cleared; other goals gain from fresh blocks beside them.</summary>
    private void ClearWayFor(ThreeMatchBlock goal)
    {
        var isShell = goal.BlockType.IsShell();
        foreach (var block in _board.Blocks)
        {
            var (cols, rows) = (block.CoreColIndex - goal.CoreColIndex, block.CoreRowIndex - goal.CoreRowIndex);
            if (isShell && rows < 0 && cols < goal.BlockColSize && cols > -block.BlockColSize)
            {
                _byCell[block.CellIndex] += OfShellsWay;
            }
            else if (Math.Abs(cols) <= 1 && block.BlockType == Normal && (isShell ? rows < 0 : rows <= 1))
            {
                _byCell[block.CellIndex] += isShell ? OfDiggingTowardsGoal : OfAnyBlock;
            }
        }
    }
}
