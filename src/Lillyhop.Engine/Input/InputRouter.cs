namespace Lillyhop.Engine.Input;

/// <summary>Takes the player's events in order and hands each press either to the interface or, if none is under it, to the world.</summary>
public sealed class InputRouter
{
    /// <summary>How far, in screen units, a press may wander and still be a click.</summary>
    internal const float DragThreshold = 24;

    private readonly Queue<InputEvent> _queue = new();
    private readonly HashSet<Key> _keysDown = [];
    private readonly HashSet<Key> _keysPressed = [];
    private readonly UiPointer _ui = new();

    /// <summary>Where the pointer is on the virtual screen.</summary>
    public Vector2 Pointer { get; private set; } = new(-1, -1);

    public bool IsDown { get; private set; }

    /// <summary>Whether the button went down in this frame, anywhere. A frame takes at most one press.</summary>
    public bool WasPressed { get; private set; }

    public bool WasReleased { get; private set; }

    /// <summary>Whether the present or last press began over the interface.</summary>
    public bool IsPressOverUi { get; private set; }

    /// <summary>Whether the pointer rests on something that can be clicked, for the cursor's shape.</summary>
    public bool IsOverControl => _ui.Hovered is { Interactable: true };

    public bool HasFocus { get; private set; } = true;

    public Signal<bool> FocusChanged { get; } = new();

    public WorldGestures World { get; } = new();

    public bool HasQueuedEvents => _queue.Count > 0;

    public void Enqueue(InputEvent input) => _queue.Enqueue(input);

    public void Enqueue(ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
        {
            Enqueue(input);
        }
    }

    /// <summary>Whether a key is down, or was for an instant in this frame.</summary>
    public bool IsKeyHeld(Key key) => _keysDown.Contains(key) || WasKeyPressed(key);

    public bool WasKeyPressed(Key key) => _keysPressed.Contains(key);

    /// <summary>The topmost UI node that would take a press at a point.</summary>
    public UiNode? UiAt(Vector2 point) => _ui.Find(point);

    /// <summary>The nearest shape of the world under a screen point, whatever interface covers it.</summary>
    public (Pickable Shape, Vector3 Point)? PickAt(Vector2 point) => WorldGestures.Pick(point);

    internal void Dispatch()
    {
        (WasPressed, WasReleased) = (false, false);
        _keysPressed.Clear();
        while (_queue.TryPeek(out var input) && !MustWait(input))
        {
            Log.Guard(static pair => pair.Router.Handle(pair.Input), (Router: this, Input: _queue.Dequeue()));
        }

        Log.Guard(static router => router._ui.Update(router.Pointer), this);
        World.Update(Pointer);
    }

    // A second press waits for the next frame, so that the game has answered the first.
    private bool MustWait(InputEvent input) =>
        input.Kind == InputKind.PointerDown ? WasPressed || WasReleased : input.Kind == InputKind.KeyDown && WasKeyPressed(input.Key);

    private void Handle(InputEvent input)
    {
        if (input.Kind <= InputKind.Wheel)
        {
            Pointer = input.Position;
            _ui.Move(Pointer);
            World.Move(Pointer);
        }

        switch (input.Kind)
        {
            case InputKind.PointerDown when !IsDown && Screen.Bounds.Contains(Pointer):
                (IsDown, WasPressed) = (true, true);
                IsPressOverUi = _ui.Press(Pointer);
                if (!IsPressOverUi)
                {
                    World.Press(Pointer);
                }

                break;
            case InputKind.PointerUp:
                Release(cancelled: false);
                break;
            case InputKind.Wheel when UiAt(Pointer) is { } under && under.Ancestor<Canvas>() is not { PassesWheel: true }:
                under.Ancestor<ScrollView>()?.Wheel(input.Notches);
                break;
            case InputKind.Wheel:
                World.Pinch(Pointer, input.Notches);
                break;
            case InputKind.KeyDown when _keysDown.Add(input.Key):
                _keysPressed.Add(input.Key);
                break;
            case InputKind.KeyUp:
                _keysDown.Remove(input.Key);
                break;
            case InputKind.FocusGained or InputKind.FocusLost when HasFocus != (input.Kind == InputKind.FocusGained):
                ChangeFocus();
                break;
        }
    }

    private void ChangeFocus()
    {
        HasFocus = !HasFocus;
        if (!HasFocus)
        {
            Release(cancelled: true);
            _keysDown.Clear();
        }

        FocusChanged.Raise(HasFocus);
    }

    private void Release(bool cancelled)
    {
        if (IsDown)
        {
            (IsDown, WasReleased) = (false, true);
            _ui.Release(Pointer, cancelled);
            World.Release(Pointer, cancelled);
        }
    }
}
