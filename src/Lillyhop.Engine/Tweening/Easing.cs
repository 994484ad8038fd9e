namespace Lillyhop.Engine.Tweening;

/// <summary>Evaluates the eases.</summary>
public static class Easing
{
    /// <summary>Makes a back ease pass its goal by a tenth.</summary>
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>The eased progress at a fraction of the time, which is clamped to 0..1.</summary>
    public static float At(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        if (ease == Ease.Linear || t <= 0 || t >= 1)
        {
            return Geometry.Clamp01(t);
        }

        var direction = ((int)ease - 1) % 3;
        var family = ease - direction;
        return direction switch
        {
            0 => In(family, t, overshoot),
            1 => 1 - In(family, 1 - t, overshoot),
            _ => t < 0.5f ? In(family, 2 * t, overshoot) / 2 : 1 - In(family, 2 - 2 * t, overshoot) / 2,
        };
    }

    public static float Between(this Ease ease, float from, float to, float t) => float.Lerp(from, to, ease.At(t));

    private static float In(Ease family, float t, float overshoot) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        Ease.InElastic => float.Exp2(10 * (t - 1)) * float.CosPi((t - 1) * 2 / 0.3f),
        _ => 1 - Bounce(1 - t),
    };

    // A drop and three ever smaller hops, each a parabola.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (peakAt, peak) = x < 1 ? (0, 0) : x < 2 ? (1.5f, 0.75f) : x < 2.5f ? (2.25f, 0.9375f) : (2.625f, 0.984375f);
        return (x - peakAt) * (x - peakAt) + peak;
    }
}
