namespace Lillyhop.Tools.Sounds.Synthesis;

/// <summary>Operations on one channel of samples.</summary>
internal static class Waveform
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double Decibels(double gain) => 20 * Math.Log10(Math.Max(gain, 1e-6));

    /// <summary>Asks <paramref name="sample"/> for each sample in turn, giving the time in seconds and the progress from 0 to 1.</summary>
    public static float[] Generate(double seconds, Func<double, double, double> sample)
    {
        var signal = new float[Samples(seconds)];
        for (var i = 0; i < signal.Length; i++)
        {
            signal[i] = (float)sample((double)i / Rate, (double)i / signal.Length);
        }

        return signal;
    }

    public static float Peak(this float[] signal) => signal.Aggregate(0f, (peak, sample) => Math.Max(peak, Math.Abs(sample)));

    public static float[] Scaled(this float[] signal, double gain) => Array.ConvertAll(signal, sample => (float)(sample * gain));

    /// <summary>The sum with another signal that starts <paramref name="at"/> seconds in and is played at some speed.</summary>
    public static float[] Plus(this float[] signal, float[] other, double at, double gain = 1, double speed = 1)
    {
        var start = Samples(at);
        var count = (int)((other.Length - 1) / speed);
        var sum = new float[Math.Max(signal.Length, start + count)];
        signal.CopyTo(sum, 0);
        for (var i = 0; i < count; i++)
        {
            var position = i * speed;
            var index = (int)position;
            sum[start + i] += (float)(gain * double.Lerp(other[index], other[index + 1], position - index));
        }

        return sum;
    }

    /// <summary>Takes off the rumble and the fizz, which is most of what makes the set sound soft.</summary>
    public static float[] Softened(this float[] signal, double top)
    {
        Biquad rumble = new(), fizz = new();
        return Array.ConvertAll(signal, sample => (float)fizz.LowPass(rumble.HighPass(sample, 40), top));
    }

    /// <summary>Ducks smoothly around each peak that would pass the ceiling.</summary>
    public static float[] Limited(this float[] signal, double ceiling)
    {
        var gains = Array.ConvertAll(signal, sample => Math.Min(1, ceiling / Math.Abs(sample)));
        for (var i = 1; i < gains.Length; i++)
        {
            gains[i] = Math.Min(gains[i], gains[i - 1] + (1 / (0.02 * Rate)));
        }

        for (var i = gains.Length - 2; i >= 0; i--)
        {
            gains[i] = Math.Min(gains[i], gains[i + 1] + (1 / (0.004 * Rate)));
        }

        return [.. signal.Zip(gains, (sample, gain) => (float)(sample * gain))];
    }

    /// <summary>Wraps whatever rings past the end onto the start, as if the loop had always been playing.</summary>
    public static float[] Folded(this float[] signal, double seconds)
    {
        var loop = new float[Samples(seconds)];
        for (var i = 0; i < signal.Length; i++)
        {
            loop[i % loop.Length] += signal[i];
        }

        return loop;
    }

    /// <summary>Drops the quiet at both ends and fades out, within <paramref name="seconds"/> at most.</summary>
    public static float[] Trimmed(this float[] signal, double seconds)
    {
        var peak = signal.Peak();
        var first = Math.Max(0, Array.FindIndex(signal, sample => Math.Abs(sample) > peak * 0.01) - 16);
        var last = Array.FindLastIndex(signal, sample => Math.Abs(sample) > peak * 0.004);
        var cut = signal[first..Math.Min(last + 1, first + Samples(seconds))];
        for (var i = 0; i < cut.Length; i++)
        {
            cut[i] *= Math.Min(1, i / 16f) * Math.Min(1, (cut.Length - 1 - i) / (cut.Length * 0.25f));
        }

        return cut;
    }
}
