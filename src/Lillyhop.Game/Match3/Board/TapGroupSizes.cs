namespace Lillyhop.Game.Match3;

/// <summary>How many blocks a tap on each normal block would take, measured for the whole board in one pass rather than block by
/// block: a refill changes the board for eighty blocks at once.</summary>
public sealed class TapGroupSizes(ThreeMatchLevelRuntime level)
{
    private static readonly (int Row, int Col)[] Sides = [(0, 1), (0, -1), (1, 0), (-1, 0)];

    private readonly List<int> _sizes = [];
    private readonly Stack<ThreeMatchBlock> _open = new();
    private int[] _groupOfCell = [];

    /// <summary>Joins every erasable normal block to its like neighbours.</summary>
    public void Measure()
    {
        var cells = level.LevelData.RowSize * level.LevelData.ColSize;
        if (_groupOfCell.Length != cells)
        {
            _groupOfCell = new int[cells];
        }

        Array.Fill(_groupOfCell, -1);
        _sizes.Clear();
        foreach (var block in level.Blocks)
        {
            if (IsMember(block) && GroupOf(block) < 0)
            {
                Fill(block);
            }
        }
    }

    /// <summary>The count of <see cref="ThreeMatchLevelRuntime.GetTapGroup"/> for a normal block on the board, as last measured.</summary>
    public int Of(ThreeMatchBlock block)
    {
        if (IsMember(block) && GroupOf(block) is >= 0 and var own)
        {
            return _sizes[own];
        }

        if (block.CanBeErased || !block.IsAttachedToGrid)
        {
            return level.GetTapGroup(block).Count;
        }

        // A block that cannot be erased itself still gathers the groups of its like neighbours, each once.
        Span<int> counted = stackalloc int[Sides.Length];
        var (size, found) = (1, 0);
        foreach (var (row, col) in Sides)
        {
            if (level.GetBlockAtIndex(block.CoreRowIndex + row, block.CoreColIndex + col) is { } next && IsLike(next, block)
                && GroupOf(next) is >= 0 and var group && !counted[..found].Contains(group))
            {
                (counted[found++], size) = (group, size + _sizes[group]);
            }
        }

        return size;
    }

    private static bool IsMember(ThreeMatchBlock block) => block is { BlockType: ThreeMatchBlockType.Normal, CanBeErased: true };

    private static bool IsLike(ThreeMatchBlock block, ThreeMatchBlock other) =>
        IsMember(block) && block.BlockType == other.BlockType && block.BlockColor == other.BlockColor;

    private int GroupOf(ThreeMatchBlock block) =>
        level.LevelData.Contains(block.CoreRowIndex, block.CoreColIndex) ? _groupOfCell[block.CellIndex] : -1;

    private void Fill(ThreeMatchBlock first)
    {
        var (group, size) = (_sizes.Count, 0);
        _groupOfCell[first.CellIndex] = group;
        _open.Push(first);
        while (_open.TryPop(out var member))
        {
            size++;
            foreach (var (row, col) in Sides)
            {
                if (level.GetBlockAtIndex(member.CoreRowIndex + row, member.CoreColIndex + col) is { } next && IsLike(next, member)
                    && GroupOf(next) < 0)
                {
                    _groupOfCell[next.CellIndex] = group;
                    _open.Push(next);
                }
            }
        }

        _sizes.Add(size);
    }
}
