using Lillyhop.Desktop.Text;
using SkiaSharp;

namespace Lillyhop.Desktop.Rasterising;

/// <summary>A sprite or a text with a raster for each level of resolution, a level being √2 times as fine as the one below.</summary>
internal sealed class Picture
{
    private const float MostPixels = 4.3e6f;
    private const float MostScreenfuls = 4.3f;
    private const float LongestSide = 4000;
    private const float ShortestUsefulSide = 6;

    /// <summary>Pictures up to this many pixels across get spare resolution, which keeps them sharp between whole pixels.</summary>
    private const float LargestOversampled = 400;

    private readonly List<Raster> _rasters = [];
    private readonly Vector2 _size;
    private readonly Action<SKCanvas, SKRect> _paint;

    // A small swatch stretched over the screen gains nothing from more pixels.
    private readonly float _mostMagnification = float.MaxValue;

    public Picture(Sprite sprite, SvgPainter painter)
    {
        (Name, _size, Extent) = (sprite.Path, sprite.Size, Rect.Unit);
        _paint = (canvas, into) => painter.Paint(sprite.Path, canvas, into);
        _mostMagnification = MathF.Max(_size.X, _size.Y) <= 64 ? 4 : 8;
        IsStreamed = sprite.Path.StartsWith("Sprites/Globe/Tile/", StringComparison.Ordinal);
    }

    public Picture(TextPicture text)
    {
        var layout = Typesetter.Set(text);
        var ink = layout.Ink;
        (Name, _size, _paint, IsText) = (text.Text, new Vector2(ink.Width, ink.Height), layout.Paint, true);
        Extent = new Rect(
            new Vector2(ink.Left, text.Box.Y - ink.Bottom) / text.Box, new Vector2(ink.Right, text.Box.Y - ink.Top) / text.Box);
    }

    public string Name { get; }

    public bool IsText { get; }

    /// <summary>It only adds detail to what lies beneath, so no frame waits for it.</summary>
    public bool IsStreamed { get; }

    public bool IsBroken { get; set; }

    /// <summary>The share of its quad that the pixels cover: a text is cropped to its ink.</summary>
    public Rect Extent { get; }

    public long LastSeen { get; set; }

    public List<Raster> Rasters => _rasters;

    /// <summary>The raster that suits a magnification, whether or not it has been painted yet.</summary>
    public Raster RasterFor(float magnification, float density)
    {
        var side = MathF.Max(_size.X, _size.Y);
        var scale = MathF.Min(magnification, _mostMagnification) * density;
        scale *= IsText ? 1.35f : side * scale <= LargestOversampled ? 1.2f : 0.92f;
        var mostPixels = MathF.Min(MostPixels, MostScreenfuls * Screen.Width * Screen.Height * density * density);
        var finest = MathF.Min(LongestSide / side, MathF.Sqrt(mostPixels / (_size.X * _size.Y)));
        var level = (int)MathF.Min(
            MathF.Ceiling(2 * MathF.Log2(float.MaxNumber(scale, ShortestUsefulSide / side))), MathF.Floor(2 * MathF.Log2(finest)));
        foreach (var raster in _rasters)
        {
            if (raster.Level == level)
            {
                return raster;
            }
        }

        _rasters.Add(new Raster(this, level));
        return _rasters[^1];
    }

    /// <summary>The best stand-in among the rasters that are ready; too fine is better than too coarse.</summary>
    public Raster? NearestReady(int level)
    {
        var (nearest, least) = (default(Raster), int.MaxValue);
        foreach (var raster in _rasters)
        {
            var distance = raster.Level >= level ? raster.Level - level : 3 * (level - raster.Level) + 1;
            if (raster.Slot is not null && distance < least)
            {
                (nearest, least) = (raster, distance);
            }
        }

        return nearest;
    }

    public SKBitmap Paint(int level)
    {
        var pixels = Vector2.Max(Vector2.Round(_size * MathF.Pow(2, level / 2f)), Vector2.One);
        return GutteredBitmap.Paint(new SKSizeI((int)pixels.X, (int)pixels.Y), _paint);
    }
}
