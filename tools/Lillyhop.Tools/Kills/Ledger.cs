using System.Text.Json;

namespace Lillyhop.Tools.Kills;

/// <summary>What a player would miss after a crash, as the running game has it in memory.</summary>
/// <param name="Doing">What is on the screen, to tell where the kills fell.</param>
public sealed record Ledger(string Doing, Dictionary<string, int> Figures)
{
    private static readonly HashSet<string> SpentInPlay = ["hearts", "power-ups"];
    private static readonly HashSet<string> SpentOnAResult = [.. SpentInPlay, "gems"];

    private static readonly IReadOnlyList<GlobeNode> Stops = GlobeGraph.Load(ResourceFolder.Shipped).Nodes;

    private static readonly HashSet<int> Airports = [.. Stops.Where(node => node.Kind == TravelNodeType.Airport).Select(node => node.Id)];

    private static readonly HashSet<int> Landmarks = [.. Stops.Where(node => node.Kind == TravelNodeType.LandMark).Select(node => node.Id)];

    /// <summary>The stops whose reward is fixed; the others draw theirs on the first arrival, or pay a figure that is counted anyway.</summary>
    private static readonly Dictionary<int, GlobeNode> FixedRewards = Stops
        .Where(node => node.Kind is TravelNodeType.Frog or TravelNodeType.Food or TravelNodeType.DiaryImage or TravelNodeType.Restaurant)
        .ToDictionary(node => node.Id);

    /// <summary>Figures that are not counts but places, whose every change is something gained, such as a flight.</summary>
    private static readonly HashSet<string> Places = ["stop"];

    /// <summary>
    /// Claims still owed, which fall only when they are claimed. Their fall alone is a claim used up without its goods, but their rise is
    /// time passing or play earning them, which pays for nothing.
    /// </summary>
    private static readonly HashSet<string> Owed = ["spins owed", "tiers claimable", "waiting likes", "waiting shells"];

    /// <summary>Claims whose goods are set, counted where the goods are missing: in a sound game each is 0, whatever else changed.</summary>
    private static readonly HashSet<string> Breaches = ["stops unpaid", "frogs without an ability"];

    /// <summary>The frogs that every player has, whose abilities a start gives whatever the save files hold.</summary>
    private static readonly HashSet<FrogId> StartingFrogs = [FrogId.DefaultFrog, FrogId.GoldFrog];

    public int Level => Figures["level"];

    /// <summary>
    /// What a level takes on its way in and while it is played, and keeps however it ends, as quitting it does: hearts and power-ups, and,
    /// while its result is shown, gems, which buy nothing there but moves for the level.
    /// </summary>
    public IReadOnlySet<string> SpentOnLevels() => Doing == "result" ? SpentOnAResult : SpentInPlay;

    public static Ledger Of(Playthrough game) => new(Describe(game), FiguresOf(game.Player));

