/*
 * Snaps a chain on one side of a block. OnEffectSpawned plays the sound, places the effect and
 * starts its live time; InitEffect must follow, as it shifts and aims the burst before playing it.
 */
namespace Lillyhop.Game.Services;

/// <summary>A chain snaps, and its links fly off to its own side.</summary>
public sealed class ChainBreak : BoardEffect
{
    private readonly ParticleEmitter _links = Emitters.Debris(6, (0.5f, 0.62f), 0.95f, Emitters.Art("Link"));
    private readonly EmitterSet _burst;

    public ChainBreak() => _burst = Add(new EmitterSet(Emitters.Flash(2), Emitters.Sparks(9, 1.3f, 0.3f), _links));

    public override void OnEffectSpawned(Vector3 spawnWorldPosition, float liveTime, Action? onEffectDestroy)
    {
        Sound(AudioId.threematch_ice_chain_break);
        base.OnEffectSpawned(spawnWorldPosition, liveTime, onEffectDestroy);
    }

    public void InitEffect(bool isTopRight)
    {
        var side = isTopRight ? 1 : -1;
        _burst.At(side * 0.38f, 0);
        // The right side throws links between 80 and 10 degrees, the left between 100 and 170.
        _links.Aimed((90 - side * 10, 90 - side * 80), speed: (3, 7));
        _burst.Play();
    }
}
