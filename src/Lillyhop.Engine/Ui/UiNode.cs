namespace Lillyhop.Engine.Ui;

/// <summary>A rectangle of the interface, tied to a point of its parent's. By itself it draws nothing and serves as a group.</summary>
public class UiNode : Visual
{
    private Vector2 _size;
    private Vector2 _anchor = Anchors.Center;
    private Vector2 _pivot = Anchors.Center;
    private Vector2 _anchorPoint;
    private Insets? _stretch;

    public Vector2 Size
    {
        get => _size;
        set
        {
            if (_size != value)
            {
                _size = value;
                Resized();
            }
        }
    }

    /// <summary>The point of the parent that <see cref="AnchoredPosition"/> is measured from.</summary>
    public Vector2 Anchor
    {
        get => _anchor;
        set
        {
            _anchor = value;
            FollowParent();
        }
    }

    /// <summary>The point of this rectangle that is its origin, around which it turns and scales.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set
        {
            _pivot = value;
            FollowParent();
            Resized();
        }
    }

    /// <summary>When set, the rectangle fills its parent but for these margins.</summary>
    public Insets? Stretch
    {
        get => _stretch;
        set
        {
            _stretch = value;
            FollowParent();
        }
    }

    public Vector2 AnchoredPosition
    {
        get => LocalPosition.XY() - _anchorPoint;
        set => LocalPosition = (value + _anchorPoint).WithZ(LocalPosition.Z);
    }

    public Rect LocalRect => new(-_pivot * _size, (Vector2.One - _pivot) * _size);

    /// <summary>The upright box that the rectangle takes on the screen.</summary>
    public Rect ScreenRect => LocalRect.Transformed(Ancestor<Canvas>() is null ? WorldMatrix * Stage.Camera.Projection : WorldMatrix);

    /// <summary>Whether a press on this rectangle stops here instead of reaching what lies beneath.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Makes the pointer pass through this node and all below it.</summary>
    public bool IgnoresPointer { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>Leaves out the child rectangles that lie well outside the clip, as the long content of a scroll view does.</summary>
    internal bool DrawsOnlyChildrenInClip { get; set; }

    public override Rect? Clip => ClipsChildren ? LocalRect : base.Clip;

    /// <summary>Whether a screen point lies on this node.</summary>
    public virtual bool IsHit(Vector2 screenPoint) => ToLocal(screenPoint.WithZ()) is { } local && LocalRect.Contains(local.XY());

    protected internal override void Draw(Painter painter)
    {
    }

    /// <summary>The size or pivot has changed.</summary>
    protected virtual void OnResized()
    {
    }

    private protected override void OnParentChanged() => FollowParent();

    private void Resized()
    {
        for (var index = 0; index < Children.Count; index++)
        {
            (Children[index] as UiNode)?.FollowParent();
        }

        OnResized();
        if (_stretch is null)
        {
            Parent?.OnChildrenChanged();
        }
    }

    private void FollowParent()
    {
        var offset = AnchoredPosition;
        var frame = (Parent as UiNode)?.LocalRect ?? default;
        if (_stretch is { } margins && Parent is UiNode)
        {
            frame = frame.Shrunk(margins);
            Size = Vector2.Max(frame.Size, Vector2.Zero);
        }

        _anchorPoint = frame.At(_stretch is null ? _anchor : _pivot);
        AnchoredPosition = offset;
    }
}
