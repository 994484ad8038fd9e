/*
 * Counts hits by distinct source and gives up one chain for each before the ice itself goes. Bombs
 * and neighbouring erases both pass through Erase, while a powerup keeps the inherited path and
 * removes the block without counting. The set of source ids is the only record of damage.
 */
using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Match3;

/// <summary>Chained ice: two hits break its chains and a third the ice. The shovel takes it at once.</summary>
public sealed class ThreeMatchStrongNeighbourEraseFixedPositionBlock : ThreeMatchNeighbourEraseFixedPositionBlock
{
    private readonly HashSet<int> _eraseSouceIds = [];
    private readonly SpriteNode[] _chains;

    public ThreeMatchStrongNeighbourEraseFixedPositionBlock(ThreeMatchLevelRuntime level)
        : base(level, ThreeMatchBlockType.StrongNeighbourEraseFixedPosition) =>
        _chains =
        [
            AddPicture(3, Sprites.GetThreeMatchBlockAttachmentSprite(ThreeMatchBlockAttachment.LeftChain)),
            AddPicture(2, Sprites.GetThreeMatchBlockAttachmentSprite(ThreeMatchBlockAttachment.RightChain)),
        ];

    public int HitsTaken => _eraseSouceIds.Count;

    public override void OnBlockSpawned(int rowIndex, int colIndex, ThreeMatchBlockColor color, bool muteSpawnEffect)
    {
        // The block is pooled, so hits and hidden chains from its last use must be undone.
        _eraseSouceIds.Clear();
        Array.ForEach(_chains, chain => chain.Active = true);
        base.OnBlockSpawned(rowIndex, colIndex, color, muteSpawnEffect);
    }

    public override void OnBlockBombed(int bombSourceId) => Erase(bombSourceId);

    protected override void OnNeighbourErased(int eraseSourceId) => Erase(eraseSourceId);

    protected override void OnBlockFlyToGoalEffect(ThreeMatchGoal goal, Vector3 position, Action onEffectFinished) =>
        Effects.SpawnWinningGoalImage(goal, position.XY(), BlockFlyToMissionTargetIconTime, onEffectFinished, false);

    private void Erase(int eraseSourceId)
    {
        // One cause may erase several neighbours and raise the event for each. If three go with
        // source 7, the first adds 7 and the other two return here.
        if (!_eraseSouceIds.Add(eraseSourceId))
        {
            return;
        }

        // The count already includes this hit. With two chains, hit 1 hides index 0, hit 2 hides
        // index 1 and passes true for the last chain, and hit 3 exceeds the length and erases the
        // ice.
        if (HitsTaken > _chains.Length)
        {
            Level.EraseBlock(this, eraseSourceId);
        }
        else
        {
            _chains[HitsTaken - 1].Active = false;
            Effects.SpawnChainBreak(Position, ChainBreakTime, null, HitsTaken == _chains.Length);
        }
    }
}
