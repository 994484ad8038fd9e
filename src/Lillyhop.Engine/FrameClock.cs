namespace Lillyhop.Engine;

/// <summary>Counts a stage's frames and seconds, in double precision so that long play does not drift.</summary>
internal sealed class FrameClock
{
    public const double RealDelta = 1.0 / Stage.FramesPerSecond;

    /// <summary>Allowed for rounding, so that 0.4 s is 24 frames and never 25.</summary>
    public const double Tolerance = 1e-5;

    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    public double Now { get; private set; }

    public double Delta { get; private set; } = RealDelta;

    public double RealNow => Frame * RealDelta;

    public void Advance()
    {
        Frame++;
        Delta = RealDelta * Scale;
        Now += Delta;
    }
}
