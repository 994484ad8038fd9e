using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Services;

/// <summary>An effect over the board, drawn for a block of scale 1 and scaled to the level's blocks when it is placed.</summary>
public abstract class BoardEffect : GameVisualEffect
{
    protected BoardEffect() => Layer = Layers.Effects;

    public override void OnEffectSpawned(Vector3 spawnWorldPosition, float liveTime, Action? onEffectDestroy)
    {
        Place(spawnWorldPosition);
        base.OnEffectSpawned(spawnWorldPosition, liveTime, onEffectDestroy);
    }

    protected static void Sound(AudioId sound) => AudioManager.Instance.TryAddPlayThreeMatchEndFrameSound(sound);

    protected static SpriteNode CellPicture(Sprite? sprite = null, int cells = 1) =>
        new(sprite) { Size = new Vector2(cells * DefaultBlockSize) };

    protected static Sprite? BlockSprite(ThreeMatchBlockType type, ThreeMatchBlockColor color = ThreeMatchBlockColor.None) =>
        SpriteAtlasManager.Instance.GetThreeMatchBlockSprite(type, color);

    protected void Place(Vector3 position) => (Position, Scale) = (position, Surroundings.BlockScale);

    /// <summary>Starts an effect that calls back while it is still on screen; it sees to its own return.</summary>
    protected void PlaceAndCallBack(Vector3 position, float seconds, Action? callback)
    {
        Place(position);
        RunAfter(seconds, callback);
    }

    protected void ReturnAfter(float seconds) => RunAfter(seconds, ReturnToPool);
}
