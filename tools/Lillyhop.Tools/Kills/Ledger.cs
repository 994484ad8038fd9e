namespace Lillyhop.Tools.Kills;

/// <summary>What a player would miss after a crash, as the running game has it in memory.</summary>
/// <param name="Doing">What is on the screen, to tell where the kills fell.</param>
public sealed record Ledger(string Doing, Dictionary<string, int> Figures)
{
    private static readonly HashSet<string> SpentInPlay = ["hearts", "power-ups"];
    private static readonly HashSet<string> SpentOnAResult = [.. SpentInPlay, "gems"];

    private static readonly HashSet<int> Airports =
        [.. GlobeGraph.Load(ResourceFolder.Shipped).Nodes.Where(node => node.Kind == TravelNodeType.Airport).Select(node => node.Id)];

    /// <summary>Figures that are not counts but places, whose every change is something gained, such as a flight.</summary>
    private static readonly HashSet<string> Places = ["stop"];

    public int Level => Figures["level"];

    /// <summary>
    /// What a level takes on its way in and while it is played, and keeps however it ends, as quitting it does: hearts and power-ups, and,
    /// while its result is shown, gems, which buy nothing there but moves for the level.
    /// </summary>
    public IReadOnlySet<string> SpentOnLevels() => Doing == "result" ? SpentOnAResult : SpentInPlay;

    public static Ledger Of(Playthrough game) => new(Describe(game), FiguresOf(game.Player));

    /// <summary>
    /// The counts that play only ever raises, or lowers only to pay for another, whether they are in memory or were just read from the
    /// save files; and where the frog stands, which is what a flight buys with a ticket.
    /// </summary>
    public static Dictionary<string, int> FiguresOf(PlayerPresistentData player)
    {
        var progress = player.CurrentPlayerData;
        return new()
        {
            ["level"] = progress.CurrentLevelId,
            ["games"] = player.TotalGameCount,
            ["wins"] = player.CompleteGameCount,
            ["trip owed"] = player.LastExitGameplayData.Victory ? 1 : 0,
            ["steps to walk"] = player.LastExitGameplayData.MoveStep,
            ["steps walked"] = player.TotalNodeTravelledCount,
            ["stops"] = progress.UnlockedNodeIds.Count,
            ["gems"] = player.GemCount,
            ["shells"] = player.ShellCount,
            ["hearts"] = player.HeartCount,
            ["tickets"] = player.AirTicketCount,
            ["at an airport"] = Airports.Contains(progress.CurrentPlayerNodeId) ? 1 : 0,
            ["stop"] = progress.CurrentPlayerNodeId,
            ["stars"] = player.MissionManagerData.CurrentAmount,
            ["power-ups"] = progress.PowerupCount.Values.Sum(),
            ["frogs"] = player.UnlockedFrogIds.Count,
            ["dishes"] = player.UnlockedFoodIds.Count,
            ["boats"] = player.UnlockedBoatIds.Count,
            ["photos"] = player.UnlockedDiaryImages.Count,
            ["likes"] = player.LikeCount,
            ["like level"] = player.LikeLevel,
        };
    }

    public bool Matches(Ledger other) => Doing == other.Doing && Figures.SequenceEqual(other.Figures);

    /// <summary>
    /// The figures that fell since an earlier ledger, but for those named forfeit. Falls beside a rise are the action in flight, which
    /// paid one thing for another (an owed trip for steps, a step for a stop, gems for a boat) and was saved before the game could tell
    /// of it.
    /// </summary>
    public IEnumerable<string> LossesSince(Ledger earlier, IReadOnlySet<string>? forfeit = null) =>
        earlier.Figures.Any(was => Places.Contains(was.Key) ? Figures[was.Key] != was.Value : Figures[was.Key] > was.Value)
            ? []
            : earlier.Figures.Where(was => !Places.Contains(was.Key) && forfeit?.Contains(was.Key) != true && Figures[was.Key] < was.Value)
                .Select(was => $"{was.Key} fell from {was.Value} to {Figures[was.Key]}");

    /// <summary>Whatever the save files hold otherwise than memory: a kill now would lose it, or bring back what was spent.</summary>
    public IEnumerable<string> UnsavedIn(Dictionary<string, int> saved) =>
        Figures.Where(now => saved[now.Key] != now.Value)
            .Select(now => $"{now.Key} is {now.Value} in play but {saved[now.Key]} in the save files");

    private static string Describe(Playthrough game) =>
        !game.App.IsInitialized ? "starting"
        : game.Levels.IsTransittingLevel ? "loading"
        : game.Rewards.IsFocus() ? "reward"
        : game.IsLevelInPlay ? (game.ShowsResult ? "result" : "level")
        : game.Player.LastExitGameplayData.IsPlayerMoving() ? "trip"
        : game.Levels.CurrentLevel is null ? "story"
        : "map";
}
