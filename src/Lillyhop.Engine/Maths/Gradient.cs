/*
 * Blends the two neighbouring colours.
 */
namespace Lillyhop.Engine.Maths;

/// <summary>Colours spread evenly from 0 to 1.</summary>
public sealed class Gradient(params Color[] colors)
{
    public static Gradient White { get; } = new(Color.White);

    public Color At(float fraction)
    {
        // Of three colours, 0.75 gives place 1.5, halfway from the second to the third.
        var place = Math.Clamp(fraction, 0, 1) * (colors.Length - 1);
        var index = (int)place;
        return index + 1 < colors.Length ? Color.Lerp(colors[index], colors[index + 1], place - index) : colors[^1];
    }
}
