/*
 * Runs claims in a headless game and checks the order in which their save keys are written. A
 * table pairs each claim with two keys, and one theory records the writes made while the claim
 * runs and asserts that the first key precedes the second. The mystery stop needs more than key
 * order, so its test reads the saved state back at each change of the save file. The remaining
 * tests cover the other end: what a launch restores or drops when a save holds only part of a
 * claim.
 */
using Lillyhop.Tests.Game.Map;

namespace Lillyhop.Tests.Game.Economy;

/// <summary>
/// A claim of the globe saves what it gives for good before it is saved as used, so that a crash in between never leaves it used and
/// unpaid; what it pays by count comes after, so that a crash never lets it pay twice.
/// </summary>
public sealed class ClaimOrderTests
{
    /// <summary>
    /// The record under this key holds UnlockedNodeIds, so writing it is what marks a stop as used.
    /// </summary>
    private const string Reached = "CurrentPlayerNodeKey";

    private static readonly int StopId = BareGlobe.Stops[0].Id;

    /// <summary>
    /// First must be written before Then. For rewards kept once, Reached stands last; for gems and
    /// tickets, which are added to a count, it stands first. A new kind of reward needs a row in
    /// both the Arrive and the ClaimIdle group, in the order that fits it.
    /// </summary>
    private static readonly Dictionary<string, (Action<Playthrough> Claim, string First, string Then)> Claims = new()
    {
        ["a stop's frog"] = (Arrive(Frog), "UnlockedFrogIdsKey", Reached),
        ["a stop's frog, bought as it is found"] = (Arrive(Frog), "BoughtFrogIdsKey", Reached),
        ["a stop's dish"] = (Arrive(Dish), "UnlockedFoodIdsKey", Reached),
        ["a stop's photo"] = (Arrive(Photo), "UnlockedDiaryImagesKey", Reached),
        ["a stop's restaurant"] = (Arrive(Restaurant), "RestaurantIdsKey", Reached),
        ["a stop's gems, after it"] = (Arrive(Gems), Reached, "GemCountKey"),
        ["an idle stop's frog"] = (ClaimIdle(Frog), "UnlockedFrogIdsKey", Reached),
        ["an idle stop's dish"] = (ClaimIdle(Dish), "UnlockedFoodIdsKey", Reached),
        ["an idle stop's photo"] = (ClaimIdle(Photo), "UnlockedDiaryImagesKey", Reached),
        ["an idle stop's restaurant"] = (ClaimIdle(Restaurant), "RestaurantIdsKey", Reached),
        ["an idle stop's ticket, after it"] = (ClaimIdle(Ticket), Reached, "AirTicketCountKey"),
        ["a found frog's ability"] = (game => game.Player.UnlockFrog(FrogId.PandaFrog), "FrogAbilitysKey", "UnlockedFrogIdsKey"),
        ["a found frog's first look"] =
            (game => game.Player.UnlockFrog(FrogId.PandaFrog), "FrogIdsNeedNotificationKey", "UnlockedFrogIdsKey"),
        ["a found dish's first look"] = (game => game.Player.UnlockFood(FoodId.Taco), "FoodIdsNeedNotificationKey", "UnlockedFoodIdsKey"),
    };

    public static TheoryData<string> Names => [.. Claims.Keys];

    /// <summary>
    /// Built anew at each read, as are the rewards below, so no two rows of the table share a node
    /// that a claim could change.
    /// </summary>
    private static TravelNodeData Frog => new() { CurrentTravelNodeType = TravelNodeType.Frog, FrogRewardId = FrogId.PandaFrog };

    private static TravelNodeData Dish => new() { CurrentTravelNodeType = TravelNodeType.Food, FoodRewardId = FoodId.Taco };

    private static TravelNodeData Photo => new() { CurrentTravelNodeType = TravelNodeType.DiaryImage, DiaryImageId = DiaryImageId.SeaRain };

