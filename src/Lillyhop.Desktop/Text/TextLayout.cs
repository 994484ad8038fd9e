using SkiaSharp;

namespace Lillyhop.Desktop.Text;

/// <summary>A text as it was fitted into its box, in the box's units with y down from its top left.</summary>
public sealed class TextLayout
{
    /// <summary>In ems: room for thickened letters and their soft edge.</summary>
    public const float Margin = 0.1f;

    private readonly TextStyle _style;
    private readonly (ShapedLine Line, SKPoint Origin)[] _lines;

    internal TextLayout(TextStyle style, float size, (ShapedLine Line, SKPoint Origin)[] lines)
    {
        (_style, Size, _lines) = (style, size, lines);
        var ink = SKRect.Empty;
        foreach (var (line, origin) in lines)
        {
            foreach (var glyph in line.Runs.SelectMany(BoundsOf).Where(bounds => bounds.Width > 0))
            {
                var placed = Placement(origin).MapRect(glyph);
                ink = ink.IsEmpty ? placed : SKRect.Union(ink, placed);
            }
        }

        var margin = MathF.Max(size * (style.Outline + Margin), 0.001f);
        Ink = SKRect.Inflate(ink, margin, margin);
    }

    /// <summary>The size at which the text fits; below <see cref="TextStyle.SmallestSize"/> it is too small to read.</summary>
    public float Size { get; }

    public int LineCount => _lines.Length;

    /// <summary>What the letters and their outline cover, with a clear margin.</summary>
    public SKRect Ink { get; }

    /// <summary>Paints the text so that its <see cref="Ink"/> fills a rectangle.</summary>
    public void Paint(SKCanvas canvas, SKRect into)
    {
        canvas.Save();
        canvas.Translate(into.Left, into.Top);
        canvas.Scale(into.Width / Ink.Width, into.Height / Ink.Height);
        canvas.Translate(-Ink.Left, -Ink.Top);
        if (_style.Outline > 0)
        {
            PaintLetters(canvas, _style.OutlineColor, _style.Outline);
        }

        PaintLetters(canvas, _style.Color, 0);
        canvas.Restore();
    }

    private static SKFont FontOf(GlyphRun run) =>
        new(run.Face, ShapedLine.Em) { Hinting = SKFontHinting.None, Subpixel = true, BaselineSnap = false };

    private static SKRect[] BoundsOf(GlyphRun run)
    {
        using var font = FontOf(run);
        var bounds = new SKRect[run.Glyphs.Length];
        font.GetGlyphWidths(run.Glyphs, Span<float>.Empty, bounds);
        for (var index = 0; index < bounds.Length; index++)
        {
            bounds[index].Offset(run.Positions[index]);
        }

        return bounds;
    }

    private SKMatrix Placement(SKPoint origin) =>
        SKMatrix.CreateScaleTranslation(Size / ShapedLine.Em, Size / ShapedLine.Em, origin.X, origin.Y);

    private void PaintLetters(SKCanvas canvas, Color color, float spread)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A);
        foreach (var (line, origin) in _lines)
        {
            canvas.Save();
            canvas.Concat(Placement(origin));
            foreach (var run in line.Runs.Where(run => run.Glyphs.Length > 0))
            {
                paint.StrokeWidth = 2 * ShapedLine.Em * (spread + Fonts.ExtraWeightOf(run.Face));
                paint.Style = paint.StrokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
                using var font = FontOf(run);
                using var builder = new SKTextBlobBuilder();
                builder.AddPositionedRun(run.Glyphs, font, run.Positions);
                using var blob = builder.Build();
                canvas.DrawText(blob, 0, 0, paint);
            }

            canvas.Restore();
        }
    }
}
