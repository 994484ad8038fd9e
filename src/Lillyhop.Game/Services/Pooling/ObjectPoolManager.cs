namespace Lillyhop.Game.Services;

/// <summary>Lends out the objects that come and go often. A reused one keeps whatever its last use left behind, tweens included.</summary>
public sealed class ObjectPoolManager : Node
{
    private readonly Dictionary<ITemplate<Node>, Shelf> _shelves = [];
    private readonly Dictionary<Node, Clone> _clones = [];

    /// <summary>Holds the clones that are not lent out. It is switched off, so that drawing each frame passes over the hundreds
    /// of them with one look rather than one for each.</summary>
    private readonly Node _store;

    public ObjectPoolManager()
    {
        _store = Add(new Node { Active = false });
        Stage.Register(this);
    }

    public static ObjectPoolManager Instance => Stage.Get<ObjectPoolManager>();

    /// <summary>How many clones there are, lent out or free.</summary>
    public int Count => _clones.Count;

    /// <summary>Raised after <see cref="DestroyPoolAll"/>, for those that keep lists of clones.</summary>
    public Signal Emptied { get; } = new();

    /// <summary>An active clone at a place in the world, upright unless a rotation is given.</summary>
    public T CreateObject<T>(ITemplate<T> template, Vector3 position = default, Quaternion? rotation = null, bool forceCreateNew = false)
        where T : Node
    {
        var clone = Take(template, forceCreateNew);
        clone.SetParent(clone.Parent is null || clone.Parent == _store ? this : clone.Parent, keepWorld: false);
        (clone.Position, clone.Rotation) = (position, rotation ?? Quaternion.Identity);
        clone.Active = true;
        return clone;
    }

    /// <summary>An active clone as the last child of a parent, with the local placement that it had.</summary>
    public T CreateObject<T>(ITemplate<T> template, Node parent, bool forceCreateNew = false)
        where T : Node
    {
        var clone = parent.Add(Take(template, forceCreateNew));
        clone.BringToFront();
        clone.Active = true;
        return clone;
    }

    /// <summary>Switches an object off and takes it back, to be lent again from the next frame. A second call does no harm.</summary>
    public void DestroyObject(Node node, bool forceDestroy = false, bool setTranParentToSelf = true)
    {
        if (forceDestroy)
        {
            node.Destroy();
            return;
        }

        if (_clones.GetValueOrDefault(node) is { IsShelved: false } clone)
        {
            clone.Shelve(Time.Frame + 1);
        }

        node.Active = false;
        if (setTranParentToSelf)
        {
            _store.Add(node);
        }
    }

    /// <summary>Makes clones ahead of time until the template has <paramref name="count"/>, those in use included.</summary>
    public void CacheObject<T>(ITemplate<T> template, int count, Action<T>? onObjCreated = null)
        where T : Node
    {
        for (var missing = count - ShelfOf(template).Count; missing > 0; missing--)
        {
            var node = Add(Make(template));
            onObjCreated?.Invoke(node);
            node.Active = false;
            _store.Add(node);
            _clones[node].Shelve(Time.Frame);
        }
    }

    /// <summary>Destroys a template's free clones and forgets those in use.</summary>
    public void UncacheObject(ITemplate<Node> template)
    {
        _shelves.Remove(template, out var shelf);
        foreach (var clone in _clones.Values.Where(clone => clone.Shelf == shelf).ToList())
        {
            _clones.Remove(clone.Node);
            if (!clone.Node.Active)
            {
                clone.Node.Destroy();
            }
        }
    }

    /// <summary>Destroys every clone, in use or free.</summary>
    public void DestroyPoolAll()
    {
        // An effect's parting callback may take further clones, which must not outlive the level either.
        while (_clones.Count > 0)
        {
            foreach (var node in _clones.Keys.Reverse())
            {
                node.Destroy();
            }
        }

        _shelves.Clear();
        Emptied.Raise();
    }

    private T Take<T>(ITemplate<T> template, bool forceCreateNew)
        where T : Node =>
        (forceCreateNew ? null : (T?)ShelfOf(template).TakeFree()) ?? Make(template);

    private T Make<T>(ITemplate<T> template)
        where T : Node
    {
        var (node, shelf) = (template.Build(), ShelfOf(template));
        _clones.Add(node, new Clone(node, shelf));
        shelf.Count++;
        node.Destroyed.Add(() =>
        {
            _clones.Remove(node);
            shelf.Count--;
        });
        return node;
    }

    private Shelf ShelfOf(ITemplate<Node> template) =>
        _shelves.TryGetValue(template, out var shelf) ? shelf : _shelves[template] = new Shelf();

    private sealed class Clone(Node node, Shelf shelf)
    {
        public Node Node { get; } = node;

        public Shelf Shelf { get; } = shelf;

        public bool IsShelved { get; set; }

        public long FreeFromFrame { get; private set; }

        public void Shelve(long freeFromFrame)
        {
            (IsShelved, FreeFromFrame) = (true, freeFromFrame);
            (freeFromFrame > Time.Frame ? Shelf.Returned : Shelf.Unused).Enqueue(this);
        }
    }

    /// <summary>The clones of one template that are not lent out.</summary>
    private sealed class Shelf
    {
        public Queue<Clone> Unused { get; } = new();

        /// <summary>The longest-resting first, which gives the tweens of its last use the most time to end.</summary>
        public Queue<Clone> Returned { get; } = new();

        public int Count { get; set; }

        public Node? TakeFree() => TakeFrom(Unused) ?? TakeFrom(Returned);

        private static Node? TakeFrom(Queue<Clone> queue)
        {
            while (queue.TryPeek(out var clone) && clone.FreeFromFrame <= Time.Frame)
            {
                queue.Dequeue().IsShelved = false;
                if (clone.Node is { IsDestroyed: false, Active: false })
                {
                    return clone.Node;
                }
            }

            return null;
        }
    }
}
