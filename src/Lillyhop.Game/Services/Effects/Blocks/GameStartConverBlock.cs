/*
 * Shrinks a booster picture from ten times its size onto a cell, straightening it and fading it
 * in. OnEffectSpawned starts the motion and InitEffect only supplies the picture, so both are
 * needed on each use.
 */
namespace Lillyhop.Game.Services;

/// <summary>A starter booster drops from the viewer onto its cell.</summary>
public sealed class GameStartConverBlock : BoardEffect
{
    private const float StartScale = 10;
    private const float Linger = 0.1f;

    private readonly SpriteNode _booster = CellPicture();
    private readonly EmitterSet _aim = new(Emitters.Inrush(50, 2.2f));

    public GameStartConverBlock() => this.With(_aim, _booster);

    public override void OnEffectSpawned(Vector3 spawnWorldPosition, float liveTime, Action? onEffectDestroy)
    {
        PlaceAndCallBack(spawnWorldPosition, liveTime, onEffectDestroy);
        // Keeps the landed booster a moment longer: a live time of 0.5 s returns it after 0.6 s.
        ReturnAfter(liveTime + Linger);
        (_booster.Scale, _booster.Alpha, _booster.Angle) = (StartScale, 0, 40);
        Tween.Together(_booster.ScaleTo(1, liveTime), _booster.TurnTo(0, liveTime), _booster.FadeTo(1, liveTime / 2));
        _aim.Play(liveTime / 2);
    }

    public void InitEffect(ThreeMatchBlockType type, ThreeMatchBlockColor color) => _booster.Sprite = BlockSprite(type, color);
}
