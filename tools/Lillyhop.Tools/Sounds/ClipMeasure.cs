namespace Lillyhop.Tools.Sounds;

/// <summary>What <see cref="ClipMeter"/> finds in a clip.</summary>
/// <param name="Seconds">The length.</param>
/// <param name="Channels">1 for mono, 2 for stereo.</param>
/// <param name="Peak">The largest sample, in decibels below full scale.</param>
/// <param name="Loudness">How loud it is to the ear.</param>
/// <param name="LeadingSilence">Seconds before anything is heard.</param>
/// <param name="Seam">How much larger the step from the last sample to the first is than any near it; full scale is 1.</param>
public sealed record ClipMeasure(double Seconds, int Channels, double Peak, Loudness Loudness, double LeadingSilence, double Seam)
{
    /// <summary>What is wrong with the clip; nothing when it is fit to ship.</summary>
    public IReadOnlyList<string> Faults(bool loops)
    {
        (bool Found, string Fault)[] checks =
        [
            (Peak > -0.1, "clips"),
            (Loudness.Loudest < -50, "is silent"),
            (LeadingSilence > 0.02, "starts late"),
            (loops && Seam > 0.003, "clicks where it loops"),
        ];
        return [.. checks.Where(check => check.Found).Select(check => check.Fault)];
    }
}
