/*
 * Collects the source ids of its hits in a set, whose size is the damage, and passes only the
 * third new id on to the base class to be erased.
 */
namespace Lillyhop.Game.Match3;

/// <summary>The 2 × 2 barrel, which takes three blasts, however many of its cells each one meets.</summary>
public sealed class BombEraseOnlyBigBlock(ThreeMatchLevelRuntime level) : ThreeMatchBlock(level, ThreeMatchBlockType.BombEraseOnlyBig)
{
    private const int HitsToBreak = 3;

    private readonly HashSet<int> _eraseSouceIds = [];

    public int HitsTaken => _eraseSouceIds.Count;

    public override void OnBlockSpawned(int rowIndex, int colIndex, ThreeMatchBlockColor color, bool muteSpawnEffect)
    {
        _eraseSouceIds.Clear();
        base.OnBlockSpawned(rowIndex, colIndex, color, muteSpawnEffect);
    }

    public override void OnBlockBombed(int bombSourceId) => OnBlockErased(bombSourceId);

    public override void OnBlockErased(int eraseSourceId)
    {
        // Add is false for an id already counted, and testing for exactly three keeps a fourth id
        // from erasing the block again.
        if (_eraseSouceIds.Add(eraseSourceId) && HitsTaken == HitsToBreak)
        {
            Level.AnnounceErase(this);
            base.OnBlockErased(eraseSourceId);
        }
    }
}
