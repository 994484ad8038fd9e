namespace Lillyhop.Game.Meta;

/// <summary>A photo stuck into the book at a slant; a click opens it in the viewer.</summary>
public sealed class TapedPhoto : OverrideButton
{
    public TapedPhoto(float width, float angle)
    {
        var frame = Kit.Photo(Picture, width);
        var tape = Kit.Piece("Tape").Scaled(0.85f).At(Anchors.Top, angle * 8, -2);
        (Size, Angle, tape.Angle) = (frame.Size, angle, -2 * angle);
        Face.With(frame, tape);
        Clicked.Add(() => DiaryManager.Instance.ShowThisImage(Picture));
    }

    public Image Picture { get; } = new();
}
