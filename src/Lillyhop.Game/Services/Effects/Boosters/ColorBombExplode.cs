using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Services;

/// <summary>A colour bomb rattles and spins up while it picks out its blocks.</summary>
public sealed class ColorBombExplode : BoardEffect
{
    /// <summary>The share of the shake that the bomb's mount lets through, so that it stays on its cell.</summary>
    private const float Play = 0.3f;

    private readonly SpriteNode _bomb = CellPicture();
    private readonly SpriteNode _rays = new SpriteNode(Emitters.Art("Rays")).Glowing();
    private readonly ParticleEmitter _pulses = Emitters.Ring(3.6f, 0.3f).Trailing(1 / ColorBombTimePerBlock, scatter: 0);
    private readonly EmitterSet _charge;

    public ColorBombExplode()
    {
        // The bomb stays in front of its own lightning.
        _bomb.Order = 2;
        _charge = new EmitterSet(_pulses, Emitters.Inrush(40, 2.4f));
        this.With(Emitters.Gloom(4), _rays, _charge, new Node().Scaled(Play).With(_bomb));
    }

    public void InitEffect(float duration, ThreeMatchBlockColor color)
    {
        (_bomb.Sprite, _bomb.LocalPosition, _bomb.Scale) = (BlockSprite(ThreeMatchBlockType.ColorBomb, color), Vector3.Zero, 1 / Play);
        (_rays.Scale, _rays.Angle) = (1, 0);
        _rays.Color = _pulses.Color = GetColorByBlockColor(color);
        ThreeMatchTweening.ColorBombShake(_bomb, duration);
        Tween.Together(_bomb.ScaleTo(1.5f / Play, duration), _rays.ScaleTo(3, duration))
            .Join(_rays.SpinTo(-240 * duration, duration, Ease.InSine));
        _charge.Play(duration - ColorBombAnimationTimeBeforeEraseStart);
    }
}
