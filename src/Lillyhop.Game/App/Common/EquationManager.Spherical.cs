namespace Lillyhop.Game.App;

public static partial class EquationManager
{
    /// <summary>Positions on the globe, y towards the pole. Spherical coordinates are (radius, azimuth, elevation), in radians.</summary>
    public static class SphericalMathHelpers
    {
        public static Vector3 SphericalToCartesian(Vector3 spherical) => SphericalToCartesian(spherical.X, spherical.Y, spherical.Z);

        public static Vector3 SphericalToCartesian(float radius, float azimuth, float elevation) =>
            radius * new Vector3(
                MathF.Cos(elevation) * MathF.Cos(azimuth), MathF.Sin(elevation), MathF.Cos(elevation) * MathF.Sin(azimuth));

        /// <summary>The azimuth runs from +x towards +z and lies between −π/2 and 3π/2.</summary>
        public static Vector3 CartesianToSpherical(Vector3 position)
        {
            var x = position.X == 0 ? float.Epsilon : position.X;
            var radius = position.Length();
            var azimuth = MathF.Atan(position.Z / x) + (x < 0 ? MathF.PI : 0);
            return new Vector3(radius, azimuth, radius > 0 ? MathF.Asin(Math.Clamp(position.Y / radius, -1, 1)) : 0);
        }

        /// <summary>Wraps the angles of a difference the short way round.</summary>
        public static Vector3 CorrectSphericalDir(Vector3 difference) => difference with { Y = Wrap(difference.Y), Z = Wrap(difference.Z) };

        /// <summary>Moves a position by a change of azimuth (x) and elevation (y).</summary>
        public static Vector3 MovingSpherical(Vector3 from, Vector2 offset) =>
            SphericalToCartesian(CartesianToSpherical(from) + new Vector3(0, offset.X, offset.Y));

        /// <summary>Moves a position towards another by at most <paramref name="speed"/> radians.</summary>
        public static Vector3 MovingSpherical(Vector3 from, Vector3 target, float speed) =>
            SphericalToCartesian(CartesianToSpherical(from) + ShortWay(from, target).ClampLength(1) * speed);

        /// <summary>Keeps a position within some degrees of the equator.</summary>
        public static Vector3 SphericalClamp(Vector3 position, float degrees)
        {
            var spherical = CartesianToSpherical(position);
            var elevation = MathF.Min(float.DegreesToRadians(degrees), MathF.Abs(spherical.Z));
            return SphericalToCartesian(spherical with { Z = spherical.Z < 0 ? -elevation : elevation });
        }

        /// <summary>The angle in radians between two positions, seen from the centre.</summary>
        public static float SphericalDistance(Vector3 first, Vector3 second) =>
            MathF.Atan2(Vector3.Cross(first, second).Length(), Vector3.Dot(first, second));

        /// <summary>Even steps at the start's radius, from just after the start to the end.</summary>
        public static Vector3[] SphericalPoints(Vector3 from, Vector3 to, int linePoints) => RoutePoints(from, to, linePoints)[1..];

        /// <summary>Like <see cref="SphericalPoints"/>, with the start in front.</summary>
        public static Vector3[] RoutePoints(Vector3 from, Vector3 to, int linePoints)
        {
            var (start, way) = (CartesianToSpherical(from), ShortWay(from, to));
            var points = new Vector3[Math.Max(0, linePoints) + 1];
            for (var index = 0; index < points.Length; index++)
            {
                points[index] = SphericalToCartesian(start + way * index / Math.Max(1, linePoints));
            }

            return points;
        }

        public static float ArcLengthOfCircle(float earthRadius, float colliderRadius) =>
            2 * earthRadius * MathF.Acos(MathF.Min(1, colliderRadius * colliderRadius));

        private static Vector3 ShortWay(Vector3 from, Vector3 to) =>
            CorrectSphericalDir(CartesianToSpherical(to) - CartesianToSpherical(from)) with { X = 0 };

        private static float Wrap(float angle) => MathF.Abs(angle) > MathF.PI ? angle - MathF.CopySign(MathF.Tau, angle) : angle;
    }
}
