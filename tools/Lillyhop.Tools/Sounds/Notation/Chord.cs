namespace Lillyhop.Tools.Sounds.Notation;

/// <summary>A chord symbol such as "Dm7", from which accompanying parts take their notes.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7b5"] = [0, 3, 6, 10],
        ["sus"] = [0, 5, 7],
    };

    public static Chord? Parse(string symbol)
    {
        var split = symbol is [_, '#' or 'b', ..] ? 2 : 1;
        return Note.Semitone(symbol[..split]) is { } root && Kinds.TryGetValue(symbol[split..], out var intervals) ? new(root, intervals) : null;
    }

    /// <summary>The keys that a pattern's sign stands for in a part whose lowest root is <paramref name="low"/>.</summary>
    public int[]? Keys(string sign, int low)
    {
        var root = Above(low, Root);

        // Folding every chord into the same octave makes the voices move by small steps.
        int[] folded = [.. Intervals.Select(interval => Above(low, Root + interval)).Order()];
        int[] voices = folded.Length == 4 ? folded : [.. folded, folded[0] + 12];
        return sign switch
        {
            "1" => [root],
            "3" => [root + Intervals[1]],
            "5" => [root + Intervals[2]],
            "8" => [root + 12],
            "a" or "b" or "c" or "d" => [voices[sign[0] - 'a']],
            "*" => folded,
            "v" => voices,
            "^" => [voices[3], voices[2], voices[1]],
            _ => null,
        };
    }

    private static int Above(int low, int semitone) => low + ((semitone - low + 120) % 12);
}
