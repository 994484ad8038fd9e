namespace Lillyhop.Tools.Sounds.Synthesis;

/// <summary>A two-pole filter that may be retuned from one sample to the next.</summary>
internal sealed class Biquad
{
    private double _band;
    private double _low;

    public double LowPass(double input, double hertz, double q = 0.707) => Step(input, hertz, q).Low;

    public double BandPass(double input, double hertz, double q) => Step(input, hertz, q).Band / q;

    public double HighPass(double input, double hertz, double q = 0.707) => Step(input, hertz, q).High;

    // The state-variable form, which stays stable however fast it is swept.
    private (double Low, double Band, double High) Step(double input, double hertz, double q)
    {
        var g = Math.Tan(Math.PI * Math.Min(hertz / Waveform.Rate, 0.45));
        var band = (_band + (g * (input - _low))) / (1 + (g * (g + (1 / q))));
        var low = _low + (g * band);
        (_band, _low) = ((2 * band) - _band, (2 * low) - _low);
        return (low, band, input - (band / q) - low);
    }
}
