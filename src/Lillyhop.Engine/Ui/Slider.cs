/*
 * Holds its value in the fill image's FillAmount, so the picture and the value cannot differ. A
 * press and a drag both go through Drag, which turns the pointer's place along the fill into a
 * fraction for the Value setter.
 */
namespace Lillyhop.Engine.Ui;

/// <summary>A bar that shows a value from 0 to 1 and, while it is interactable, lets the pointer set it.</summary>
public class Slider : Control, IDraggable
{
    private readonly Image _fill;

    public Slider(Image track, Image fill, Insets fillMargins)
    {
        Size = track.Size;
        Add(track.Stretched());
        _fill = Add(fill.Stretched(fillMargins));
        (_fill.Fit, _fill.FillAmount) = (ImageFit.FillRight, 0);
        Pressed.Add(() => Drag(Stage.Input.Pointer, default));
    }

    public float Value
    {
        get => _fill.FillAmount;
        set
        {
            // Compares after clamping, so dragging on past an end raises Changed no more.
            if (_fill.FillAmount != Geometry.Clamp01(value))
            {
                _fill.FillAmount = Geometry.Clamp01(value);
                Changed.Raise(Value);
            }
        }
    }

    public Signal<float> Changed { get; } = new();

    public Tween SlideTo(float goal, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(() => Value, goal, seconds, value => Value = value, ease).OwnedBy(this);

    public void Drag(Vector2 pointer, Vector2 delta)
    {
        if (Interactable && _fill.ToLocal(pointer.WithZ()) is { } local)
        {
            // With a centred pivot and a width of 200, a local x of -50 gives 0.25.
            Value = (local.X - _fill.LocalRect.Min.X) / _fill.Size.X;
        }
    }
}
