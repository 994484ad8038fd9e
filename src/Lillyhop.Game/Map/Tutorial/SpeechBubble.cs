/*
 * Lays out a round portrait on the left and a bubble of the given height on the right, across the
 * whole screen width, and swallows presses on that strip.
 */
namespace Lillyhop.Game.Map;

/// <summary>A frog's portrait in a circle, with its words beside it.</summary>
internal sealed class SpeechBubble : UiNode
{
    private const float SpeechWidth = 790;

    private readonly Image _circle;

    public SpeechBubble(float height)
    {
        (Size, BlocksPointer) = (new Vector2(Screen.Width, height), true);
        Message = Label.Body(width: SpeechWidth - 70, height: height - 84, size: 42).At(0, height > 200 ? 10 : 0);
        _circle = Kit.Piece("RoundCream").Sized(224, 224).With(Portrait.At(0, 12));
        this.With(_circle.At(-416, 0), Kit.SideBubble(SpeechWidth, height, Message).At(128, 0));
    }

    public Image Portrait { get; } = Kit.Slot(184);

    public Label Message { get; }

    public void StartPulse() => EquationManager.UIHelper.SqueezeScale(_circle);

    public void StopPulse()
    {
        // Killing the tween leaves the circle at whatever scale it had reached, hence the reset.
        _circle.KillTweens();
        _circle.Scale = 1;
    }
}
