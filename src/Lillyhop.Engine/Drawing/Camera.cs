namespace Lillyhop.Engine.Drawing;

/// <summary>The orthographic view of the world, looking along its own z axis.</summary>
public sealed class Camera : Node
{
    /// <summary>Half the height of the view in world units.</summary>
    public float Size { get; set; } = 7.5f;

    /// <summary>Sprites, lines and particles deeper than this are not drawn; set at a globe's centre, it hides the far side.</summary>
    public float FarPlane { get; set; } = float.PositiveInfinity;

    public float ScreenUnitsPerWorldUnit => Screen.Height / 2 / Size;

    /// <summary>From the world to the screen, with z the depth in world units.</summary>
    public Matrix4x4 Projection => ProjectionFrom(Position, Rotation);

    /// <summary>The projection that this camera would have, at its present zoom, from another place and turned another way.</summary>
    public Matrix4x4 ProjectionFrom(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation))
        * Matrix4x4.CreateScale(ScreenUnitsPerWorldUnit, ScreenUnitsPerWorldUnit, 1)
        * Matrix4x4.CreateTranslation(Screen.Center.WithZ());

    public Vector3 WorldToScreen(Vector3 point) => Vector3.Transform(point, Projection);

    public Vector3 ScreenToWorld(Vector2 point, float depth = 0) =>
        Position + Vector3.Transform(((point - Screen.Center) / ScreenUnitsPerWorldUnit).WithZ(depth), Rotation);

    /// <summary>The point's place in the view, from (0, 0) to (1, 1), and its depth.</summary>
    public Vector3 WorldToViewport(Vector3 point) => WorldToScreen(point) / Screen.Size.WithZ(1);

    public Vector3 ViewportToWorld(Vector2 point, float depth = 0) => ScreenToWorld(point * Screen.Size, depth);

    public Ray ScreenToRay(Vector2 point) => new(ScreenToWorld(point), Forward);

    public bool Sees(Vector3 point, float radius = 0)
    {
        var seen = WorldToScreen(point);
        return seen.Z <= FarPlane && Screen.Bounds.Grown(radius * ScreenUnitsPerWorldUnit).Contains(seen.XY());
    }
}
