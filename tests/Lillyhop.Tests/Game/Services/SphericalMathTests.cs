/*
 * Checks the conversions, routes, steps and limits on a sphere against points worked out by hand.
 * At makes a point at radius 10 from degrees east and north, and AssertNear compares positions,
 * not angles, because one point can have several angles, such as −80° and 280°.
 */
using static Lillyhop.Game.App.EquationManager.SphericalMathHelpers;

namespace Lillyhop.Tests.Game.Services;

public sealed class SphericalMathTests
{
    [Fact]
    public void Routes_go_the_short_way_at_the_radius_of_their_start()
    {
        // The azimuth jumps from 270° to −90°, so this route crosses the seam.
        var (from, to) = (At(260, 0), At(-80, 20) * 3);

        // −80° is 280°, so the short way is 20° through 270°. The end lies three times as far out,
        // but the points keep the start's radius.
        AssertNear([from, At(270, 10), At(280, 20)], RoutePoints(from, to, 2));
        AssertNear([At(270, 10), At(280, 20)], SphericalPoints(from, to, 2));
        // RoutePoints includes the start, so no steps leave just that; SphericalPoints leaves it
        // out.
        AssertNear([from], RoutePoints(from, to, 0));
        Assert.Empty(SphericalPoints(from, to, -1));
    }

    [Fact]
    public void Poles_axes_and_the_centre_convert_there_and_back()
    {
        // At the poles and the centre the direction east is undefined, yet the way back must give
        // the same point.
        Vector3[] points = [new(0, 7.3f, 0), new(0, -7.3f, 0), new(0, 0, 2), new(0, 0, -2), new(-2, 0, 0), default];
        AssertNear(points, [.. points.Select(point => SphericalToCartesian(CartesianToSpherical(point)))]);
        // Distances are angles in radians, so opposite points are π apart whatever the radius.
        Assert.Equal((0, MathF.PI), (SphericalDistance(At(33, 44), At(33, 44)), SphericalDistance(At(33, 44), -At(33, 44))));
    }

    /// <summary>
    /// With 0.5, a gap of 20° is halved to 10°, while half of 120° would be 60° and is held to 0.5
    /// radians, about 28.6°. The Vector2 form turns by the given angles: 5° east and 10° south.
    /// </summary>
    [Fact]
    public void Moving_towards_a_point_goes_the_short_way_and_at_most_its_speed() =>
        AssertNear(
            [At(270, 0), At(float.RadiansToDegrees(0.5f), 0), At(105, 10)],
            [
                MovingSpherical(At(260, 0), At(-80, 0), 0.5f),
                MovingSpherical(At(0, 0), At(120, 0), 0.5f),
                MovingSpherical(At(100, 20), new Vector2(float.DegreesToRadians(5), float.DegreesToRadians(-10))),
            ]);

    /// <summary>
    /// The limit of 30° holds on both sides of the equator: 50 becomes 30, −80 becomes −30, and −10
    /// stays.
    /// </summary>
    [Fact]
    public void Clamping_limits_only_the_latitude() =>
        AssertNear(
            [At(100, 30), At(100, -10), At(100, -30)],
            [.. new[] { 50, -10, -80 }.Select(north => SphericalClamp(At(100, north), 30))]);

    private static Vector3 At(float east, float north) =>
        SphericalToCartesian(10, float.DegreesToRadians(east), float.DegreesToRadians(north));

    private static void AssertNear(Vector3[] expected, Vector3[] actual) =>
        Assert.Equal(expected, actual, (first, second) => Vector3.Distance(first, second) < 0.001f);
}