    private static TravelNodeData Restaurant => new() { CurrentTravelNodeType = TravelNodeType.Restaurant };

    private static TravelNodeData Gems => new() { CurrentTravelNodeType = TravelNodeType.Gem, GemReward = 4 };

    private static TravelNodeData Ticket => new() { CurrentTravelNodeType = TravelNodeType.Ticket, TicketReward = 1 };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_claim_saves_what_it_keeps_before_it_is_used_and_what_it_counts_after(string claim)
    {
        // The theory passes only the name and looks the delegate up here, so each case shows up
        // under a readable name.
        var (act, first, then) = Claims[claim];
        using var game = Playthrough.InScene("widgets");

        SaveWrites.AssertWrittenBefore(SaveWrites.During(game, () => act(game)), [first], [then]);
    }

    /// <summary>
    /// A drawn photo is saved after the stop, and the draw with it: a crash before that write repeats the draw on a stop that has
    /// given nothing yet, and one after it leaves the photo for the next draw.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_mystery_stop_is_saved_reached_with_its_draw_before_the_photo_that_the_draw_gives(bool isIdle)
    {
        using var game = BareGlobe.Open();
        var stop = game.Globe.TravelNodeById[BareGlobe.NorthernFork.Id];
        var draws = game.Player.CurrentPlayerData.LifeTimeRandomRewardCount;
        // One entry for each change of the save file: whether the stop is saved as reached, the
        // saved number of draws, and whether the drawn photo is saved.
        var saves = new List<(bool IsReached, int Draws, bool HasPhoto)>();
        game.Host.SaveFileChanged = _ =>
        {
            // Before the first write there is no progress record, so null counts as not reached
            // with the draws unchanged.
            var progress = game.Stage.Saves.Load<PlayerData?>(Reached, null);
            var photos = game.Stage.Saves.Load<List<DiaryImageId>?>("UnlockedDiaryImagesKey", null) ?? [];
            saves.Add((progress?.UnlockedNodeIds.Contains(stop.TravelNodeId) == true, progress?.LifeTimeRandomRewardCount ?? draws,
                photos.Contains(DiaryImageId.Polution)));
        };

        if (isIdle)
        {
            // The idle claim goes through the popup's button; the other branch puts the player on
            // the stop first and then runs what the end of a move runs.
            new PopupNoGameplayRewardButton(() => { }).OnClaimUnlockTravelNode(stop.TravelNodeId);
        }
        else
        {
            game.Globe.PlayerPoint.CurrentTravelNode = stop;
            game.Globe.PlayerPoint.MovingCompleteUnlockAction();
        }

        // Detached before the asserts, so that nothing saved later, such as on closing the game,
        // adds an entry.
        game.Host.SaveFileChanged = null;

        // While the stop is unreached, nothing else may have changed. A photo saved early, (false,
        // draws, true), or a draw saved early, (false, draws + 1, false), fails here.
        Assert.All(saves, saved => Assert.True(saved.IsReached || saved == (false, draws, false), $"Saved unreached: {saved}"));
        // Also fails when nothing was saved at all, which the check above would let pass on an
        // empty list.
        Assert.Equal((true, draws + 1, true), saves[^1]);
    }

    [Fact]
    public void The_cheat_that_opens_every_restaurant_saves_their_stops_as_reached()
    {
        using var game = BareGlobe.Open();
        var stop = game.Globe.TravelNodeById[BareGlobe.NorthernFork.Id];
        // The fork is turned into a restaurant stop so that the cheat has one to open on this
        // globe.
        stop.Kind = TravelNodeType.Restaurant;

        DebugManager.Instance.UnlockAllRestaurant();
        // The relaunch makes both asserts read what was saved, not what was left in memory.
        game.Relaunch();

        Assert.Contains(stop.TravelNodeId, game.Player.CurrentPlayerData.UnlockedNodeIds);
        Assert.Equal([stop.TravelNodeId], game.Player.RestaurantDatas.Select(restaurant => restaurant.ParentTravelNodeId));
    }

