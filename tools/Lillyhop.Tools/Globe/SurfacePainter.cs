/*
 * Draws pictures of the earth from the terrain's fields and the scattered scenery. Layers lists
 * the colours from the bottom up, each with a function of grid column and row that is positive
 * where the colour lies. World and Tile choose a window on the grid and a size in pixels, and
 * Picture traces each layer inside the window with PathData, then sets the decorations on top with
 * Uses. The painter changes nothing after construction.
 */
using System.Drawing;
using System.Globalization;
using System.Text;

namespace Lillyhop.Tools.Globe;

/// <summary>Writes the earth as SVG. The far picture and the tiles are windows on the same layers, so they agree and join.</summary>
internal sealed class SurfacePainter(Terrain terrain, List<Decoration> scenery)
{
    private const int TileHeight = 840;
    private const int NarrowestTile = 128;
    private const int TileCells = GlobeSurface.TileDegrees * Field.PerDegree;
    /// <summary>
    /// Turns a length on the globe's surface into grid cells.
    /// </summary>
    private const float CellsPerUnit = Field.PerDegree * 180 / MathF.PI / GlobeGraph.Radius;

    /// <summary>Drawing units to a grid cell: fine enough for every point to be a whole number.</summary>
    private const int Grain = 50;

    /// <summary>Shapes run this many cells past the picture's edge, so that no edge pixel is left half covered.</summary>
    private const int Bleed = 4;

    private const string Sea = "#2aa5ee";
    /// <summary>
    /// Degrees from the shore to where the green begins.
    /// </summary>
    private const float Beach = 0.2f;

    /// <summary>
    /// Later entries cover earlier ones where biomes overlap. Meadow needs no entry, as it is the
    /// green beneath, and ice is painted separately as snow.
    /// </summary>
    private static readonly (Biome Biome, string Colour)[] Ground =
    [
        (Biome.Steppe, "#c2e26c"),
        (Biome.Savanna, "#d6df6a"),
        (Biome.Taiga, "#74cc72"),
        (Biome.Jungle, "#68cf5c"),
        (Biome.Desert, "#fde49c"),
        (Biome.Outback, "#f6b872"),
        (Biome.Highland, "#cdd9a0"),
        (Biome.Tundra, "#bfe6c6"),
    ];

    private readonly List<Layer> _layers = [.. Layers(terrain)];

    public string World() =>
        Picture(new Rectangle(0, 0, Field.Width, Field.Height), new Size(2048, 1024), "_Decor.svg", scenery.Where(each => each.SeenFromAfar));

    public string Tile(int column, int row)
    {
        var window = new Rectangle(column * TileCells, row * TileCells, TileCells, TileCells);
        // The smaller stretch belongs to the edge nearer the equator, where the tile is widest on
        // the ground. A stretch of 2 gives 420 pixels; one of 10 would give 84 and is raised to
        // 128.
        var widest = MathF.Min(Field.Stretch(Field.PointAt(0, window.Top).Latitude), Field.Stretch(Field.PointAt(0, window.Bottom).Latitude));
        return Picture(window, new Size(Math.Max(NarrowestTile, (int)MathF.Round(TileHeight / widest)), TileHeight), "../_Decor.svg", scenery);
    }

