using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Match3;

/// <summary>The hits of one cause, spreading from a booster's cell. It outlives the booster, which is back in the pool at once.</summary>
public sealed class Blast(ThreeMatchLevelRuntime level, ThreeMatchBlock booster)
{
    /// <summary>The seconds that a rocket takes for one cell.</summary>
    public const float RocketBeat = 1 / ColRowEraseBlockErasePerSecond;

    private const float SweepStepSeconds = 0.05f;

    public int Row { get; } = booster.CoreRowIndex;

    public int Col { get; } = booster.CoreColIndex;

    public Vector3 Origin { get; } = booster.CellPosition;

    public int SourceId { get; private set; } = level.GetBlockEraseSourceId();

    /// <summary>Lets the hits from here on count as a second blow.</summary>
    public void RenewSource() => SourceId = level.GetBlockEraseSourceId();

    public void Bomb(ThreeMatchBlock block) => level.BombBlock(block, SourceId);

    /// <summary>The blocks at offsets from the booster's cell; a 2 × 2 block once for each cell met.</summary>
    public List<ThreeMatchBlock> BlocksAt(IEnumerable<(int Row, int Col)> offsets) =>
        [.. offsets.Select(offset => level.GetBlockAtIndex(Row + offset.Row, Col + offset.Col)).OfType<ThreeMatchBlock>()];

    /// <summary>The normal blocks of a colour, from the top right.</summary>
    public List<ThreeMatchBlock> BlocksOf(ThreeMatchBlockColor color) =>
        [.. level.GetAttachedBlocks([color], BlockKinds.NormalOnly).OrderByDescending(block => block.CellIndex)];

    public void SweepRow(int row) =>
        Sweep(level.GetAttachedBlocksOfRow(row).OrderBy(ColsAway), Math.Min(Col, level.LevelData.ColSize - Col));

    public void SweepCol(int col) =>
        Sweep(level.GetAttachedBlocksOfCol(col).OrderBy(RowsAway), Math.Min(Row, level.LevelData.RowSize - Row));

    public int ColsAway(ThreeMatchBlock block) => Math.Abs(block.CoreColIndex - Col);

    public int RowsAway(ThreeMatchBlock block) => Math.Abs(block.CoreRowIndex - Row);

    public void ShowRowRocket(Vector3 from, Action? onFinished = null) =>
        VisualEffectManager.Instance.SpawnRowBombExplode(from, level.LevelData.RowSize * RocketBeat, onFinished);

    public void ShowColRocket(Vector3 from, Action? onFinished = null) =>
        VisualEffectManager.Instance.SpawnColBombExplode(from, level.LevelData.ColSize * RocketBeat, onFinished);

    public void ShowSquareExplosion(Action? onFinished = null) =>
        VisualEffectManager.Instance.SpawnSqureBombExplode(Origin, SquareBombAnimationTotalTime, onFinished, 3);

    /// <summary>Hits a line from the nearest block outwards: two at a time while it runs both ways, then one by one.</summary>
    private void Sweep(IEnumerable<ThreeMatchBlock> nearestFirst, int pairingLimit)
    {
        var (blocks, sweep) = (nearestFirst.ToList(), level.NewSequence());
        for (var index = 0; index < blocks.Count;)
        {
            var step = blocks.GetRange(index, index < pairingLimit && index + 1 < blocks.Count ? 2 : 1);
            sweep.AppendCallback(() => step.ForEach(Bomb)).AppendInterval(SweepStepSeconds);
            index += step.Count;
        }

        sweep.AppendInterval(RocketBeat).Holding(level.Erasing);
    }
}
