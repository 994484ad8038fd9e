using System.Runtime.InteropServices;

namespace Lillyhop.Engine.Scenes;

/// <summary>The active nodes of one kind in the order they joined; they may come and go while it is walked.</summary>
/// <remarks>Each member's place is kept, so that leaving costs the same however many there are: a blast's bursts, four emitters
/// each, go back to the pool by the dozen, and searching the list for each had cost a frame a few tenths of a millisecond.</remarks>
internal sealed class Roster<T>
    where T : class
{
    private readonly List<T?> _members = [];
    private readonly Dictionary<T, int> _places = new(ReferenceEqualityComparer.Instance);
    private int _gaps;
    private bool _isWalking;

    /// <summary>The members in order, with gaps where some have left.</summary>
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
            if (_places.TryAdd(member, _members.Count))
            {
                _members.Add(member);
            }
        }
        else if (_places.Remove(member, out var place))
        {
            _members[place] = null;
            _gaps++;

            // Left alone, gaps would pile up in a roster that is never walked.
            if (!_isWalking && _gaps > 16 && _gaps * 4 > _members.Count)
            {
                CloseGaps();
            }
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
        if (_gaps > 0)
        {
            CloseGaps();
        }
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var index = 0; index < _members.Count; index++)
        {
            if (_members[index] is { } member)
            {
                if (kept != index)
                {
                    (_members[kept], _places[member]) = (member, kept);
                }

                kept++;
            }
        }

        CollectionsMarshal.SetCount(_members, kept);
        _gaps = 0;
    }
}
