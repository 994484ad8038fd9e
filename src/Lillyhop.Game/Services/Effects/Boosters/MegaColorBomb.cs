/*
 * Swells and spins an orb while light streams in, collapses it to nothing and sets off the shock
 * wave at that moment. OnEffectSpawned starts all of this, with the explosion at the end of the
 * live time. InitEffect takes a second, longer time, after which the phone vibrates and the effect
 * returns to the pool, so that time must cover the shock wave too.
 */
namespace Lillyhop.Game.Services;

/// <summary>Two colour bombs draw in light, then wash the whole screen with rings of every colour.</summary>
public sealed class MegaColorBomb : BoardEffect
{
    private const float CollapseTime = 0.12f;

    private readonly SpriteNode _orb = CellPicture();
    private readonly SpriteNode _rays = new SpriteNode(Emitters.Art("Rays")).Glowing();
    private readonly Node _core = new();
    private readonly EmitterSet _battery = new(Emitters.Inrush(130, 6.5f).Colored(Emitters.Rainbow), Emitters.Flash(6).Trailing(7, 0));
    /// <summary>
    /// The six rings go from 30 down to 20 and start 0.05 s apart: ring 3 is 24, takes the rainbow
    /// at 0.6 and starts after 0.15 s.
    /// </summary>
    private readonly EmitterSet _shockWave = new(
    [
        Emitters.Rays(28, 0.8f),
        .. Enumerable.Range(0, 6)
            .Select(ring => Emitters.Ring(30 - ring * 2, 0.7f).Tinted(Emitters.Rainbow.At(ring / 5f)).After(ring * 0.05f)),
        Emitters.Flash(34, 0.35f),
        Emitters.Sparks(44, 10, 0.6f).Colored(Emitters.Rainbow),
        Emitters.Stars(40, 9, 0.95f).Colored(Emitters.Rainbow),
        Emitters.Twinkles(30, 8, 0.95f),
    ]);

    /// <summary>
    /// The shock wave stays outside the core, which has shrunk to scale 0 by the time the wave
    /// plays.
    /// </summary>
    public MegaColorBomb() => this.With(_battery, _core.With(Emitters.Gloom(4), _rays.Scaled(1.6f), _orb), _shockWave);

    public override void OnEffectSpawned(Vector3 spawnWorldPosition, float liveTime, Action? onEffectDestroy)
    {
        PlaceAndCallBack(spawnWorldPosition, liveTime, onEffectDestroy);
        RunAfter(liveTime, Explode);
        Sound(AudioId.threematch_color_color_charge_up);
        (_orb.Sprite, _core.Scale, _core.Angle) = (BlockSprite(ThreeMatchBlockType.ColorBomb), 1.3f, 0);
        _battery.Play(liveTime - 0.25f);
        // The collapse is part of the live time: with 1 s, the core grows for 0.88 s and shrinks
        // for 0.12 s, turning three and a half times in all.
        Tween.Sequence(_core.ScaleTo(3.6f, liveTime - CollapseTime), _core.ScaleTo(0, CollapseTime, Ease.InBack))
            .Insert(0, _core.SpinTo(-1260, liveTime, Ease.InQuad));
    }

    public void InitEffect(float liveTime) => RunAfter(liveTime, () =>
    {
        VibrationManager.Instance.VibrateStrong();
        ReturnToPool();
    });

    private void Explode()
    {
        Sound(AudioId.threematch_color_color_explode);
        CameraManager.Instance.ShakeCamera(2);
        _shockWave.Play();
    }
}
