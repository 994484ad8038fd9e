/*
 * Loops a clip in which a glove shrinks from three times its size to normal while fading in, once
 * per given number of seconds.
 */
namespace Lillyhop.Game.Map;

/// <summary>A glove that comes down on its own origin, over and over.</summary>
public sealed class PointingFinger : UiNode
{
    /// <summary>
    /// As the pivot, it keeps the fingertip on the origin while the glove scales.
    /// </summary>
    private static readonly Vector2 Fingertip = new(0.3f, 0.93f);

    public PointingFinger(float seconds)
    {
        var glove = new Image("Sprites/Ui/Finger") { Pivot = Fingertip, Alpha = 0 };
        var press = new Clip(seconds, loops: true)
            .Track(scale => glove.Scale = scale, new Curve((0, 3), (1, 1)) { Ease = Ease.OutExpo })
            .Track(alpha => glove.Alpha = alpha, new Curve((0, 0), (1, 1)) { Ease = Ease.OutExpo });
        this.With(glove.At(0, 0), new ClipPlayer(press));
    }
}
