/*
 * Photographs scenes that the launch options open by name: idle travel, the restaurant and the
 * level editor. The scripts get their game from In and find most of their buttons by caption key,
 * so a renamed key breaks the click and not just the text. A popup is closed before the next
 * caption is clicked.
 */
namespace Lillyhop.Tools.Shots.Screens;

/// <summary>Idle travel, the travel points, the restaurants and the level editor.</summary>
internal static class IdleShots
{
    public static Shot[] All =>
    [
        new("idle-travel", camera =>
        {
            using var game = In("idle-travel", camera);
            game.ClickCaption($"landmark_name_{(int)LandMarkId.Stonehenge}");
            camera.Take(game, "idle-landmark");
            game.Seconds(6);
            foreach (var key in new[] { "random_point_popup_title", "treasure_point_popup_title", "map_menu_frogs" })
            {
                game.ClickCaption(key);
                // The key also names the picture: map_menu_frogs becomes idle-map-menu-frogs.
                camera.Take(game, "idle-" + key.Replace('_', '-'));
                game.ClickAndSettle(game.The<PopupTravelPointRuntime>().CloseButton);
            }

            game.ClickCaption("idle_travel_roll");
            camera.Take(game, "idle-set-out");
            // Jumps the host's clock by 400 seconds without playing them; the second after it
            // gives the game frames in which to catch up.
            game.Host.Now += TimeSpan.FromSeconds(400);
            game.Seconds(1);
            camera.Take(game);
        }),
        new("restaurant", camera =>
        {
            using var game = In("restaurant", camera);
            game.ClickCaption("restaurant_dishes");
            camera.Take(game, "restaurant-dishes");
            game.ClickAndSettle(game.The<PopupFoodPerHourRuntime>().CloseButton!);
            game.ClickCaption("restaurant_open");
            camera.Take(game);
        }),
        new("editor", camera =>
        {
            using var game = In("editor:95", camera);
            camera.Take(game);
        }),
    ];

    private static Playthrough In(string scene, ShotCamera camera) =>
        Playthrough.Started(options: new LaunchOptions { Scene = scene }, host: camera.NewHost());
}
