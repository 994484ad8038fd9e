/*
 * Looks up sprites by path or by folder and remembers the answers in two concurrent caches. On a
 * miss, Find makes a Sprite from the header that SvgSources reads, while InFolder lists the
 * folder's names and sends each through Find. FindAhead fills the same caches from another thread.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace Lillyhop.Engine.Resources;

/// <summary>Finds sprites and remembers them; safe to share between threads.</summary>
public sealed class SpriteLibrary(ResourceFolder resources)
{
    private static readonly Lazy<SpriteLibrary> ShippedLibrary = new(() => new SpriteLibrary(ResourceFolder.Shipped));

    /// <summary>
    /// A path without a drawing is kept as null, so a file added later goes unnoticed. Threads
    /// racing for one path may both read it, but all get the one stored object.
    /// </summary>
    private readonly ConcurrentDictionary<string, Sprite?> _sprites = new();
    private readonly ConcurrentDictionary<string, Sprite[]> _folders = new();

    public static SpriteLibrary Shipped => ShippedLibrary.Value;

    public ResourceFolder Resources { get; } = resources;

    public SvgSources Sources { get; } = new(resources);

    public Sprite? Find(string path) => _sprites.GetOrAdd(path, static (path, library) => library.Read(path), this);

    public IReadOnlyList<Sprite> InFolder(string folder) =>
        _folders.GetOrAdd(folder, _ => [.. Sources.Names(folder).Select(name => Find($"{folder}/{name}")).OfType<Sprite>()]);

    /// <summary>Finds the sprites of a folder on another thread, so that finding one of them later opens no file.</summary>
    public Task FindAhead(string folder) => Task.Run(() => InFolder(folder));

    private Sprite? Read(string path)
    {
        if (Sources.HeaderOf(path) is not { } header)
        {
            return null;
        }

        // "12" sets all four borders at once and "4 8 4 8" sets them one by one; any other count
        // gives no slice.
        var borders = header.Slice?.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
        return new Sprite(path, header.Size, borders switch
        {
            [var all] => (Insets)all,
            [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
            _ => null,
        });
    }
}
