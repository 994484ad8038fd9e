namespace Lillyhop.Engine.Ui;

/// <summary>A UI node that takes over a press on it, or on a child, once the pointer has moved; that press is no longer a click.</summary>
public interface IDraggable
{
    void BeginDrag()
    {
    }

    /// <summary>Called once a frame, in screen units.</summary>
    void Drag(Vector2 pointer, Vector2 delta);

    void EndDrag()
    {
    }
}
