namespace Lillyhop.Engine.Input;

/// <summary>A shape in the world that the pointer can hit. Its parent is usually the thing that it stands for.</summary>
public abstract class Pickable : Node
{
    /// <summary>The pointer was pressed on it, or came onto it while held.</summary>
    public Signal FingerEntered { get; } = new();

    public Signal FingerExited { get; } = new();

    /// <summary>How far along the ray the shape is met, if at all.</summary>
    public abstract float? Hit(Ray ray);
}
