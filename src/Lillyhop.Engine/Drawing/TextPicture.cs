namespace Lillyhop.Engine.Drawing;

/// <summary>A text set in a box: equal values give equal pixels, so this is the key under which they are kept.</summary>
public sealed record TextPicture(string Text, TextStyle Style, Vector2 Box, string Locale);
