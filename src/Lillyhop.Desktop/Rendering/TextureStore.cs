using Lillyhop.Desktop.Rasterising;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Lillyhop.Desktop.Rendering;

/// <summary>Keeps rasters on the graphics card: most in one atlas, big ones apart. The longest unseen make room for the new.</summary>
internal sealed class TextureStore(GraphicsDevice device, int atlasSide) : IDisposable
{
    /// <summary>Taller pictures have a band of their own, or each would evict hundreds of small ones to clear a shelf.</summary>
    private const int TallestSmall = 256;

    private const int TallestInAtlas = 768;
    private const int MostPixelsInAtlas = 640 * 640;

    private readonly Texture2D _atlas = new(device, atlasSide, atlasSide * 11 / 8);
    private readonly Zone _small = new(new ShelfPacker(atlasSide), []);
    private readonly Zone _tall = new(new ShelfPacker(atlasSide, bandTop: atlasSide, bandHeight: atlasSide * 3 / 8), []);
    private readonly HashSet<Raster> _loose = [];
    private readonly byte[] _band = new byte[1 << 20];
    // Mostly globe tiles that have passed out of view: they come back in detail as they stream, and held longer they only cost memory.
    private readonly int _mostLoosePixels = atlasSide * atlasSide * 3 / 8;
    private int _loosePixels;

    /// <summary>The frame being drawn; what it or the one before shows is never evicted.</summary>
    public long Frame { get; set; }

    public void Store(Raster raster, SKBitmap pixels)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        var suitsAtlas = !raster.Picture.IsStreamed && height <= TallestInAtlas && width * height <= MostPixelsInAtlas;
        var slot = (suitsAtlas ? Pack(raster, width, height) : null) ?? CreateLoose(pixels);
        (slot.Texture == _atlas ? ZoneFor(height).Rasters : _loose).Add(raster);
        (raster.Slot, raster.LastDrawn) = (slot, Frame);
        for (var (top, rows) = (0, _band.Length / pixels.RowBytes); top < height; top += rows)
        {
            rows = Math.Min(rows, height - top);
            pixels.GetPixelSpan().Slice(top * pixels.RowBytes, rows * pixels.RowBytes).CopyTo(_band);
            slot.Texture.SetData(0, new Xna.Rectangle(slot.Area.X, slot.Area.Y + top, width, rows), _band, 0, rows * pixels.RowBytes);
        }
    }

    public void Release(Raster raster)
    {
        if (raster.Slot is not { } slot)
        {
            return;
        }

        raster.Slot = null;
        var zone = ZoneFor(slot.Area.Height);
        if (zone.Rasters.Remove(raster))
        {
            zone.Packer.Return(slot.Area);
        }
        else
        {
            _loose.Remove(raster);
            _loosePixels -= slot.Area.Width * slot.Area.Height;
            slot.Texture.Dispose();
        }
    }

    public void Dispose()
    {
        _loose.ToList().ForEach(Release);
        _atlas.Dispose();
    }

    // No frame waits for a streamed picture, so it counts as a minute older than it is.
    private static long WorthKeeping(Raster raster) => raster.LastDrawn - (raster.Picture.IsStreamed ? 60 * Stage.FramesPerSecond : 0);

    private Zone ZoneFor(int height) => height <= TallestSmall ? _small : _tall;

    private TextureSlot? Pack(Raster raster, int width, int height)
    {
        Xna.Rectangle? area = null;
        var zone = ZoneFor(height);

        // A tall picture that is only being prepared goes apart rather than push out others that were.
        var mayEvict = zone == _small || raster.FramesWanted > 0;
        EvictUntil(zone.Rasters, () => (area = zone.Packer.Take(width, height)) is not null || !mayEvict);
        return area is null ? null : new TextureSlot(_atlas, area.Value);
    }

    private TextureSlot CreateLoose(SKBitmap pixels)
    {
        using var pixmap = pixels.PeekPixels();
        var (width, height) = (pixels.Width, pixels.Height);
        _loosePixels += width * height;
        EvictUntil(_loose, () => _loosePixels <= _mostLoosePixels);
        var texture = new Texture2D(device, width, height);
        return new TextureSlot(texture, texture.Bounds) { IsOpaque = pixmap.ComputeIsOpaque() };
    }

    private void EvictUntil(HashSet<Raster> rasters, Func<bool> hasRoom)
    {
        if (hasRoom())
        {
            return;
        }

        foreach (var raster in rasters.Where(raster => raster.LastDrawn < Frame - 1).OrderBy(WorthKeeping))
        {
            Release(raster);
            if (hasRoom())
            {
                return;
            }
        }
    }

    private sealed record Zone(ShelfPacker Packer, HashSet<Raster> Rasters);
}
