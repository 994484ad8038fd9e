namespace Lillyhop.Game.App;

/// <summary>Sparkles that swell and vanish in turn at fixed places.</summary>
public sealed class Glints : UiNode, IUpdatable
{
    private const float Pace = 2.2f;

    // The golden angle, which keeps any number of them out of step.
    private const float Stagger = 2.4f;

    public Glints(float size, Color color, params ReadOnlySpan<(float X, float Y)> places)
    {
        foreach (var (x, y) in places)
        {
            Add(Kit.Piece("Sparkle").Sized(size, size).Tinted(color).At(x, y).Scaled(0));
        }
    }

    void IUpdatable.Update()
    {
        for (var index = 0; index < Children.Count; index++)
        {
            Children[index].Scale = MathF.Max(0, MathF.Sin(Time.RealNow * Pace + index * Stagger));
        }
    }
}
