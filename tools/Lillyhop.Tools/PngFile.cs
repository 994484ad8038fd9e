/*
 * Encodes a bitmap as PNG, making the target folder first because File.Create fails where a
 * directory is missing; a file already there is replaced.
 */
using SkiaSharp;

namespace Lillyhop.Tools;

/// <summary>Writes the pictures that the verbs make.</summary>
internal static class PngFile
{
    public static void Write(SKBitmap bitmap, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var stream = File.Create(file);
        bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
    }
}
