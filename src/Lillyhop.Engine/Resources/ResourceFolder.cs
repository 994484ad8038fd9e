namespace Lillyhop.Engine.Resources;

/// <summary>The shipped data, read by paths such as "Data/Boat/Shark.json".</summary>
public sealed class ResourceFolder(string root)
{
    private static readonly Lazy<ResourceFolder> ShippedFolder = new(FindShipped);

    /// <summary>The "resources" folder beside the program or, in a checkout, above it.</summary>
    public static ResourceFolder Shipped => ShippedFolder.Value;

    public string Root { get; } = Path.GetFullPath(root);

    public string FullPath(string path) => Path.GetFullPath(path, Root);

    public bool Exists(string path) => File.Exists(FullPath(path));

    /// <summary>The file's text, or null when there is no such file.</summary>
    public string? ReadText(string path) => Exists(path) ? File.ReadAllText(FullPath(path)) : null;

    /// <summary>The names, without extension and in a fixed order, of a folder's files of one kind.</summary>
    public IReadOnlyList<string> Names(string folder, string extension) =>
        Directory.Exists(FullPath(folder))
            ? [.. Directory.GetFiles(FullPath(folder), "*" + extension).Select(file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal)]
            : [];

    private static ResourceFolder FindShipped()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "resources");
            if (Directory.Exists(Path.Combine(candidate, "Sprites")))
            {
                return new ResourceFolder(candidate);
            }
        }

        throw new DirectoryNotFoundException($"There is no \"resources\" folder in or above {AppContext.BaseDirectory}.");
    }
}
