using SkiaSharp;
using Svg.Skia;

namespace Lillyhop.Desktop.Rasterising;

/// <summary>Paints the game's vector art at any size; safe to call from several threads.</summary>
public sealed class SvgPainter(SvgSources sources)
{
    private const int MostRemembered = 192;

    // Reading a drawing costs far more than painting it, and a second size is often wanted soon after the first.
    private readonly List<(string Sprite, SKPicture Picture)> _recent = [];

    public void Paint(string sprite, SKCanvas canvas, SKRect into)
    {
        var picture = TakeRemembered(sprite) ?? Read(sprite);
        canvas.Save();
        canvas.ClipRect(into);
        canvas.Translate(into.Left, into.Top);
        canvas.Scale(into.Width / picture.CullRect.Width, into.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        canvas.Restore();
        Remember(sprite, picture);
    }

    /// <summary>Reads a drawing and remembers it for its painting, unless it is remembered already.</summary>
    /// <remarks>A drawing that cannot be read is left for its painting to report.</remarks>
    public void ReadAhead(string sprite)
    {
        if (IsRemembered(sprite))
        {
            return;
        }

        SKPicture picture;
        try
        {
            picture = Read(sprite);
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or System.Xml.XmlException)
        {
            return;
        }

        // A painter may have read it meanwhile.
        if (IsRemembered(sprite))
        {
            picture.Dispose();
            return;
        }

        Remember(sprite, picture);
    }

    /// <summary>The sprite alone on a clear bitmap, with straight alpha.</summary>
    public SKBitmap ToBitmap(string sprite, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Paint(sprite, surface.Canvas, SKRect.Create(width, height));
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    private SKPicture Read(string sprite)
    {
        using var svg = new SKSvg();
        using var drawing = sources.Compose(sprite);
        var parsed = svg.Load(drawing) ?? throw new InvalidDataException($"{sprite} cannot be drawn.");

        // A recording of our own outlives the document, which is many times its size.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    private bool IsRemembered(string sprite)
    {
        lock (_recent)
        {
            return _recent.Exists(entry => entry.Sprite == sprite);
        }
    }

    private SKPicture? TakeRemembered(string sprite)
    {
        lock (_recent)
        {
            var index = _recent.FindIndex(entry => entry.Sprite == sprite);
            if (index < 0)
            {
                return null;
            }

            var picture = _recent[index].Picture;
            _recent.RemoveAt(index);
            return picture;
        }
    }

    private void Remember(string sprite, SKPicture picture)
    {
        lock (_recent)
        {
            _recent.Add((sprite, picture));
            if (_recent.Count > MostRemembered)
            {
                _recent[0].Picture.Dispose();
                _recent.RemoveAt(0);
            }
        }
    }
}
