using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Lillyhop.Engine.Physics;

/// <summary>A solid or sensing outline of the body that is its parent. It counts while it is active, and is scaled with the body.</summary>
public sealed class Collider : Node
{
    /// <summary>The solver cannot work with outlines that have shrunk to nothing.</summary>
    private const float SmallestScale = 0.02f;

    private Collider(float radius, Vector2[] corners, bool isTrigger) => (Radius, Corners, IsTrigger) = (radius, corners, isTrigger);

    /// <summary>0 unless this is a circle.</summary>
    public float Radius { get; }

    /// <summary>Empty for a circle.</summary>
    public IReadOnlyList<Vector2> Corners { get; }

    /// <summary>A trigger reports what enters it and stops nothing.</summary>
    public bool IsTrigger { get; }

    public static Collider Circle(float radius, bool isTrigger = false) => new(radius, [], isTrigger);

    public static Collider Box(Vector2 size, bool isTrigger = false)
    {
        var half = size / 2;
        return Polygon([-half, new Vector2(half.X, -half.Y), half, new Vector2(-half.X, half.Y)], isTrigger);
    }

    /// <summary>The convex hull of three to eight points.</summary>
    public static Collider Polygon(IEnumerable<Vector2> corners, bool isTrigger = false) => new(0, [.. corners], isTrigger);

    internal Shape MakeShape(Vector2 bodyScale)
    {
        var scale = Vector2.CopySign(Vector2.Max(Vector2.Abs(bodyScale), new Vector2(SmallestScale)), bodyScale);
        var offset = LocalPosition.XY();
        return Corners.Count == 0
            ? new CircleShape(Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)), 1) { Position = (offset * scale).ToSolver() }
            : new PolygonShape(new Vertices(Corners.Select(corner => ((corner + offset) * scale).ToSolver())), 1);
    }
}