    /// <summary>From the bottom up. Reading a field some cells to the north drops its shape southwards, which makes a lip or a shadow.</summary>
    private static IEnumerable<Layer> Layers(Terrain terrain)
    {
        // In these shapes Min keeps what two shapes share and Max joins them. Adding a constant to
        // a distance field moves its edge outwards by that many degrees, and multiplying a shape
        // leaves its edge where it is.
        var (inland, shelf, ripple, swell, ice) = (terrain.Inland, terrain.Shelf, terrain.Ripple, terrain.Swell, terrain.Cover(Biome.Ice));
        yield return new("#259de9", (x, y) => Deep(x, y) - 0.05f);
        yield return new("#2196e5", (x, y) => Deep(x, y) - 0.55f);
        yield return new("#36b3f3", (x, y) => shelf[x, y] + 3.3f + (swell[x, y] * 0.6f) + (ripple[x, y] * 0.2f));
        yield return new("#4cc6f7", (x, y) => MathF.Max(shelf[x, y] + 1.8f + (ripple[x, y] * 0.25f), PackIce(x, y) + 0.33f));
        yield return new("#76dff8", (x, y) => MathF.Max(inland[x, y - 1] + 0.85f + (ripple[x, y] * 0.12f), PackIce(x, y) + 0.16f));
        yield return new("#e9fdff", (x, y) => inland[x, y - 1] + 0.3f + (ripple[x * 3, y] * 0.04f));
        yield return new("#e2b56c", (x, y) => inland[x, y - 1] + 0.13f);
        yield return new("#ffedb3", (x, y) => inland[x, y] + 0.1f);
        // Shows as a darker lip below the grass. Minus Arid keeps it away from desert and outback.
        yield return new("#5fb23f", (x, y) => MathF.Min(inland[x, y - 1] - Beach + 0.03f, -Arid(x, y)));
        yield return new("#97dc5c", Land);
        foreach (var (biome, colour) in Ground)
        {
            // Each biome gets a wider, half-clear fringe under its solid colour, which softens the
            // border.
            var cover = terrain.Cover(biome);
            yield return new(colour, (x, y) => MathF.Min(Land(x, y), (cover[x, y] + 0.2f) * 4), Opacity: 0.45f);
            yield return new(colour, (x, y) => MathF.Min(Land(x, y), cover[x, y] * 4));
        }

        yield return new("#fffbd0", (x, y) => MathF.Min(Land(x, y) - 0.35f, ripple[x + 900, y] + (swell[x, y] * 0.4f) - 0.4f), Opacity: 0.17f);
        yield return new("#ffffff", (x, y) => MathF.Min(Land(x, y), (ice[x, y] + 0.22f) * 4), Opacity: 0.45f);
        // The second term lets a river run only slightly past the shore; without it the water
        // drawn beyond the mouth would show on the sea.
        yield return new("#e9fdff", (x, y) => MathF.Min(terrain.FreshWater[x, y] - 0.14f, inland[x, y - 1] + 0.25f), Opacity: 0.6f);
        yield return new("#62d3f8", (x, y) => MathF.Min(terrain.FreshWater[x, y] - 0.5f, inland[x, y - 1] + 0.42f));
        yield return new("#e9fdff", (x, y) => Snow(x, y - 2) + 0.14f, Opacity: 0.8f);
        // The snow's own shape two cells further south; the white layer above hides all but a blue
        // strip along its southern edge.
        yield return new("#9ccbf0", (x, y) => Snow(x, y - 2));
        yield return new("#f7fcff", Snow);
        yield return new("#e4f3fd", (x, y) => MathF.Min(Snow(x, y) - 0.5f, ripple[x, y] + (swell[x, y] * 0.5f) - 0.3f));

        // Deep water begins about 4 degrees out from the smoothed shore and only where the swell
        // is high enough.
        float Deep(int x, int y) => MathF.Min(swell[x, y] + (ripple[x, y] * 0.1f), (-shelf[x, y] - 4) * 0.9f);
        float Land(int x, int y) => inland[x, y] - Beach;
        float Arid(int x, int y) => MathF.Max(terrain.Cover(Biome.Desert)[x, y], terrain.Cover(Biome.Outback)[x, y]);
        // Ice cover north of about 81.5 degrees, with the noise making the edge uneven.
        float PackIce(int x, int y) => MathF.Min(ice[x, y], (Field.PointAt(x, y).Latitude - 81.5f + (swell[x, y] * 1.5f) + ripple[x, y]) / 5);
        // Snow on land reaches 0.17 degrees past the shore, while pack ice needs no land.
        float Snow(int x, int y) => MathF.Max(MathF.Min(inland[x, y] + 0.17f, ice[x, y] * 4), PackIce(x, y) * 4);
    }

