/*
 * Takes a pooled decoration through its life in a section and back to the pool. OnPropSpawned ties
 * it to the section, clears the seen mark and has LoadFromDataEditor place it, which alone needs
 * no section. UpdateProp, which a caller must run, ends that life through SelfDestory.
 */
namespace Lillyhop.Game.River;

/// <summary>A decoration that rides with its section and goes back to the pool once it has been seen and has left the screen.</summary>
public class LevelSectionPropRuntime : Node
{
    private readonly VisibilityWatch _watch = new(0);

    // What the prop was placed from, so that a save keeps what only the file says.
    private LevelSectionPropData _record = new();

    public LevelSectionPropRuntime(string sprite)
    {
        (Layer, Renderer) = (Layers.Backdrop, new SpriteNode(sprite));
        this.With(new Node { Order = RiverScenery.PropOrder }.With(Renderer), _watch);
        _watch.BecameVisible.Add(() => HasBeenVisibleToPlayer = true);
    }

    public LevelSectionPropId LevelSectionPropId { get; private set; }

    public bool VisibleToPlayer => _watch.IsVisible;

    public bool HasBeenVisibleToPlayer { get; private set; }

    public GameLevelSectionRuntime? ParentGameLevelSectionRuntime { get; private set; }

    protected SpriteNode Renderer { get; }

    public void InitProp() => HasBeenVisibleToPlayer = false;

    public virtual void OnPropSpawned(LevelSectionPropData data, GameLevelSectionRuntime levelSection)
    {
        ParentGameLevelSectionRuntime = levelSection;
        InitProp();
        LoadFromDataEditor(data, levelSection);
    }

    /// <summary>Only places the prop.</summary>
    public virtual void LoadFromDataEditor(LevelSectionPropData data, Node parent)
    {
        _record = data;
        parent.Add(this);
        (LocalPosition, LocalRotation, LocalScale) = (data.SpawnPosition, data.SpawnRotation, data.SpawnScale.WithZ(1));
        (LevelSectionPropId, _watch.Radius) = (data.levelSectionPropId, Renderer.Size.Length() / 2);
    }

    public virtual LevelSectionPropData SaveData() => _record with
    {
        SpawnPosition = LocalPosition,
        SpawnRotation = LocalRotation,
        SpawnScale = LocalScale.XY(),
        levelSectionPropId = LevelSectionPropId,
    };

    public void UpdateProp()
    {
        // Being hidden is not enough. The prop must also lie over 1 unit beside the screen, below
        // it, above its section's top end, or have no active section; one hidden higher up inside
        // its section stays.
        if (HasBeenVisibleToPlayer && !VisibleToPlayer
            && (RiverView.IsBeside(Position.X, margin: 1) || Position.Y < RiverView.Bottom
                || ParentGameLevelSectionRuntime is not { Active: true } section || Position.Y > section.TopEndy()))
        {
            SelfDestory();
        }
    }

    /// <summary>
    /// Tweens stop before the picture is reset, or they could move it again in the pool. The prop
    /// also leaves LevelSectionProps here, so a caller walking that collection must allow for
    /// removal.
    /// </summary>
    public void SelfDestory()
    {
        Renderer.KillTweens();
        Renderer.At(0, 0).Scale = 1;
        ParentGameLevelSectionRuntime?.LevelSectionProps.Remove(this);
        ParentGameLevelSectionRuntime = null;
        ObjectPoolManager.Instance.DestroyObject(this);
    }
}
