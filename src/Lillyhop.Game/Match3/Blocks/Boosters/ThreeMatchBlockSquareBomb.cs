/*
 * Hits the neighbouring blocks at once, under one source id, but holds the board from before the
 * explosion is shown until that effect reports its end.
 */
namespace Lillyhop.Game.Match3;

/// <summary>The bomb that hits the eight cells around it.</summary>
public sealed class ThreeMatchBlockSquareBomb(ThreeMatchLevelRuntime level)
    : ThreeMatchBlockBoosterBomb(level, ThreeMatchBlockType.SquareBomb)
{
    protected override void Fire(Blast blast)
    {
        VibrationManager.Instance.VibrateLight();
        PlaySound(AudioId.threematch_booster_bomb_explode);
        blast.ShowSquareExplosion(Level.Erasing.Hold().Release);
        blast.BlocksAt([(1, 0), (-1, 0), (0, 1), (0, -1), (1, -1), (1, 1), (-1, -1), (-1, 1)]).ForEach(blast.Bomb);
    }
}
