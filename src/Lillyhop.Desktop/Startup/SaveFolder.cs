namespace Lillyhop.Desktop.Startup;

/// <summary>Where a run keeps its files, held against a second copy of the game until this is disposed or the process dies.</summary>
internal sealed class SaveFolder : IDisposable
{
    private readonly Dictionary<string, IFileFolder> _folders = [];
    private readonly string? _path;
    private readonly FileStream? _lock;

    private SaveFolder(string? path, FileStream? heldLock) => (_path, _lock) = (path, heldLock);

    public static string DefaultPath =>
        Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Lillyhop");

    /// <summary>The saved documents, which lie directly in the folder.</summary>
    public IFileFolder Saves => Open("");

    /// <summary>A folder that is forgotten when the game closes.</summary>
    public static SaveFolder Scratch() => new(null, null);

    public static SaveFolder Claim(string path)
    {
        try
        {
            path = Path.GetFullPath(path);
            var file = Path.Combine(Directory.CreateDirectory(Path.Combine(path, "run")).FullName, "lock");
            if (!File.Exists(file))
            {
                new FileStream(file, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite).Dispose();
            }

            return new SaveFolder(path, Lock(file, path));
        }
        catch (Exception fault) when (fault.IsFileFault() || fault is ArgumentException)
        {
            throw new LaunchException($"The save folder \"{path}\" cannot be made: {fault.Message}");
        }
    }

    public IFileFolder Open(string name) =>
        _folders.TryGetValue(name, out var folder)
            ? folder
            : _folders[name] = _path is null ? new MemoryFolder() : new DiskFolder(Path.Combine(_path, name));

    public void Dispose() => _lock?.Dispose();

    // Opened only for reading, so that a folder that has become read-only can still be played from.
    private static FileStream Lock(string file, string path)
    {
        try
        {
            return new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException)
        {
            throw new LaunchException($"Lillyhop is already running on the save folder \"{path}\".");
        }
    }
}
