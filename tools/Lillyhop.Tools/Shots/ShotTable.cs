using Lillyhop.Tools.Shots.Screens;

namespace Lillyhop.Tools.Shots;

// To add a shot, put a line in your area's file under Screens/: new("shop", camera => { using var game = camera.Start(); …; camera.Take(game); }).
// Then run ./tool shots shop and open out/shots/shop.png. camera.Take(game, "name") takes further pictures, and camera.Strip shows motion.

/// <summary>Every shot, by area.</summary>
internal static class ShotTable
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        .. AppShots.All,
        .. BoardShots.All,
        .. BookShots.All,
        .. EffectShots.All,
        .. GlobeShots.All,
        .. LevelHudShots.All,
        .. MapHudShots.All,
        .. MenuShots.All,
        .. RiverShots.All,
        .. ServiceShots.All,
        .. TextShots.All,
        .. WidgetShots.All,
        .. SpriteSheetShots.All,
    ];
}
