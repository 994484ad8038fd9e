namespace Lillyhop.Engine.Input;

public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    FocusGained,
    FocusLost,
}

/// <summary>The keys that mean something: Escape goes back, and the rest serve development scenes.</summary>
public enum Key
{
    Escape,
    Space,
    Left, Right, Up, Down,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
}

/// <summary>One thing that the player did. Positions are on the virtual screen; notches are positive away from the player.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, float Notches = 0, Key Key = default);
