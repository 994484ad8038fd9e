namespace Lillyhop.Engine.Scenes;

/// <summary>A count that is raised by taking a <see cref="Scenes.Hold"/>, so that it can be neither leaked nor lowered twice.</summary>
public sealed class Counter
{
    private readonly List<Hold> _holds = [];

    public int Count => _holds.Count;

    public bool IsHeld => Count > 0;

    /// <summary>Raised with the new count.</summary>
    public Signal<int> Changed { get; } = new();

    /// <summary>Raises the count until the hold is released or its owner is destroyed.</summary>
    public Hold Hold(Node? owner = null)
    {
        var hold = new Hold(this, owner);
        if (owner is not { IsDestroyed: true })
        {
            _holds.Add(hold);
            owner?.Destroyed.Add(hold.Release);
            Changed.Raise(Count);
        }

        return hold;
    }

    /// <summary>Sets the count to 0 and voids every hold that is out.</summary>
    public void Reset()
    {
        if (IsHeld)
        {
            _holds.Clear();
            Changed.Raise(0);
        }
    }

    internal bool Counts(Hold hold) => _holds.Contains(hold);

    internal void Release(Hold hold)
    {
        if (_holds.Remove(hold))
        {
            Changed.Raise(Count);
        }
    }
}
