namespace Lillyhop.Game.Services;

/// <summary>Starts the game's effects. Callers spawn one and forget it: it returns to the pool by itself.</summary>
public sealed partial class VisualEffectManager : Node
{
    private readonly Dictionary<VisualEffectId, Template<GameVisualEffect>> _effectPrefabs = [];

    public VisualEffectManager() => Stage.Register(this);

    public static VisualEffectManager Instance => Stage.Get<VisualEffectManager>();

    public void InitManager()
    {
        foreach (var (id, build) in Templates)
        {
            _effectPrefabs[id] = new Template<GameVisualEffect>(build);
        }

        // SEAM(effects): ObjectPoolManager.Instance.Emptied.Add(this, BlockMasks.Clear);
    }

    /// <summary>An active, upright effect of a kind at the origin, yet to be placed and started.</summary>
    public GameVisualEffect CreateVisualEffect(VisualEffectId id) => ObjectPoolManager.Instance.CreateObject(_effectPrefabs[id]);

    public T CreateVisualEffect<T>(VisualEffectId id)
        where T : GameVisualEffect =>
        (T)CreateVisualEffect(id);
}
