namespace Lillyhop.Tools.Shots.Screens;

/// <summary>The board, its blocks and its boosters.</summary>
internal static class BoardShots
{
    public static Shot[] All =>
    [
    ];
}
