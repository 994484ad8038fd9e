/*
 * Builds the globe from the shared GlobeLayout and keeps its stops, routes and marker in step with
 * saved progress and the camera. The constructor creates and links the nodes;
 * InitMapSectionRuntime then settles their kinds, unlocks what the player has reached and loads
 * the marker. After that, camera events reach the stops through this node, and RefreshView redraws
 * when the view has changed. Showing or hiding details clears the remembered view, which ties the
 * zoom to the redraw.
 */
using static Lillyhop.Game.Map.MapState;

namespace Lillyhop.Game.Map;

/// <summary>The globe, centred on the world's origin, with its stops, routes, fork arrows and the frog's marker.</summary>
public sealed partial class MapSectionRuntime : Node
{
    private readonly TravelNode[] _nodes;
    private readonly RouteLines _routeLines;
    /// <summary>
    /// The view last drawn; null makes the next RefreshView draw even if the camera has not moved.
    /// </summary>
    private GlobeView? _shownView;

    public MapSectionRuntime()
    {
        Stage.Register(this);
        var layout = GlobeLayout.Current;
        // The array keeps the graph's order, which the Zip below needs to pair each node with its
        // own stop.
        _nodes = [.. layout.Graph.Nodes.Select(stop => new TravelNode(stop))];
        var byId = _nodes.ToDictionary(node => node.TravelNodeId);
        // Linking takes a second pass because a stop may name a neighbour that comes later in the
        // array.
        foreach (var (node, stop) in _nodes.Zip(layout.Graph.Nodes))
        {
            node.ConnectedNodes.AddRange(stop.Neighbours.Select(id => byId[id]));
        }

        TravelNodeById = byId;
        Route[] routes = [.. layout.Routes.Select(route => new Route(byId[route.From], byId[route.To], route.Points))];
        Routes = routes;
        EarthMeshRenderer = Add(new Earth());
        SphereCollider = Add(new PickSphere(GlobeGraph.Radius));
        AllTravelNodes = Add(new Node().With(_nodes));
        // The lines hang below the stops' parent, so hiding the stops hides them too, while their
        // own Active flag follows the level of detail.
        _routeLines = AllTravelNodes.Add(new RouteLines(routes));
        // There is one arrow for each way out of the largest fork, so a question at a fork does
        // not run out of them.
        DirectionsToMove = [.. Enumerable.Range(0, GlobeGraph.LargestFork).Select(_ => Add(new DirectionToMove()))];
        Add(new PlayerPathManager());
        PlayerPoint = Add(new PlayerPointRuntime());
    }

    public static MapSectionRuntime Instance => Stage.Get<MapSectionRuntime>();

    public IReadOnlyList<TravelNode> TravelNodes => _nodes;

    public IReadOnlyDictionary<int, TravelNode> TravelNodeById { get; }

    public IReadOnlyList<DirectionToMove> DirectionsToMove { get; }

    public IReadOnlyList<Route> Routes { get; }

    public PlayerPointRuntime PlayerPoint { get; private set; }

    public Node AllTravelNodes { get; }

    public Node AllRoutes => _routeLines;

    public Earth EarthMeshRenderer { get; }

    public PickSphere SphereCollider { get; }

    public IReadOnlyList<TravelNode> AirportNodes => field ??= NodesOf(TravelNodeType.Airport);

    /// <summary>
    /// The list is kept from the first read, so it should not be read before AdjustKinds, which can
    /// turn a food stop into a random reward.
    /// </summary>
    public IReadOnlyList<TravelNode> FoodNodes => field ??= NodesOf(TravelNodeType.Food);

    public IReadOnlyList<TravelNode> FrogNodes => field ??= NodesOf(TravelNodeType.Frog);

    public void InitMapSectionRuntime()
    {
        AdjustKinds();
        // One set serves both the stops and the routes, and spares a search through the saved list
        // for each of them.
        var reached = Progress.UnlockedNodeIds.ToHashSet();
        foreach (var node in _nodes)
        {
            node.InitTravelNode(reached.Contains(node.TravelNodeId));
        }

        foreach (var route in Routes)
        {
            route.InitRoute(reached);
        }

        // One subscription for all the stops: hundreds of their own would make every visit slow to begin.
        EventManager.OnCameraDistanceChangeEventHandler.Add(
            this, distance => Array.ForEach(_nodes, node => node.OnCameraDistanceChange(distance)));
        EventManager.OnCameraDistanceChangeCompleted.Add(
            this, distance => Array.ForEach(_nodes, node => node.OnCameraDistanceChangeCompleted(distance)));
        LoadFromData();
    }

