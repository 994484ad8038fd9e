using SkiaSharp;

namespace Lillyhop.Tools.Globe;

/// <summary>A number for every spot on earth, on an equirectangular grid. Every shape of the surface is a contour of one.</summary>
internal sealed class Field
{
    public const int PerDegree = 8;
    public const int Width = 360 * PerDegree;
    public const int Height = 180 * PerDegree;

    private readonly float[] _values = new float[Width * Height];

    public Field(Func<int, int, float> valueAt) =>
        Parallel.For(0, Height, y =>
        {
            for (var x = 0; x < Width; x++)
            {
                _values[(y * Width) + x] = valueAt(x, y);
            }
        });

    /// <summary>Wraps round from east to west and stops at the poles.</summary>
    public ref float this[int x, int y] => ref _values[(Math.Clamp(y, 0, Height - 1) * Width) + (((x % Width) + Width) % Width)];

    public float this[GeoPoint at] => this[(int)MathF.Round((at.Longitude + 180) * PerDegree), (int)MathF.Round((90 - at.Latitude) * PerDegree)];

    public static GeoPoint PointAt(float x, float y) => new(90 - (y / PerDegree), (x / PerDegree) - 180);

    /// <summary>How many times wider than on the globe things must be drawn at a latitude.</summary>
    public static float Stretch(float latitude) => 1 / MathF.Max(MathF.Cos(float.DegreesToRadians(latitude)), 0.02f);

    /// <summary>1 where something is drawn and 0 elsewhere; the canvas has longitude as x and latitude as y.</summary>
    public static Field Drawn(Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        foreach (var turn in (int[])[-Width, 0, Width])
        {
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(PerDegree, -PerDegree, (Width / 2) + turn, Height / 2));
            draw(canvas);
        }

        var pixels = bitmap.Bytes;
        return new Field((x, y) => pixels[(y * Width) + x] / 255f);
    }

    /// <summary>Gentle hills and hollows, mostly between -1 and 1 and about the given number of degrees across.</summary>
    public static Field Noise(float degrees, int seed)
    {
        var random = new Random(seed);
        var waves = Enumerable.Range(0, 12).Select(_ => (
            Direction: Vector3.Normalize(new Vector3(Signed(), Signed(), Signed())) * (1 + (Signed() * 0.45f)) * 180 / degrees / GlobeGraph.Radius,
            Phase: Signed() * MathF.PI)).ToArray();
        return new Field((x, y) =>
        {
            var (position, sum) = (PointAt(x, y).ToPosition(), 0f);
            foreach (var (direction, phase) in waves)
            {
                sum += MathF.Sin(Vector3.Dot(position, direction) + phase);
            }

            return sum / 4;
        });

        float Signed() => (random.NextSingle() * 2) - 1;
    }

    /// <summary>Blurs by the same true distance at every latitude, which rounds off corners.</summary>
    public Field Softened(float degrees)
    {
        var field = this;
        for (var pass = 0; pass < 3; pass++)
        {
            field = field.Averaged(degrees * PerDegree);
        }

        return field;
    }

    /// <summary>Degrees to the nearest crossing of a level, up to a limit: positive above the level and negative below it.</summary>
    public Field DistanceFrom(float level, float limit)
    {
        var crossings = new List<float>[Height];
        var crossingsBelow = new List<(int X, float Y)>[Height];
        Parallel.For(0, Height, y =>
        {
            (crossings[y], crossingsBelow[y]) = ([], []);
            for (var x = 0; x < Width; x++)
            {
                var (here, east, south) = (this[x, y] - level, this[x + 1, y] - level, this[x, y + 1] - level);
                if (here > 0 != east > 0)
                {
                    crossings[y].Add(x + (here / (here - east)));
                }

                if (here > 0 != south > 0)
                {
                    crossingsBelow[y].Add((x, y + (here / (here - south))));
                }
            }
        });

        var reach = (int)(limit * PerDegree);
        var squared = new Field((_, _) => reach * reach);
        Parallel.For(0, Height, y =>
        {
            for (var row = Math.Max(y - reach, 0); row < Math.Min(y + reach, Height); row++)
            {
                var stretch = Stretch(PointAt(0, (y + row) / 2f).Latitude);
                crossings[row].ForEach(x => Approach(x, row));
                crossingsBelow[row].ForEach(crossing => Approach(crossing.X, crossing.Y));

                void Approach(float fromX, float fromY)
                {
                    for (var x = (int)(fromX - (reach * stretch)); x <= fromX + (reach * stretch); x++)
                    {
                        ref var nearest = ref squared[x, y];
                        nearest = MathF.Min(nearest, new Vector2((x - fromX) / stretch, y - fromY).LengthSquared());
                    }
                }
            }
        });
        return new Field((x, y) => MathF.CopySign(MathF.Sqrt(squared[x, y]), this[x, y] - level) / PerDegree);
    }

    private Field Averaged(float cells)
    {
        var across = new Field((x, y) => Mean(x, y, 1, 0, cells * MathF.Min(Stretch(PointAt(x, y).Latitude), 6)));
        return new Field((x, y) => across.Mean(x, y, 0, 1, cells));
    }

    /// <summary>The outermost cells count in part, so that the result changes smoothly with the radius.</summary>
    private float Mean(int x, int y, int stepX, int stepY, float radius)
    {
        var sum = this[x, y];
        for (var i = 1; i < radius + 1; i++)
        {
            sum += (this[x + (i * stepX), y + (i * stepY)] + this[x - (i * stepX), y - (i * stepY)]) * MathF.Min(1, radius + 1 - i);
        }

        return sum / ((2 * radius) + 1);
    }
}
