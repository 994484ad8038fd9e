/*
 * Turns a grid of numbers into closed outlines and thins out their points. Trace samples the
 * field, lets JoinCrossings store a directed piece of outline for each cell it passes through, and
 * then chains the pieces into loops. It is an iterator, so the field is read only once the result
 * is enumerated. Simplify works on one such loop, whose first point is not repeated at the end.
 */
using System.Drawing;

namespace Lillyhop.Tools.Globe;

/// <summary>Traces the outlines of a field's positive parts, by marching squares.</summary>
internal static class Contours
{
    /// <summary>Closed outlines in grid cells, cut off at the window's border; holes are outlines too, for even-odd filling.</summary>
    public static IEnumerable<List<Vector2>> Trace(Func<int, int, float> field, Rectangle window)
    {
        // Maps the start of each piece to its end. Points are matched by exact equality, so
        // neighbouring cells must compute a shared crossing identically.
        var next = new Dictionary<Vector2, Vector2>();
        var (width, height) = (window.Width + 1, window.Height + 1);
        var values = new float[width, height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // The forced negative border closes every outline inside the window; the field is
                // not asked there.
                var value = x == 0 || y == 0 || x == width - 1 || y == height - 1 ? -1 : field(window.X + x, window.Y + y);
                values[x, y] = value;
                if (x > 0 && y > 0)
                {
                    // Runs at a cell's last corner, when all four values are set. The same turning
                    // order in each cell makes one cell's exit its neighbour's entry.
                    JoinCrossings([new(x - 1, y - 1), new(x, y - 1), new(x, y), new(x - 1, y)]);
                }
            }
        }

        // The keys are copied because the walk removes them. A start already used by an earlier
        // loop gives an empty outline and is skipped.
        foreach (var start in next.Keys.ToList())
        {
            List<Vector2> outline = [];
            for (var point = start; next.Remove(point, out var following); point = following)
            {
                outline.Add(point + new Vector2(window.X, window.Y));
            }

            if (outline.Count > 0)
            {
                yield return outline;
            }
        }

        // Zero counts as outside, which keeps the divisor in Crossing above zero.
        bool Inside(Point corner) => values[corner.X, corner.Y] > 0;

        void JoinCrossings(ReadOnlySpan<Point> corners)
        {
            for (var side = 0; side < 4; side++)
            {
                if (!Inside(corners[side]) && Inside(corners[(side + 1) % 4]))
                {
                    var last = side + 1;
                    // Stops at the latest at the outside corner where the side began. If only two
                    // opposite corners are inside, each gets its own piece, so the parts stay
                    // separate.
                    while (Inside(corners[(last + 1) % 4]))
                    {
                        last++;
                    }

                    next[Crossing(corners[(side + 1) % 4], corners[side])] = Crossing(corners[last % 4], corners[(last + 1) % 4]);
                }
            }
        }

        // Kept off the corners, so that crossings on different sides are never the same point.
        Vector2 Crossing(Point inside, Point outside) =>
            Vector2.Lerp(
                new(inside.X, inside.Y),
                new(outside.X, outside.Y),
                Math.Clamp(values[inside.X, inside.Y] / (values[inside.X, inside.Y] - values[outside.X, outside.Y]), 0.005f, 0.995f));
    }

    /// <summary>Drops the points that lie within a tolerance of the line through those that are kept.</summary>
    public static List<Vector2> Simplify(List<Vector2> outline, float tolerance)
    {
        List<Vector2> kept = [];
        // Two halves give each line two different ends. With 8 points they run from 0 to 4 and
        // from 4 to 8, where 8 wraps round to 0.
        Keep(0, outline.Count / 2);
        Keep(outline.Count / 2, outline.Count);
        return kept;

        void Keep(int first, int last)
        {
            var along = Vector2.Normalize(outline[last % outline.Count] - outline[first]);
            // Starting at the tolerance means that farthest moves only for a point beyond it.
            var (farthest, distance) = (first, tolerance);
            for (var i = first + 1; i < last; i++)
            {
                var offset = outline[i] - outline[first];
                var aside = MathF.Abs((offset.X * along.Y) - (offset.Y * along.X));
                (farthest, distance) = aside > distance ? (i, aside) : (farthest, distance);
            }

            if (farthest == first)
            {
                // Only the first point is added, since the next stretch begins with the last one.
                kept.Add(outline[first]);
                return;
            }

            Keep(first, farthest);
            Keep(farthest, last);
        }
    }
}
