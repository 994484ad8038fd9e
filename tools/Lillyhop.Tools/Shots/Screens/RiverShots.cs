namespace Lillyhop.Tools.Shots.Screens;

/// <summary>The river.</summary>
internal static class RiverShots
{
    public static Shot[] All =>
    [
    ];
}
