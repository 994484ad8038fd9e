using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lillyhop.Game.Map;

/// <summary>The shipped layout of the globe, as "./tool globe" builds it.</summary>
public sealed record GlobeGraph(
    IReadOnlyList<GlobeNode> Nodes,
    IReadOnlyList<GlobeStartingPoint> StartingPoints,
    IReadOnlyList<GlobeRegion> Regions)
{
    public const string ResourcePath = "Data/Globe/Graph.json";

    /// <summary>The globe's radius in world units; one unit is about 2.9 degrees.</summary>
    public const float Radius = 20;

    /// <summary>No stop offers more ways than this, so this many fork arrows are enough.</summary>
    public const int LargestFork = 4;

    public static JsonSerializerOptions Format { get; } = new()
    {
        Converters = { new JsonStringEnumConverter() },
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
    };

    public static GlobeGraph Load(ResourceFolder resources) =>
        JsonSerializer.Deserialize<GlobeGraph>(File.ReadAllText(resources.FullPath(ResourcePath)), Format)
        ?? throw new InvalidDataException($"{ResourcePath} is empty.");

    /// <summary>Every pair of neighbours, once.</summary>
    public IEnumerable<(GlobeNode From, GlobeNode To)> Routes()
    {
        var byId = Nodes.ToDictionary(node => node.Id);
        return Nodes.SelectMany(node => node.Neighbours.Where(id => id > node.Id).Select(id => (node, byId[id])));
    }
}
