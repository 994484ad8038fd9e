/*
 * Stores the running distance to each point once, so that At can turn a fraction of the length
 * into a segment by binary search.
 */
namespace Lillyhop.Engine.Maths;

/// <summary>A chain of points that can be walked at an even pace.</summary>
public sealed class Polyline
{
    private const int PointsPerCurve = 10;

    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public Polyline(Vector3[] points)
    {
        // The array is kept, not copied; changing it later would leave the distances wrong.
        _points = points;
        _distances = new float[points.Length];
        for (var index = 1; index < points.Length; index++)
        {
            _distances[index] = _distances[index - 1] + Vector3.Distance(points[index - 1], points[index]);
        }
    }

    public float Length => _distances[^1];

    /// <summary>A Catmull-Rom curve through the points.</summary>
    public static Polyline Smooth(Vector3[] points) =>
        new([.. Enumerable.Range(0, (points.Length - 1) * PointsPerCurve + 1).Select(sample =>
        {
            // Sample 13 is 0.3 of the way from point 1 to point 2.
            var (index, t) = (sample / PointsPerCurve, sample % PointsPerCurve / (float)PointsPerCurve);
            // The end points stand in for neighbours beyond the ends.
            Vector3 Point(int offset) => points[Math.Clamp(index + offset, 0, points.Length - 1)];
            var (a, b, c, d) = (Point(-1), Point(0), Point(1), Point(2));
            return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        })]);

    /// <summary>The point at a fraction of the length.</summary>
    public Vector3 At(float fraction)
    {
        if (fraction >= 1 || Length <= 0)
        {
            return _points[^1];
        }

        var distance = Math.Max(0, fraction) * Length;
        // A miss returns the complement of the next greater index: with distances 0, 3 and 7, 3.5
        // falls an eighth into the second segment.
        var found = Array.BinarySearch(_distances, distance);
        return found >= 0
            ? _points[found]
            : Vector3.Lerp(_points[~found - 1], _points[~found], (distance - _distances[~found - 1]) / (_distances[~found] - _distances[~found - 1]));
    }
}
