/*
 * Turns one line of text into positioned glyphs, with an installed face chosen for each character.
 * Of has AddByFace cut the text into stretches of one face, lets Block lay them out, and copies
 * the result into new arrays, since the next call clears Block. Block and Styles serve all calls,
 * so they may be used only while Shaping is held.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace Lillyhop.Desktop.Text;

/// <summary>Glyphs of one face, placed from the left end of their line's baseline.</summary>
internal sealed record GlyphRun(SKTypeface Face, ushort[] Glyphs, SKPoint[] Positions);

/// <summary>One line of glyphs in visual order, at a size of <see cref="Em"/>.</summary>
internal sealed record ShapedLine(GlyphRun[] Runs, float Width)
{
    public const float Em = 100;

    private static readonly Lock Shaping = new();
    private static readonly FaceStyles Styles = new();
    /// <summary>
    /// Static fields are set in the order they are written, so Styles must stand above this or the
    /// mapper would be null.
    /// </summary>
    private static readonly TextBlock Block = new() { FontMapper = Styles, Alignment = TextAlignment.Left };

    public static ShapedLine Of(string text, string locale, bool rightToLeft)
    {
        if (text.Length == 0)
        {
            return new ShapedLine([], 0);
        }

        lock (Shaping)
        {
            Block.Clear();
            Block.BaseDirection = rightToLeft ? TextDirection.RTL : TextDirection.LTR;
            AddByFace(text, locale);
            var runs = Block.Lines.SelectMany(line => line.Runs).Where(run => run.RunKind != FontRunKind.TrailingWhitespace).ToList();
            if (runs.Count == 0)
            {
                return new ShapedLine([], 0);
            }

            // Positions are shifted so that the leftmost run starts at x 0 and the baseline lies
            // at y 0.
            var origin = new SKPoint(runs.Min(run => run.XCoord), Block.Lines[0].YCoord + Block.Lines[0].BaseLine);
            return new ShapedLine(
                [.. runs.Select(run => new GlyphRun(run.Typeface, [.. run.Glyphs], [.. run.GlyphPositions.Select(at => at - origin)]))],
                runs.Sum(run => run.Width));
        }
    }

    /// <summary>
    /// Needs a text that is not empty, or face is still null at the end. If "ab" takes one face and
    /// the next character another, 0..2 is added and start becomes 2.
    /// </summary>
    private static void AddByFace(string text, string locale)
    {
        var (start, end, face) = (0, 0, default(SKTypeface));
        foreach (var rune in text.EnumerateRunes())
        {
            // Accents and joiners stay with their letter.
            var clings = Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            // A character that no font covers stays in the face before it, so it does not split
            // the stretch.
            var next = clings && face is not null ? face : Fonts.FaceFor(rune, locale) ?? face ?? SKTypeface.Default;
            if (face is not null && next != face)
            {
                Block.AddText(text.AsSpan(start..end), Styles.Of(face));
                start = end;
            }

            (face, end) = (next, end + rune.Utf16SequenceLength);
        }

        Block.AddText(text.AsSpan(start), Styles.Of(face!));
    }

    /// <summary>Makes the shaper use exactly the faces chosen here.</summary>
    private sealed class FaceStyles : FontMapper
    {
        private readonly Dictionary<SKTypeface, Style> _styles = [];

        public Style Of(SKTypeface face) =>
            _styles.TryGetValue(face, out var style) ? style : _styles[face] = new Style { FontFamily = face.FamilyName, FontSize = Em };

        /// <summary>
        /// Looks for the very Style object that Of made for a face, so faces that share a family
        /// name stay apart.
        /// </summary>
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
            _styles.FirstOrDefault(pair => pair.Value == style).Key ?? SKTypeface.Default;
    }
}
