using SkiaSharp;

namespace Lillyhop.Tools.Globe;

/// <summary>The coasts, waters, ground cover and mountain ranges, rounded off for a picture book.</summary>
internal sealed class Terrain
{
    private readonly ILookup<string, string[]> _features;
    private readonly Dictionary<Biome, Field> _cover;

    public Terrain(SourceFolder sources)
    {
        _features = sources.Records("terrain.txt").ToLookup(words => words[0], words => words[1..]);
        var coasts = sources.Records("coasts.txt");
        var land = Field.Drawn(canvas =>
        {
            Fill(canvas, coasts);
            Brush(canvas, "Island");
            Brush(canvas, "Strait", SKBlendMode.Clear);
        });

        var ragged = new Field((x, y) => land[x + (int)MathF.Round(Ripple[x, y] * 1.6f), y + (int)MathF.Round(Ripple[x + 700, y] * 1.6f)]);

        // A level under a half fattens the land a little, which saves thin islands and isthmuses.
        Inland = ragged.Softened(0.27f).DistanceFrom(level: 0.42f, limit: 5).Softened(0.12f);
        Shelf = Inland.Softened(0.7f);
        FreshWater = Field.Drawn(canvas =>
        {
            Brush(canvas, "Lake");
            Brush(canvas, "River", widens: true);
        }).Softened(0.08f);
        _cover = Enum.GetValues<Biome>().Skip(1).ToDictionary(biome => biome, biome =>
        {
            var area = Field.Drawn(canvas => Fill(canvas, _features[biome.ToString()])).Softened(1.6f);
            var shift = (int)biome * 300;
            return new Field((x, y) => area[x, y] - 0.5f + (((Ripple[x + shift, y] * 0.5f) + Swell[x + shift, y]) * area[x, y] * (1 - area[x, y])));
        });
    }

    /// <summary>Degrees from the shore, negative at sea.</summary>
    public Field Inland { get; }

    /// <summary>Like <see cref="Inland"/> but smoother, for the outer bands of the shallows.</summary>
    public Field Shelf { get; }

    /// <summary>1 in a river or lake and 0 beside it.</summary>
    public Field FreshWater { get; }

    public Field Ripple { get; } = Field.Noise(degrees: 2.6f, seed: 3);

    public Field Swell { get; } = Field.Noise(degrees: 8, seed: 5);

    /// <summary>Positive where the biome lies, from -0.5 far outside to 0.5 deep inside.</summary>
    public Field Cover(Biome biome) => _cover[biome];

    public Biome BiomeAt(GeoPoint at) => _cover.Keys.Where(biome => _cover[biome][at] > 0).DefaultIfEmpty(Biome.Meadow).Max();

    /// <summary>Spots close together along every line of one kind, with the line's size and how far along it they are, from 0 to 1.</summary>
    public IEnumerable<(GeoPoint At, float Size, float Progress)> Along(string kind) =>
        from line in _features[kind]
        let points = Curve([.. line[1..].Select(word => SourceFolder.Point(word).ToPosition())])
        from point in points.Index()
        select (GeoPoint.Under(point.Item), SourceFolder.Number(line[0]), (point.Index + 1f) / points.Count);

    private static List<Vector3> Curve(Vector3[] through)
    {
        List<Vector3> points = [];
        for (var i = 0; i < through.Length - 1; i++)
        {
            var (from, to) = (through[i], through[i + 1]);
            var (before, after) = (through[Math.Max(i - 1, 0)], through[Math.Min(i + 2, through.Length - 1)]);
            var (leaving, arriving) = (from + ((to - before) / 6), to - ((after - from) / 6));
            var steps = MathF.Ceiling(Vector3.Distance(from, to) / 0.015f);
            for (var step = 0; step < steps; step++)
            {
                var (t, u) = (step / steps, 1 - (step / steps));
                points.Add((u * u * u * from) + (3 * u * u * t * leaving) + (3 * u * t * t * arriving) + (t * t * t * to));
            }
        }

        return [.. points, through[^1]];
    }

    private static void Fill(SKCanvas canvas, IEnumerable<string[]> outlines)
    {
        // Painting with exclusive-or turns an outline inside another into a hole.
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Xor };
        foreach (var outline in outlines)
        {
            using var path = SKPath.ParseSvgPathData($"M{string.Join(' ', outline.Select(word => string.Join(',', word.Split(',').Reverse())))}Z");
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>Paints lines with a round brush; each wanders a little, and a river widens from its source.</summary>
    private void Brush(SKCanvas canvas, string kind, SKBlendMode mode = SKBlendMode.SrcOver, bool widens = false)
    {
        using var paint = new SKPaint { IsAntialias = true, BlendMode = mode };
        foreach (var (at, size, progress) in Along(kind))
        {
            var radius = size / 2 * (widens ? 0.45f + (0.55f * progress) : 1 + (0.2f * MathF.Sin(progress * 11)));
            var (east, north) = (Ripple[at] * 0.4f, Ripple[at with { Longitude = at.Longitude + 40 }] * 0.4f);
            canvas.DrawOval(at.Longitude + east, at.Latitude + north, radius * Field.Stretch(at.Latitude), radius, paint);
        }
    }
}
