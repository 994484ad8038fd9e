namespace Lillyhop.Engine.Drawing;

public enum Blend
{
    Normal,

    /// <summary>Adds light: for glows and sparks.</summary>
    Additive,
}
