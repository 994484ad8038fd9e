namespace Lillyhop.Game.Services;

/// <summary>Starts the game's effects. Callers spawn one and forget it: it returns to the pool by itself.</summary>
public sealed partial class VisualEffectManager : Node
{
    private readonly Dictionary<VisualEffectId, Template<GameVisualEffect>> _effectPrefabs = [];

    public VisualEffectManager()
    {
        Stage.Register(this);
        Overlay = Add(new Canvas(Layers.Flights));
    }

    public static VisualEffectManager Instance => Stage.Get<VisualEffectManager>();

    /// <summary>The canvas of the effects that fly over the interface; each chooses its own layer.</summary>
    internal Canvas Overlay { get; }

    public void InitManager()
    {
        foreach (var (id, build) in Templates)
        {
            _effectPrefabs[id] = new Template<GameVisualEffect>(build);
        }

        ObjectPoolManager.Instance.Emptied.Add(this, BlockMasks.Clear);
    }

    /// <summary>An active, upright effect of a kind at the origin, yet to be placed and started.</summary>
    public GameVisualEffect CreateVisualEffect(VisualEffectId id) => ObjectPoolManager.Instance.CreateObject(_effectPrefabs[id]);

    /// <summary>Makes effects of a kind ahead of time, until there are <paramref name="count"/>, those in use included.</summary>
    public void CacheEffect(VisualEffectId id, int count) => ObjectPoolManager.Instance.CacheObject(_effectPrefabs[id], count);

    public T CreateVisualEffect<T>(VisualEffectId id)
        where T : GameVisualEffect =>
        (T)CreateVisualEffect(id);

    private T Spawn<T>(VisualEffectId id, Vector3 position, float liveTime, Action? callback)
        where T : GameVisualEffect
    {
        var effect = CreateVisualEffect<T>(id);
        effect.OnEffectSpawned(position, liveTime, callback);
        return effect;
    }
}
