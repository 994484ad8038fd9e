namespace Lillyhop.Engine.Scenes;

/// <summary>An object of the scene tree. It does nothing until it is added, with its parents, to the stage's root.</summary>
public partial class Node
{
    private readonly List<Node> _children = [];
    private Signal? _destroyed;
    private bool _active = true;

    public Node() =>
        Kinds = (this is Visual ? NodeKinds.Visual : 0) | (this is Canvas ? NodeKinds.Canvas : 0) | (this is UiNode ? NodeKinds.Ui : 0);

    public Stage Stage { get; } = Stage.Current;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>What the drawer must know of the node's class, read once rather than tested on every node of every frame.</summary>
    internal NodeKinds Kinds { get; }

    internal List<Node> ChildList => _children;

    /// <summary>The node's own switch, whatever its parents' are.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active != value && !IsDestroyed)
            {
                _active = value;
                Parent?.OnChildrenChanged();
                RefreshActiveInTree();
            }
        }
    }

    public bool ActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    public Signal Destroyed => _destroyed ??= new Signal();

    /// <summary>Fades this node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The sorting layer of this node and all below it; null takes the parent's.</summary>
    public int? Layer { get; set; }

    /// <summary>Sorts within a layer, added to the parent's. On a canvas the order of the tree decides instead.</summary>
    public int Order { get; set; }

    /// <summary>A rectangle in local space outside which this node and all below it are neither drawn nor clicked.</summary>
    public virtual Rect? Clip { get; set; }

    /// <summary>How <see cref="SpriteMask"/>s cut this node and all below it; the default takes the parent's.</summary>
    public Masking Masking { get; set; }

    /// <summary>The place among the parent's children; on a canvas, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { _children: var siblings })
            {
                // A clone from the pool is brought to the front just after it was added there: no need to look for it.
                if (siblings[Math.Clamp(value, 0, siblings.Count - 1)] != this)
                {
                    siblings.Remove(this);
                    siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                }

                Parent.OnChildrenChanged();
            }
        }
    }

    /// <summary>Counts deactivations, which is how a routine learns that its node was switched off.</summary>
    internal int Life { get; private set; }

    /// <summary>Adds a child, keeping its local placement, and returns it.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.SetParent(this, keepWorld: false);
        return child;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SetParent(Node parent, bool keepWorld)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        var (position, rotation, scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        LeaveParent();
        Parent = parent;
        parent._children.Add(this);
        MarkMoved();
        OnParentChanged();
        if (keepWorld)
        {
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }

        parent.OnChildrenChanged();
        RefreshActiveInTree();
    }

    /// <summary>Removes the node and all below it at once, ending their tweens, routines and holds.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            Active = false;
            DestroyBranch();
            LeaveParent();
            Stage.Tweens.KillOrphans();
            Stage.Routines.StopOrphans();
        }
    }

    public void DestroyChildren()
    {
        while (_children.Count > 0)
        {
            _children[^1].Destroy();
        }
    }

    /// <summary>Every node of a kind in this branch, inactive ones and this one included.</summary>
    public IEnumerable<T> Descendants<T>() =>
        (this is T self ? new[] { self } : []).Concat(_children.SelectMany(child => child.Descendants<T>()));

    /// <summary>The nearest node of a kind, from this one upwards.</summary>
    public T? Ancestor<T>()
        where T : class =>
        this as T ?? Parent?.Ancestor<T>();

    /// <summary>Runs a routine's first stretch now and the rest frame by frame, until this node is switched off or destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Stage.Routines.Start(this, steps);

    /// <summary>Calls back after some game time, unless this node is switched off or destroyed first.</summary>
    public Routine RunAfter(float seconds, Action? callback)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            callback?.Invoke();
        }
    }

    public void StopRoutines()
    {
        Life++;
        Stage.Routines.StopOrphans();
    }

    internal static Node CreateRoot() => new() { ActiveInTree = true };

    /// <summary>The node has become active in the tree.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>The node, or one of its parents, was switched off or is being destroyed.</summary>
    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>A child came, went, was switched, moved in the order or changed its size.</summary>
    protected internal virtual void OnChildrenChanged()
    {
    }

    private protected virtual void OnParentChanged()
    {
    }

    private void LeaveParent()
    {
        var parent = Parent;
        Parent = null;
        parent?._children.Remove(this);
        parent?.OnChildrenChanged();
    }

    private void RefreshActiveInTree()
    {
        var active = _active && Parent is { ActiveInTree: true };
        if (active == ActiveInTree)
        {
            return;
        }

        ActiveInTree = active;
        Stage.Updatables.Set(this, active);
        Stage.LateUpdatables.Set(this, active);
        Stage.FixedUpdatables.Set(this, active);
        Stage.Pickables.Set(this, active);
        Stage.Canvases.Set(this, active);
        Life += active ? 0 : 1;

        // Children first, so that a hook finds its whole branch switched. Their hooks may change the list.
        if (_children.Count > 0)
        {
            foreach (var child in _children.ToArray())
            {
                child.RefreshActiveInTree();
            }
        }

        Log.Guard(active ? static node => node.OnEnable() : static (Node node) => node.OnDisable(), this);
    }

    private void DestroyBranch()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Life++;
        foreach (var child in _children.ToArray())
        {
            child.DestroyBranch();
        }

        Log.Guard(static node => node.OnDestroy(), this);
        _destroyed?.Raise();
    }
}
