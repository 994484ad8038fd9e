namespace Lillyhop.Tools.Shots.Screens;

/// <summary>What surrounds the board: goals, power-ups, lessons and results.</summary>
internal static class LevelHudShots
{
    public static Shot[] All =>
    [
    ];
}
