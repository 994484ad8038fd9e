/*
 * Fills the globe with decorations by trying random spots and keeping those that suit the drawing
 * and are still free. Scatter first reserves the graph, then places mountains, large growth, small
 * growth and sea things, so whatever comes earlier has the first claim on the room. Place records
 * a drawing and its circle, and IsFree tests later spots against those circles. All steps draw
 * from one Random, so an extra draw in one step changes the steps after it.
 */
namespace Lillyhop.Tools.Globe;

/// <summary>Scatters mountains, trees, villages and waves where they belong, clear of the stops, the routes and each other.</summary>
internal sealed class Scenery(Terrain terrain, GlobeGraph graph, Random random)
{
    /// <summary>
    /// Turns a length on the globe's surface into degrees of latitude.
    /// </summary>
    private const float DegreesPerUnit = 180 / MathF.PI / GlobeGraph.Radius;

    /// <summary>Nearer the poles a drawing would be bent out of shape.</summary>
    private const float HighestLatitude = 81;

    /// <summary>North of this the sea may be frozen over.</summary>
    private const float PackIceLatitude = 77;

    /// <summary>A name given twice is twice as common.</summary>
    private static readonly Dictionary<Biome, (string[] Large, string[] Small)> Growth = new()
    {
        [Biome.Meadow] = (
            ["grove", "grove", "grove", "grove", "hills", "village", "farm"],
            ["tree", "tree", "tree", "blossom", "flowers", "flowers", "tuft", "tuft"]),
        [Biome.Steppe] = (["hills", "hills", "grove", "grove", "village", "farm"], ["straw", "tuft", "tuft", "bush", "flowers", "tree"]),
        [Biome.Savanna] = (["acacia", "acacia", "acacia", "baobab"], ["straw", "straw", "bush", "acacia"]),
        [Biome.Taiga] = (["pines", "pines", "pines", "pines", "pines", "pines", "cabin"], ["pine", "pine", "pine", "pine", "toadstools"]),
        [Biome.Jungle] = (["jungle", "jungle", "jungle", "jungle", "palms", "palms", "hut"], ["palm", "palm", "fern", "bush"]),
        [Biome.Desert] = (["dunes", "dunes", "dunes", "dunes", "dunes", "dunes", "dunes", "oasis"], ["ripples", "ripples", "dunes", "rocks"]),
        [Biome.Outback] = (["mesa"], ["straw", "rocks", "ripples"]),
        [Biome.Highland] = (["mountain"], ["rocks", "straw"]),
        [Biome.Tundra] = (["snowpines"], ["rocks", "snowpine", "snowpine", "drift"]),
        [Biome.Ice] = (["icepeak", "drift", "drift"], ["drift"]),
    };

    /// <summary>Drawings that would be out of place in the Americas, and what stands there instead.</summary>
    private static readonly Dictionary<string, string> American = new() { ["oasis"] = "mesa", ["dunes"] = "cactus" };

    /// <summary>The same for the tropics.</summary>
    private static readonly Dictionary<string, string> Tropical = new() { ["farm"] = "palms", ["blossom"] = "palm" };

    private readonly List<Decoration> _placed = [];
    /// <summary>
    /// Circles already claimed, by cell. The graph's circles are here too, though they have no
    /// entry in _placed.
    /// </summary>
    private readonly Dictionary<(int, int, int), List<(Vector3 Centre, float Radius)>> _taken = [];

    /// <summary>From north to south, which is the order of painting.</summary>
    public List<Decoration> Scatter()
    {
        ReserveGraph();
        RaiseMountains();
        // The counts are tries, not drawings: a spot that is too wet, too near a pole or already
        // taken is simply lost.
        Sow(15000, at => Plant(at, Growth[terrain.BiomeAt(at)].Large, size: 1, room: 0.46f, seenFromAfar: true));
        Sow(45000, at => Plant(at, Growth[terrain.BiomeAt(at)].Small, size: 0.56f, room: 0.3f, seenFromAfar: false));
        Sow(420, at => Float(at, IsCold(at) ? ["whale"] : ["boat", "boat", "whale", "fish", "fish", "turtle"], 0.9f, 0.9f));
        // Outside the cold waters the list is empty, which makes Float give up at once.
        Sow(2600, at => Float(at, IsCold(at) ? ["iceberg", "floes", "floes"] : [], 0.8f, 0.7f));
        Sow(12000, at => Float(at, ["wave", "wave", "waves", "waves", "crest"], 0.76f, 0.56f));
        // A drawing further south is painted later and so stands in front of those behind it.
        return [.. _placed.OrderByDescending(decoration => decoration.At.Latitude)];
    }

    private static bool IsCold(GeoPoint at) => at.Latitude is > 67 or < -57;

    /// <summary>The cells are larger than any two radii together, so a search need only look next door.</summary>
    private static (int X, int Y, int Z) CellOf(Vector3 position) =>
        ((int)MathF.Floor(position.X / 2), (int)MathF.Floor(position.Y / 2), (int)MathF.Floor(position.Z / 2));

    private void ReserveGraph()
    {
        foreach (var node in graph.Nodes)
        {
            // The circle's size depends on the kind of stop, with the widest clearing round a
            // landmark.
            Reserve(node.At.ToPosition(), node.Kind switch { TravelNodeType.LandMark => 0.85f, TravelNodeType.RandomReward => 0.4f, _ => 0.48f });
        }

        foreach (var (from, to) in graph.Routes())
        {
            for (var share = 0.05f; share < 1; share += 0.05f)
            {
                // The straight line between two stops cuts through the globe, so each point is
                // brought back to the surface before its circle is reserved.
                Reserve(GeoPoint.Under(Vector3.Lerp(from.At.ToPosition(), to.At.ToPosition(), share)).ToPosition(), 0.1f);
            }
        }
    }

