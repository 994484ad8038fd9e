/*
 * Sends a spinning star from a screen point to a block, trailing light behind it. OnEffectSpawned
 * comes first, to place the effect and start its trail and timers; InitEffect then starts the move
 * from that place. The base method is not called, so the two timers set here handle the callback
 * and the return.
 */
using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Services;

/// <summary>A spare step shoots from the counter to a block as a falling star.</summary>
public sealed class StepConvertToBomb : ScreenEffect
{
    private const float TrailTime = 0.45f;

    private readonly Image _star = new Image("Sprites/MainMenu/Star").Sized(96, 96);
    private readonly EmitterSet _trail = new EmitterSet(
        Emitters.Flash(1.7f, 0.3f).Trailing(60, scatter: 0).Tinted(Emitters.Gold),
        Emitters.Stars(0, 0.6f, TrailTime).Trailing(60)).Scaled(EmitterScale);

    public StepConvertToBomb()
        : base(Layers.Hud + 1) =>
        this.With(_trail, _star);

    public override void OnEffectSpawned(Vector3 spawnWorldPosition, float liveTime, Action? onEffectDestroy)
    {
        Place(spawnWorldPosition);
        RunAfter(liveTime, onEffectDestroy);
        // The trail's stars live for up to TrailTime, so the effect outlasts its callback by that
        // much: a live time of 0.6 returns it at 1.05 seconds.
        RunAfter(liveTime + TrailTime, ReturnToPool);
        _trail.Play(liveTime);
    }

    /// <summary>
    /// The target is a world point, unlike the start. The star hides on arrival while its trail
    /// fades, so each use must show it again.
    /// </summary>
    public void InitEffect(Vector3 toPosition)
    {
        (_star.IsShown, _star.Angle) = (true, 0);
        Tween.Together(this.MoveTo(ScreenPointOf(toPosition), StepConvertToBombTime), _star.SpinTo(-360, StepConvertToBombTime))
            .OnComplete(() => _star.IsShown = false);
    }
}
