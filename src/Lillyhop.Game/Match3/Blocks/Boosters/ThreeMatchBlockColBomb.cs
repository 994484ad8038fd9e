/*
 * Shows the rocket from the booster's cell while SweepCol hits the column's blocks from the
 * nearest outwards and holds the board until it is through.
 */
namespace Lillyhop.Game.Match3;

/// <summary>The rocket that clears its column.</summary>
public sealed class ThreeMatchBlockColBomb(ThreeMatchLevelRuntime level) : ThreeMatchBlockBoosterBomb(level, ThreeMatchBlockType.ColBomb)
{
    protected override void Fire(Blast blast)
    {
        PlaySound(AudioId.threematch_booster_rocket_fly);
        VibrationManager.Instance.VibrateLight();
        blast.ShowColRocket(blast.Origin);
        blast.SweepCol(blast.Col);
    }
}
