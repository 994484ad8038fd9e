namespace Lillyhop.Engine.Maths;

/// <summary>Vector and angle helpers. Angles are in degrees; x points right, y up and z into the screen.</summary>
public static class Geometry
{
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>The vector at length 1, or zero for the zero vector.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : default;

    public static Vector2 Normalized(this Vector2 vector) => vector.WithZ().Normalized().XY();

    public static Vector3 ClampLength(this Vector3 vector, float longest) => vector.Length() > longest ? vector.Normalized() * longest : vector;

    /// <summary>The unit vector at an angle counter-clockwise from the right.</summary>
    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    public static float AngleOf(Vector2 direction) => float.Atan2Pi(direction.Y, direction.X) * 180;

    public static float AngleBetween(Vector3 first, Vector3 second) =>
        float.Atan2Pi(Vector3.Cross(first, second).Length(), Vector3.Dot(first, second)) * 180;

    /// <summary>The same angle in [0, 360).</summary>
    public static float NormalizeAngle(float degrees) => (degrees % 360 + 360) % 360;

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float DeltaAngle(float from, float to) => NormalizeAngle(to - from + 180) - 180;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>A turn about z, then x, then y.</summary>
    public static Quaternion Euler(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(degrees.Y), float.DegreesToRadians(degrees.X), float.DegreesToRadians(degrees.Z));

    public static Vector3 EulerAnglesOf(Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        return new Vector3(
            NormalizeAngle(float.AsinPi(Math.Clamp(-matrix.M32, -1, 1)) * 180),
            NormalizeAngle(float.Atan2Pi(matrix.M31, matrix.M33) * 180),
            NormalizeAngle(float.Atan2Pi(matrix.M12, matrix.M22) * 180));
    }

    /// <summary>The rotation whose z axis is <paramref name="forward"/> and whose y axis leans towards <paramref name="up"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == default)
        {
            return Quaternion.Identity;
        }

        var x = Vector3.Cross(up, z).Normalized();
        x = x == default ? Vector3.Cross(MathF.Abs(z.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY, z).Normalized() : x;
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }
}
