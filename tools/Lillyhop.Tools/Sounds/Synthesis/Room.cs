namespace Lillyhop.Tools.Sounds.Synthesis;

/// <summary>The small wooden room in which every sound is played.</summary>
internal static class Room
{
    private const double RingSeconds = 1.1;

    // Delays in samples; primes, so that the echoes never line up.
    private static readonly int[] Walls = [1031, 1171, 1327, 1459, 1613, 1759, 1901, 2053];
    private static readonly int[] Diffusers = [613, 401, 263, 131];

    /// <summary>The signal with its reverberation. Each channel hears slightly different walls.</summary>
    public static float[] InRoom(this float[] dry, double amount, int channel = 0)
    {
        var wet = new float[dry.Length + Waveform.Samples(RingSeconds * 1.5)];
        foreach (var delay in Walls.Select(wall => wall + (channel * 38)))
        {
            var feedback = Waveform.Gain(-60.0 * delay / Waveform.Rate / RingSeconds);
            var line = new double[delay];
            var dulled = 0.0;
            for (var i = 0; i < wet.Length; i++)
            {
                dulled = double.Lerp(dulled, line[i % delay], 0.55);
                line[i % delay] = (i < dry.Length ? dry[i] : 0) + (dulled * feedback);
                wet[i] += (float)(dulled / 5);
            }
        }

        foreach (var delay in Diffusers)
        {
            var line = new float[delay];
            for (var i = 0; i < wet.Length; i++)
            {
                var stored = wet[i] + (0.6f * line[i % delay]);
                wet[i] = line[i % delay] - (0.6f * stored);
                line[i % delay] = stored;
            }
        }

        return dry.Plus(wet, 0, amount);
    }
}
