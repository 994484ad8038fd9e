/*
 * Stages the start-up, loading and engine screens. Each shot opens a game of its own, runs it to
 * the wanted moment and gives it to the camera, so the waits decide what the picture shows.
 */
namespace Lillyhop.Tools.Shots.Screens;

/// <summary>Starting and loading.</summary>
internal static class AppShots
{
    public static Shot[] All =>
    [
        new("studio", camera =>
        {
            using var game = camera.Start();
            game.Seconds(0.7f);
            camera.Take(game);
        }),
        new("launch", camera =>
        {
            using var game = Playthrough.Started(options: NoTutorial, host: camera.NewHost());
            game.Seconds(2.5f);
            camera.Take(game);
            // Needs its own name, since Take has already used the shot's name for its file.
            camera.Strip(game, "launch-hop", everyNth: 8);
        }),
        new("loading", camera =>
        {
            using var game = Playthrough.Started(options: NoTutorial, host: camera.NewHost());
            game.PassLaunchScreen();
            // The picture is taken inside the transition's callback, not after the wait; the
            // seconds below keep the game running while the transition plays.
            game.Levels.LoadingScreen.StartTransition(() => camera.Take(game));
            game.Seconds(1.1f);
        }),
        new("engine-trials", camera =>
        {
            using var game = Playthrough.InScene("engine");
            Array.ForEach([Key.A, Key.A, Key.A, Key.S, Key.S], game.Press);
            game.Seconds(1);
            camera.Take(game);
        }),
    ];

    private static LaunchOptions NoTutorial => new() { Flags = new Dictionary<string, bool> { ["NoTutorial"] = true } };
}
