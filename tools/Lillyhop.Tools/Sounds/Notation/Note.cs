namespace Lillyhop.Tools.Sounds.Notation;

/// <summary>A note to play: times in seconds, a MIDI key and a strength from 0 to 1.</summary>
internal readonly record struct Note(double Start, double Length, int Key, double Strength)
{
    /// <summary>The MIDI key of a name such as "F#4" (C4 is 60), or null when it is not one.</summary>
    public static int? KeyOf(string name) =>
        name is [.. var letter, >= '0' and <= '8' and var octave] && Semitone(letter) is { } semitone ? (12 * (octave - '0' + 1)) + semitone : null;

    /// <summary>The semitones above C of a name such as "Bb", or null when it is not one.</summary>
    public static int? Semitone(string name) => name switch
    {
        [>= 'A' and <= 'G' and var letter] => "C D EF G A B".IndexOf(letter),
        [_, '#'] => Semitone(name[..1]) + 1,
        [_, 'b'] => Semitone(name[..1]) - 1,
        _ => null,
    };
}
