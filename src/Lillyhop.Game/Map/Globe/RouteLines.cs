namespace Lillyhop.Game.Map;

/// <summary>Draws the routes in view: stepping stones where the frog has yet to go, a trodden path where it has been.</summary>
internal sealed class RouteLines : Visual
{
    private const float Width = 0.24f;
    private const float StoneSpacing = 0.36f;

    /// <summary>Half the longest route, and a little more.</summary>
    private const float Reach = 2.5f;

    private readonly Route[] _routes;
    private readonly Sprite? _stone = Sprite.Load("Sprites/Map/RouteStone");
    private readonly Sprite? _trail = Sprite.Load("Sprites/Map/RouteTrail");

    public RouteLines(Route[] routes) => (_routes, Order) = (routes, MapOrder.Routes);

    protected override void Draw(Painter painter)
    {
        var view = GlobeView.Of(Stage.Camera);
        DrawAll(painter, view, _trail, walked: true);
        DrawAll(painter, view, _stone, walked: false);
    }

    private static Vector2 ScreenPoint(IReadOnlyList<Vector3> points, in Matrix4x4 worldToScreen, float fraction)
    {
        var index = Math.Min((int)(fraction * Route.Segments), Route.Segments - 1);
        var point = Vector3.Lerp(points[index], points[index + 1], fraction * Route.Segments - index);
        return Vector3.Transform(point, worldToScreen).XY();
    }

    private void DrawAll(Painter painter, in GlobeView view, Sprite? sprite, bool walked)
    {
        // They come into sight as the camera closes in.
        var alpha = 1 - 2 * view.Farness;
        if (sprite is null || alpha <= 0)
        {
            return;
        }

        var halfWidth = Width / 2 * Stage.Camera.ScreenUnitsPerWorldUnit;
        painter.Begin(sprite, 2 * halfWidth / sprite.Size.Y);
        foreach (var route in _routes)
        {
            if (route.IsWalked == walked && view.Sees(route.Points[Route.Segments / 2], Reach))
            {
                DrawOne(painter, route, halfWidth, route.Color.WithAlpha(alpha));
            }
        }

        painter.End();
    }

    private static void DrawOne(Painter painter, Route route, float halfWidth, Color color)
    {
        // The trail's picture is only sampled in its middle, so that its pieces join without a seam.
        var share = route.IsWalked ? new Rect(0.25f, 0, 0.75f, 1) : Rect.Unit;
        var (points, worldToScreen) = (route.Points, painter.WorldToScreen);
        var count = MathF.Round(Vector3.Distance(points[0], points[^1]) / StoneSpacing);
        var from = ScreenPoint(points, worldToScreen, 0);
        for (var piece = 1; piece <= count; piece++)
        {
            var to = ScreenPoint(points, worldToScreen, piece / count);
            var along = (to - from).Normalized();
            var side = new Vector2(-along.Y, along.X) * halfWidth;
            painter.Quad(from - side, to - side, to + side, from + side, share, color);
            from = to;
        }
    }
}
