/*
 * Carries a whirlwind in from the lower left, up over the middle and out at the lower right,
 * whatever position it is given. OnEffectSpawned starts a finite sequence for the path, which ends
 * in ReturnToPool, and two endless loops for the sway and the flicker, which OnDisable stops.
 */
namespace Lillyhop.Game.Services;

/// <summary>A whirlwind crosses the board, spitting out bits of every colour.</summary>
public sealed class Tornado : BoardEffect
{
    private const float DebrisTime = 0.8f;
    private const float FlickerTime = 0.1f;
    private const float Lean = 15;
    private static readonly Vector3 Start = new(-10, -5, 0);

    private readonly SpriteNode[] _frames = [Whirl("Tornado1"), Whirl("Tornado2")];
    private readonly EmitterSet _debris = new(
        Emitters.Smoke(0, 1.2f, 1.2f, 0.6f).Trailing(36),
        Emitters.Shards(0, DebrisTime).Trailing(55, scatter: 3).Colored(Emitters.Rainbow).Falling(12).At(0, 3.4f));

    public Tornado() => this.With(_debris).With(_frames);

    public override void OnEffectSpawned(Vector3 spawnWorldPosition, float liveTime, Action? onEffectDestroy)
    {
        Sound(AudioId.threematch_powerup_shuffle);
        PlaceAndCallBack(Start, liveTime, onEffectDestroy);
        (Scale, Angle) = (1, Lean);
        _debris.Play(2 * liveTime);
        this.TurnTo(-Lean, 0.5f, Ease.InOutBounce).Forever(LoopKind.Yoyo);
        ChangeSprite().Forever().OwnedBy(this);
        // Each half of the path takes liveTime: x goes from -10 to 0 to 10, while y climbs from -5
        // by four times BlockScale and falls back. The added DebrisTime lets the last shards live
        // out.
        Tween.Together(this.MoveXTo(0, liveTime, Ease.OutBack), this.MoveYTo(Surroundings.BlockScale * 4 + Start.Y, liveTime, Ease.InCirc))
            .Append(this.MoveXTo(-Start.X, liveTime, Ease.InBack))
            .Join(this.MoveYTo(Start.Y, liveTime, Ease.OutCirc))
            .AppendInterval(DebrisTime)
            .OnComplete(ReturnToPool);
    }

    protected override void OnDisable()
    {
        // The endless loops would otherwise still be running when the pool lends this clone again.
        this.KillTweens();
        base.OnDisable();
    }

    private static SpriteNode Whirl(string art) => new SpriteNode(Emitters.Art(art)) { Pivot = new Vector2(0.5f, 0.05f) }.Scaled(1.8f);

    private Sequence ChangeSprite() =>
        Tween.Sequence(Tween.Call(() => Show(0)), Tween.Interval(FlickerTime), Tween.Call(() => Show(1)), Tween.Interval(FlickerTime));

    /// <summary>
    /// The index 1 - frame names the other picture, so this works for exactly two frames.
    /// </summary>
    private void Show(int frame) => (_frames[frame].IsShown, _frames[1 - frame].IsShown) = (true, false);
}
