using System.Collections.Concurrent;
using static Lillyhop.Game.App.EquationManager.SphericalMathHelpers;

namespace Lillyhop.Game.Map;

/// <summary>The shipped graph with its geometry worked out. It never changes, so every visit to the map shares one.</summary>
public sealed class GlobeLayout
{
    private static readonly ConcurrentDictionary<string, GlobeLayout> Loaded = new();

    private GlobeLayout(GlobeGraph graph)
    {
        Graph = graph;
        Routes =
        [
            .. graph.Routes().Select(route =>
                (route.From.Id, route.To.Id, RoutePoints(route.From.At.ToPosition(), route.To.At.ToPosition(), Route.Segments))),
        ];
    }

    public static GlobeLayout Current =>
        Loaded.GetOrAdd(Stage.Current.Resources.Root, static _ => new GlobeLayout(GlobeGraph.Load(Stage.Current.Resources)));

    public GlobeGraph Graph { get; }

    public IReadOnlyList<(int From, int To, IReadOnlyList<Vector3> Points)> Routes { get; }
}
