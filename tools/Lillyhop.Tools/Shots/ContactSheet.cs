/*
 * Measures the sprites, derives a common row height from their shapes, paints each into its grid
 * cell and saves the sheet through PngFile. A sprite that fails to load adds a line to the result
 * while the rest are still drawn. The list must hold at least one sprite, because both the median
 * and the column limit need one.
 */
using Lillyhop.Desktop.Rasterising;
using SkiaSharp;

namespace Lillyhop.Tools.Shots;

/// <summary>Lays sprites out in a grid, drawn as the game draws them.</summary>
internal sealed class ContactSheet(SvgSources sources)
{
    private const int WidestSheet = 1600;
    private const int Gap = 10;
    private const int CaptionHeight = 16;

    public int Cell { get; init; } = 160;

    public bool ShowNames { get; init; } = true;

    public bool Dark { get; init; }

    /// <summary>Writes the sheet and returns a line for each sprite that could not be drawn.</summary>
    public List<string> Write(IReadOnlyList<string> sprites, string file)
    {
        // A sprite without a known size is laid out as a square.
        var sizes = sprites.Select(sprite => sources.SizeOf(sprite) ?? System.Numerics.Vector2.One).ToList();
        // The median ratio of height to width keeps one tall sprite from stretching all rows:
        // ratios 0.5, 1 and 3 give 1, so a 160 wide cell is 160 high. The cap is twice the width.
        var pictureHeight = (int)(Cell * Math.Min(2f, sizes.Select(size => size.Y / size.X).Order().ElementAt(sizes.Count / 2)));
        // The default cell gives 1600 / 170 = 9 columns; fewer sprites narrow the sheet.
        var columns = Math.Clamp(WidestSheet / (Cell + Gap), 1, sprites.Count);
        var rowHeight = pictureHeight + Gap + (ShowNames ? CaptionHeight : 0);
        // Rows round up: 20 sprites in 9 columns need (20 + 8) / 9 = 3. The extra gap closes the
        // right and bottom edges.
        using var bitmap = new SKBitmap(columns * (Cell + Gap) + Gap, (sprites.Count + columns - 1) / columns * rowHeight + Gap);
        using var canvas = new SKCanvas(bitmap);
        using var font = new SKFont(SKTypeface.Default, 12);
        using var ink = new SKPaint { Color = Dark ? SKColors.White : SKColors.Black, IsAntialias = true };
        canvas.Clear(SKColor.Parse(Dark ? "#263a66" : "#fff3dc"));

        var painter = new SvgPainter(sources);
        var faults = new List<string>();
        for (var index = 0; index < sprites.Count; index++)
        {
            var cell = SKRect.Create(Gap + index % columns * (Cell + Gap), Gap + index / columns * rowHeight, Cell, pictureHeight);
            try
            {
                // AspectFit keeps the sprite's proportions and centres it, so tall ones shrink to
                // the common height.
                painter.Paint(sprites[index], canvas, cell.AspectFit(new SKSize(sizes[index].X, sizes[index].Y)));
            }
            catch (Exception fault) when (fault is IOException or InvalidDataException or System.Xml.XmlException)
            {
                faults.Add($"{sprites[index]}: {fault.Message}");
            }

            if (ShowNames)
            {
                canvas.DrawText(Path.GetFileName(sprites[index]), cell.MidX, cell.Bottom + CaptionHeight - 2, SKTextAlign.Center, font, ink);
            }
        }

        PngFile.Write(bitmap, file);
        return faults;
    }
}
