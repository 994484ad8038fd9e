using System.Globalization;

namespace Lillyhop.Game.App;

/// <summary>A scene that the command line can start in place of the game's own flow, once the managers are initialised.</summary>
/// <param name="Usage">Its name and, after a colon or in square brackets, what its argument is.</param>
/// <param name="Start">Takes the argument, or null when none was given.</param>
/// <param name="Accepts">Whether an argument will do, asked before there is a stage; without it the scene takes none.</param>
public sealed record DevelopmentScene(string Usage, Action<string?> Start, Func<string?, bool>? Accepts = null)
{
    public string Name => Usage.Split(':', '[')[0];
}

/// <summary>Every development scene.</summary>
public static class DevelopmentScenes
{
    public static readonly IReadOnlyList<DevelopmentScene> All =
    [
        new("widgets", _ => Stage.Current.Root.Add(new WidgetGallery())),
        new("map[:victory]", argument => TestMapPlay.Start(victory: argument is not null), argument => argument is null or "victory"),
        new("engine", _ => Stage.Current.Root.Add(new EngineTrials())),
        TestThreeMatchGameplay.Scene,
        ThreeMatchLevelEditor.Scene,
        TestIdleTravel.Scene,
        TestRestaurants.Scene,
        TestGameplay.Scene,
        GameLevelSectionEditor.Scene,
        new("chopstick", _ => Stage.Current.Root.Add(new TestThreeMatchTween())),
    ];

    /// <summary>One line on what is wrong with a "name" or "name:argument", or null.</summary>
    public static string? FindFault(string request) => Parse(request) switch
    {
        (null, _) => $"There is no scene \"{request}\". The scenes are {string.Join(", ", All.Select(scene => scene.Usage))}.",
        var (scene, argument) when !(scene.Accepts?.Invoke(argument) ?? argument is null) =>
            $"\"{request}\" is not how that scene is started: use {scene.Usage}.",
        _ => null,
    };

    /// <summary>An argument as a whole number above 0, or null when it is not one.</summary>
    public static int? Number(string? argument) =>
        int.TryParse(argument, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number > 0 ? number : null;

    public static void Start(string request)
    {
        var (scene, argument) = Parse(request);
        (scene ?? throw new ArgumentException(FindFault(request), nameof(request))).Start(argument);
    }

    private static (DevelopmentScene? Scene, string? Argument) Parse(string request)
    {
        var parts = request.Split(':', 2);
        return (All.FirstOrDefault(scene => scene.Name == parts[0]), parts.ElementAtOrDefault(1));
    }
}
