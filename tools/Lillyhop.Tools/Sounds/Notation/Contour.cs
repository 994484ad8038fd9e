/*
 * Clamps progress to 0..1 and interpolates between neighbouring points: for [1, 3, 5], progress
 * 0.75 is position 1.5, giving 4.
 */
namespace Lillyhop.Tools.Sounds.Notation;

/// <summary>Straight lines through evenly spaced points.</summary>
internal static class Contour
{
    public static double At(double[] points, double progress)
    {
        var position = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        var index = (int)position;
        return double.Lerp(points[index], points[Math.Min(index + 1, points.Length - 1)], position - index);
    }
}
