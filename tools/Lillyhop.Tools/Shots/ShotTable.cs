using Lillyhop.Tools.Shots.Screens;

namespace Lillyhop.Tools.Shots;

// To add a shot, add to its area's file in Screens/: new("shop", camera => { using var game = camera.Start(); …; camera.Take(game); })
// Then run ./tool shots shop and open out/shots/shop.png. camera.Take(game, "name") takes more pictures; camera.Strip shows motion.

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
        .. LevelShots.All,
        .. MapHudShots.All,
        .. MenuShots.All,
        .. RiverShots.All,
        .. ServiceShots.All,
        .. TextShots.All,
        .. WidgetShots.All,
        .. SpriteSheetShots.All,
    ];
}