    private void RaiseMountains()
    {
        // The first pass sets larger mountains close to the crest; the second strays further with
        // smaller ones and fills gaps that are left.
        foreach (var (stray, shrink) in ((float, float)[])[(0.1f, 1.08f), (0.35f, 0.85f)])
        {
            foreach (var (crest, height, _) in terrain.Along("Range").Where((_, index) => index % 4 == 0))
            {
                var at = GeoPoint.Under(crest.ToPosition() + (new Vector3(Signed(), Signed(), Signed()) * stray));
                // A height of 1 gives about 0.95 to 1.21 in the first pass. The names below go by
                // the height from the source, not by this varied size.
                var size = height * shrink * (1 + (Signed() * 0.12f));
                var name = terrain.BiomeAt(at) switch
                {
                    Biome.Ice => "icepeak",
                    Biome.Desert or Biome.Outback or Biome.Savanna when height < 1 => "crag",
                    _ => height < 1 ? "mountain" : "peak",
                };
                // A mountain asks for more room than it then reserves. Two of size 1 must be over
                // 0.37 + 0.24 = 0.61 apart, so a range may overlap itself.
                if (IsDry(at, size * 0.7f) && IsFree(at, size * 0.37f))
                {
                    Place(new Decoration(name, at, size, SeenFromAfar: true), size * 0.24f);
                }
            }
        }
    }

    private void Sow(int tries, Action<GeoPoint> attempt)
    {
        for (var i = 0; i < tries; i++)
        {
            // The arcsine spreads the tries evenly by area; an even choice of latitude would crowd
            // the poles. Half of the tries fall between 30 south and 30 north, as the sine of 30
            // degrees is 0.5.
            var at = new GeoPoint(float.RadiansToDegrees(MathF.Asin(Signed())), Signed() * 180);
            if (MathF.Abs(at.Latitude) < HighestLatitude)
            {
                attempt(at);
            }
        }
    }

    private void Plant(GeoPoint at, string[] choices, float size, float room, bool seenFromAfar)
    {
        // Two in three small plants on ice or desert are left out; large ones are never thinned.
        var bare = terrain.BiomeAt(at) is Biome.Ice or Biome.Desert && random.Next(3) > 0 && !seenFromAfar;
        if (!bare && IsDry(at, size) && IsFree(at, room))
        {
            var name = choices[random.Next(choices.Length)];
            // Names without a substitute pass through unchanged. Dunes at longitude -110 become a
            // cactus, which the tropical list then leaves alone.
            name = at.Longitude < -30 ? American.GetValueOrDefault(name, name) : name;
            name = MathF.Abs(at.Latitude) < 28 ? Tropical.GetValueOrDefault(name, name) : name;
            // Only 0.8 of the room is reserved, so two large plants must be more than 0.46 + 0.368
            // = 0.828 apart.
            Place(new Decoration(name, at, size * (1 + (Signed() * 0.12f)), seenFromAfar), room * 0.8f);
        }
    }

    private void Float(GeoPoint at, string[] choices, float size, float room)
    {
        // Things afloat keep at least 1.7 degrees off the shore.
        if (choices.Length > 0 && terrain.Inland[at] < -1.7f && at.Latitude < PackIceLatitude && IsFree(at, room))
        {
            var name = choices[random.Next(choices.Length)];
            Place(new Decoration(name, at, size * (1 + (Signed() * 0.15f)), name is "iceberg" or "waves"), room);
        }
    }

    /// <summary>Whether a drawing's foot, which is south of its middle, stands on land and out of the rivers.</summary>
    private bool IsDry(GeoPoint at, float size)
    {
        var reach = size * DegreesPerUnit * 0.3f;
        var foot = at with { Latitude = at.Latitude - reach };
        // Thirteen longitudes, up to one and a half reaches to either side, are tested at the foot
        // and at the middle, so that a river beside the spot counts too.
        var beside = Enumerable.Range(-6, 13).Select(step => at.Longitude + (step * reach / 4 * Field.Stretch(at.Latitude)));
        return terrain.Inland[foot] > reach && terrain.Inland[at] > reach * 0.6f
            && beside.SelectMany(longitude => (GeoPoint[])[foot with { Longitude = longitude }, at with { Longitude = longitude }])
                .All(spot => terrain.FreshWater[spot] < 0.05f);
    }

    private bool IsFree(GeoPoint at, float radius)
    {
        var position = at.ToPosition();
        var (x, y, z) = CellOf(position);
        // The index counts in threes over the 27 cells around the spot: 14 gives the offsets +1, 0
        // and 0.
        return Enumerable.Range(0, 27)
            .SelectMany(i => _taken.GetValueOrDefault((x - 1 + (i % 3), y - 1 + (i / 3 % 3), z - 1 + (i / 9)), []))
            .All(other => Vector3.Distance(other.Centre, position) > other.Radius + radius);
    }

    /// <summary>
    /// Does no checks of its own; callers ask IsFree first.
    /// </summary>
    private void Place(Decoration decoration, float radius)
    {
        _placed.Add(decoration);
        Reserve(decoration.At.ToPosition(), radius);
    }

    private void Reserve(Vector3 centre, float radius)
    {
        _taken.TryAdd(CellOf(centre), []);
        _taken[CellOf(centre)].Add((centre, radius));
    }

    /// <summary>
    /// From -1 up to, but not including, 1.
    /// </summary>
    private float Signed() => (random.NextSingle() * 2) - 1;
}
