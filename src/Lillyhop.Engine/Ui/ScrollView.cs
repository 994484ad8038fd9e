/*
 * Keeps one offset along the axis, 0 at the start and Range at the far end, and places the content
 * from it. Dragging, the wheel and NormalizedPosition all end in MoveContent, which raises
 * Scrolled only when the offset differs. While no drag is on, LateUpdate uses up the waiting wheel
 * distance and the speed, and pulls a stretched offset back into range. Speeds are distances per
 * update, not per second.
 */
namespace Lillyhop.Engine.Ui;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A clipped window on longer content, moved by dragging, with inertia, or by the wheel.</summary>
public class ScrollView : UiNode, IDraggable, ILateUpdatable
{
    private const float WheelStep = 220;
    private const float WheelEasing = 0.25f;
    private const float InertiaKept = 0.95f;
    private const float SpringBack = 0.2f;
    private const float StretchGiven = 0.4f;

    private float _offset;
    private float _wheelLeft;
    private float _speed;

    public ScrollView(Axis axis, UiNode content)
    {
        (Axis, Content, ClipsChildren, BlocksPointer) = (axis, content, true, true);
        content.Anchor = content.Pivot = axis == Axis.Vertical ? Anchors.Top : Anchors.Left;
        content.DrawsOnlyChildrenInClip = true;
        Add(content.At(0, 0));
    }

    public Axis Axis { get; }

    public UiNode Content { get; }

    public bool HasInertia { get; set; } = true;

    /// <summary>When false, the wheel only raises <see cref="Wheeled"/>.</summary>
    public bool WheelScrolls { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>How far the content can move.</summary>
    public float Range => MathF.Max(0, Axis == Axis.Vertical ? Content.Size.Y - Size.Y : Content.Size.X - Size.X);

    /// <summary>0 at the left or top, 1 at the other end, and beyond while stretched. Setting it stops any motion.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? _offset / Range : 0;
        set
        {
            (_speed, _wheelLeft) = (0, 0);
            MoveContent(value * Range);
        }
    }

    /// <summary>Raised with the new normalised position.</summary>
    public Signal<float> Scrolled { get; } = new();

    /// <summary>Raised with the notches turned, positive towards the start.</summary>
    public Signal<float> Wheeled { get; } = new();

    public Signal DragBegan { get; } = new();

    public Signal DragEnded { get; } = new();

    /// <summary>
    /// Signed distance outside the range: with a Range of 300, an offset of 320 gives 20, one of
    /// -20 gives -20, and one inside gives 0.
    /// </summary>
    private float Overshoot => _offset - Math.Clamp(_offset, 0, Range);

    void IDraggable.BeginDrag()
    {
        (IsDragging, _speed, _wheelLeft) = (true, 0, 0);
        DragBegan.Raise();
    }

    void IDraggable.Drag(Vector2 pointer, Vector2 delta)
    {
        // A growing offset moves the content up or to the left, so only the horizontal delta
        // changes sign.
        var step = Axis == Axis.Vertical ? delta.Y : -delta.X;
        var goal = _offset + step;
        // The bounds take in the current offset, so only movement further outwards is damped. With
        // a Range of 300, a step of 30 from 290 has 320 as goal and 300 within, and lands on 308.
        var within = Math.Clamp(goal, MathF.Min(0, _offset), MathF.Max(Range, _offset));
        _speed = HasInertia ? float.Lerp(_speed, step, 0.5f) : 0;
        MoveContent(float.Lerp(within, goal, StretchGiven));
    }

    void IDraggable.EndDrag()
    {
        IsDragging = false;
        DragEnded.Raise();
    }

    void ILateUpdatable.LateUpdate()
    {
        if (IsDragging)
        {
            return;
        }

        // The last stretch below 1 is taken whole; quarters alone would leave an ever smaller
        // rest.
        var wheelStep = MathF.Abs(_wheelLeft) < 1 ? _wheelLeft : _wheelLeft * WheelEasing;
        _wheelLeft -= wheelStep;
        _speed = MathF.Abs(_speed) < 0.2f ? 0 : _speed * (Overshoot == 0 ? InertiaKept : 0.5f);
        MoveContent(_offset + wheelStep + _speed - Overshoot * (MathF.Abs(Overshoot) < 0.5f ? 1 : SpringBack));
    }

    internal void Wheel(float notches)
    {
        // Notches add to the distance still waiting, but its end stays in range: one notch of 1 at
        // offset 100 leaves -100 to go, not -220.
        if (WheelScrolls)
        {
            (_wheelLeft, _speed) = (Math.Clamp(_offset + _wheelLeft - notches * WheelStep, 0, Range) - _offset, 0);
        }

        Wheeled.Raise(notches);
    }

    private void MoveContent(float offset)
    {
        if (offset != _offset)
        {
            _offset = offset;
            Content.AnchoredPosition = Axis == Axis.Vertical ? new Vector2(0, offset) : new Vector2(-offset, 0);
            Scrolled.Raise(NormalizedPosition);
        }
    }
}
