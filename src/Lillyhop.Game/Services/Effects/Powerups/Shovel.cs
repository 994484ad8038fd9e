/*
 * Flies a shovel from its button to a cell, strikes there and tosses it away. OnEffectSpawned must
 * run before InitEffect: it stores the target and sets the scale that InitEffect's sequence reads.
 * The node itself travels to the cell while the sprite moves within it, so the raise, dig and
 * fling are offsets from the cell.
 */
namespace Lillyhop.Game.Services;

/// <summary>The shovel flies from its button, digs one block out and throws it over its shoulder.</summary>
public sealed class Shovel : BoardEffect
{
    private const float SizeScale = 2;

    /// <summary>How high the shovel is raised over its cell, in the effect's own units.</summary>
    private const float Lift = 1.4f;

    private readonly SpriteNode _shovel = new(Emitters.Art("Shovel")) { Size = new Vector2(1.76f, 2), Pivot = new Vector2(0.5f, 0.42f) };
    private readonly EmitterSet _trail = new(Emitters.Twinkles(0, 0.3f).Trailing(22, scatter: 0.7f).Colored(Emitters.Fire));
    /// <summary>
    /// Scaled by 1/2 to cancel the doubling of the whole effect, so that the dirt keeps the sizes
    /// given here.
    /// </summary>
    private readonly EmitterSet _dirt = new EmitterSet(
        Emitters.Smoke(7, 1.1f, 1.1f, 0.6f).Tinted(Color.Hex(0xffe9c2)),
        Emitters.Shards(10, 1).Aimed((80, 150), (7, 13)).Tinted(Color.Hex(0xb9702f))).Scaled(1 / SizeScale);

    private Vector3 _eraseTargetPosition;

    public Shovel()
    {
        Layer = Layers.Hud + 1;
        this.With(_trail, _shovel, _dirt);
    }

    public override void OnEffectSpawned(Vector3 spawnWorldPosition, float liveTime, Action? onEffectDestroy)
    {
        _eraseTargetPosition = spawnWorldPosition;
        PlaceAndCallBack(Stage.Camera.ScreenToWorld(Surroundings.ShovelButton) with { Z = 0 }, liveTime, onEffectDestroy);
        Scale *= SizeScale;
    }

    public void InitEffect(float duration)
    {
        // The four parts add up to the whole duration. With 2.4 s, Strike comes at 1.2 s, the
        // fling ends at 2 s and the fade at 2.4 s.
        var (flight, dig, fling, fade) = (duration / 4, duration / 4, duration / 3, duration / 6);
        (_shovel.Angle, _shovel.LocalPosition, _shovel.Alpha) = (15, Vector3.Zero, 1);
        _trail.Play(flight);
        Tween.Sequence()
            .Append(this.MoveTo(_eraseTargetPosition, flight))
            .Join(this.PunchScale(LocalScale, flight, vibrato: 1, elasticity: 0))
            .Join(_shovel.MoveLocalTo(new Vector3(Lift / 2, Lift, 0), flight, Ease.OutCubic))
            .Append(_shovel.MoveLocalTo(new Vector3(0, Lift / 2, 0), dig, Ease.OutCubic))
            .AppendCallback(Strike)
            .Append(_shovel.MoveLocalTo(new Vector3(-Lift / 2, Lift, 0), fling, Ease.OutExpo))
            .Join(_shovel.TurnTo(-30, fling, Ease.OutExpo))
            .Append(_shovel.FadeTo(0, fade))
            .OnComplete(ReturnToPool);
    }

    private void Strike()
    {
        VisualEffectManager.Instance.SpawnBlockSpecialErase(_eraseTargetPosition, 1);
        Sound(AudioId.threematch_powerup_shovel);
        _dirt.Play();
    }
}
