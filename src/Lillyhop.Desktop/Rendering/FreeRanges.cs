/*
 * Keeps the unused stretches of a line in a list sorted by start, where no two touch. Take cuts
 * from the first stretch that is long enough, and Return merges what comes back with the
 * neighbours it touches.
 */
namespace Lillyhop.Desktop.Rendering;

/// <summary>Hands out stretches of a line and joins them up again when they come back.</summary>
internal sealed class FreeRanges(int length)
{
    private readonly List<(int Start, int End)> _free = [(0, length)];

    public bool IsUnused => _free is [(0, var end)] && end == length;

    public int? Take(int size)
    {
        for (var index = 0; index < _free.Count; index++)
        {
            var (start, end) = _free[index];
            if (end - start == size)
            {
                _free.RemoveAt(index);
                return start;
            }

            if (end - start > size)
            {
                _free[index] = (start + size, end);
                return start;
            }
        }

        return null;
    }

    public void Return(int start, int size)
    {
        var end = start + size;
        // A stretch in use is not in the list, so the search yields the complement of the place
        // where it belongs. Returning 30 to 40 between (0, 30) and (40, 100) gives 1, and both
        // merges leave (0, 100).
        var index = ~_free.BinarySearch((start, end));
        if (index < _free.Count && _free[index].Start == end)
        {
            end = _free[index].End;
            _free.RemoveAt(index);
        }

        if (index > 0 && _free[index - 1].End == start)
        {
            _free[index - 1] = (_free[index - 1].Start, end);
        }
        else
        {
            _free.Insert(index, (start, end));
        }
    }
}
