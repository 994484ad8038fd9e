/*
 * Photographs the reward bars, the daily gift and the settings. The saves are joined from small
 * changes such as WithWins and WithStars, which run from left to right. The daily gift is one
 * continuous visit whose pictures follow the gift from first roll to spent, so its steps cannot be
 * reordered. The bars need three different saves and so three games.
 */
using static Lillyhop.Playtest.Playthrough;

namespace Lillyhop.Tools.Shots.Screens;

/// <summary>The map's reward bars, the daily gift and the settings.</summary>
internal static class MenuShots
{
    public static Shot[] All =>
    [
        new("bars", camera =>
        {
            // The braces end this game before the next one starts.
            using (var game = OnBareMap(WithStars(3), host: camera.NewHost()))
            {
                camera.Take(game, "bars-new");
            }

            using (var game = OnMap(WithWins(5) + WithStars(11, lastLevel: 3, won: true), host: camera.NewHost()))
            {
                // Begins on the first frame of the map, as the stars fly soon after it appears,
                // and covers 70 frames.
                camera.Strip(game, "bars-star-flight", frames: 6, everyNth: 14);
                game.Seconds(1.5f);
                camera.Take(game, "bars-lesson");
            }

            // Late comes last because it replaces the list of diary images outright.
            using (var game = OnBareMap(WithWins(139) + WithStars(9) + Late, host: camera.NewHost()))
            {
                camera.Take(game, "bars-late");
            }
        }),
        new("daily-gift", camera =>
        {
            using var game = OnBareMap(WithWins(2), host: camera.NewHost());
            game.ClickAndSettle(game.MapHud.DailyRewardButton);
            camera.Take(game);
            game.ClickAndSettle(game.DailyWheel.rollButton);
            camera.Take(game, "daily-gift-prize");
            // The prize must be collected before the wheel offers its second roll, and that roll
            // is paid for with the intermission below.
            game.CollectReward();
            camera.Take(game, "daily-gift-again");
            game.ClickWhenFree(game.DailyWheel.rollAgainButton);
            game.WatchIntermission();
            game.Settle();
            game.CollectReward();
            game.Seconds(2);
            camera.Take(game, "daily-gift-spent");
        }),
        new("settings", camera =>
        {
            using var game = OnBareMap(save => save.VibrationOn = false, host: camera.NewHost());
            var settings = game.Settings;
            game.ClickAndSettle(settings.OpenSettingButton);
            camera.Take(game);
            (string Name, Control Button)[] panels =
                [("language", settings.LanguageButton), ("sync", settings.SyncButton), ("credits", settings.CreditsButton)];
            foreach (var (name, button) in panels)
            {
                game.Click(button);
                game.Seconds(1.2f);
                camera.Take(game, $"settings-{name}");
                // Leaves the panel, and the wait lets it go, so the next button can be clicked.
                game.Press(Key.Escape);
                game.Seconds(1.2f);
            }

            game.ClickAndSettle(settings.CloseButton!);
            // Gives each kind of link an address, so that the popup shows them all whatever the
            // settings of this build hold.
            var everyLink = Enum.GetValues<ServiceLink>().ToDictionary(link => link, _ => "https://example.org");
            // A second settings popup with its own links, added to the map's canvas after the
            // game's own one has been closed.
            game.MapHud.CurrentCanvas.Add(new PopupSettingRuntime(new ServiceSettings { Links = everyLink })).OpenPopupRuntime();
            game.Settle();
            camera.Take(game, "settings-links");
        }),
    ];

    private static void Late(PlayerPresistentData save)
    {
        // Leaves out the last main story image, so there is still one to earn.
        save.UnlockedDiaryImages = [.. GameConstants.ItemArray.AllMainStoryImageIds.SkipLast(1)];
        (save.LastShowDailyRewardTime, save.WatchAdGetDailyReward) = (ExtensionMethods.TimeNow() - 3000, true);
    }
}
