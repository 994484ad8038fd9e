using System.Collections.Concurrent;

namespace Lillyhop.Tools.Kills;

/// <summary>
/// Notes every save document that is written where it lies. A kill between the emptying of such a file and the end of its writing
/// leaves it torn, and the moment is too short for random kills to find; a document replaced by renaming is never written in place.
/// </summary>
public sealed class InPlaceWrites : IDisposable
{
    private readonly FileSystemWatcher _watcher;
    private readonly ConcurrentQueue<string> _names = [];

    public InPlaceWrites(string folder)
    {
        _watcher = new FileSystemWatcher(folder, "*.json")
        {
            NotifyFilter = NotifyFilters.LastWrite | NotifyFilters.Size,
            InternalBufferSize = 64 * 1024,
        };
        _watcher.Changed += (_, change) => _names.Enqueue(change.Name ?? change.FullPath);
        _watcher.Error += (_, fault) => _names.Enqueue($"(the watch failed: {fault.GetException().Message})");
        _watcher.EnableRaisingEvents = true;
    }

    /// <summary>The documents written in place since the last call, each named once.</summary>
    public List<string> Take()
    {
        var names = new SortedSet<string>(StringComparer.Ordinal);
        while (_names.TryDequeue(out var name))
        {
            names.Add(name);
        }

        return [.. names];
    }

    public void Dispose() => _watcher.Dispose();
}
