/*
 * Keeps each file as a growable byte list under its name, copying bytes in and out so that callers
 * never share a stored list. Changes go through Writable, which throws a file fault while the
 * folder is read-only; reading still works then.
 */
namespace Lillyhop.Engine.Storage;

/// <summary>A folder that is never written to disk, for scratch saves and headless play.</summary>
public sealed class MemoryFolder : IFileFolder
{
    private readonly Dictionary<string, List<byte>> _files = [];

    public string Location => "memory";

    /// <summary>Makes every change fail, like a full disk.</summary>
    public bool IsReadOnly { get; set; }

    private Dictionary<string, List<byte>> Writable => IsReadOnly ? throw new IOException("The folder is read-only.") : _files;

    public IReadOnlyList<string> Names() => [.. _files.Keys];

    public long? LengthOf(string name) => _files.GetValueOrDefault(name)?.Count;

    public byte[] Read(string name) => _files.TryGetValue(name, out var content) ? [.. content] : throw new FileNotFoundException(name);

    public void Write(string name, ReadOnlySpan<byte> content) => Writable[name] = [.. content];

    public void Append(string name, ReadOnlySpan<byte> content)
    {
        // Going through Writable checks for read-only before the direct access below; an existing
        // file keeps its content.
        Writable.TryAdd(name, []);
        _files[name].AddRange(content);
    }

    public void Move(string name, string newName)
    {
        // A missing source throws here, before anything has changed.
        Write(newName, Read(name));
        Delete(name);
    }

    public void Delete(string name) => Writable.Remove(name);
}
