/*
 * Estimates what one click would remove and gain, reading the board but not changing it. The
 * constructor does the work: a plain group goes through Pop, a lone booster through Hit, joined
 * boosters through Combine. All three lead to Hit, which adds to Gain and _gone and sets off
 * further boosters by recursion. MayWin and Settle then read the result.
 */
using static Lillyhop.Game.Match3.ThreeMatchBlockType;

namespace Lillyhop.Playtest.Bots;

/// <summary>A player's rough guess at what a click would hit. It changes nothing, and the game alone decides what does happen.</summary>
internal sealed class MoveForecast
{
    private readonly ThreeMatchLevelRuntime _board;
    private readonly HitWorth _worth;
    private readonly HashSet<ThreeMatchBlock> _gone = [];
    private readonly ThreeMatchBlock _clicked;
    private readonly ThreeMatchBlockType? _made;

    public MoveForecast(ThreeMatchLevelRuntime board, HitWorth worth, ThreeMatchBlock clicked, List<ThreeMatchBlock> group)
    {
        (_board, _worth, _clicked) = (board, worth, clicked);
        if (!clicked.IsBoosterBomb)
        {
            _made = board.BoosterFor(group.Count);
            group.ForEach(Pop);
        }
        else if (group.Count > 1)
        {
            Combine(group);
        }
        else
        {
            Hit(clicked);
        }
    }

    /// <summary>
    /// Includes hits that a block survives, but not the boosters merged in Combine.
    /// </summary>
    public float Gain { get; private set; }

    /// <summary>
    /// Counts blocks that go, not those merely hit. With nothing left in Wanted it is true.
    /// </summary>
    public bool MayWin => _worth.Wanted.All(goal => _gone.Count(block => CountsFor(block, goal.Key)) >= goal.Value);

    /// <summary>The board once what is left has fallen. The cells of the refill stay blank.</summary>
    public BoardPicture Settle() => new(_board, _gone, _clicked, _made);

    private bool CountsFor(ThreeMatchBlock block, ThreeMatchGoal goal) =>
        goal == ThreeMatchGoal.Bubble ? _worth.HasBubble(block) : block.GoalToCheckOnErase == goal;

    private void Pop(ThreeMatchBlock block)
    {
        Hit(block);
        var (row, col) = (block.CoreRowIndex, block.CoreColIndex);
        foreach (var (r, c) in (ReadOnlySpan<(int, int)>)[(row, col + 1), (row, col - 1), (row + 1, col), (row - 1, col)])
        {
            // A coloured listener reacts only to its own colour, one without colour to any.
            if (_board.GetBlockAtIndex(r, c) is NeighbourListeningBlock beside
                && (beside.BlockColor == ThreeMatchBlockColor.None || beside.BlockColor == block.BlockColor))
            {
                Hit(beside);
            }
        }
    }

    private void Hit(ThreeMatchBlock? block)
    {
        if (block is null || block.BlockType.IsShell() || _gone.Contains(block))
        {
            return;
        }

        Gain += _worth.Of(block);
        // These outlast the hit. HitsTaken does not rise during a forecast: a strong fixed block
        // at 1 stays however often it is hit here, while at 2 the next hit removes it.
        if (block is PearlCreatorBlock or NeighbourEraseTwoTimesBlock { HitsTaken: 0 }
            or ThreeMatchStrongNeighbourEraseFixedPositionBlock { HitsTaken: < 2 } or BombEraseOnlyBigBlock { HitsTaken: < 2 })
        {
            return;
        }

        // Must precede the firing, or two boosters in reach of each other would set each other off
        // without end.
        _gone.Add(block);
        if (block.BlockType == ColorBomb)
        {
            BlocksOf(block.BlockColor).ForEach(Pop);
        }
        else if (block.IsBoosterBomb)
        {
            Fire(block.BlockType, block);
        }
    }

    private void Fire(ThreeMatchBlockType booster, ThreeMatchBlock from) =>
        HitAround(from, (rows, cols) => booster switch { RowBomb => rows == 0, ColBomb => cols == 0, _ => rows <= 1 && cols <= 1 });

    private void Combine(List<ThreeMatchBlock> group)
    {
        // Marked first, so that the blast skips the merged boosters and they do not also fire
        // singly.
        _gone.UnionWith(group);
        var colorBombs = group.FindAll(block => block.BlockType == ColorBomb);
        var bombs = group.Count(block => block.BlockType == SquareBomb);
        if (colorBombs is [var colorBomb])
        {
            foreach (var (index, block) in BlocksOf(colorBomb.BlockColor).Index())
            {
                Fire(bombs > 0 ? SquareBomb : index % 2 == 0 ? RowBomb : ColBomb, block);
            }
        }
        else
        {
            // Several colour bombs reach the whole board, several square bombs 7 by 7 cells.
            // Otherwise bombs is 0 or 1 and sets the width of a cross: a block 2 rows and 1 column
            // away is hit with 1, not with 0.
            HitAround(_clicked, (rows, cols) =>
                colorBombs.Count > 1 || (bombs > 1 ? Math.Max(rows, cols) <= 3 : Math.Min(rows, cols) <= bombs));
        }
    }

    /// <param name="reaches">Asked with the rows and the columns between the centre and a block.</param>
    private void HitAround(ThreeMatchBlock centre, Func<int, int, bool> reaches)
    {
        foreach (var block in _board.Blocks)
        {
            var rows = Away(centre.CoreRowIndex, block.CoreRowIndex, block.BlockRowSize);
            if (reaches(rows, Away(centre.CoreColIndex, block.CoreColIndex, block.BlockColSize)))
            {
                Hit(block);
            }
        }

        // Measures to the nearest cell of a block, so any part of a big one counts: for cells 4
        // and 5, point 7 gives 2 and point 5 gives 0.
        static int Away(int point, int start, int size) => Math.Abs(point - Math.Clamp(point, start, start + size - 1));
    }

    private List<ThreeMatchBlock> BlocksOf(ThreeMatchBlockColor color) => _board.GetAttachedBlocks([color], BlockKinds.NormalOnly);
}
