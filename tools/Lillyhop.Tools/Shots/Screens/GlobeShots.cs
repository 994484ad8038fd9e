namespace Lillyhop.Tools.Shots.Screens;

/// <summary>The globe and travel on it.</summary>
internal static class GlobeShots
{
    public static Shot[] All =>
    [
    ];
}
