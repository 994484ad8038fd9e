namespace Lillyhop.Engine.Ui;

/// <summary>A rectangle that answers the pointer, also when the pointer is on one of its children.</summary>
public class Control : UiNode
{
    public Control() => BlocksPointer = true;

    /// <summary>When false, it still blocks the pointer but does not click.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    public Signal Clicked { get; } = new();

    public Signal Pressed { get; } = new();

    /// <summary>The press ended, in a click or not.</summary>
    public Signal Released { get; } = new();

    public Signal PointerExited { get; } = new();

    internal void SetHovered(bool hovered)
    {
        IsHovered = hovered;
        OnStateChanged();
        if (!hovered)
        {
            PointerExited.Raise();
        }
    }

    internal void SetPressed(bool pressed)
    {
        IsPressed = pressed;
        OnStateChanged();
        (pressed ? Pressed : Released).Raise();
    }

    /// <summary>The pointer was pressed and released on this control.</summary>
    protected internal virtual void OnClick()
    {
        if (Interactable)
        {
            Clicked.Raise();
        }
    }

    /// <summary>Hover, press or interactability has changed: the place to show it.</summary>
    protected virtual void OnStateChanged()
    {
    }
}
