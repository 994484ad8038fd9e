namespace Lillyhop.Tests.Game.Map;

/// <summary>Games on the globe on which no popup or lesson comes up by itself.</summary>
internal static class BareGlobe
{
    public static IReadOnlyList<GlobeNode> Stops { get; } = GlobeGraph.Load(ResourceFolder.Shipped).Nodes;

    /// <summary>A mystery stop with three or more ways on, as near to 60° N as there is one.</summary>
    public static GlobeNode NorthernFork { get; } = Stops
        .Where(stop => stop.Kind == TravelNodeType.RandomReward && stop.Neighbours.Count(id => Stop(id).Kind != TravelNodeType.Airport) > 2)
        .MinBy(stop => MathF.Abs(stop.At.Latitude - 60))!;

    public static GlobeNode Stop(int id) => Stops.First(stop => stop.Id == id);

    public static Playthrough Open(Action<PlayerPresistentData>? save = null, string region = "US", params (string Name, bool IsOn)[] flags)
    {
        var options = new LaunchOptions { Flags = flags.ToDictionary() };
        return Playthrough.OnMap(WithNothingDue + save, options, new HeadlessHost { Region = region });
    }

    /// <summary>A trip from a stop, on a globe that has been seen all over unless <paramref name="isExplored"/> is false.</summary>
    public static Playthrough OnTrip(GlobeNode from, int steps, bool isExplored = true) => Open(save =>
    {
        Playthrough.StandingOn(from.Id)(save);
        save.LastExitGameplayData.MoveStep = steps;
        foreach (var stop in isExplored ? Stops : [])
        {
            save.CurrentPlayerData.UnlockNode(stop.Id);
        }
    });

    // The last lesson of the first trip is queued in place of the start-game popup, and declines to play this late.
    private static void WithNothingDue(PlayerPresistentData save)
    {
        save.TutorialStep = TutorialStepId.OpenStartGame;
        save.CompleteGameCount = 3;
        save.CurrentPlayerData.LifeTimeRandomRewardCount = 2;
    }
}
