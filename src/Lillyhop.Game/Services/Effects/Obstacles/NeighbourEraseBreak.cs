/*
 * Bursts a bag into scraps and dust tinted by the block's colour. The emitters are built once per
 * instance and recoloured on every use, so InitEffect must set both colours before it plays the
 * burst. Placement and live time come from the base's OnEffectSpawned.
 */
namespace Lillyhop.Game.Services;

/// <summary>A bag bursts into scraps and a puff of its own colour.</summary>
public sealed class NeighbourEraseBreak : BoardEffect
{
    private readonly ParticleEmitter _dust = Emitters.Smoke(7, 1.1f, 1.25f, 0.48f);
    private readonly ParticleEmitter _scraps = Emitters.Debris(12, (0.4f, 0.68f), 0.5f, Emitters.Art("Confetti")).Aimed((-30, 210));
    private readonly EmitterSet _burst;

    public NeighbourEraseBreak() =>
        _burst = Add(new EmitterSet(_dust, Emitters.Ring(2.2f, 0.28f), _scraps, Emitters.Twinkles(4, 1.2f, 0.45f)));

    /// <summary>
    /// Anything not listed, None included, gives a middle grey.
    /// </summary>
    public static Color GetColor(ThreeMatchBlockColor color) => color switch
    {
        ThreeMatchBlockColor.Red => Color.Hex(0xc72424),
        ThreeMatchBlockColor.Blue => Color.Hex(0x257cc6),
        ThreeMatchBlockColor.Green => Color.Hex(0x5bc425),
        ThreeMatchBlockColor.Yellow => Color.Hex(0xefd200),
        ThreeMatchBlockColor.Purple => Color.Hex(0xff00ff),
        ThreeMatchBlockColor.Orange => Color.Hex(0xfca404),
        _ => new Color(0.5f, 0.5f, 0.5f),
    };

    public void InitEffect(ThreeMatchBlockColor color)
    {
        Sound(AudioId.threematch_block_erase_bag);
        _scraps.Color = GetColor(color);
        // The dust goes 70% of the way to cream, so it stays paler than the scraps flying through
        // it.
        _dust.Color = Color.Lerp(_scraps.Color, Theme.Cream, 0.7f);
        _burst.Play();
    }
}
