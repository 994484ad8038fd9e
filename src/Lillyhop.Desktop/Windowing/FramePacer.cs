using System.Diagnostics;

namespace Lillyhop.Desktop.Windowing;

/// <summary>Keeps the game at 60 steps a second on any display.</summary>
internal sealed class FramePacer
{
    /// <summary>After a longer stall the game slows down instead of leaping ahead.</summary>
    private const int MostStepsAtOnce = 5;

    private readonly Stopwatch _clock = new();

    /// <summary>When the next step is due, counted in steps.</summary>
    private double _due;

    private double Now => _clock.Elapsed.TotalSeconds * Stage.FramesPerSecond;

    public int TakeSteps()
    {
        _clock.Start();

        // Half a step of slack keeps the jitter of a 60 Hz display from turning into double steps.
        var steps = 1 + (int)Math.Max(0, Now - _due - 0.5);
        _due += steps;
        return Math.Min(steps, MostStepsAtOnce);
    }

    public void WaitForNextStep() => Thread.Sleep((int)Math.Max(0, (_due - Now) * 1000 / Stage.FramesPerSecond));
}
