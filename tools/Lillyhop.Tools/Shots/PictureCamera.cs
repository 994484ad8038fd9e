/*
 * Captures game stages with one offscreen renderer and writes them as PNG files into a folder.
 * Take saves a single frame, while Strip and Gallery share Tile, which asks a callback for the
 * stage to put in each tile. These pictures leave through Save, contact sheets through
 * ContactSheet, and Report counts and prints both kinds.
 */
using Lillyhop.Desktop.Rendering;
using SkiaSharp;

namespace Lillyhop.Tools.Shots;

/// <summary>Draws a shot's pictures with the real renderer. A picture without a name of its own is named after the shot.</summary>
internal sealed class PictureCamera(OffscreenRenderer screen, string shot, string folder, int width, AvailableLanguage language)
    : ShotCamera(language)
{
    private const int StripColumns = 6;
    private const int StripGap = 4;

    public int PicturesTaken { get; private set; }

    public override void Take(StageDriver game, string? name = null)
    {
        using var picture = screen.Capture(game.Stage, width);
        Save(picture, name, $"{screen.Renderer.DrawCalls} draw calls");
    }

    public override void Strip(StageDriver game, string? name = null, int frames = 12, int everyNth = 4, Rect? area = null)
    {
        // Whole screens are tiled at half width to keep the strip small; a cropped area keeps the
        // full width for detail.
        var (frameWidth, remark) = (area is null ? width / 2 : width, $"{frames} pictures, {everyNth} frames apart");
        Tile(name, frames, Math.Min(frames, StripColumns), frameWidth, area ?? Screen.Bounds, remark, index =>
        {
            // The first tile shows the game as it stands, so 12 pictures 4 frames apart span 44
            // frames. This relies on Tile asking for the poses in order.
            game.Frames(index == 0 ? 0 : everyNth);
            return game;
        });
    }

    /// <summary>
    /// Tile does not dispose the games that start returns; they remain the caller's.
    /// </summary>
    public override void Gallery(int count, int columns, Rect area, Func<int, StageDriver> start) =>
        Tile(null, count, columns, width / 2, area, $"{count} games", start);

    public override void Sheet(string sprites)
    {
        var sources = SpriteLibrary.Shipped.Sources;
        var faults = new ContactSheet(sources).Write([.. sources.Names(sprites).Select(name => $"{sprites}/{name}")], FileOf(null));
        Report(null, "contact sheet");
        // Thrown only after the sheet is written and reported, so the drawn sprites can still be
        // looked at.
        if (faults.Count > 0)
        {
            throw new InvalidDataException(string.Join("\n", faults));
        }
    }

    private void Tile(string? name, int count, int columns, int frameWidth, Rect area, string remark, Func<int, StageDriver> pose)
    {
        // Turns the area from screen units into pixels of a frame with the screen's proportions;
        // all tiles share this crop.
        var crop = Letterbox.In(frameWidth, (int)MathF.Round(frameWidth * Screen.Height / Screen.Width)).ToPixels(area);
        var cell = new SKSizeI(crop.Width + StripGap, crop.Height + StripGap);
        // Rows round up, and the gap after the last column and row is cut off: 8 tiles in 6
        // columns take (8 + 5) / 6 = 2 rows.
        using var tiles = new SKBitmap(columns * cell.Width - StripGap, (count + columns - 1) / columns * cell.Height - StripGap);
        using var canvas = new SKCanvas(tiles);
        canvas.Clear(SKColors.Black);
        for (var index = 0; index < count; index++)
        {
            // Captured and drawn before the next pose is requested, so a callback may keep
            // changing one and the same game.
            using var picture = screen.Capture(pose(index).Stage, frameWidth);
            using var image = SKImage.FromBitmap(picture);
            var place = SKRect.Create(index % columns * cell.Width, index / columns * cell.Height, crop.Width, crop.Height);
            canvas.DrawImage(image, SKRect.Create(crop.X, crop.Y, crop.Width, crop.Height), place, SKSamplingOptions.Default);
        }

        Save(tiles, name, remark);
    }

    private string FileOf(string? name) => Path.Combine(folder, $"{name ?? shot}.png");

    private void Save(SKBitmap picture, string? name, string remark)
    {
        PngFile.Write(picture, FileOf(name));
        Report(name, remark);
    }

    private void Report(string? name, string remark)
    {
        PicturesTaken++;
        Console.WriteLine($"{FileOf(name)} ({remark})");
    }
}
