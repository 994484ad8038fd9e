/*
 * Works out when each part of a tune plays which notes. The constructor resolves form= into a list
 * of sections and rejects lines for unknown parts; NotesOf then walks that list once per part,
 * feeding signs and chords to a Phrase. Positions are counted in bars, and TimeOf alone turns them
 * into seconds, for the notes and for the total length alike. The chords decide how many bars a
 * section lasts, so a part may rest through it or repeat a shorter pattern.
 */
namespace Lillyhop.Tools.Sounds.Notation;

/// <summary>A tune's sections, laid end to end in the order of its form.</summary>
internal sealed class Score
{
    private readonly Line _music;
    private readonly List<Line> _form;
    private readonly double _beats;
    private readonly double _beatSeconds;
    private readonly double _swing;

    public Score(Line music)
    {
        _music = music;
        _beats = music.Number("beats", 4);
        // At tempo=120 a beat lasts 0.5 seconds.
        _beatSeconds = 60 / music.Number("tempo");
        _swing = music.Number("swing", 0);
        _form = [.. music.Text("form").Split(',').Select(Section)];
        Parts = [.. music.Children.Where(line => line.Word != "section")];
        foreach (var section in _form)
        {
            section.Allow("like");
            if (section.Children.Find(line => line.Word != "chords" && Parts.All(part => part.Word != line.Word)) is { } stray)
            {
                throw stray.Error($"there is no part \"{stray.Word}\"");
            }
        }
    }

    /// <summary>The players: each line's word is the part's name, and its name is the instrument's.</summary>
    public IReadOnlyList<Line> Parts { get; }

    public double Seconds => TimeOf(_form.Sum(section => Bars(section, "chords").Count));

    public List<Note> NotesOf(Line part)
    {
        // One phrase spans the whole form, so a "-" that opens a section can hold a note from the
        // section before.
        var phrase = new Phrase();
        var low = Note.KeyOf(part.Text("low", "C4")) ?? throw part.Error("low= is not a note");
        var played = 0;
        foreach (var section in _form)
        {
            var chords = Bars(section, "chords");
            var bars = Bars(section, part.Word);
            // The part's bars must fit a whole number of times: 2 bars repeat four times under 8
            // bars of chords, but 3 are refused. No bars at all means the part is silent here.
            if (chords.Count == 0 || (bars.Count > 0 && chords.Count % bars.Count != 0))
            {
                throw section.Error($"{bars.Count} bars of {part.Word} do not go into {chords.Count} bars of chords");
            }

            for (var bar = 0; bar < chords.Count && bars.Count > 0; bar++)
            {
                var (line, signs) = bars[bar % bars.Count];
                var (chordLine, symbols) = chords[bar];
                if (signs.Length > 1 && signs.Length % _beats != 0)
                {
                    throw line.Error($"{signs.Length} signs do not divide a bar of {_beats} beats");
                }

                for (var i = 0; i < signs.Length; i++)
                {
                    // Shares the bar evenly among its chords. With 2 chords and 8 signs, signs 0
                    // to 3 take the first and 4 to 7 the second; multiplying before the integer
                    // division is what makes this work.
                    var symbol = symbols[i * symbols.Length / signs.Length];
                    var chord = Chord.Parse(symbol) ?? throw chordLine.Error($"\"{symbol}\" is not a chord");
                    var start = TimeOf(played + bar + ((double)i / signs.Length));
                    // The length is the distance to the next sign's start, so swung notes meet
                    // without gap or overlap.
                    phrase.Add(line, signs[i], start, TimeOf(played + bar + ((i + 1.0) / signs.Length)) - start, chord, low);
                }
            }

            // Advances by the chords even when the part was silent, which keeps the parts in step.
            played += chords.Count;
        }

        return phrase.Notes;
    }

    /// <summary>Seconds from the start; swing delays the middle of each beat by that share of a beat.</summary>
    private double TimeOf(double bars)
    {
        var beats = bars * _beats;
        // The delay is zero on the beat and greatest halfway. With swing=0.2, beat 0.25 moves to
        // 0.35, 0.5 to 0.7, and 1 stays put.
        return (beats + (_swing * (1 - Math.Abs((2 * (beats % 1)) - 1)))) * _beatSeconds;
    }

    private Line Section(string name) =>
        _music.Children.Find(line => line.Word == "section" && line.Name == name) ?? throw _music.Error($"there is no section {name}");

    private List<(Line Line, string[] Signs)> Bars(Line section, string part)
    {
        var own = section.Children.Where(line => line.Word == part).SelectMany(line => line.Bars.Select(bar => (line, bar))).ToList();
        // Falls back separately for each part and for the chords, so a section may replace one
        // part and borrow the rest. The section named by like= may itself have a like=.
        return own.Count == 0 && section.Has("like") ? Bars(Section(section.Text("like")), part) : own;
    }
}
