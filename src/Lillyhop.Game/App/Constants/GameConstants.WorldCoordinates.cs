/*
 * Samples the camera's view into world space and answers questions about its edges from that
 * sample. RefreshWorldCoordinates stores one corner and two side vectors in a View kept as stage
 * state, and the position properties, the clamp and the outside test are all worked out from it
 * through At. A camera that moves or zooms therefore has no effect here until the next refresh.
 * The screen size in inches is separate and is read live from the screen and its host.
 */
namespace Lillyhop.Game.App;

public static partial class GameConstants
{
    /// <summary>Where the edges of the view lay in the world when a mode last set its camera up.</summary>
    public static class WorldCoordinates
    {
        public static Vector2 LeftTopVisableBoundryPosition => At(Anchors.TopLeft);
        public static Vector2 TopVisableBoundryPosition => At(Anchors.Top);
        public static Vector2 RightTopVisableBoundryPosition => At(Anchors.TopRight);
        public static Vector2 LeftVisableBoundryPosition => At(Anchors.Left);
        public static Vector2 CenterPosition => At(Anchors.Center);
        public static Vector2 RightVisableBoundryPosition => At(Anchors.Right);
        public static Vector2 LeftBottomVisableBoundryPosition => At(Anchors.BottomLeft);
        public static Vector2 BottomVisableBoundryPosition => At(Anchors.Bottom);
        public static Vector2 RightBottomVisableBoundryPosition => At(Anchors.BottomRight);

        public static void RefreshWorldCoordinates()
        {
            // Corner has to be stored first, because both side vectors below are measured from it.
            var (view, camera) = (Stage.State<View>(), Stage.Current.Camera);
            view.Corner = camera.ViewportToWorld(Anchors.BottomLeft).XY();
            view.Across = camera.ViewportToWorld(Anchors.BottomRight).XY() - view.Corner;
            view.Up = camera.ViewportToWorld(Anchors.TopLeft).XY() - view.Corner;
            Log.Info("RefreshWorldCoordinates");
        }

        /// <summary>
        /// Keeps a whole circle in view by moving each edge inwards by the radius: with edges at -5
        /// and 5 and radius 1, an x of 7 becomes 4.
        /// </summary>
        public static Vector2 ClampInsideVisableBoundry(Vector2 point, float radius) => new(
            Clamp(point.X, LeftVisableBoundryPosition.X + radius, RightVisableBoundryPosition.X - radius),
            Clamp(point.Y, BottomVisableBoundryPosition.Y + radius, TopVisableBoundryPosition.Y - radius));

        /// <summary>
        /// A point exactly on an edge counts as inside, and no radius is allowed for.
        /// </summary>
        public static bool IsOutsideVisableBoundry(float x, float y) =>
            x < LeftVisableBoundryPosition.X || x > RightVisableBoundryPosition.X
            || y < BottomVisableBoundryPosition.Y || y > TopVisableBoundryPosition.Y;

        // The bounds cross for something wider than the view, which the library's clamp refuses.
        private static float Clamp(float value, float min, float max) => value < min ? min : MathF.Min(value, max);

        /// <summary>
        /// Weighs the two sides by the viewport point: with Corner (-5, -9), Across (10, 0) and Up
        /// (0, 18), the point (0.5, 0.5) gives (0, 0).
        /// </summary>
        private static Vector2 At(Vector2 viewportPoint)
        {
            var view = Stage.State<View>();
            return view.Corner + view.Across * viewportPoint.X + view.Up * viewportPoint.Y;
        }

        private sealed class View
        {
            public Vector2 Corner, Across, Up;
        }
    }

    /// <summary>The size of the screen in inches.</summary>
    public static class ScreenProperties
    {
        public const float StandardScreenWidthInch = 2;
        public const float StandardScreenHeightInch = 3.68f;

        /// <summary>
        /// Pixels divided by dots per inch, so 1080 pixels at 432 dots per inch make 2.5 inches.
        /// </summary>
        public static float ScreenWidthInch => Screen.Width / Stage.Current.Host.DotsPerInch;

        public static float ScreenHeightInch => Screen.Height / Stage.Current.Host.DotsPerInch;
    }
}
