/*
 * Follows one press from Press to Release and sorts it into a tap, double tap, long press or drag,
 * while the wheel's pinch runs beside it on its own timer. Move tracks the position and starts
 * drags; Update, called each frame, repeats Dragging and watches the clocks for long presses and
 * the pinch's end. Both Press and Move pick the nearest shape and pass it to Touch, which pairs
 * the entering and leaving signals.
 */
namespace Lillyhop.Engine.Input;

/// <summary>The gestures of presses that did not begin over the interface. The left button is the finger; the wheel pinches.</summary>
public sealed class WorldGestures
{
    private const float DoubleTapSeconds = 0.35f;
    private const float LongPressSeconds = 0.8f;
    private const float PinchSeconds = 0.2f;

    private Gesture? _press;
    private Gesture? _pinch;
    private (Vector2 Position, float Time)? _lastTap;
    private Pickable? _underFinger;
    private float _pressTime;
    private float _pinchTime;
    private bool _isDragging;
    private bool _isLongPress;

    public Signal<Gesture> FingerDown { get; } = new();

    public Signal<Gesture> FingerUp { get; } = new();

    public Signal<Gesture> DragStarted { get; } = new();

    /// <summary>Raised every frame of a drag, moving or not.</summary>
    public Signal<Gesture> Dragging { get; } = new();

    public Signal<Gesture> DragEnded { get; } = new();

    public Signal<Gesture> Tapped { get; } = new();

    /// <summary>Raised instead of <see cref="Tapped"/> for a second tap close to the first.</summary>
    public Signal<Gesture> DoubleTapped { get; } = new();

    public Signal<Gesture> LongPressed { get; } = new();

    public Signal<Gesture> Pinching { get; } = new();

    /// <summary>The wheel has been still for a moment.</summary>
    public Signal<Gesture> PinchEnded { get; } = new();

    /// <summary>
    /// Starting from infinity lets any finite hit win; of two at the same distance, the first
    /// listed stays.
    /// </summary>
    internal static (Pickable Shape, Vector3 Point)? Pick(Vector2 point)
    {
        var ray = Stage.Current.Camera.ScreenToRay(point);
        var nearest = (Shape: default(Pickable), Distance: float.PositiveInfinity);
        foreach (var shape in Stage.Current.Pickables.Members)
        {
            if (shape?.Hit(ray) is { } distance && distance < nearest.Distance)
            {
                nearest = (shape, distance);
            }
        }

        return nearest.Shape is null ? null : (nearest.Shape, ray.At(nearest.Distance));
    }

    internal void Press(Vector2 point)
    {
        // Picked stays the shape first pressed for the whole gesture, since later copies change
        // only the position.
        var press = new Gesture(point, point, Pick(point)?.Shape);
        (_press, _pressTime, _isDragging, _isLongPress) = (press, Time.RealNow, false, false);
        FingerDown.Raise(press);
        Touch(press.Picked);
    }

    internal void Move(Vector2 point)
    {
        if (_press is not { } press || point == press.Position)
        {
            return;
        }

        _press = press with { Position = point };
        // Interface over the point hides the shapes behind it, so the finger leaves them.
        Touch(Stage.Current.Input.UiAt(point) is null ? Pick(point)?.Shape : null);
        // Measured from the start of the press, so slow movement adds up. A long press may still
        // turn into a drag.
        if (!_isDragging && Vector2.Distance(point, press.Start) > InputRouter.DragThreshold)
        {
            _isDragging = true;
            DragStarted.Raise(_press.Value);
        }
    }

    internal void Release(Vector2 point, bool cancelled)
    {
        if (_press is not { } press)
        {
            return;
        }

        // Cleared before any signal, so a handler that releases again finds no press.
        _press = null;
        Touch(null);
        // A drag ends properly even when cancelled. A cancelled press that was no drag, or a long
        // one, raises only FingerUp.
        if (_isDragging)
        {
            Dragging.Raise(press);
            DragEnded.Raise(press);
        }
        else if (!cancelled && !_isLongPress)
        {
            var isSecond = _lastTap is { } last && Time.RealNow - last.Time <= DoubleTapSeconds
                && Vector2.Distance(point, last.Position) <= 2 * InputRouter.DragThreshold;
            // Forgetting the tap after a double makes a third start afresh: taps at 0, 0.2 and 0.4
            // seconds, in one place, give Tapped, DoubleTapped, Tapped.
            _lastTap = isSecond ? null : (point, Time.RealNow);
            (isSecond ? DoubleTapped : Tapped).Raise(press);
        }

        FingerUp.Raise(press);
    }

    /// <summary>
    /// Each turn of the wheel restarts the wait, so PinchEnded comes once, after the last.
    /// </summary>
    internal void Pinch(Vector2 point, float notches)
    {
        (_pinch, _pinchTime) = (new Gesture(point, point, Pick(point)?.Shape, notches), Time.RealNow);
        Pinching.Raise(_pinch.Value);
    }

    internal void Update(Vector2 point)
    {
        if (_press is { } press && _isDragging)
        {
            Dragging.Raise(press with { Position = point });
        }
        else if (_press is { } held && !_isLongPress && Time.RealNow - _pressTime >= LongPressSeconds)
        {
            _isLongPress = true;
            LongPressed.Raise(held);
        }

        if (_pinch is { } pinch && Time.RealNow - _pinchTime >= PinchSeconds)
        {
            _pinch = null;
            PinchEnded.Raise(pinch);
        }
    }

    private void Touch(Pickable? shape)
    {
        if (shape != _underFinger)
        {
            var left = _underFinger;
            _underFinger = shape;
            // A destroyed shape is dropped without a signal.
            if (left is { IsDestroyed: false })
            {
                left.FingerExited.Raise();
            }

            shape?.FingerEntered.Raise();
        }
    }
}
