namespace Lillyhop.Tools.Shots.Screens;

/// <summary>The widget kit.</summary>
internal static class WidgetShots
{
    public static Shot[] All =>
    [
    ];
}
