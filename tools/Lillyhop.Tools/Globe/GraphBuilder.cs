/*
 * Joins four word lists into one graph and writes it as JSON. Build first collects each stop's
 * neighbours from the routes, then makes the nodes, so that a node is created with its links
 * complete. A malformed number or an unknown enum name throws and ends the build.
 */
using System.Text.Json;

namespace Lillyhop.Tools.Globe;

/// <summary>Joins the lists of places, routes, countries and regions into the graph that the game loads.</summary>
internal static class GraphBuilder
{
    public static GlobeGraph Build(SourceFolder sources)
    {
        var places = sources.Records("places.txt");
        // A set drops a link that two routes share and keeps the neighbours in order of number. A
        // place number given twice throws here.
        var neighbours = places.ToDictionary(place => int.Parse(place[0]), _ => new SortedSet<int>());
        foreach (var chain in sources.Records("routes.txt").Select(words => words.Select(int.Parse).ToList()))
        {
            // A chain 3 7 9 links 3 with 7 and 7 with 9; a chain of one stop links nothing.
            foreach (var (from, to) in chain.Zip(chain.Skip(1)))
            {
                // Links are entered at both ends. A number missing from places.txt throws here.
                neighbours[from].Add(to);
                neighbours[to].Add(from);
            }
        }

        var countries = sources.Records("countries.txt")
            .Select(words => new GlobeStartingPoint(Enum.Parse<CountryCode>(words[0]), SourceFolder.Point(words[1])));
        var regions = sources.Records("regions.txt")
            .Select(words => new GlobeRegion(Enum.Parse<Continents>(words[0]), SourceFolder.Point(words[1]), SourceFolder.Number(words[2])));
        return new GlobeGraph([.. places.Select(place => Node(place, neighbours))], [.. countries], [.. regions]);
    }

    /// <summary>One record a line, so that moving a place changes one line.</summary>
    public static string ToJson(GlobeGraph graph) =>
        $"{{\n{List(nameof(graph.Nodes), graph.Nodes)},\n{List(nameof(graph.StartingPoints), graph.StartingPoints)},\n"
        + $"{List(nameof(graph.Regions), graph.Regions)}\n}}\n";

    private static string List<T>(string name, IEnumerable<T> records) =>
        $"  \"{name}\": [\n{string.Join(",\n", records.Select(record => "    " + JsonSerializer.Serialize(record, GlobeGraph.Format)))}\n  ]";

    private static GlobeNode Node(string[] place, Dictionary<int, SortedSet<int>> neighbours)
    {
        // The fourth word is read for all kinds, so even a place without a reward needs one. The
        // kind then decides which enum the word is looked up in.
        var (id, reward) = (int.Parse(place[0]), place[3]);
        var node = new GlobeNode(id, SourceFolder.Point(place[1]), Enum.Parse<TravelNodeType>(place[2]), [.. neighbours[id]]);
        return node.Kind switch
        {
            TravelNodeType.LandMark => node with { LandMark = Enum.Parse<LandMarkId>(reward) },
            TravelNodeType.Frog => node with { Frog = Enum.Parse<FrogId>(reward) },
            TravelNodeType.Food => node with { Food = Enum.Parse<FoodId>(reward) },
            TravelNodeType.DiaryImage => node with { DiaryImage = Enum.Parse<DiaryImageId>(reward) },
            _ => node,
        };
    }
}
