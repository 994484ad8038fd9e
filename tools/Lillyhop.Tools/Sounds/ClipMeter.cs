using Lillyhop.Tools.Sounds.Synthesis;
using NVorbis;

namespace Lillyhop.Tools.Sounds;

/// <summary>Measures a clip as the game will decode it. It needs none of the programs that render clips.</summary>
public static class ClipMeter
{
    private const double Audible = 0.002;
    private const int SeamNeighbours = 32;

    /// <exception cref="InvalidDataException">The file is not a 44.1 kHz Ogg Vorbis clip.</exception>
    public static ClipMeasure Measure(string oggFile) => Measure(Decode(oggFile));

    /// <summary>Measures channels of 44.1 kHz samples.</summary>
    public static ClipMeasure Measure(float[][] channels) => new(
        (double)channels[0].Length / Waveform.Rate,
        channels.Length,
        Waveform.Decibels(channels.Max(Waveform.Peak)),
        Loudness.Of(channels),
        (double)channels.Min(channel => channel.TakeWhile(sample => Math.Abs(sample) < Audible).Count()) / Waveform.Rate,
        channels.Max(Seam));

    private static double Seam(float[] channel)
    {
        if (channel.Length < SeamNeighbours)
        {
            return 0;
        }

        var usual = Math.Max(LargestStep(channel[..SeamNeighbours]), LargestStep(channel[^SeamNeighbours..]));
        return Math.Max(0, Math.Abs(channel[0] - channel[^1]) - usual);
    }

    private static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (from, to) => Math.Abs(to - from)).Max();

    private static float[][] Decode(string oggFile)
    {
        using var reader = Open(oggFile);
        if (reader.SampleRate != Waveform.Rate)
        {
            throw new InvalidDataException($"{oggFile} is sampled at {reader.SampleRate} Hz, not {Waveform.Rate}.");
        }

        // At some lengths NVorbis reads a little past TotalSamples. That is kept, because a player may hear it as a seam.
        var channels = Enumerable.Range(0, reader.Channels).Select(_ => new List<float>()).ToArray();
        var buffer = new float[4096 * channels.Length];
        while (reader.ReadSamples(buffer, 0, buffer.Length) is > 0 and var count)
        {
            for (var i = 0; i < count; i++)
            {
                channels[i % channels.Length].Add(buffer[i]);
            }
        }

        return [.. channels.Select(channel => channel.ToArray())];
    }

    private static VorbisReader Open(string oggFile)
    {
        try
        {
            return new VorbisReader(new MemoryStream(File.ReadAllBytes(oggFile))) { ClipSamples = false };
        }
        catch (ArgumentException error)
        {
            throw new InvalidDataException($"{oggFile} is not an Ogg Vorbis file.", error);
        }
    }
}
