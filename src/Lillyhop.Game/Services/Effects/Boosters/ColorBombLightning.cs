using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Services;

/// <summary>Lightning from a colour bomb that holds a block in a crackling frame.</summary>
public sealed class ColorBombLightning : BoardEffect
{
    private readonly Node _end = new();
    private readonly LightningBolt _bolt;
    private readonly SpriteNode _frame = new(Emitters.Art("Outline"));
    private readonly SpriteNode _glow = new SpriteNode(Emitters.Art("Glow")).Glowing().Scaled(1.7f);
    private readonly EmitterSet _sparks = new(Emitters.Twinkles(0, 0.8f, 0.3f).Trailing(12));

    public ColorBombLightning() => this.With(_bolt = new LightningBolt(_end), _end.With(_glow, _frame, _sparks));

    public override void OnEffectSpawned(Vector3 spawnWorldPosition, float liveTime, Action? onEffectDestroy)
    {
        base.OnEffectSpawned(spawnWorldPosition, liveTime, onEffectDestroy);
        Sound(AudioId.threematch_booster_battery_shoot);
    }

    /// <summary>Places a bolt that stays until it is handed back.</summary>
    public void OnEffectSpawnedWithoutLiveTime(Vector3 spawnWorldPosition) => Place(spawnWorldPosition);

    public void InitEffect(Vector3 endPosition, ThreeMatchBlockColor blockColor, float moveTime)
    {
        var color = GetColorByBlockColor(blockColor);
        (_end.LocalPosition, _frame.Scale, _glow.Color) = (Vector3.Zero, 0, color.WithAlpha(0.5f));
        _bolt.Strike(color, Scale);
        _sparks.Play(LiveTime);

        // A bolt thins once it has struck, so that the newest stands out among a dozen.
        Tween.Together(_end.MoveTo(endPosition, moveTime), _frame.ScaleTo(1.25f, moveTime, Ease.InQuad))
            .Append(Tween.Value(Scale, 0.36f * Scale, 0.3f, _bolt.SetWidth))
            .OwnedBy(this);
    }

    protected override void OnDisable()
    {
        this.KillTweens();
        base.OnDisable();
    }
}
