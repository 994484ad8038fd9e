/*
 * Moves two booster pictures apart, holds them, then shrinks them together while their common
 * pivot spins. Spawning only places the effect and sets its callback; InitEffect supplies the
 * pictures, starts the motion and sparks, and decides when the effect goes back. Subclasses choose
 * only the pause and the linger.
 */
namespace Lillyhop.Game.Services;

/// <summary>Two boosters part, whirl round each other ever faster and fuse.</summary>
public abstract class BoosterSwirl : BoardEffect
{
    private const float FuseTime = 0.25f;
    private const float DegreesPerSecond = 1080;
    private const float Orbit = 0.75f;

    private readonly Node _pivot = new() { Order = 2 };
    private readonly SpriteNode _first = CellPicture();
    private readonly SpriteNode _second = CellPicture();
    private readonly SpriteNode _wake = new SpriteNode(Emitters.Art("Swirl")) { FlipX = true }.Tinted(Theme.Cream);
    private readonly SpriteNode _gloom = Emitters.Gloom(3.4f);
    private readonly EmitterSet _sparks = new(Emitters.Stars(0, 2.4f, 0.45f).Trailing(28), Emitters.Inrush(30, 2.8f));
    private readonly float _pause;
    private readonly float _linger;

    /// <param name="pause">How long the two stay at their widest.</param>
    /// <param name="linger">How long the sparks outlast the swirl.</param>
    protected BoosterSwirl(float pause, float linger)
    {
        (_pause, _linger) = (pause, linger);
        _gloom.Order = -3;
        // The pivot carries the wake and both boosters, so one spin turns them all, and the gloom
        // scales with the wake. The sparks stay outside and do not turn.
        this.With(_sparks, _pivot.With(_wake.With(_gloom), _first, _second));
    }

    public override void OnEffectSpawned(Vector3 spawnWorldPosition, float liveTime, Action? onEffectDestroy) =>
        PlaceAndCallBack(spawnWorldPosition, liveTime, onEffectDestroy);

    public void InitEffect(Sprite? first, Sprite? second, float duration)
    {
        (_first.Sprite, _second.Sprite, _wake.Scale) = (first, second, 0);
        _first.LocalPosition = _second.LocalPosition = Vector3.Zero;
        // The last fusion left both at scale 0, so a reused effect would show nothing without
        // this.
        _first.Scale = _second.Scale = 1.3f;
        CombineTween(duration);
        _sparks.Play(duration - FuseTime);

        // A short swirl still has to finish its fixed steps.
        ReturnAfter(Math.Max(duration + _linger, _pause + FuseTime));
    }

    private Sequence CombineTween(float duration)
    {
        // With a duration of 1 and a pause of 0.3, parting takes 0.45 s, the wake's longer growth
        // holds the pair until 0.75 s, and the fusion ends at 1 s. A duration too short for pause
        // and fusion gives a parting of 0, never a negative time.
        var parting = Math.Max(0, duration - _pause - FuseTime);
        var swirl = Tween.Together(
                _first.MoveLocalXTo(Orbit, parting),
                _second.MoveLocalXTo(-Orbit, parting),
                _wake.ScaleTo(2.3f, parting + _pause, Ease.OutQuart))
            .Append(Tween.Together(Fuse(_first), Fuse(_second), Fuse(_wake)))
            .Insert(0, _pivot.SpinTo(duration * DegreesPerSecond, duration, Ease.InSine));
        // Turns each booster back by the pivot's angle, so that the pictures stay upright as they
        // circle.
        swirl.OnUpdate(() => _first.Angle = _second.Angle = -_pivot.Angle);
        return swirl;

        static Tween Fuse(Node part) =>
            Tween.Together(part.MoveLocalXTo(0, FuseTime, Ease.OutBack), part.ScaleTo(0, FuseTime, Ease.InBack));
    }
}
