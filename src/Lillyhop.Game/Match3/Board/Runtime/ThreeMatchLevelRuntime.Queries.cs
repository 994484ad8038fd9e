using Colors = System.Collections.Generic.IReadOnlyList<Lillyhop.Game.Match3.ThreeMatchBlockColor>;
using Types = System.Collections.Generic.IReadOnlyList<Lillyhop.Game.Match3.ThreeMatchBlockType>;

namespace Lillyhop.Game.Match3;

// Questions about the layout. They take (row, column); a filter of null admits everything.
public sealed partial class ThreeMatchLevelRuntime
{
    /// <summary>Right, left, above, below. The order decides the order of every group.</summary>
    private static readonly (int Row, int Col)[] Sides = [(0, 1), (0, -1), (1, 0), (-1, 0)];

    public ThreeMatchGrid? GetGridAtIndex(int rowIndex, int colIndex) =>
        LevelData.Contains(rowIndex, colIndex) ? Grids[LevelData.CellIndex(rowIndex, colIndex)] : null;

    public ThreeMatchBlock? GetBlockAtIndex(int rowIndex, int colIndex) => GetGridAtIndex(rowIndex, colIndex)?.OccupyingBlock;

    /// <summary>The erasable blocks beside a block's core cell.</summary>
    public List<ThreeMatchBlock> GetNeighbourBlocks(ThreeMatchBlock block, Types? blockTypes = null, Colors? blockColors = null) =>
        [.. GetNeighbourGrids(block).Select(grid => grid.OccupyingBlock).OfType<ThreeMatchBlock>()
            .Where(neighbour => neighbour.CanBeErased && Admits(neighbour, blockColors, blockTypes))];

    public List<ThreeMatchGrid> GetNeighbourGrids(
        ThreeMatchBlock block,
        IReadOnlyList<ThreeMatchGridAttachment>? attachments = null,
        IReadOnlyList<ThreeMatchGridType>? gridTypes = null) =>
        !block.IsAttachedToGrid
            ? []
            : [.. Sides.Select(side => GetGridAtIndex(block.CoreRowIndex + side.Row, block.CoreColIndex + side.Col))
                .OfType<ThreeMatchGrid>()
                .Where(grid => gridTypes?.Contains(grid.GridType) != false && attachments?.Any(grid.ContainsAttachment) != false)];

    public bool IsNormalBlockConnectedToAnotherNormalBlock(ThreeMatchBlock block, Types? blockTypes, Colors? matchBlockColors) =>
        GetNeighbourBlocks(block, blockTypes, matchBlockColors).Count > 0;

    /// <summary>Whether the footprints of two blocks on the board share an edge.</summary>
    public static bool IsBlockNeighbourOfBlock(ThreeMatchBlock block1, ThreeMatchBlock block2)
    {
        var rows = Distance(block1.CoreRowIndex, block1.BlockRowSize, block2.CoreRowIndex, block2.BlockRowSize);
        var cols = Distance(block1.CoreColIndex, block1.BlockColSize, block2.CoreColIndex, block2.BlockColSize);
        return block1.IsAttachedToGrid && block2.IsAttachedToGrid && rows + cols == 1;

        static int Distance(int start1, int size1, int start2, int size2) =>
            Math.Max(0, Math.Max(start1 - start2 - size2, start2 - start1 - size1) + 1);
    }

    /// <summary>The block, whatever it is, and the admitted blocks connected to it, depth first.</summary>
    public List<ThreeMatchBlock> GetMatchingBlocks(ThreeMatchBlock blockToCheck, Colors? colors, Types? blockTypes)
    {
        var blocks = new List<ThreeMatchBlock>();
        Visit(blockToCheck);
        return blocks;

        void Visit(ThreeMatchBlock block)
        {
            blocks.Add(block);
            foreach (var (row, col) in Sides)
            {
                if (GetBlockAtIndex(block.CoreRowIndex + row, block.CoreColIndex + col) is { CanBeErased: true } next
                    && Admits(next, colors, blockTypes) && !blocks.Contains(next))
                {
                    Visit(next);
                }
            }
        }
    }

    public int GetMatchingBlocksCount(ThreeMatchBlock blockToCheck, Colors? colors, Types? blockTypes) =>
        GetMatchingBlocks(blockToCheck, colors, blockTypes).Count;

    /// <summary>What a tap on a block takes: its like in kind and colour or, for a booster, all touching boosters.</summary>
    public List<ThreeMatchBlock> GetTapGroup(ThreeMatchBlock block) =>
        block.IsBoosterBomb
            ? GetMatchingBlocks(block, null, BlockKinds.Boosters)
            : GetMatchingBlocks(block, [block.BlockColor], [block.BlockType]);

    public List<ThreeMatchBlock> GetAttachedBlocks(Colors? colors = null, Types? blockTypes = null) =>
        Blocks.FindAll(block => block.IsAttachedToGrid && Admits(block, colors, blockTypes));

    /// <summary>From left to right, a block once for each cell that it covers.</summary>
    public List<ThreeMatchBlock> GetAttachedBlocksOfRow(int rowIndex, Colors? colors = null, Types? blockTypes = null) =>
        Occupants(Grids.Where(grid => grid.RowIndex == rowIndex), colors, blockTypes);

    /// <summary>From the bottom up, a block once for each cell that it covers.</summary>
    public List<ThreeMatchBlock> GetAttachedBlocksOfCol(int colIndex, Colors? colors = null, Types? blockTypes = null) =>
        Occupants(Grids.Where(grid => grid.ColIndex == colIndex), colors, blockTypes);

    private static List<ThreeMatchBlock> Occupants(IEnumerable<ThreeMatchGrid> grids, Colors? colors, Types? blockTypes) =>
        [.. grids.Select(grid => grid.OccupyingBlock).OfType<ThreeMatchBlock>().Where(block => Admits(block, colors, blockTypes))];

    private static bool Admits(ThreeMatchBlock block, Colors? colors, Types? blockTypes) =>
        colors?.Contains(block.BlockColor) != false && blockTypes?.Contains(block.BlockType) != false;
}
