namespace Lillyhop.Tests;

/// <summary>Measures what a stage allocates on this thread while it plays and draws.</summary>
internal static class Allocations
{
    /// <summary>The bytes that a run of frames, each stepped and drawn, allocates once a first such run has warmed everything up.</summary>
    public static long WhenWarm(Stage stage, DrawList list, int frames)
    {
        Run(stage, list, frames);
        return Run(stage, list, frames);
    }

    private static long Run(Stage stage, DrawList list, int frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++)
        {
            stage.Step();
            stage.Draw(list);
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
