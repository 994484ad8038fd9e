using Lillyhop.Tools.Shots.Screens;

namespace Lillyhop.Tools.Shots;

// To add a shot, add to its area's file in Screens/: new("shop", camera => { using var game = camera.Start(); …; camera.Take(game); })
// Then run ./tool shots shop and open out/shots/shop.png. camera.Take(game, "name") takes more pictures; camera.Strip shows motion.

/// <summary>Every shot, by area.</summary>
internal static class ShotTable
{
    /// <summary>The shots whose texts a player reads; ./tool content measures them in every language.</summary>
    public static IReadOnlyList<Shot> Screens { get; } =
    [
        .. AppShots.All,
        .. BookShots.All,
        .. GlobeShots.All,
        .. IdleShots.All,
        .. LevelHudShots.All,
        .. MapHudShots.All,
        .. MenuShots.All,
        .. RiverShots.All,
        .. ServiceShots.All,
    ];

    public static IReadOnlyList<Shot> All { get; } =
    [
        .. Screens,
        .. BoardShots.All,
        .. EffectShots.All,
        .. LevelShots.All,
        .. TextShots.All,
        .. WidgetShots.All,
        .. SpriteSheetShots.All,
    ];
}
