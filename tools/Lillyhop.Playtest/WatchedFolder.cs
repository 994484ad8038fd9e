/*
 * Hands each call on to the wrapped folder; once a write, append, move or delete has returned,
 * `changed` is called with the file's name before control goes back to the caller. If the
 * operation throws, nothing is told.
 */
namespace Lillyhop.Playtest;

/// <summary>A folder that tells of each change to a file once the change has been made.</summary>
public sealed class WatchedFolder(IFileFolder files, Action<string> changed) : IFileFolder
{
    public string Location => files.Location;

    public IReadOnlyList<string> Names() => files.Names();

    public long? LengthOf(string name) => files.LengthOf(name);

    public byte[] Read(string name) => files.Read(name);

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        files.Write(name, content);
        changed(name);
    }

    public void Append(string name, ReadOnlySpan<byte> content)
    {
        files.Append(name, content);
        changed(name);
    }

    public void Move(string name, string newName)
    {
        files.Move(name, newName);
        // A move is told once, under the new name.
        changed(newName);
    }

    public void Delete(string name)
    {
        files.Delete(name);
        changed(name);
    }
}