    private static string PathData(Layer layer, Rectangle window, float tolerance)
    {
        var data = new StringBuilder();
        foreach (var outline in Contours.Trace(layer.Shape, Rectangle.Inflate(window, Bleed, Bleed)))
        {
            // Points become whole drawing units counted from the window's corner: cell 10.5 in a
            // window starting at 10 becomes 25.
            var points = Contours.Simplify(outline, tolerance)
                .Select(point => Vector2.Round((point - new Vector2(window.X, window.Y)) * Grain)).ToList();
            // Fewer than three points enclose no area.
            if (points.Count > 2)
            {
                // Steps are taken between points already rounded, so rounding errors do not add up
                // along the outline.
                var steps = points.Zip(points.Skip(1), (from, to) => to - from).Select(step => FormattableString.Invariant($"{step.X} {step.Y}"));
                // A minus sign parts two numbers by itself, so the space before it is dropped: "3
                // -4 -5 6" becomes "3-4-5 6".
                data.Append(CultureInfo.InvariantCulture, $"M{(int)points[0].X} {(int)points[0].Y}l{string.Join(' ', steps).Replace(" -", "-")}z");
            }
        }

        return data.ToString();
    }

    private static IEnumerable<string> Uses(Decoration decoration, Rectangle window, string decor)
    {
        var height = decoration.Size * CellsPerUnit;
        // The grid stretches the land from east to west away from the equator, so the drawing is
        // widened to match.
        var width = height * Field.Stretch(decoration.At.Latitude);
        var y = ((90 - decoration.At.Latitude) * Field.PerDegree) - window.Y;
        // The drawing is tried one turn of the globe to each side as well, so one that straddles
        // longitude 180 shows at both edges. The margin of 0.6 keeps drawings whose middle lies
        // just outside the window, which lets them join across tiles.
        return
            from turn in (int[])[-Field.Width, 0, Field.Width]
            let x = ((decoration.At.Longitude + 180) * Field.PerDegree) + turn - window.X
            where RectangleF.Inflate(new RectangleF(PointF.Empty, window.Size), width * 0.6f, height * 0.6f).Contains(x, y)
            let matrix = FormattableString.Invariant($"{width * Grain / 100:0.##} 0 0 {height * Grain / 100:0.##} {x * Grain:0} {y * Grain:0}")
            select $"""<use href="{decor}#{decoration.Name}" transform="matrix({matrix})"/>""";
    }

    private string Picture(Rectangle window, Size size, string decor, IEnumerable<Decoration> decorations)
    {
        var (width, height) = (window.Width * Grain, window.Height * Grain);
        // A quarter of a pixel, in cells: 1680 cells drawn 840 pixels high give 0.5. Outlines are
        // simplified by this tolerance, so the far picture gets coarser paths than a tile with
        // smaller pixels.
        var quarterPixel = 0.25f * window.Height / size.Height;
        // Order is depth: the sea fills the ground, the layers cover it and the decorations come
        // last. The even-odd rule turns an outline inside another into a hole, and layers absent
        // from this window are left out.
        string[] lines =
        [
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{size.Width}" height="{size.Height}" viewBox="0 0 {width} {height}" preserveAspectRatio="none">""",
            "<!-- Made by ./tool globe from content/globe. -->",
            $"""<rect x="-{Grain}" y="-{Grain}" width="{width + (2 * Grain)}" height="{height + (2 * Grain)}" fill="{Sea}"/>""",
            .. from layer in _layers
               let data = PathData(layer, window, quarterPixel)
               where data.Length > 0
               let opacity = layer.Opacity < 1 ? FormattableString.Invariant($" fill-opacity=\"{layer.Opacity}\"") : ""
               select $"""<path fill="{layer.Colour}"{opacity} fill-rule="evenodd" d="{data}"/>""",
            .. decorations.SelectMany(decoration => Uses(decoration, window, decor)),
            "</svg>\n",
        ];
        return string.Join('\n', lines);
    }

    /// <summary>A colour laid wherever its shape is positive.</summary>
    private sealed record Layer(string Colour, Func<int, int, float> Shape, float Opacity = 1);
}
