namespace Lillyhop.Tools.Shots.Screens;

/// <summary>The map's counters, the wheel and the rewards.</summary>
internal static class MapHudShots
{
    public static Shot[] All =>
    [
    ];
}
