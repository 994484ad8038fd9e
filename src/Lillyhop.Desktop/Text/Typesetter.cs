using SkiaSharp;

namespace Lillyhop.Desktop.Text;

/// <summary>Fits a text into its box: it wraps between words if it may, and shrinks as far as it must. It needs no window.</summary>
public static class Typesetter
{
    /// <summary>In ems. A block is placed by its capitals and last baseline, which is where the eye finds its middle.</summary>
    private const float CapHeight = 0.7f;
    private const float LineHeight = 1.22f;
    private const float TallLineHeight = 1.45f;

    public static TextLayout Set(TextPicture picture)
    {
        var (text, style, box) = (picture.Text.Replace("\r", ""), picture.Style, picture.Box);
        var rightToLeft = text.AsSpan().ContainsAnyInRange('\u0590', '\u06ff');
        var leading = rightToLeft || text.AsSpan().ContainsAnyInRange('\u0900', '\u0e7f') ? TallLineHeight : LineHeight;
        ShapedLine Shape(string line) => ShapedLine.Of(line, picture.Locale, rightToLeft);

        var lines = style.Wraps
            ? Wrap(new Paragraphs(text, word => Shape(word).Width / ShapedLine.Em), style, box, leading).ConvertAll(Shape)
            : [.. text.Replace("\u200b", "", StringComparison.Ordinal).Split('\n').Select(Shape)];
        var widest = lines.Max(line => line.Width) / ShapedLine.Em + 2 * style.Outline;
        var size = MathF.Min(style.Size, MathF.Min(box.X / widest, box.Y / HeightOf(lines.Count, leading)));

        var across = style.Align switch { TextAlign.Center => 0.5f, TextAlign.Right => 1, _ => rightToLeft && style.Wraps ? 1 : 0 };
        var down = style.VerticalAlign switch { VerticalAlign.Middle => 0.5f, VerticalAlign.Bottom => 1, _ => 0 };
        var firstBaseline = (box.Y - HeightOf(lines.Count, leading) * size) * down + (1 + CapHeight) / 2 * size;
        var margin = style.Outline * size;
        return new TextLayout(style, size, [.. lines.Select((line, index) => (line, new SKPoint(
            margin + (box.X - 2 * margin - line.Width * size / ShapedLine.Em) * across, firstBaseline + index * leading * size)))]);
    }

    private static float HeightOf(int lines, float leading) => 1 + (lines - 1) * leading;

    private static List<string> Wrap(Paragraphs text, TextStyle style, Vector2 box, float leading)
    {
        float WidthAt(float size) => box.X / size - 2 * style.Outline;

        var size = Furthest(0, style.Size, size =>
            text.LongestWord <= WidthAt(size) && HeightOf(text.CountLines(WidthAt(size)), leading) * size <= box.Y);
        var width = WidthAt(size);
        if (style.Align == TextAlign.Center)
        {
            // Centred lines look best when they are about equally long.
            var count = text.CountLines(width);
            width = Furthest(width, text.LongestWord, narrower => text.CountLines(narrower) <= count);
        }

        return text.Lines(width);
    }

    /// <summary>How far one can go from a value that holds towards another before it stops holding.</summary>
    private static float Furthest(float good, float goal, Func<float, bool> holds)
    {
        if (holds(goal))
        {
            return goal;
        }

        for (var round = 0; round < 10; round++)
        {
            var middle = (good + goal) / 2;
            (good, goal) = holds(middle) ? (middle, goal) : (good, middle);
        }

        return good;
    }
}
