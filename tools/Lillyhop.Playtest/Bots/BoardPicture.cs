/*
 * Predicts where blocks come to rest after a move, without touching the board. The constructor
 * walks each column up from row 0 and packs the surviving blocks into an array of type and colour.
 * Groups then scans that array and has TakeGroup flood-fill it, which erases what it counts, so a
 * picture gives its groups only once.
 */
using static Lillyhop.Game.Match3.ThreeMatchBlockType;

namespace Lillyhop.Playtest.Bots;

/// <summary>The board as a player pictures it after a move: some blocks gone, perhaps a booster made, and the rest fallen.</summary>
internal sealed class BoardPicture
{
    private readonly ThreeMatchLevelData _level;
    private readonly (ThreeMatchBlockType Type, ThreeMatchBlockColor Color)[] _cells;

    public BoardPicture(ThreeMatchLevelRuntime board, HashSet<ThreeMatchBlock> gone, ThreeMatchBlock clicked, ThreeMatchBlockType? made)
    {
        (_level, _cells) = (board.LevelData, new (ThreeMatchBlockType, ThreeMatchBlockColor)[board.Grids.Count]);
        for (var col = 0; col < _level.ColSize; col++)
        {
            var free = 0;
            for (var row = 0; row < _level.RowSize; row++)
            {
                var block = board.Grids[_level.CellIndex(row, col)].OccupyingBlock;
                // The clicked block is tested first, as it may be in gone too: it becomes the new
                // booster, or vanishes when made is null.
                var left = block == clicked ? made : block is null || gone.Contains(block) ? null : block.BlockType;
                if (block is null || left is not { } type)
                {
                    continue;
                }

                // Blocks in rows 0 and 2 and a fixed one in row 4 land in 0, 1 and 4; the next one
                // up lands in 5.
                free = Stays(type) ? row : free;
                while (board.Grids[_level.CellIndex(free, col)].GridType == ThreeMatchGridType.Empty)
                {
                    free++;
                }

                _cells[_level.CellIndex(free++, col)] = (type, block.BlockColor);
            }
        }
    }

    /// <summary>Each group of normal blocks or of boosters, with the kind of its first block. It uses the picture up.</summary>
    public IEnumerable<(ThreeMatchBlockType Type, int Size)> Groups()
    {
        for (var cell = 0; cell < _cells.Length; cell++)
        {
            if (_cells[cell] is var (type, color) && (type == Normal || type.IsBooster()))
            {
                // Relies on cells being numbered row by row: with 9 columns, cell 20 is row 2,
                // column 2.
                yield return (type, TakeGroup(cell / _level.ColSize, cell % _level.ColSize, type == Normal ? color : null));
            }
        }
    }

    private static bool Stays(ThreeMatchBlockType type) =>
        type is NeighbourEraseFixedPosition or StrongNeighbourEraseFixedPosition or PearlCreator or SelfGrow
            or ThreeMatchBlockType.EraseAtBottomBig or BombEraseOnlyBig;

    /// <param name="color">Null for a group of boosters.</param>
    private int TakeGroup(int row, int col, ThreeMatchBlockColor? color)
    {
        if (!_level.Contains(row, col))
        {
            return 0;
        }

        ref var cell = ref _cells[_level.CellIndex(row, col)];
        if (color is null ? !cell.Type.IsBooster() : cell.Type != Normal || cell.Color != color)
        {
            return 0;
        }

        // Blanked before the recursion, or neighbours would count each other without end. The
        // default pair must match neither test above.
        cell = default;
        return 1 + TakeGroup(row + 1, col, color) + TakeGroup(row - 1, col, color)
            + TakeGroup(row, col + 1, color) + TakeGroup(row, col - 1, color);
    }
}
