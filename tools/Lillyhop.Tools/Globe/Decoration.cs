namespace Lillyhop.Tools.Globe;

/// <summary>A drawing from Sprites/Globe/_Decor.svg, centred on a spot.</summary>
/// <param name="Size">World units to the hundred of the drawing's own.</param>
/// <param name="SeenFromAfar">Whether the picture of the whole earth shows it too.</param>
internal sealed record Decoration(string Name, GeoPoint At, float Size, bool SeenFromAfar);
