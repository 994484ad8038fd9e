namespace Lillyhop.Engine.Input;

/// <summary>A moment of a gesture that reached the world.</summary>
/// <param name="Picked">What lay under the pointer when the gesture began.</param>
/// <param name="PinchDelta">Positive to zoom in.</param>
public readonly record struct Gesture(Vector2 Position, Vector2 Start, Pickable? Picked, float PinchDelta = 0);
