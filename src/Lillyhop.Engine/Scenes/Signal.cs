namespace Lillyhop.Engine.Scenes;

/// <summary>An event without a payload. Handlers run in the order added; one that throws does not stop the rest.</summary>
public sealed class Signal
{
    private Action? _handlers;

    public void Add(Action handler) => _handlers += handler;

    /// <summary>Adds a handler for as long as its owner lives.</summary>
    public void Add(Node owner, Action handler)
    {
        Add(handler);
        owner.Destroyed.Add(() => Remove(handler));
    }

    public void Remove(Action handler) => _handlers -= handler;

    public void Clear() => _handlers = null;

    public void Raise()
    {
        foreach (var handler in Delegate.EnumerateInvocationList(_handlers))
        {
            Log.Guard(handler);
        }
    }
}

/// <summary>A <see cref="Signal"/> with a payload.</summary>
public sealed class Signal<T>
{
    private Action<T>? _handlers;

    public void Add(Action<T> handler) => _handlers += handler;

    /// <summary>Adds a handler for as long as its owner lives.</summary>
    public void Add(Node owner, Action<T> handler)
    {
        Add(handler);
        owner.Destroyed.Add(() => Remove(handler));
    }

    public void Remove(Action<T> handler) => _handlers -= handler;

    public void Clear() => _handlers = null;

    public void Raise(T payload)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(_handlers))
        {
            Log.Guard(handler, payload);
        }
    }
}
