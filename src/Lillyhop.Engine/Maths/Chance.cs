namespace Lillyhop.Engine.Maths;

/// <summary>A seeded source of random numbers that gives the same run on every platform.</summary>
public sealed class Chance(long seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>For whatever decides the game: boards, rolls, rewards.</summary>
    public static Chance Rules => Stage.Current.RulesChance;

    /// <summary>For what only shows, so that a new sparkle never changes a board.</summary>
    public static Chance Looks => Stage.Current.LooksChance;

    /// <summary>Uniform in [0, 1).</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    /// <summary>Uniform in [min, max); min when that is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max) => float.Lerp(min, max, Value());

    public float Within(FloatRange range) => Range(range.Min, range.Max);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public List<T> Shuffled<T>(IEnumerable<T> items) => [.. items.OrderBy(_ => Value())];

    public Vector2 InsideCircle() => Geometry.Direction(Range(0f, 360f)) * MathF.Sqrt(Value());

    public Vector3 OnSphere()
    {
        var z = Range(-1f, 1f);
        return (Geometry.Direction(Range(0f, 360f)) * MathF.Sqrt(1 - z * z)).WithZ(z);
    }

    public Vector3 InsideSphere() => OnSphere() * MathF.Cbrt(Value());

    // SplitMix64.
    private ulong Next()
    {
        var mixed = _state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return mixed ^ mixed >> 31;
    }
}
