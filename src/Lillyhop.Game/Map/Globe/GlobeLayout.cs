using System.Collections.Concurrent;
using static Lillyhop.Game.App.EquationManager.SphericalMathHelpers;

namespace Lillyhop.Game.Map;

/// <summary>The shipped graph with its geometry worked out. It never changes, so every visit to the map shares one.</summary>
public sealed class GlobeLayout
{
    private static readonly ConcurrentDictionary<string, Lazy<GlobeLayout>> Loaded = new();

    private GlobeLayout(GlobeGraph graph)
    {
        Graph = graph;
        Routes =
        [
            .. graph.Routes().Select(route =>
                (route.From.Id, route.To.Id, RoutePoints(route.From.At.ToPosition(), route.To.At.ToPosition(), Route.Segments))),
        ];
    }

    public static GlobeLayout Current => For(Stage.Current.Resources);

    public GlobeGraph Graph { get; }

    public IReadOnlyList<(int From, int To, IReadOnlyList<Vector3> Points)> Routes { get; }

    /// <summary>Works the layout out on a spare thread, so that the first map does not wait some 150 ms for it. A map that is built
    /// sooner waits for that work instead of repeating it.</summary>
    public static void Prepare(ResourceFolder resources) => Task.Run(() => For(resources));

    private static GlobeLayout For(ResourceFolder resources) =>
        Loaded.GetOrAdd(resources.Root, static (_, resources) => new(() => new GlobeLayout(GlobeGraph.Load(resources))), resources).Value;
}
