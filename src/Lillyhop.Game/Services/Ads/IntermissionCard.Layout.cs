/*
 * Builds the card and draws its countdown. BuildLayout runs once, from the constructor, and needs
 * both buttons to exist by then. The countdown and the continue button share one box, and
 * ShowCountdown switches between them by the frames left, so that one of the two is showing.
 */
namespace Lillyhop.Game.Services;

public sealed partial class IntermissionCard
{
    private readonly Panel _card;
    private readonly Image _photo = new();
    private readonly Image _guide = Kit.Slot(190);
    private readonly Label _tip = Label.Body(null, 560, 230, 42).Aligned(TextAlign.Left);
    private readonly ProgressBar _progress = new(600, 76, "BarYellow");
    private readonly UiNode _countdown = Box(820, 170);

    private Panel BuildLayout()
    {
        // The edge covers the picture's own, which shows steps when it is tilted.
        _photo.Add(Kit.Piece("PhotoEdge").Stretched(-8));
        var print = Kit.Photo(_photo, 760).With(Tape(Anchors.TopLeft, 50, 38), Tape(Anchors.BottomRight, -50, 38));
        print.Angle = 2;
        _countdown.With(
            _progress.At(-20, 36),
            Kit.Item("Gift", 130).At(300, 44),
            Label.Heading("intermission_stay", 820, 38).At(0, -54));

        var card = new Panel(
            "intermission_title",
            Column(36,
                Box(840, 540, print.At(0, -4)),
                Kit.Well(840, 270, _guide.At(Anchors.Left, 125), _tip.At(Anchors.Right, -310)),
                Box(820, 170, _countdown, ContinueButton)),
            CloseButton,
            width: 960);
        this.With(new Image("Sprites/Title/LoadingBackground"), Kit.Fill(Theme.Shade.WithAlpha(0.25f)), card);
        return card;
    }

    /// <summary>
    /// The sign of inwards mirrors the strip: 50 gives an offset of (30, -25), and -50 at the
    /// opposite corner gives (-30, 25).
    /// </summary>
    private static Image Tape(Vector2 corner, float inwards, float angle)
    {
        var tape = new Image("Sprites/Ui/Tape").At(corner, inwards * 0.6f, -inwards * 0.5f);
        tape.Angle = angle;
        return tape;
    }

    private void ShowCountdown()
    {
        (_countdown.Active, ContinueButton.Active) = (_framesLeft > 0, _framesLeft == 0);
        // Runs from 0 to 1; a card with nothing to wait for has no frames left and starts at 1.
        _progress.Value = 1 - (float)_framesLeft / RewardFrames;
        // The count starts as a multiple of the frame rate, so the caption shows 5 at once and
        // then changes each second.
        if (_framesLeft % Stage.FramesPerSecond == 0)
        {
            _progress.Caption.SetNumber(_framesLeft / Stage.FramesPerSecond);
        }
    }
}
