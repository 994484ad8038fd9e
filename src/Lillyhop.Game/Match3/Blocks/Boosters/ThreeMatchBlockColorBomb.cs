/*
 * Strikes the unmarked normal blocks of its colour with lightning one beat apart, then erases them
 * together, holding the board until then.
 */
using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Match3;

/// <summary>The bomb that erases every normal block of its colour; unlike a blast, that is felt by the obstacles beside them.</summary>
public sealed class ThreeMatchBlockColorBomb(ThreeMatchLevelRuntime level)
    : ThreeMatchBlockBoosterBomb(level, ThreeMatchBlockType.ColorBomb)
{
    protected override void Fire(Blast blast)
    {
        // Copied because the booster is already back in the pool while the callbacks below still
        // need its colour.
        var color = BlockColor;
        var targets = blast.BlocksOf(color).FindAll(block => !block.MarkedErase);
        if (targets.Count == 0)
        {
            return;
        }

        var (duration, charge) = (targets.Count * ColorBombTimePerBlock, Level.NewSequence());
        Effects.SpawnColorBomb(blast.Origin, color, duration, null);
        foreach (var (index, target) in targets.Index())
        {
            var (start, cell) = (index * ColorBombTimePerBlock, target.CellPosition);
            // Later bolts are shorter, so that they end together: of four, the third starts at
            // beat 2 and lasts 2 beats.
            charge.InsertCallback(start, () => Effects.SpawnColorBombLightning(blast.Origin, cell, color, duration - start, null));
        }

        charge.InsertCallback(duration, Discharge).Unscaled().Holding(Level.Erasing);

        void Discharge()
        {
            targets.ForEach(target => Level.EraseBlock(target, blast.SourceId));
            VibrationManager.Instance.VibrateMedium();
            PlaySound(AudioId.threematch_booster_battery_explode);
        }
    }
}
