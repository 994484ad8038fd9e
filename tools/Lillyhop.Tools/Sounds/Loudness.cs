using Lillyhop.Tools.Sounds.Synthesis;

namespace Lillyhop.Tools.Sounds;

/// <summary>Power as the ear weighs it, in decibels below full scale: over the loudest fifth of a second, and over the whole.</summary>
public readonly record struct Loudness(double Loudest, double Average)
{
    private const int Window = Waveform.Rate / 5;

    public static Loudness Of(float[][] channels)
    {
        // Running totals of power. Channels are averaged, because a mono clip is played on both speakers.
        var total = new double[channels[0].Length + 1];
        foreach (var channel in channels)
        {
            Biquad bass = new(), treble = new();
            var sum = 0.0;
            for (var i = 0; i < channel.Length; i++)
            {
                // The ear hears less below 60 Hz and about 4 dB more above 1.5 kHz.
                var heard = bass.HighPass(channel[i], 60, 0.5);
                heard += 0.58 * treble.HighPass(heard, 1200, 0.4);
                sum += heard * heard / channels.Length;
                total[i + 1] += sum;
            }
        }

        var loudest = total.Select((sum, i) => sum - total[Math.Max(0, i - Window)]).Max();
        return new(Waveform.Decibels(Math.Sqrt(loudest / Window)), Waveform.Decibels(Math.Sqrt(total[^1] / total.Length)));
    }
}
