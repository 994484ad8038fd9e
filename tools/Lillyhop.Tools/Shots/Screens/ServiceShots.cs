/*
 * Photographs the intermission card, the share notice and the debug panel. Each script starts a
 * game on the map and then calls the service's own Instance, which spares the play that would
 * normally lead there. The game has to be started first, so that it is there to show the result.
 */
namespace Lillyhop.Tools.Shots.Screens;

/// <summary>The intermission card, the note about a shared picture and the debug panel.</summary>
internal static class ServiceShots
{
    public static Shot[] All =>
    [
        new("intermission", Intermission),
        new("share-notice", Share),
        new("debug-panel", Debug),
    ];

    private static void Intermission(ShotCamera camera)
    {
        using var game = Playthrough.OnMap(host: camera.NewHost());
        AdManager.Instance.ShowARewardedVideo(RewardAdType.AddEnergy);
        game.Seconds(2.2f);
        camera.Take(game);
        // The second picture comes 5.7 seconds after the card was asked for, when it has run out.
        game.Seconds(3.5f);
        camera.Take(game, "intermission-done");
    }

    private static void Share(ShotCamera camera)
    {
        using var game = Playthrough.OnMap(host: camera.NewHost());
        var frog = SpriteAtlasManager.Instance.FrogSprites[FrogId.CookFrog];
        // The reward is named by its kind and its number, so the two must belong together, and the
        // sprite must be of that same frog.
        ScreenShotManager.Instance.ShareScreenShot(frog, RewardType.Frog, (int)FrogId.CookFrog);
        game.Seconds(1);
        camera.Take(game);
    }

    private static void Debug(ShotCamera camera)
    {
        using var game = Playthrough.OnMap(options: new LaunchOptions { Debug = true }, host: camera.NewHost());
        var panel = DebugManager.Instance;
        game.Click(panel.MenuButton);
        game.Click(panel.LogToggle);
        game.Click(panel.ConsoleToggle);
        game.Seconds(0.5f);
        camera.Take(game);
        game.Click(panel.MenuButton);
        // Logged after the toggles have been clicked, so that the console has a line to show.
        panel.LogDifficultyReason("!WatchedAd,CurrentDifficulty++");
        game.Seconds(0.5f);
        camera.Take(game, "debug-console");
    }
}
