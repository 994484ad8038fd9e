namespace Lillyhop.Engine;

/// <summary>The current stage's clocks, in seconds. Game time obeys <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float RealDelta = (float)FrameClock.RealDelta;
    public const float FixedDelta = 1f / Stage.FixedStepsPerSecond;

    public static float Scale
    {
        get => Stage.Current.Clock.Scale;
        set => Stage.Current.Clock.Scale = value;
    }

    public static float Delta => (float)Stage.Current.Clock.Delta;

    public static float Now => (float)Stage.Current.Clock.Now;

    public static float RealNow => (float)Stage.Current.Clock.RealNow;

    public static long Frame => Stage.Current.Clock.Frame;

    /// <summary>The wall clock, which goes on while the game is closed and may jump either way.</summary>
    public static DateTimeOffset Wall => Stage.Current.Host.Now;
}
