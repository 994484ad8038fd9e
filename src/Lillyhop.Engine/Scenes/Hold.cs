namespace Lillyhop.Engine.Scenes;

/// <summary>One unit of a <see cref="Counter"/>. In a routine, <c>using</c> releases it however the routine ends.</summary>
public sealed class Hold : IDisposable
{
    private readonly Counter _counter;
    private readonly Node? _owner;

    internal Hold(Counter counter, Node? owner) => (_counter, _owner) = (counter, owner);

    public bool IsHeld => _counter.Counts(this);

    /// <summary>Lowers the count; does nothing the second time, or after a reset.</summary>
    public void Release()
    {
        _owner?.Destroyed.Remove(Release);
        _counter.Release(this);
    }

    void IDisposable.Dispose() => Release();
}
