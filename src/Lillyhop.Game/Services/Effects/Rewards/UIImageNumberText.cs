/*
 * Sets an icon and a text, then hands the motion, the callback and the return to the pool to
 * Float.
 */
namespace Lillyhop.Game.Services;

/// <summary>An icon and the amount gained.</summary>
public sealed class UIImageNumberText : RisingLabel
{
    private readonly Image _image = new Image().Sized(110, 110).At(-62, 0);
    private readonly Label _text = Label.Outlined(width: 320, size: 72).Aligned(TextAlign.Left).At(160, 0);

    public UIImageNumberText() => this.With(_image, _text);

    /// <summary>
    /// Both contents are set on each run, since a reused label still holds its last icon and text.
    /// </summary>
    public void InitEffect(Vector3 position, float actionTime, Sprite? sprite, string numberText, Node parent, Action? onAction)
    {
        (_image.Sprite, _text.Text) = (sprite, numberText);
        Float(position, actionTime, parent, onAction);
    }
}
