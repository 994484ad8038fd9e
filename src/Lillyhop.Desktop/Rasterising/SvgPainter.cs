using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Lillyhop.Desktop.Rasterising;

/// <summary>Paints the game's vector art at any size; safe to call from several threads.</summary>
/// <param name="cache">Where recordings are kept between runs, if anywhere.</param>
public sealed class SvgPainter(SvgSources sources, DrawingCache? cache = null)
{
    private const int MostRemembered = 192;

    /// <summary>A recording this big, such as the world map's, took most of a second to read.</summary>
    private const int KeptBytes = 256 * 1024;

    // Reading a drawing costs far more than painting it, and a second size is often wanted soon after the first.
    private readonly List<(string Sprite, SKPicture Picture)> _recent = [];

    // The biggest are kept for good rather than read again after every level: there are few, and each recording is under a megabyte.
    private readonly Dictionary<string, SKPicture> _kept = [];

    // Sprites whose drawing a thread is reading or painting: another that wants one waits for it rather than read it again, as
    // two readings of the big world map at once cost some 100 MB.
    private readonly HashSet<string> _held = [];

    public void Paint(string sprite, SKCanvas canvas, SKRect into)
    {
        var picture = Take(sprite) ?? ReadFor(sprite);
        try
        {
            canvas.Save();
            canvas.ClipRect(into);
            canvas.Translate(into.Left, into.Top);
            canvas.Scale(into.Width / picture.CullRect.Width, into.Height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
            canvas.Restore();
        }
        finally
        {
            Remember(sprite, picture);
        }
    }

    /// <summary>Reads a drawing and remembers it for its painting, unless it is remembered already.</summary>
    /// <remarks>A drawing that cannot be read is left for its painting to report.</remarks>
    public void ReadAhead(string sprite)
    {
        lock (_recent)
        {
            if (_held.Contains(sprite) || _kept.ContainsKey(sprite) || _recent.Exists(entry => entry.Sprite == sprite))
            {
                return;
            }

            _held.Add(sprite);
        }

        try
        {
            Remember(sprite, ReadFor(sprite));
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or System.Xml.XmlException)
        {
        }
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
        var document = sources.Compose(sprite);
        if (cache is null)
        {
            return Record(sprite, document);
        }

        var fingerprint = DrawingCache.Fingerprint(document);
        if (cache.Load(sprite, fingerprint) is { } kept)
        {
            return kept;
        }

        var recording = Record(sprite, document);
        cache.Store(sprite, fingerprint, recording);
        return recording;
    }

    private static SKPicture Record(string sprite, XElement document)
    {
        using var svg = new SKSvg();
        using var drawing = document.CreateReader();
        var parsed = svg.Load(drawing) ?? throw new InvalidDataException($"{sprite} cannot be drawn.");

        // A recording of our own outlives the document, which is many times its size.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    /// <summary>Reads a drawing that this thread holds, and lets it go should the reading fail.</summary>
    private SKPicture ReadFor(string sprite)
    {
        try
        {
            return Read(sprite);
        }
        catch
        {
            lock (_recent)
            {
                _held.Remove(sprite);
                Monitor.PulseAll(_recent);
            }

            throw;
        }
    }

    /// <summary>Holds the sprite for this thread and hands over its remembered drawing, if any.</summary>
    private SKPicture? Take(string sprite)
    {
        lock (_recent)
        {
            while (_held.Contains(sprite))
            {
                Monitor.Wait(_recent);
            }

            _held.Add(sprite);
            if (_kept.TryGetValue(sprite, out var kept))
            {
                return kept;
            }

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
            _held.Remove(sprite);
            Monitor.PulseAll(_recent);
            if (picture.ApproximateBytesUsed >= KeptBytes)
            {
                _kept[sprite] = picture;
                return;
            }

            _recent.Add((sprite, picture));
            if (_recent.Count > MostRemembered)
            {
                _recent[0].Picture.Dispose();
                _recent.RemoveAt(0);
            }
        }
    }
}
