namespace Lillyhop.Tools.Bench;

internal enum MeasureKind
{
    Playing,

    /// <summary>Nothing happens and the music is paused, because the sound library allocates for each buffer that it is fed.</summary>
    Resting,

    /// <summary>A popup or a page opens for the first time.</summary>
    Opening,
}

/// <summary>What one frame cost; times are in milliseconds.</summary>
/// <param name="Logic">The update and the building of the draw list.</param>
/// <param name="Whole">That, and everything until the picture is on the screen.</param>
internal readonly record struct Frame(double Logic, double Whole, int DrawCalls, int Quads, int Pixels, long Allocated);

/// <summary>A stretch of frames, summed up.</summary>
internal sealed record Measurement(
    MeasureKind Kind,
    string Name,
    int Frames,
    double Logic99,
    double MeanFrame,
    double WorstFrame,
    double FramesPerSecond,
    int DrawCalls,
    int Quads,
    int Pixels,
    long Allocated)
{
    public static Measurement Of(MeasureKind kind, string name, List<Frame> frames, TimeSpan duration) => new(
        kind,
        name,
        frames.Count,
        frames.Select(frame => frame.Logic).Order().ElementAt((frames.Count - 1) * 99 / 100),
        frames.Average(frame => frame.Whole),
        frames.Max(frame => frame.Whole),
        frames.Count / duration.TotalSeconds,
        frames.Max(frame => frame.DrawCalls),
        (int)frames.Average(frame => frame.Quads),
        (int)frames.Average(frame => frame.Pixels),
        frames.Sum(frame => frame.Allocated));
}

/// <summary>How long a level took to load and its art to be ready, from the moment that its screen began to cover the last.</summary>
internal sealed record Loading(string Name, double Seconds);

/// <summary>The process's resident memory after a number of trips, and the most that it has been, in megabytes.</summary>
/// <param name="Youngest">What the youngest generation held when it was last collected, in MiB.</param>
internal sealed record Residence(int Trips, double Now, double Peak, double Youngest);
