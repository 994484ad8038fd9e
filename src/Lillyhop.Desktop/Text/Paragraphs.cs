/*
 * Wraps text to any width: the constructor splits and measures it once, and each width is then
 * tried on the stored words. MayBreak decides where a word ends, and LineStarts fills each line
 * with as many words as fit. CountLines and Lines both rest on LineStarts, so they agree for the
 * same width.
 */
namespace Lillyhop.Desktop.Text;

/// <summary>A text cut into the words between which its lines may break, each measured in ems.</summary>
internal sealed class Paragraphs
{
    private const char ZeroWidthSpace = '\u200b';
    private const float SpaceWidth = 0.28f;
    /// <summary>
    /// No break falls before these, even after a space, so "Quoi ?" stays one word.
    /// </summary>
    private const string NeverFirst = "、。，．！？：；）」』】》〉”’…‥・ー〜～々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%»";
    private const string NeverLast = "（「『【《〈“‘(«";

    private readonly List<Word> _words = [];

    public Paragraphs(string text, Func<string, float> measure)
    {
        foreach (var paragraph in text.Split('\n'))
        {
            var start = 0;
            // Starting at 1 keeps end - 1 in range; an empty paragraph starts at 0 and yields one
            // empty word, so blank lines survive.
            for (var end = Math.Min(1, paragraph.Length); end <= paragraph.Length; end++)
            {
                if (end == paragraph.Length || MayBreak(paragraph[end - 1], paragraph[end]))
                {
                    var word = paragraph[start..end].Replace($"{ZeroWidthSpace}", "", StringComparison.Ordinal);
                    var letters = word.TrimEnd(' ');
                    _words.Add(new Word(word, measure(letters), (word.Length - letters.Length) * SpaceWidth, StartsParagraph: start == 0));
                    start = end;
                }
            }
        }

        LongestWord = _words.Max(word => word.Width);
    }

    public float LongestWord { get; }

    public int CountLines(float width) => LineStarts(width).Count();

    public List<string> Lines(float width)
    {
        List<int> starts = [.. LineStarts(width), _words.Count];
        return [.. starts.Zip(starts.Skip(1), (first, end) => string.Concat(_words[first..end].Select(word => word.Text)).TrimEnd(' '))];
    }

    /// <summary>
    /// A hyphen breaks only before a letter: "well-known" may part, "3-4" may not.
    /// </summary>
    private static bool MayBreak(char before, char after) =>
        after is not (' ' or ZeroWidthSpace) && !NeverFirst.Contains(after) && !NeverLast.Contains(before)
        && (before is ' ' or ZeroWidthSpace || before is '-' or '—' && char.IsLetter(after) || IsUnspaced(before) || IsUnspaced(after));

    // Chinese and Japanese break between any two characters; Korean has spaces.
    private static bool IsUnspaced(char character) =>
        character is >= '\u3000' and <= '\u30ff' or >= '\u3400' and <= '\u9fff' or >= '\uff00' and <= '\uff60';

    private IEnumerable<int> LineStarts(float width)
    {
        var used = 0f;
        for (var index = 0; index < _words.Count; index++)
        {
            // The gap counts only once another word follows: widths 2 and 3 with one space between
            // need 5.28. A word wider than the line is not cut but overflows.
            if (_words[index].StartsParagraph || used + _words[index].Width > width)
            {
                used = 0;
                yield return index;
            }

            used += _words[index].Width + _words[index].GapAfter;
        }
    }

    private readonly record struct Word(string Text, float Width, float GapAfter, bool StartsParagraph);
}
