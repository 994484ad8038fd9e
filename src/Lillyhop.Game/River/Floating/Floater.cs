namespace Lillyhop.Game.River;

/// <summary>A pooled piece of food or trash: a body with a picture and a shadow, which a path carries until it is knocked off.</summary>
public abstract class Floater : RigidBody, ILateUpdatable
{
    private readonly VisibilityWatch _watch = new(0);

    protected Floater()
    {
        GravityScale = 0;
        this.With(Shadow, SpriteRenderer, CurrentMovementPath, _watch);
        _watch.BecameVisible.Add(OnBecameVisible);
        _watch.BecameInvisible.Add(OnBecameInvisible);
    }

    public SpriteNode SpriteRenderer { get; } = new();

    public SpriteNode Shadow { get; } = new() { Color = Color.Hex(0x0b3a6b, 0.3f), Order = -5 };

    public Collider? Collider { get; private set; }

    public MovementPathRuntime CurrentMovementPath { get; } = new();

    public GameLevelSectionRuntime? ParentGameLevelSectionRuntime { get; set; }

    public bool VisibleToPlayer => _watch.IsVisible;

    public bool HasBeenVisibleToPlayer { get; private set; }

    public bool DetachedFromPath { get; private set; }

    /// <summary>It has been eaten or swept aside, and touches nothing while it plays out its exit.</summary>
    public bool IsLeaving { get; private set; }

    public void DetachFromPath()
    {
        if (!DetachedFromPath)
        {
            (DetachedFromPath, Velocity) = (true, default);
            SetParent(ObjectPoolManager.Instance, keepWorld: true);
            CurrentMovementPath.DetachPath();
        }
    }

    public void BeginLeaving()
    {
        IsLeaving = true;
        SetSolid(false);
        this.KillTweens();
    }

    /// <summary>Glides away by an offset and is removed.</summary>
    public void SweepAway(Vector2 offset, float delay = 0)
    {
        DetachFromPath();
        CurrentMovementPath.DestoryPath();
        BeginLeaving();
        this.MoveTo(Position + offset.WithZ(), 1, Ease.OutQuint).Delayed(delay).OnComplete(SelfDestroy);
    }

    /// <summary>Leaves play for the pool, with nothing left running that could act on its next life.</summary>
    public virtual void SelfDestroy()
    {
        DetachFromPath();
        CurrentMovementPath.DestoryPath();
        BeginLeaving();
        Halt();
        (ParentGameLevelSectionRuntime, GravityScale) = (null, 0);
        ObjectPoolManager.Instance.DestroyObject(this);
    }

    // The light comes from the top left however the piece has turned.
    void ILateUpdatable.LateUpdate() => Shadow.Position = Position + GameConstants.ShadowOffset;

    protected void BeginLife()
    {
        this.KillTweens();
        Halt();
        (DetachedFromPath, HasBeenVisibleToPlayer, IsLeaving) = (false, false, false);
        SetSolid(true);
    }

    protected void ShowPicture(Sprite? sprite, Vector2 size)
    {
        SpriteRenderer.Sprite = Shadow.Sprite = sprite;
        SpriteRenderer.Size = Shadow.Size = size;
        _watch.Radius = size.Length() / 2;
    }

    /// <summary>The new collider starts switched off.</summary>
    protected void ReplaceCollider(Collider collider)
    {
        Collider?.Destroy();
        Collider = Add(collider.Hidden());
    }

    protected void SetSolid(bool isSolid) => Collider?.Active = isSolid && !IsLeaving;

    protected virtual void OnBecameInvisible()
    {
    }

    private void OnBecameVisible()
    {
        HasBeenVisibleToPlayer = true;
        SetSolid(true);
    }
}
