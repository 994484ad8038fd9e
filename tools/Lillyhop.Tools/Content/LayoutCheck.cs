/*
 * Finds layout faults by running each shot's script against a camera that measures instead of
 * taking pictures. Faults pairs each language's measurer with the shots and spreads the pairs over
 * threads, so the jobs of one language share a TextMeasurer and its caches. Each job has its own
 * camera, which gathers the faults of that shot alone.
 */
using Lillyhop.Tools.Shots;

namespace Lillyhop.Tools.Content;

/// <summary>Plays the shots of every screen in each language and measures their texts instead of photographing them.</summary>
internal static class LayoutCheck
{
    public static IEnumerable<string> Faults(IEnumerable<AvailableLanguage> languages) =>
        languages.Select(language => new TextMeasurer(language, TextTable.Of(ResourceFolder.Shipped, language)))
            .SelectMany(measurer => ShotTable.Screens.Select(shot => (Measurer: measurer, Shot: shot)))
            .AsParallel()
            .SelectMany(job => Measure(job.Shot, job.Measurer));

    private static List<string> Measure(Shot shot, TextMeasurer measurer)
    {
        var camera = new MeasuringCamera(measurer);
        try
        {
            shot.Script(camera);
        }
        catch (PlaytestException fault)
        {
            // A script that fails becomes a fault itself, next to those measured before it
            // stopped, and the other shots still run.
            camera.Faults.Add($"{measurer.Language}: the shot {shot.Name} failed: {fault.Message}");
        }

        return camera.Faults;
    }

    private sealed class MeasuringCamera(TextMeasurer measurer) : ShotCamera(measurer.Language)
    {
        public List<string> Faults { get; } = [];

        public override void Take(StageDriver game, string? name = null) => Faults.AddRange(measurer.Faults(game.Stage));
    }
}
