namespace Lillyhop.Game.Match3;

/// <summary>An obstacle that feels each normal block erased beside it: of any colour, or only of its own if it has one.</summary>
public abstract class NeighbourListeningBlock(ThreeMatchLevelRuntime level, ThreeMatchBlockType type) : ThreeMatchBlock(level, type)
{
    public override void OnBlockSpawned(int rowIndex, int colIndex, ThreeMatchBlockColor color, bool muteSpawnEffect)
    {
        base.OnBlockSpawned(rowIndex, colIndex, color, muteSpawnEffect);
        Level.OnBlockErasedInPuzzle.Add(OnBlockErasedInPuzzle);
    }

    protected virtual void OnNeighbourErased(int eraseSourceId) => Level.EraseBlock(this, eraseSourceId);

    protected override void OnBlockDestroyed() => Level.OnBlockErasedInPuzzle.Remove(OnBlockErasedInPuzzle);

    private void OnBlockErasedInPuzzle(BlockHit hit)
    {
        if (CanBeErased
            && hit.Block is ThreeMatchNormalBlock { CanBeErased: true }
            && (BlockColor == ThreeMatchBlockColor.None || BlockColor == hit.Block.BlockColor)
            && ThreeMatchLevelRuntime.IsBlockNeighbourOfBlock(this, hit.Block))
        {
            OnNeighbourErased(hit.SourceId);
        }
    }
}
