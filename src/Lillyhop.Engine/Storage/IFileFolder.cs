namespace Lillyhop.Engine.Storage;

/// <summary>A flat folder that the game may write to. A failure throws what <see cref="FileFaults.IsFileFault"/> recognises.</summary>
public interface IFileFolder
{
    /// <summary>Where it is, in words for the player.</summary>
    string Location { get; }

    IReadOnlyList<string> Names();

    /// <summary>The file's size, or null when there is no such file.</summary>
    long? LengthOf(string name);

    byte[] Read(string name);

    /// <summary>Replaces a file in one step: whenever the process dies, the old content or the new is there.</summary>
    void Write(string name, ReadOnlySpan<byte> content);

    void Append(string name, ReadOnlySpan<byte> content);

    /// <summary>Renames a file, replacing any that has the new name.</summary>
    void Move(string name, string newName);

    void Delete(string name);
}