    /// <summary>
    /// Dealt in turn they are [2, 4, 5, 7] with levels and [2, 5, 6, 7] without, by how many frogs have one: by the frog's place,
    /// not by the count left after the loss, which is 5 here.
    /// </summary>
    [Theory]
    [InlineData(true, 2, AbilityId.ExtraGemWhenVisitedPoint)]
    [InlineData(true, 4, AbilityId.MoveMoreWhenFinished)]
    [InlineData(false, 2, AbilityId.ReduceTravelIdleTime)]
    [InlineData(false, 3, AbilityId.ExtraAddGameScore)]
    public void A_found_frog_without_an_ability_gets_the_one_that_it_would_have_been_dealt(
        bool useGameplay, int place, AbilityId expected)
    {
        FrogId[] found = [FrogId.DefaultFrog, FrogId.GoldFrog, FrogId.PandaFrog, FrogId.PirateFrog, FrogId.SailorFrog, FrogId.KimonoFrog];
        var options = new LaunchOptions { Scene = "widgets", Flags = new Dictionary<string, bool> { ["UseGameplay"] = useGameplay } };
        using var game = Playthrough.Started(
            save =>
            {
                save.UnlockedFrogIds = [.. found];
                // Leaves out only the frog at the tested place. With place 2, PandaFrog has no
                // ability and the five others hold ExtraAddGameScore.
                save.FrogAbilitys = found.Where((_, at) => at != place).ToDictionary(frog => frog, _ => AbilityId.ExtraAddGameScore);
            },
            options);

        Assert.Equal(expected, game.Player.FrogAbilitys[found[place]]);
        // Six again: the missing entry is back and no other was added.
        Assert.Equal(found.Length, game.Player.FrogAbilitys.Count);
    }

    [Fact]
    public void What_a_crash_left_of_a_frog_or_dish_not_found_yet_is_forgotten_and_the_next_frog_is_dealt_as_if_it_were_not_there()
    {
        using var game = Playthrough.InScene("widgets", save =>
        {
            // PandaFrog has an ability and a pending first look but is not among the unlocked
            // frogs, which is the state left when a crash comes before the last write of
            // UnlockFrog.
            save.FrogAbilitys = new() { [FrogId.PandaFrog] = AbilityId.TwentyPercentReviveCost };
            (save.FrogIdsNeedNotification, save.FoodIdsNeedNotification) = ([FrogId.PandaFrog], [FoodId.Taco]);
        });
        var player = game.Player;
        // Taken before the next unlock, because finding PirateFrog adds an ability and a first
        // look of its own.
        var forgotten = (player.FrogAbilitys.ContainsKey(FrogId.PandaFrog), player.FrogIdsNeedNotification.Count,
            player.FoodIdsNeedNotification.Count);

        player.UnlockFrog(FrogId.PirateFrog);

        Assert.Equal((false, 0, 0), forgotten);
        // The same ability that the theory above expects at place 2 with gameplay on. Had the
        // leftover entry been counted, PirateFrog would have been dealt as a later frog.
        Assert.Equal(AbilityId.ExtraGemWhenVisitedPoint, player.FrogAbilitys[FrogId.PirateFrog]);
    }

    /// <summary>
    /// The manager is looked up when the delegate runs, not when the table is built, so a game must
    /// be open by then. The Playthrough argument is not needed for that.
    /// </summary>
    private static Action<Playthrough> Arrive(TravelNodeData reward) =>
        _ => PlayerDataManager.Instance.OnPlayerPassThroughANode(StopId, reward);

    private static Action<Playthrough> ClaimIdle(TravelNodeData reward) =>
        _ => PlayerDataManager.Instance.NoGameplayOnPlayerPassThroughANode(StopId, reward, nodesInThisMove: 1);
}
