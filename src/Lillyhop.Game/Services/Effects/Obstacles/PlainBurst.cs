namespace Lillyhop.Game.Services;

/// <summary>A burst that goes off as soon as it is placed.</summary>
public abstract class PlainBurst : BoardEffect
{
    private readonly EmitterSet _burst;

    protected PlainBurst(params ParticleEmitter[] emitters) => _burst = Add(new EmitterSet(emitters));

    public override void OnEffectSpawned(Vector3 spawnWorldPosition, float liveTime, Action? onEffectDestroy)
    {
        base.OnEffectSpawned(spawnWorldPosition, liveTime, onEffectDestroy);
        _burst.Play();
    }
}
