/*
 * Reads the edges anew on each access, so results follow WorldCoordinates.
 */
using static Lillyhop.Game.App.GameConstants.WorldCoordinates;

namespace Lillyhop.Game.River;

/// <summary>The edges of the screen in the world.</summary>
public static class RiverView
{
    public static float Left => LeftVisableBoundryPosition.X;

    public static float Right => RightVisableBoundryPosition.X;

    public static float Top => TopVisableBoundryPosition.Y;

    public static float Bottom => BottomVisableBoundryPosition.Y;

    /// <summary>
    /// Both comparisons are strict: with Left at -5 and margin 1, -6 is not yet beside.
    /// </summary>
    public static bool IsBeside(float x, float margin) => x < Left - margin || x > Right + margin;
}
