namespace Lillyhop.Game.Map;

/// <summary>A spot on the globe, in degrees north and east.</summary>
public readonly record struct GeoPoint(float Latitude, float Longitude)
{
    /// <summary>The spot that lies in the direction of a world position.</summary>
    public static GeoPoint Under(Vector3 position) =>
        new(float.RadiansToDegrees(MathF.Asin(position.Y / position.Length())), float.RadiansToDegrees(MathF.Atan2(position.Z, position.X)));

    /// <summary>The world position: y points to the north pole, and longitude runs from +x towards +z.</summary>
    public Vector3 ToPosition()
    {
        var (sinLatitude, cosLatitude) = MathF.SinCos(float.DegreesToRadians(Latitude));
        var (sinLongitude, cosLongitude) = MathF.SinCos(float.DegreesToRadians(Longitude));
        return GlobeGraph.Radius * new Vector3(cosLatitude * cosLongitude, sinLatitude, cosLatitude * sinLongitude);
    }

    /// <summary>The straight-line distance in world units.</summary>
    public float DistanceTo(GeoPoint other) => Vector3.Distance(ToPosition(), other.ToPosition());
}
