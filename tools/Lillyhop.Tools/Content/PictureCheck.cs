using Lillyhop.Desktop.Rasterising;
using SkiaSharp;

namespace Lillyhop.Tools.Content;

/// <summary>Draws sprites small, to find those that are missing, broken or blank.</summary>
public static class PictureCheck
{
    private const int Side = 48;

    /// <summary>Stands for the absence of a cell, so it is meant to be blank.</summary>
    private const string NoCell = "Sprites/Board/BlockGrid_Empty";

    public static IEnumerable<string> Faults(SpriteLibrary library, IEnumerable<string> sprites) =>
        sprites.Distinct().AsParallel().Select(sprite => FaultOf(library, sprite) is { } fault ? $"{sprite} {fault}" : null).OfType<string>();

    private static string? FaultOf(SpriteLibrary library, string sprite)
    {
        try
        {
            if (library.Find(sprite) is null)
            {
                return "is missing";
            }

            using var bitmap = new SKBitmap(Side, Side);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            new SvgPainter(library.Sources).Paint(sprite, canvas, SKRect.Create(Side, Side));
            return sprite == NoCell || bitmap.Pixels.Any(pixel => pixel.Alpha > 0) ? null : "is blank";
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or System.Xml.XmlException)
        {
            return $"cannot be drawn: {fault.Message}";
        }
    }
}
