namespace Lillyhop.Engine.Drawing;

public enum TextAlign
{
    Center,
    Left,
    Right,
}

public enum VerticalAlign
{
    Middle,
    Top,
    Bottom,
}

/// <summary>How a text is set. It shrinks from <see cref="Size"/>, the em height, as far as it must to fit its box.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>The least size that counts as legible; the layout check reports a text that had to go below it.</summary>
    public float SmallestSize { get; init; } = 26;

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters, as a fraction of their size.</summary>
    public float Outline { get; init; }

    public TextAlign Align { get; init; }

    public VerticalAlign VerticalAlign { get; init; }

    public bool Wraps { get; init; }

    /// <summary>A language tag in place of the stage's, for a text in another language.</summary>
    public string? Locale { get; init; }
}
