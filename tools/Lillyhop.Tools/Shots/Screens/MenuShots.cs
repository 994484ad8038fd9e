namespace Lillyhop.Tools.Shots.Screens;

/// <summary>The shop, the settings and the other popups.</summary>
internal static class MenuShots
{
    public static Shot[] All =>
    [
    ];
}
