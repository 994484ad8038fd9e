namespace Lillyhop.Game.Services;

/// <summary>A short-lived pooled effect. Instances are reused, so every start must set all the state that it relies on.</summary>
public abstract class GameVisualEffect : Node
{
    private Action? _onEffectDestroyEvent;

    /// <summary>The seconds that the present use lasts.</summary>
    public float LiveTime { get; private set; }

    /// <summary>Shows the effect for its live time and a frame; the callback runs as it leaves the screen, for whatever reason.</summary>
    public virtual void OnEffectSpawned(Vector3 spawnWorldPosition, float liveTime, Action? onEffectDestroy)
    {
        (Position, LiveTime, _onEffectDestroyEvent) = (spawnWorldPosition, liveTime, onEffectDestroy);
        Active = true;
        Run(LiveOut());
    }

    /// <summary>Hands the effect back to the pool, which stops its routines.</summary>
    public void ReturnToPool() => ObjectPoolManager.Instance.DestroyObject(this);

    protected override void OnDisable() => OnEffectDestroy();

    private void OnEffectDestroy()
    {
        var callback = _onEffectDestroyEvent;
        _onEffectDestroyEvent = null;
        callback?.Invoke();
    }

    private IEnumerable<Wait> LiveOut()
    {
        if (LiveTime > 0)
        {
            yield return Wait.Seconds(LiveTime);
        }

        yield return Wait.Seconds(Time.Delta);
        ReturnToPool();
    }
}