    public void UpdateMapSectionRuntime() => PlayerPoint.UpdatePlayerPointRuntime();

    /// <summary>Brings the pictures up to date with the camera. Only what it sees has any.</summary>
    public void RefreshView()
    {
        var view = GlobeView.Of(Stage.Camera);
        // The record compares its three directions and its size, so a turn or a zoom counts as a
        // change, and a still camera costs only this test.
        if (view == _shownView)
        {
            return;
        }

        _shownView = view;
        EarthMeshRenderer.Show(view);
        PlayerPoint.Show(view);
        foreach (var node in _nodes)
        {
            node.Show(view);
        }
    }

    /// <summary>Has the art around a spot drawn before the camera gets there.</summary>
    public void PrepareCloseView(Vector3 point) => EarthMeshRenderer.Prepare(GlobeView.CloseAbove(point));

    public void ShowTravelNodes() => SetShown(true);

    public void HideTravelNodes() => SetShown(false);

    public void ShowMapDetails() => SetDetailed(true);

    /// <summary>From afar only airports, restaurants and landmarks show.</summary>
    public void HideMapDetails() => SetDetailed(false);

    /// <summary>Puts a node on the surface, looking at the centre.</summary>
    public void SnapThisTransform(Node node)
    {
        // Keeps the direction from the globe's centre and replaces the distance: with radius 10
        // and scale 1, a node 4 units out moves to 10 units out.
        node.Position = Position + (node.Position - Position).Normalized() * SphereCollider.Radius * Scale;
        node.LookAt(Position);
    }

    /// <summary>
    /// Searches the routes in order and gives null when none joins the two stops.
    /// </summary>
    public Route? GetRoute(TravelNode node1, TravelNode node2) => Routes.FirstOrDefault(route => route.IsRepeated(node1, node2));

    public bool IsRoutesRepeated(TravelNode node1, TravelNode node2) => GetRoute(node1, node2) is not null;

    public void LoadFromData()
    {
        PlayerPathManager.Instance.InitPlayerPathManager();
        PlayerPoint.LoadFromData();
    }

    public void SaveToData() => Saved.CurrentPlayerPosition = PlayerPoint.Position;

    private TravelNode[] NodesOf(TravelNodeType kind) => Array.FindAll(_nodes, node => node.Kind == kind);

    private void AdjustKinds()
    {
        // The dish of the player's own country is the first random reward, wherever its stop lies.
        var tutorialFood = TutorialFood;
        Array.Find(_nodes, node => node.Kind == TravelNodeType.Food && node.CurrentTravelNodeData.FoodRewardId == tutorialFood)
            ?.Kind = TravelNodeType.RandomReward;
        // The graph's restaurants are all demoted first, and the saved one is promoted afterwards;
        // in the other order it could be demoted again. NodesOf returns an array of its own, so
        // changing kinds does not disturb the loop.
        foreach (var restaurant in NodesOf(TravelNodeType.Restaurant))
        {
            restaurant.Kind = TravelNodeType.RandomReward;
        }

        // Only the first saved restaurant counts. An empty list, or an id that no stop has, leaves
        // the kinds as they are.
        if (Flags.HasRestaurant && Saved.RestaurantDatas is [var first, ..])
        {
            TravelNodeById.GetValueOrDefault(first.ParentTravelNodeId)?.Kind = TravelNodeType.Restaurant;
        }
    }

    private void SetShown(bool isShown)
    {
        var map = MapManager.Instance;
        AllTravelNodes.Active = EarthMeshRenderer.Active = map.CloudParticle.Active = map.StarParticle.Active = isShown;
        // The marker is not below AllTravelNodes, so its background has to be switched separately.
        PlayerPoint.BackgroundTransform.Active = isShown;
    }

    private void SetDetailed(bool isDetailed)
    {
        foreach (var node in _nodes)
        {
            node.IsShown = isDetailed || node.IsSeenFromAfar;
        }

        _routeLines.Active = isDetailed;
        // The set of visible stops has changed even if the camera has not, so the next RefreshView
        // must not skip its work.
        _shownView = null;
    }
}