    /// <summary>
    /// The counts that play only ever raises, or lowers only to pay for another, whether they are in memory or were just read from the
    /// save files; where the frog stands, which is what a flight buys with a ticket; the claims still owed; and the claims made without
    /// their goods. The abilities as stored, when given, are those that the files hold before a start gives a found frog one.
    /// </summary>
    public static Dictionary<string, int> FiguresOf(PlayerPresistentData player, IReadOnlyDictionary<FrogId, AbilityId>? abilitiesAsStored = null)
    {
        var progress = player.CurrentPlayerData;
        var abilities = abilitiesAsStored ?? player.FrogAbilitys;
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
            ["bought frogs"] = player.BoughtFrogIds.Count,
            ["bought dishes"] = player.BoughtFoodIds.Count,
            ["restaurant levels"] = player.RestaurantDatas.Sum(restaurant => restaurant.Level),
            ["spins owed"] = SpinsOwed(player),
            ["tiers claimable"] = TiersClaimable(player),
            ["waiting likes"] = player.RestaurantDatas.Sum(restaurant => (int)Waiting(restaurant).Likes),
            ["waiting shells"] = player.RestaurantDatas.Sum(restaurant => (int)(Waiting(restaurant).Shells * (1 + restaurant.ExtraShellPercentage))),
            ["stops unpaid"] = progress.UnlockedNodeIds.Count(stop => FixedRewards.TryGetValue(stop, out var node) && !IsPaid(node, player)),
            ["frogs without an ability"] = player.UnlockedFrogIds.Count(frog => !StartingFrogs.Contains(frog) && !abilities.ContainsKey(frog)),
        };
    }

    public bool Matches(Ledger other) => Doing == other.Doing && Figures.SequenceEqual(other.Figures);

    /// <summary>
    /// The figures that fell since an earlier ledger, but for those named forfeit. Falls beside a rise are the action in flight, which
    /// paid one thing for another (an owed trip for steps, a step for a stop, gems for a boat) and was saved before the game could tell
    /// of it; but a claim still owed that rose gains nothing, and a claim made without its goods is lost whatever else changed.
    /// </summary>
    public IEnumerable<string> LossesSince(Ledger earlier, IReadOnlySet<string>? forfeit = null)
    {
        var breaches = Breaches.Where(key => Figures.GetValueOrDefault(key) > 0).Select(key => $"{key} is {Figures[key]}");
        var counts = earlier.Figures.Where(was => !Breaches.Contains(was.Key)).ToList();
        var hasGained = counts.Exists(was => Places.Contains(was.Key) ? Figures[was.Key] != was.Value : !Owed.Contains(was.Key) && Figures[was.Key] > was.Value);
        return hasGained
            ? breaches
            : counts.Where(was => !Places.Contains(was.Key) && forfeit?.Contains(was.Key) != true && Figures[was.Key] < was.Value)
                .Select(was => $"{was.Key} fell from {was.Value} to {Figures[was.Key]}")
                .Concat(breaches);
    }

    /// <summary>Whatever the save files hold otherwise than memory: a kill now would lose it, or bring back what was spent.</summary>
    public IEnumerable<string> UnsavedIn(Dictionary<string, int> saved) =>
        Figures.Where(now => saved[now.Key] != now.Value)
            .Select(now => $"{now.Key} is {now.Value} in play but {saved[now.Key]} in the save files");

    /// <summary>The free spin while it is due, which leaves the one for a video owed too, or else the one for a video if it is unused.</summary>
    private static int SpinsOwed(PlayerPresistentData player) =>
        ExtensionMethods.TimeNow() - player.LastShowDailyRewardTime > ExtensionMethods.TotalSecondsInADay ? 2
        : player.WatchAdGetDailyReward ? 0
        : 1;

    /// <summary>
    /// The tiers reached and not claimed, of every kind that is counted from the record alone. The losing streak is left out: a won
    /// level ends it, and its tiers fall then with nothing claimed.
    /// </summary>
    private static int TiersClaimable(PlayerPresistentData player) =>
        DatabaseManager.Instance.AchievementTypeCache.Where(kind => kind.Key != AchievementType.BadLuck).Sum(kind =>
        {
            // The landmarks are counted on the shipped globe, since the game counts them only while the globe is shown.
            var value = kind.Key == AchievementType.LandMark
                ? player.CurrentPlayerData.UnlockedNodeIds.Count(Landmarks.Contains)
                : Achievement.ValueOf(kind.Key, player);
            return kind.Value.Count(tier => tier.Order >= player.CurrentOrderByAchievementType[kind.Key] && tier.Target <= value);
        });

    /// <summary>
    /// A restaurant's piles as they stand now, likes and shells before the level's bonus, worked out without bringing the record up to
    /// date: the game does that only when it reads the piles and saves it only at a claim, so memory and the save files differ in
    /// between.
    /// </summary>
    private static (double Likes, double Shells) Waiting(RestaurantData restaurant)
    {
        var saved = JsonSerializer.SerializeToElement(restaurant);
        var now = ExtensionMethods.UtcSeconds;
        double Pile(string pile, string since, double perSecond, int most) =>
            Math.Min(saved.GetProperty(pile).GetSingle() + perSecond * Math.Max(0, now - saved.GetProperty(since).GetInt64()), most);
        return (Pile("_unclaimedLike", "_lastTimeClaimLikeRewards", restaurant.LikePerSecond, restaurant.MaxUnclaimedLike),
            Pile("_unclaimedShell", "_lastTimeClaimShellRewards", restaurant.ShellPerSecondOfAllFood(), restaurant.MaxUnclaimedShell));
    }

    /// <summary>Whether the player holds what a stop pays on the first arrival. Without restaurants, a restaurant stop draws its reward.</summary>
    private static bool IsPaid(GlobeNode stop, PlayerPresistentData player) => stop.Kind switch
    {
        TravelNodeType.Frog => player.UnlockedFrogIds.Contains(stop.Frog),
        TravelNodeType.Food => player.UnlockedFoodIds.Contains(stop.Food),
        TravelNodeType.DiaryImage => stop.DiaryImage == DiaryImageId.None || player.UnlockedDiaryImages.Contains(stop.DiaryImage),
        TravelNodeType.Restaurant => !GameApplicationManager.Instance.HasRestaurant
            || player.RestaurantDatas.Any(restaurant => restaurant.ParentTravelNodeId == stop.Id),
        _ => true,
    };

    private static string Describe(Playthrough game) =>
        !game.App.IsInitialized ? "starting"
        : game.Levels.IsTransittingLevel ? "loading"
        : game.Rewards.IsFocus() ? "reward"
        : game.IsLevelInPlay ? (game.ShowsResult ? "result" : "level")
        : game.Player.LastExitGameplayData.IsPlayerMoving() ? "trip"
        : game.Levels.CurrentLevel is null ? "story"
        : "map";
}
