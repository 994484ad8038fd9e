namespace Lillyhop.Engine.Drawing;

/// <summary>A node that draws itself.</summary>
public abstract class Visual : Node
{
    /// <summary>Multiplies this node's own picture, not its children's.</summary>
    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    /// <summary>Switches this node's own picture off while it and its children stay active.</summary>
    public bool IsShown { get; set; } = true;

    /// <summary>Whether there is nothing to draw this frame, so that the node need not be sorted and painted.</summary>
    protected internal virtual bool DrawsNothing => false;

    /// <summary>Must neither allocate nor change anything that the game reads.</summary>
    protected internal abstract void Draw(Painter painter);
}
