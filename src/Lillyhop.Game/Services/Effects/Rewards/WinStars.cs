/*
 * Places a set of star emitters on the screen and fires them with a single Play, leaving the live
 * time and callback to the base method.
 */
namespace Lillyhop.Game.Services;

/// <summary>A shower of little stars where a big one was earned.</summary>
public sealed class WinStars : ScreenEffect
{
    private readonly EmitterSet _stars = new EmitterSet(
        Emitters.Rays(4.4f, 0.55f).Tinted(Emitters.Gold),
        Emitters.Ring(3.4f, 0.45f).Tinted(Emitters.Gold),
        Emitters.Stars(14, 2.4f, 0.95f),
        Emitters.Twinkles(8, 1.9f, 0.8f)).Scaled(EmitterScale);

    public WinStars()
        : base(Layers.Flights) =>
        Add(_stars);

    public override void OnEffectSpawned(Vector3 spawnWorldPosition, float liveTime, Action? onEffectDestroy)
    {
        // Comes before Play so that the bursts start at the given spot.
        Place(spawnWorldPosition);
        base.OnEffectSpawned(spawnWorldPosition, liveTime, onEffectDestroy);
        _stars.Play();
    }
}
