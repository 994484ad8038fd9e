namespace Lillyhop.Game.Widgets;

/// <summary>The game's colours and text styles.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x2b2146);
    public static readonly Color Brown = Color.Hex(0x8a4f1d);
    public static readonly Color Cream = Color.Hex(0xfffaf0);
    public static readonly Color Red = Color.Hex(0xf0384a);
    public static readonly Color Blue = Color.Hex(0x22a6f2);
    public static readonly Color Green = Color.Hex(0x5cc62f);
    public static readonly Color Yellow = Color.Hex(0xffc928);
    public static readonly Color Purple = Color.Hex(0xa957ec);
    public static readonly Color Orange = Color.Hex(0xff8a24);

    /// <summary>What dims the screen behind a popup.</summary>
    public static readonly Color Shade = Color.Hex(0x1a1333, 0.7f);

    /// <summary>White with an ink outline: readable on anything.</summary>
    public static TextStyle Outlined(float size) => new(size, Color.White) { OutlineColor = Ink, Outline = 0.13f };

    /// <summary>Brown, for cream panels.</summary>
    public static TextStyle OnCream(float size) => new(size, Brown);
}
