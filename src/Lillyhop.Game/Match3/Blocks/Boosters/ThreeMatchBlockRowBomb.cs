/*
 * Shows the rocket from the booster's cell while SweepRow hits the row's blocks from the nearest
 * outwards and holds the board meanwhile.
 */
namespace Lillyhop.Game.Match3;

/// <summary>The rocket that clears its row.</summary>
public sealed class ThreeMatchBlockRowBomb(ThreeMatchLevelRuntime level) : ThreeMatchBlockBoosterBomb(level, ThreeMatchBlockType.RowBomb)
{
    protected override void Fire(Blast blast)
    {
        PlaySound(AudioId.threematch_booster_rocket_fly);
        VibrationManager.Instance.VibrateLight();
        blast.ShowRowRocket(blast.Origin);
        blast.SweepRow(blast.Row);
    }
}
