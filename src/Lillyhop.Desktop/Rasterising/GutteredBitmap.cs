/*
 * Paints into a bitmap one gutter larger on each side, then copies the outermost painted pixels
 * into that border.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lillyhop.Desktop.Rasterising;

/// <summary>Makes premultiplied pixels inside a border that repeats their edge, so that filtering never reaches a neighbour.</summary>
internal static class GutteredBitmap
{
    public const int Gutter = 1;

    public static SKBitmap Paint(SKSizeI size, Action<SKCanvas, SKRect> paint)
    {
        var bitmap = new SKBitmap(size.Width + 2 * Gutter, size.Height + 2 * Gutter, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas, SKRect.Create(Gutter, Gutter, size.Width, size.Height));
        }

        // Four bytes make one pixel, so each is copied whole as a uint.
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var width = bitmap.Width;
        for (var row = 0; row < pixels.Length; row += width)
        {
            (pixels[row], pixels[row + width - 1]) = (pixels[row + 1], pixels[row + width - 2]);
        }

        // Rows are copied after the columns, so the corners are filled too. A 4 by 3 picture gets
        // a 6 by 5 bitmap, whose row 1 goes to row 0 and row 3 to row 4.
        pixels.Slice(width, width).CopyTo(pixels);
        pixels[^(2 * width)..^width].CopyTo(pixels[^width..]);
        return bitmap;
    }
}
