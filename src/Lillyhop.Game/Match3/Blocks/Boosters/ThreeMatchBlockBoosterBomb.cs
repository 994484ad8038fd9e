using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Match3;

/// <summary>A block that goes off when it is tapped or hit, and glows while it could be combined with a neighbour.</summary>
public abstract class ThreeMatchBlockBoosterBomb(ThreeMatchLevelRuntime level, ThreeMatchBlockType type) : ThreeMatchBlock(level, type)
{
    private BombOutline? _outline;

    public bool IsGlowing => _outline is not null;

    public override void OnBlockSpawned(int rowIndex, int colIndex, ThreeMatchBlockColor color, bool muteSpawnEffect)
    {
        base.OnBlockSpawned(rowIndex, colIndex, color, muteSpawnEffect);
        CheckOutlineEffect();

        // A booster of the refill appears above the board, where a burst would come out of nowhere.
        if (!muteSpawnEffect && rowIndex < Level.LevelData.RowSize)
        {
            Effects.SpawnBlockSpecialErase(Position, BoosterBombSpawnEffectTime, null);
            PlaySound(AudioId.threematch_block_convert);
        }
    }

    public override void OnFingerEnteredBlock() => TryTap();

    public sealed override void OnBlockErased(int eraseSourceId)
    {
        var blast = new Blast(Level, this);
        base.OnBlockErased(eraseSourceId);
        Fire(blast);
    }

    public sealed override void OnBlockBombed(int bombSourceId) => OnBlockErased(bombSourceId);

    internal override void OnBoardChanged(TapGroupSizes groups) => CheckOutlineEffect();

    /// <summary>The booster's own blast. It has already left the board.</summary>
    protected abstract void Fire(Blast blast);

    protected override Action PlanCombination(IReadOnlyList<ThreeMatchBlock> connectedBlocks) =>
        new BoosterCombination(Level, this, connectedBlocks).Plan();

    protected override void StartOutlineGlowEffect() => _outline ??= Effects.GetOutline(this);

    protected override void EndOutlineGlowEffect()
    {
        _outline?.DestroySelf();
        _outline = null;
    }

    private void CheckOutlineEffect()
    {
        if (Level.GetNeighbourBlocks(this, BlockKinds.Boosters).Count > 0)
        {
            StartOutlineGlowEffect();
        }
        else
        {
            EndOutlineGlowEffect();
        }
    }
}
