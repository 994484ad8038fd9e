namespace Lillyhop.Engine.Maths;

/// <summary>The values between two bounds, written as a pair or as one fixed number.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) pair) => new(pair.Min, pair.Max);
}
