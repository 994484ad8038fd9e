namespace Lillyhop.Engine.Drawing;

/// <summary>The virtual screen, with (0, 0) at its bottom left; the window letterboxes it.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    public static Rect Bounds => new(Vector2.Zero, Size);
}
