/*
 * Fills the gaps of the board column by column, from the bottom row up. Each gap takes the nearest
 * block above it, or a new one from over the board when nothing is above and the level refills. A
 * falling block holds its target cell at once, so the cell it left counts as a gap later in the
 * same pass. New blocks come first from special drops that are due, otherwise from the shuffled
 * bag of colours.
 */
namespace Lillyhop.Game.Match3;

// Falling and refill. Nothing slides sideways: a column is fed from straight above or not at all.
public sealed partial class ThreeMatchLevelRuntime
{
    /// <summary>
    /// The first new block of a column starts this far above the top, each further one a row
    /// higher. With 9 rows and gaps at 6, 7 and 8, they start at 12, 13 and 14, so all fall 6 rows.
    /// </summary>
    private const int RefillRowsAboveBoard = 3;

    /// <summary>From this id on, a special drop that has come due keeps dropping until it is used up.</summary>
    private const int FirstLevelWithBurstDrops = 300;

    private SpecialDrop[] _drops = [];

    /// <summary>The bag of colours from which new normal blocks are drawn, so that colours come in an even mix.</summary>
    public Queue<ThreeMatchBlockColor> SpawnColorRotation { get; private set; } = [];

    private bool HasRefill => LevelData.LevelId is not (9504 or 9505);

    /// <summary>One pass over the board; true when it started a fall.</summary>
    public bool CheckForFallingBlocks()
    {
        var anyFell = false;
        for (var col = 0; col < LevelData.ColSize; col++)
        {
            // The compound assignment still calls FillColumn after an earlier column has fallen,
            // so no column is skipped.
            anyFell |= FillColumn(col);
        }

        // Raised after each pass, even one in which nothing fell.
        OnTheeMatchBlockFallingFinished.Raise();
        return anyFell;
    }

    public ThreeMatchBlock SpawnNewRandomBlockAtIndex(int rowIndex, int colIndex)
    {
        // Each refill counts for all the drops. If two are due together, the first in the array is
        // taken and the other stays due for the next refill.
        Array.ForEach(_drops, static drop => drop.CountRefill());
        if (Array.Find(_drops, static drop => drop.IsDue) is { } due)
        {
            due.Take(rearm: LevelData.LevelId < FirstLevelWithBurstDrops);
            return SpawnNewBlockAtIndex(rowIndex, colIndex, due.Rule.BlockType, due.Rule.BlockColor);
        }

        if (SpawnColorRotation.Count == 0)
        {
            RefreshSpawnColorRotation();
        }

        return SpawnNewBlockAtIndex(rowIndex, colIndex, ThreeMatchBlockType.Normal, SpawnColorRotation.Dequeue());
    }

    public ThreeMatchBlock SpawnNewBlockAtIndex(int rowIndex, int colIndex, ThreeMatchBlockType type, ThreeMatchBlockColor color)
    {
        var block = TakeBlock(type);
        block.OnBlockSpawned(rowIndex, colIndex, color, muteSpawnEffect: false);
        return block;
    }

    /// <summary>
    /// Holds each level colour ColorSpawnRotationSize times: 4 colours at size 5 give 20 blocks
    /// before the next shuffle. Special drops take nothing from the bag.
    /// </summary>
    private void RefreshSpawnColorRotation() =>
        SpawnColorRotation = new(Chance.Rules.Shuffled(
            LevelData.LevelBlockColors.SelectMany(color => Enumerable.Repeat(color, LevelData.ColorSpawnRotationSize))));

    private bool FillColumn(int col)
    {
        var (anyFell, newBlocks) = (false, 0);
        for (var row = 0; row < LevelData.RowSize; row++)
        {
            // Positions without a grid, occupied cells and cells of a type other than Normal are
            // passed over.
            if (GetGridAtIndex(row, col) is not { IsOccupiedByBlock: false, GridType: ThreeMatchGridType.Normal })
            {
                continue;
            }

            var above = FirstBlockAbove(row, col);
            // A block above that cannot fall also keeps new ones out, so the gap under it stays
            // open.
            if (above is null && HasRefill)
            {
                SpawnNewRandomBlockAtIndex(LevelData.RowSize + RefillRowsAboveBoard + newBlocks++, col).OnBlockFall(row);
                anyFell = true;
            }
            else if (above is not null && above.CanFallAtIndex(above.CoreColIndex, row))
            {
                above.OnBlockFall(row);
                anyFell = true;
            }
        }

        return anyFell;
    }

    private ThreeMatchBlock? FirstBlockAbove(int row, int col)
    {
        // Looks past cells without a block, so a block can drop across several of them at once.
        for (var above = row + 1; above < LevelData.RowSize; above++)
        {
            if (GetBlockAtIndex(above, col) is { } block)
            {
                return block;
            }
        }

        return null;
    }

    /// <summary>How far one special refill rule has got.</summary>
    private sealed class SpecialDrop(SpecialSpawnData rule)
    {
        private int _countdown = NewCountdown(rule);
        private int _dropped;

        public SpecialSpawnData Rule => rule;

        public bool IsDue => _countdown < 1 && _dropped < rule.TotalDropAmount;

        public void CountRefill() => _countdown--;

        public void Take(bool rearm)
        {
            _dropped++;
            // Without rearming, the countdown stays below 1, so a rule with a total of 3 is due
            // again at once until 3 have dropped.
            _countdown = rearm ? NewCountdown(rule) : _countdown;
        }

        private static int NewCountdown(SpecialSpawnData rule) => Chance.Rules.Range(rule.SpawnFrequencyMin, rule.SpawnFrequencyMax);
    }
}
