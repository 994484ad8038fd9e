namespace Lillyhop.Engine.Scenes;

/// <summary>The active nodes of one kind in the order they joined; they may come and go while it is walked.</summary>
internal sealed class Roster<T>
    where T : class
{
    private readonly List<T?> _members = [];
    private bool _isWalking;

    /// <summary>The members, with gaps where some have left during a walk.</summary>
    public List<T?> Members => _members;

    /// <summary>Adds or removes a node if it is of this roster's kind.</summary>
    public void Set(Node node, bool present)
    {
        if (node is not T member)
        {
            return;
        }

        if (present)
        {
            _members.Add(member);
        }
        else if (!_isWalking)
        {
            _members.Remove(member);
        }
        else if (_members.IndexOf(member) is >= 0 and var index)
        {
            _members[index] = null;
        }
    }

    /// <summary>Calls those that were members when the walk began and still are.</summary>
    public void ForEach(Action<T> call)
    {
        _isWalking = true;
        for (int index = 0, count = _members.Count; index < count; index++)
        {
            if (_members[index] is { } member)
            {
                Log.Guard(call, member);
            }
        }

        _isWalking = false;
        _members.RemoveAll(static member => member is null);
    }
}
