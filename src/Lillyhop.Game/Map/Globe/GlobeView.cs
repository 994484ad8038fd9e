namespace Lillyhop.Game.Map;

/// <summary>What the camera sees of the globe in one frame, for testing many points cheaply.</summary>
public readonly record struct GlobeView(Vector3 Right, Vector3 Up, Vector3 Outward, float Size)
{
    public static GlobeView Of(Camera camera) => new(camera.Right, camera.Up, -camera.Forward, camera.Size);

    /// <summary>0 at the close zoom and 1 at the far one.</summary>
    public float Farness => Geometry.Clamp01((Size - CameraMovement.CloseSize) / (CameraMovement.FarSize - CameraMovement.CloseSize));

    /// <summary>The close view of a spot.</summary>
    public static GlobeView CloseAbove(Vector3 point)
    {
        var outward = point.Normalized();
        var right = Vector3.Cross(outward, Vector3.UnitY).Normalized();
        return new GlobeView(right, Vector3.Cross(right, outward), outward, CameraMovement.CloseSize);
    }

    /// <summary>1 for the point of the surface right beneath the camera, 0 on the rim and less behind it.</summary>
    public float Facing(Vector3 point) => Vector3.Dot(point, Outward) / GlobeGraph.Radius;

    /// <summary>Whether a point on the near side lies within a margin, in world units, of the screen.</summary>
    public bool Sees(Vector3 point, float margin) =>
        Vector3.Dot(point, Outward) > 0
        && MathF.Abs(Vector3.Dot(point, Right)) < Size * Screen.Width / Screen.Height + margin
        && MathF.Abs(Vector3.Dot(point, Up)) < Size + margin;
}
