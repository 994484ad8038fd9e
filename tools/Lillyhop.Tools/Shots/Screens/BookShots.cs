namespace Lillyhop.Tools.Shots.Screens;

/// <summary>The book and its collections.</summary>
internal static class BookShots
{
    public static Shot[] All =>
    [
    ];
}
