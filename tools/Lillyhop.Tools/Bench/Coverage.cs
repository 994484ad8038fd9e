namespace Lillyhop.Tools.Bench;

/// <summary>How much of a rectangle of pixels a triangle covers.</summary>
public static class Coverage
{
    /// <summary>The area of the part of a triangle that lies inside a rectangle. Each side of the rectangle cuts off at most one more corner.</summary>
    public static float AreaWithin(Rect clip, Vector2 first, Vector2 second, Vector2 third)
    {
        if (clip.Contains(first) && clip.Contains(second) && clip.Contains(third))
        {
            return MathF.Abs(Vector2.Cross(second - first, third - first)) / 2;
        }

        Span<Vector2> polygon = stackalloc Vector2[8];
        Span<Vector2> cut = stackalloc Vector2[8];
        (polygon[0], polygon[1], polygon[2]) = (first, second, third);
        var count = 3;
        for (var side = 0; side < 4 && count > 0; side++)
        {
            count = Cut(polygon[..count], cut, side, clip);
            cut[..count].CopyTo(polygon);
        }

        var twice = 0f;
        for (var corner = 0; corner < count; corner++)
        {
            twice += Vector2.Cross(polygon[corner], polygon[(corner + 1) % count]);
        }

        return MathF.Abs(twice) / 2;
    }

    /// <summary>Keeps the part of a polygon on the inner side of one of the rectangle's sides: left, right, bottom, top.</summary>
    private static int Cut(ReadOnlySpan<Vector2> polygon, Span<Vector2> kept, int side, Rect clip)
    {
        var count = 0;
        for (var corner = 0; corner < polygon.Length; corner++)
        {
            var (from, to) = (polygon[corner], polygon[(corner + 1) % polygon.Length]);
            var (outsideFrom, outsideTo) = (Beyond(from), Beyond(to));
            if (outsideFrom < 0)
            {
                kept[count++] = from;
            }

            if (outsideFrom < 0 != outsideTo < 0)
            {
                kept[count++] = Vector2.Lerp(from, to, outsideFrom / (outsideFrom - outsideTo));
            }
        }

        return count;

        // How far a point lies outside the side; negative inside.
        float Beyond(Vector2 point) => side switch
        {
            0 => clip.Min.X - point.X,
            1 => point.X - clip.Max.X,
            2 => clip.Min.Y - point.Y,
            _ => point.Y - clip.Max.Y,
        };
    }
}
