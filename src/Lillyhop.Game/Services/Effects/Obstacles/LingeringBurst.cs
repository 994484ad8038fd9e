namespace Lillyhop.Game.Services;

/// <summary>A burst with a sound, which calls back after its live time and lets its pieces fall for as long again.</summary>
public abstract class LingeringBurst : BoardEffect
{
    private readonly AudioId _sound;
    private readonly EmitterSet _burst;

    protected LingeringBurst(AudioId sound, params ParticleEmitter[] emitters) => (_sound, _burst) = (sound, Add(new EmitterSet(emitters)));

    public override void OnEffectSpawned(Vector3 spawnWorldPosition, float liveTime, Action? onEffectDestroy)
    {
        Sound(_sound);
        PlaceAndCallBack(spawnWorldPosition, liveTime, onEffectDestroy);
    }

    public void InitEffect(float duration)
    {
        _burst.Play();
        ReturnAfter(2 * duration);
    }
}
