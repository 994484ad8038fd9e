namespace Lillyhop.Engine.Maths;

/// <summary>A value that runs through keys, given in rising order of time.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve One { get; } = new((0, 1));

    /// <summary>How the value moves from each key to the next.</summary>
    public Ease Ease { get; init; } = Ease.Linear;

    /// <summary>The highest that the value gets, eased overshoots included.</summary>
    public float Peak
    {
        get => field >= 0 ? field : field = FindPeak();
    } = -1;

    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[next == 0 ? 0 : ^1].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(from.Value, to.Value, Ease.At((time - from.Time) / (to.Time - from.Time)));
    }

    private float FindPeak()
    {
        const int Samples = 256;
        var peak = keys.Max(key => key.Value);
        for (var sample = 0; sample <= Samples; sample++)
        {
            peak = MathF.Max(peak, At(float.Lerp(keys[0].Time, keys[^1].Time, sample / (float)Samples)));
        }

        return MathF.Max(peak, 0);
    }
}
