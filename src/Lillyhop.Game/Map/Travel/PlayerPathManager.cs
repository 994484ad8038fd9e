/*
 * Turns the stops of a saved idle trip into a line of points over the globe's surface. Loading
 * resolves the saved stop ids to nodes, then fills the line and the distances between its points.
 * The player's marker follows CurrentLinePositions when it resumes a trip, so the path has to be
 * loaded before that.
 */
using static Lillyhop.Game.App.EquationManager.SphericalMathHelpers;
using static Lillyhop.Game.Map.MapState;

namespace Lillyhop.Game.Map;

/// <summary>Draws the way of an idle trip over the globe.</summary>
public sealed class PlayerPathManager : Node
{
    private List<TravelNode> _targetTravelNodes = [];

    public PlayerPathManager()
    {
        Stage.Register(this);
        Add(LineRenderer);
    }

    public static PlayerPathManager Instance => Stage.Get<PlayerPathManager>();

    public LineNode LineRenderer { get; } = PathRuntime.NewLine().Hidden();

    public IReadOnlyList<Vector3> CurrentLinePositions => LineRenderer.Points;

    /// <summary>From each point of the line to the next.</summary>
    public IReadOnlyList<float> TotalDistances { get; private set; } = [];

    /// <summary>One point for each whole degree between two places in a row.</summary>
    public static List<int> PathPosCount(IReadOnlyList<Vector3> places) => [.. places.Zip(places.Skip(1), PathRuntime.WholeDegreesBetween)];

    /// <summary>
    /// Each leg is sampled by its own count, so long legs get more points than short ones. Fewer
    /// than two places make no leg and give an empty list.
    /// </summary>
    public static List<Vector3> GetPositionsWithPath(IReadOnlyList<Vector3> places) =>
        [.. PathPosCount(places).SelectMany((count, leg) => SphericalPoints(places[leg], places[leg + 1], count))];

    public void InitPlayerPathManager()
    {
        if (!Flags.UseGameplay && Saved.CurrentNoGameplayData.PercentageOfCompleteMoving() < 1)
        {
            LoadPath();
        }
    }

    public void LoadPath()
    {
        Log.Info("LoadPath");
        var nodes = MapSectionRuntime.Instance.TravelNodeById;
        // Ids that the globe does not hold are dropped, and the line then runs straight on to the
        // next known stop.
        _targetTravelNodes = [.. Saved.CurrentNoGameplayData.NoGameplayTargetTravelPath.Where(nodes.ContainsKey).Select(id => nodes[id])];
        LoadLineRenderer();
    }

    public void LoadLineRenderer()
    {
        // An empty trip leaves the line, its visibility and the distances as they were.
        if (_targetTravelNodes is [.., var last])
        {
            (LineRenderer.Active, Position) = (true, last.Position);
            LineRenderer.SetPoints(GetPositionsWithPath([.. _targetTravelNodes.Select(node => node.Position)]));
            // Read back from the line, so this must follow SetPoints. There is one distance fewer
            // than there are points.
            TotalDistances = [.. CurrentLinePositions.Zip(CurrentLinePositions.Skip(1), Vector3.Distance)];
        }
    }

    public void UnloadLineRenderer() => LineRenderer.Active = false;
}
