namespace Lillyhop.Engine.Drawing;

/// <summary>A ribbon through points, always flat to the screen, with a sprite stretched along it from left to right.</summary>
public class LineNode(Sprite? sprite, float width) : Visual
{
    public Sprite? Sprite { get; set; } = sprite;

    public List<Vector3> Points { get; } = [];

    /// <summary>Takes the points as they are instead of from this node's origin.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>In world units (screen units on a canvas), whatever the node's scale.</summary>
    public float Width { get; set; } = width;

    public Curve WidthAlong { get; set; } = Curve.One;

    public Gradient ColorAlong { get; set; } = Gradient.White;

    public void SetPoints(params IEnumerable<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || Points.Count < 2)
        {
            return;
        }

        var matrix = InWorldSpace ? painter.WorldToScreen : painter.LocalToScreen;
        var halfWidth = Width / 2 * new Vector3(painter.WorldToScreen.M11, painter.WorldToScreen.M21, painter.WorldToScreen.M31).Length();
        var (before, here) = (Vector3.Transform(Points[0], matrix), Vector3.Transform(Points[0], matrix));
        painter.Begin(Sprite, 2 * halfWidth / Sprite.Size.Y);
        for (var index = 0; index < Points.Count; index++)
        {
            var after = Vector3.Transform(Points[Math.Min(index + 1, Points.Count - 1)], matrix);
            var along = index / (Points.Count - 1f);
            var direction = (after - before).XY().Normalized();
            var side = new Vector2(-direction.Y, direction.X) * halfWidth * WidthAlong.At(along);
            var color = ColorAlong.At(along);
            var right = painter.Add(here.XY() - side, new Vector2(along, 0), color);
            var left = painter.Add(here.XY() + side, new Vector2(along, 1), color);
            if (index > 0 && here.Z <= painter.FarPlane && before.Z <= painter.FarPlane)
            {
                painter.Quad(right - 2, right, left, left - 2);
            }

            (before, here) = (here, after);
        }

        painter.End();
    }
}
