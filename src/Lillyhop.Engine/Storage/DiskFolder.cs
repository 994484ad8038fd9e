/*
 * Keeps files flat in one directory: each name passed in goes through PathOf before it reaches the
 * disk, Write and Append create the directory first, and Names and LengthOf accept that it is
 * missing.
 */
namespace Lillyhop.Engine.Storage;

/// <summary>A real folder, made when it is first written to.</summary>
public sealed class DiskFolder(string path) : IFileFolder
{
    public string Location { get; } = Path.GetFullPath(path);

    public IReadOnlyList<string> Names() => Directory.Exists(Location) ? [.. new DirectoryInfo(Location).GetFiles().Select(file => file.Name)] : [];

    public long? LengthOf(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : null;

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Location);
        // The content goes to a side file first, so a write that fails midway leaves the old file
        // whole under its name.
        File.WriteAllBytes(PathOf(name + ".tmp"), content);
        Move(name + ".tmp", name);
    }

    public void Append(string name, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Location);
        File.AppendAllBytes(PathOf(name), content);
    }

    public void Move(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);

    public void Delete(string name) => File.Delete(PathOf(name));

    /// <summary>
    /// "a/b" throws, since GetFileName cuts it to "b".
    /// </summary>
    private string PathOf(string name) =>
        name == Path.GetFileName(name) ? Path.Combine(Location, name) : throw new IOException($"\"{name}\" is not a plain file name.");
}
