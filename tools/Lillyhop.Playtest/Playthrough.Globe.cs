namespace Lillyhop.Playtest;

public sealed partial class Playthrough
{
    public MapSectionRuntime Globe => MapSectionRuntime.Instance;

    public CameraMovement MapCamera => CameraMovement.Instance;

    /// <summary>The stop that the frog stands on.</summary>
    public TravelNode FrogsStop => Globe.PlayerPoint.CurrentTravelNode;

    /// <summary>The arrows of the fork that is waiting for an answer.</summary>
    public IReadOnlyList<DirectionToMove> ForkArrows => [.. Globe.DirectionsToMove.Where(arrow => arrow.Active)];

    /// <summary>Whether a fork is asking and would take a click now.</summary>
    public bool CanAnswerFork => Stage.Find<CameraMovement>() is { AskingPlayerToMove: true } && !OverrideButton.IsLock();

    /// <summary>A change to a save that puts the frog on a stop.</summary>
    public static Action<PlayerPresistentData> StandingOn(int nodeId) => save =>
    {
        save.CurrentPlayerData.CurrentPlayerNodeId = nodeId;
        save.CurrentPlayerData.UnlockNode(nodeId);
    };

    /// <summary>Waits for a fork and clicks the arrow of the chosen way, by default one to somewhere new. Returns that stop.</summary>
    public TravelNode AnswerFork(Func<IReadOnlyList<TravelNode>, TravelNode>? choose = null)
    {
        Until(() => CanAnswerFork);
        var ways = ForkArrows.Select(arrow => arrow.TargetTravelNode!).ToList();
        var way = choose?.Invoke(ways) ?? ways.Find(node => !node.IsUnlocked()) ?? ways[0];
        var arrow = ForkArrows[ways.IndexOf(way)];

        // After a drag the camera takes a few seconds to come back to the frog.
        Until(() => Stage.Input.UiAt(arrow.ScreenPosition) is null && Screen.Bounds.Contains(arrow.ScreenPosition), 10);
        Click(arrow);
        return MapCamera.AskingPlayerToMove ? throw new PlaytestException($"The arrow to stop {way.TravelNodeId} did not answer.") : way;
    }

    /// <summary>Answers forks until the trip is over or something else, such as a reward, waits for the player.</summary>
    public void WalkOn(Func<IReadOnlyList<TravelNode>, TravelNode>? choose = null)
    {
        while (MapCamera.IsPlayerMoving() && TryUntil(() => CanAnswerFork || !MapCamera.IsPlayerMoving(), 10) && CanAnswerFork)
        {
            AnswerFork(choose);
        }
    }
}
