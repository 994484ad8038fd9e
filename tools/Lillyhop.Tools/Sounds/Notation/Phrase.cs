/*
 * Turns signs into timed notes for Studio to play. Stepped feeds it an effect's evenly spaced
 * signs, and Score feeds it a tune's signs with their chords. Signs must be added in playing
 * order, because "-" lengthens what the sign before it started.
 */
namespace Lillyhop.Tools.Sounds.Notation;

/// <summary>Collects the notes of one player, a sign at a time.</summary>
internal sealed class Phrase
{
    private const double StrumGap = 0.011;

    /// <summary>
    /// How many notes at the end of Notes the latest sign started. A rest sets it to 0, so a "-"
    /// after a rest lengthens nothing.
    /// </summary>
    private int _sounding;

    public List<Note> Notes { get; } = [];

    /// <summary>The notes of an effect's line, one sign every step= seconds.</summary>
    public static List<Note> Stepped(Line line)
    {
        var phrase = new Phrase();
        var step = line.Number("step", 0.1);
        foreach (var (index, sign) in line.Bars.SelectMany(bar => bar).Index())
        {
            phrase.Add(line, sign, index * step, step);
        }

        return phrase.Notes.Count > 0 ? phrase.Notes : throw line.Error("there are no notes to play");
    }

    public void Add(Line line, string sign, double start, double length, Chord? chord = null, int low = 0)
    {
        if (sign == "-")
        {
            // With a step of 0.1, "C4 - -" becomes a single note of 0.3 seconds.
            for (var i = Notes.Count - _sounding; i < Notes.Count; i++)
            {
                Notes[i] = Notes[i] with { Length = Notes[i].Length + length };
            }

            return;
        }

        var strength = sign[^1] switch { '!' => 0.88, '?' => 0.52, _ => 0.72 };
        var bare = sign.TrimEnd('!', '?');
        int[] keys = bare switch
        {
            "." => [],
            "x" => [60],
            _ => chord?.Keys(bare, low) ?? [.. bare.Split('+').Select(name => Note.KeyOf(name) ?? throw line.Error($"\"{sign}\" is not a note"))],
        };
        var gap = bare is "v" or "^" ? StrumGap : 0;
        // A strummed note starts later but is shortened by as much, so all notes of the chord end
        // together.
        Notes.AddRange(keys.Select((key, order) => new Note(start + (order * gap), length - (order * gap), key, strength)));
        _sounding = keys.Length;
    }
}
