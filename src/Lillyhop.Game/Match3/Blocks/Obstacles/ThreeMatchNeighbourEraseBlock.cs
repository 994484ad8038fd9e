namespace Lillyhop.Game.Match3;

/// <summary>The bag: it falls like a block and bursts at the first erase beside it.</summary>
public sealed class ThreeMatchNeighbourEraseBlock(ThreeMatchLevelRuntime level)
    : NeighbourListeningBlock(level, ThreeMatchBlockType.NeighbourErase)
{
    private const float BurstSeconds = 0.5f;

    protected override void OnBlockErasedEffect(Vector3 position, Action? onEffectFinished) =>
        Effects.SpawnNeighbourEraseBreak(position, BurstSeconds, onEffectFinished, BlockColor);
}
