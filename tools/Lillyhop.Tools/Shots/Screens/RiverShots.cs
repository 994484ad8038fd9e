/*
 * Photographs the river as it is played. RideUntil steers the game forward until a condition
 * holds, mostly a distance or the end of the run, so pictures are tied to places on the river and
 * not to times. The rescue instead lets the rider die on purpose, and the editor opens its own
 * scene. Distances only grow, so pictures must be asked for in the order they are passed.
 */
namespace Lillyhop.Tools.Shots.Screens;

/// <summary>The river.</summary>
internal static class RiverShots
{
    public static Shot[] All =>
    [
        new("river-run", Run),
        new("river-sections", Sections),
        new("river-rescue", Rescue),
        new("river-editor", Editor),
    ];

    private static void Run(ShotCamera camera)
    {
        using var game = Playthrough.OnRiver(host: camera.NewHost());
        camera.Take(game, "river-start");
        // Listed from near to far; a smaller distance after a larger one would already be met and
        // give a picture of the wrong place.
        foreach (var (name, distance) in new[] { ("rush", 1.45f), ("trash", 5.6f), ("feast", 9.55f) })
        {
            game.RideUntil(() => game.RunHost.PlayerMovedDistance > distance);
            camera.Take(game, "river-" + name);
        }

        game.RideUntil(() => game.RunHost.GameplayEnded);
        game.Seconds(0.5f);
        camera.Take(game, "river-goal");
        game.Seconds(2.5f);
        camera.Take(game, "river-result");
    }

    private static void Sections(ShotCamera camera)
    {
        using var game = Playthrough.OnRiver(host: camera.NewHost());
        // Started on the running river, with the rider invincible so that a crash cannot cut the
        // long ride short.
        new TestGameplay { TestAllLevels = true, TestplayInvincible = true }.StartTestGameplay();
        game.RideUntil(() => game.RunHost.PlayerMovedDistance > 5.5f);
        // Covers (24 - 1) * 390 = 8970 frames.
        camera.Strip(game, frames: 24, everyNth: 390);
    }

    private static void Rescue(ShotCamera camera)
    {
        using var game = Playthrough.OnRiver("2111", host: camera.NewHost());
        // Waits for the ride to be under way before the drag that leads to the crash.
        game.RideUntil(() => game.RunHost.PlayerMovedDistance > 0);
        game.Drag(Screen.Center, new Vector2(1080, 1900));
        game.Until(() => game.Rider.IsDeath);
        game.Seconds(2);
        camera.Take(game, "river-seagull");
        game.Click(game.RiverHud.SeagullOffer.AcceptButton);
        // Starts right on the click, to show the rescue from its beginning.
        camera.Strip(game, frames: 12, everyNth: 9);
        game.Click(game.LevelHud.PauseButton);
        game.Seconds(1);
        camera.Take(game, "river-pause");
    }

    private static void Editor(ShotCamera camera)
    {
        using var game = Playthrough.Started(options: new LaunchOptions { Scene = "river-editor" }, host: camera.NewHost());
        GameLevelSectionEditor.Instance.LoadGameLevelSection(DatabaseManager.Instance.AllLevelSectionDatas[0]);
        game.Seconds(1);
        // First throws if the loaded section shows no trash, and the shot then counts as failed.
        game.Click(game.Showing<TrashRuntime>().First());
        camera.Take(game);
    }
}
