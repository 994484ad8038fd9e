/*
 * Swells a bomb until it glows, then swaps it for a blast. OnEffectSpawned places it, starts the
 * sounds and times the callback and camera shake by the caller's live time. InitEffect runs the
 * swell, the blast and the return to the pool on fixed times of its own, so it has to follow each
 * spawn.
 */
using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Services;

/// <summary>Two bombs in one: it swells, glows white-hot and takes most of the board with it.</summary>
public sealed class MegaBombExplode : BoardEffect
{
    private const float TotalTime = 1.5f;

    private readonly SpriteNode _bomb = CellPicture();
    private readonly SpriteNode _heat = CellPicture(Sprite.Load(Emitters.Art("BombHeat")));
    private readonly EmitterSet _charge = new(Emitters.Inrush(90, 6));
    private readonly EmitterSet _blast = new(
        Emitters.Rays(18, 0.6f).Tinted(Emitters.Ember),
        Emitters.Smoke(30, 4.8f, 3.2f, 0.85f).Colored(new Gradient(Color.Hex(0xffc48a), Color.White)),
        Emitters.Ring(15, 0.5f),
        Emitters.Ring(11, 0.5f).Tinted(Emitters.Gold).After(0.1f),
        Emitters.Fireball(12, 0.5f),
        Emitters.Flash(20, 0.3f),
        Emitters.Sparks(36, 7.5f, 0.55f),
        Emitters.Stars(22, 6.5f, 0.85f));

    /// <summary>
    /// The heat picture is a child of the bomb, so it swells and disappears with it; the blast is
    /// not, and outlives both.
    /// </summary>
    public MegaBombExplode() => this.With(_charge, _bomb.With(_heat), _blast);

    public override void OnEffectSpawned(Vector3 spawnWorldPosition, float liveTime, Action? onEffectDestroy)
    {
        Sound(AudioId.threematch_bomb_bomb_combine);
        Sound(AudioId.threematch_bomb_bomb_explode);
        PlaceAndCallBack(spawnWorldPosition, liveTime, onEffectDestroy);
        // The shake follows the live time but the blast follows MegaBombScaleUpTime, so they meet
        // only if the caller passes a matching time.
        RunAfter(liveTime, static () => CameraManager.Instance.ShakeCamera(2));
    }

    public void InitEffect(float scale)
    {
        (_bomb.Sprite, _bomb.Active, _bomb.Scale, _heat.Alpha) = (BlockSprite(ThreeMatchBlockType.SquareBomb), true, 1, 0);
        _charge.Play(MegaBombScaleUpTime - 0.2f);
        Tween.Together(_bomb.ScaleTo(scale, MegaBombScaleUpTime, Ease.InOutBounce), _heat.FadeTo(1, MegaBombScaleUpTime, Ease.InOutBounce));
        // Starts the blast one frame before the bomb is hidden, so that no empty frame shows
        // between them.
        RunAfter(MegaBombScaleUpTime - 1f / Stage.FramesPerSecond, () => _blast.Play());
        RunAfter(MegaBombScaleUpTime, () => _bomb.Active = false);
        RunAfter(TotalTime, () =>
        {
            VibrationManager.Instance.VibrateStrong();
            ReturnToPool();
        });
    }
}
