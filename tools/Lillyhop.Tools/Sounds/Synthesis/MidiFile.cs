using Lillyhop.Tools.Sounds.Notation;

namespace Lillyhop.Tools.Sounds.Synthesis;

/// <summary>Writes one instrument's notes as a standard MIDI file whose tick is a millisecond.</summary>
internal static class MidiFile
{
    private const int TailTicks = 2500;
    private const int DrumChannel = 9;

    public static byte[] Of(Line instrument, IReadOnlyList<Note> notes)
    {
        instrument.Allow("program", "bank", "drum", "ring");
        var channel = instrument.Has("drum") ? DrumChannel : 0;
        var ring = instrument.Number("ring", 0);
        var events = new List<(int Tick, int[] Bytes)>();
        if (channel != DrumChannel)
        {
            events.Add((0, [0xB0, 0, (int)instrument.Number("bank", 0)]));
            events.Add((0, [0xC0, (int)instrument.Number("program")]));
        }

        foreach (var note in notes)
        {
            // A note must end before its key is struck again, or its end would stop the new one.
            var again = notes.Where(other => other.Key == note.Key && other.Start > note.Start).Min(other => (double?)other.Start);
            var end = Math.Min(note.Start + Math.Max(note.Length, ring), again ?? double.MaxValue);
            var key = (int)instrument.Number("drum", note.Key);
            var on = (int)(note.Start * 1000);
            events.Add((on, [0x90 | channel, key, Math.Clamp((int)(note.Strength * 127), 1, 127)]));
            events.Add((Math.Max(on, (int)(end * 1000) - 2), [0x80 | channel, key, 0]));
        }

        events.Add((events.Max(item => item.Tick) + TailTicks, [0xFF, 0x2F, 0]));
        var track = new List<int>();
        var now = 0;
        foreach (var (tick, bytes) in events.OrderBy(item => item.Tick))
        {
            track.AddRange([.. VariableLength(tick - now), .. bytes]);
            now = tick;
        }

        // One track, and 500 ticks to the default beat of half a second.
        int[] header = ['M', 'T', 'h', 'd', 0, 0, 0, 6, 0, 0, 0, 1, 500 >> 8, 500, 'M', 'T', 'r', 'k', 0, track.Count >> 16, track.Count >> 8, track.Count];
        return [.. header.Concat(track).Select(value => (byte)value)];
    }

    private static int[] VariableLength(int value) =>
        value < 0x80 ? [value] : [.. VariableLength(value >> 7).Select(part => part | 0x80), value & 0x7F];
}
