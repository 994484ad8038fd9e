namespace Lillyhop.Tools.Shots.Screens;

/// <summary>Starting and loading.</summary>
internal static class AppShots
{
    public static Shot[] All =>
    [
        new("launch", camera =>
        {
            using var game = camera.Start();
            game.Seconds(1);
            camera.Take(game);
        }),
    ];
}
