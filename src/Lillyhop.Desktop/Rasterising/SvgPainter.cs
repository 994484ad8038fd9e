using Lillyhop.Engine.Resources;
using SkiaSharp;
using Svg.Skia;

namespace Lillyhop.Desktop.Rasterising;

/// <summary>Paints the game's vector art at any size; safe to call from several threads.</summary>
public sealed class SvgPainter(SvgSources sources)
{
    public void Paint(string sprite, SKCanvas canvas, SKRect into)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(sources.Compose(sprite)) ?? throw new InvalidDataException($"{sprite} cannot be drawn.");
        canvas.Save();
        canvas.ClipRect(into);
        canvas.Translate(into.Left, into.Top);
        canvas.Scale(into.Width / picture.CullRect.Width, into.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }
}
