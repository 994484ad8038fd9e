namespace Lillyhop.Engine.Resources;

/// <summary>A picture by name. There is one object for each, shared by all stages; the pixels are the renderer's business.</summary>
public sealed class Sprite
{
    /// <summary>How many of a drawing's units make one unit of the world.</summary>
    public const float UnitsPerWorldUnit = 128;

    internal Sprite(string path, Vector2 size, Insets? slice) => (Path, Size, Slice) = (path, size, slice);

    public string Path { get; }

    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>The size that the drawing declares.</summary>
    public Vector2 Size { get; }

    /// <summary>The borders that keep their size when the sprite is stretched; null for an ordinary picture.</summary>
    public Insets? Slice { get; }

    /// <summary>The sprite at a path such as "Sprites/Food/Taco", or null when there is none.</summary>
    public static Sprite? Find(string path) => Stage.Current.Setup.Sprites.Find(path);

    /// <summary>Like <see cref="Find"/>, but a missing sprite is logged as an error.</summary>
    public static Sprite? Load(string path)
    {
        var sprite = Find(path);
        if (sprite is null)
        {
            Log.Error($"There is no sprite {path}.");
        }

        return sprite;
    }

    public static IReadOnlyList<Sprite> InFolder(string folder) => Stage.Current.Setup.Sprites.InFolder(folder.TrimEnd('/'));

    /// <inheritdoc cref="SpriteLibrary.FindAhead"/>
    public static void FindAhead(string folder) => _ = Stage.Current.Setup.Sprites.FindAhead(folder.TrimEnd('/'));

    public override string ToString() => Path;
}
