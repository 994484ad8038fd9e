/*
 * Covers travel without levels, where a trip runs on the clock and its finds are claimed in a
 * popup, and the popups of single points. Most of it starts from the "idle-travel" scene, and the
 * clock is moved either directly through the host or by running the game's seconds.
 */
namespace Lillyhop.Tests.Game.Map;

public sealed class IdleTravelTests
{
    /// <summary>
    /// Six stops make five legs of 120 seconds, 600 in all. After 150 seconds a quarter is done,
    /// 7:30 is left and one leg's find is waiting. After 601 there are five finds, of which four
    /// are shown.
    /// </summary>
    [Fact]
    public void A_trip_counts_down_offers_four_finds_at_a_time_and_is_done_after_the_last()
    {
        using var game = Playthrough.InScene("idle-travel");
        var popup = game.The<PopupNoGameplayRuntime>();
        game.Click(game.Showing<Button>().First(button => button.Caption.Key == "idle_travel_roll"));
        game.Until(() => popup.IsFocus);
        // Copied, because the path in the save is emptied when the trip is closed at the end.
        var route = game.Player.CurrentNoGameplayData.NoGameplayTargetTravelPath.ToList();

        game.Host.Now += TimeSpan.FromSeconds(150);
        game.Frames();
        Assert.Equal((6, 0.25f, "00h07m30s"), (route.Count, popup.TravelSlider.Value, popup.CountingText.Text));
        Assert.Single(popup.RewardButtons);

        game.Seconds(451);
        Assert.Equal((4, "00h00m00s"), (popup.RewardButtons.Count(), popup.CountingText.Text));
        // Five claims for four buttons: the fifth find moves up as the others go. The done button
        // may not appear before the last claim.
        for (var claim = 0; claim < 5; claim++)
        {
            Assert.False(popup.DoneButton.Active);
            game.ClickAndSettle(popup.RewardButtons.First());
            // Only some finds open the reward window, and it has to be collected before the next
            // button can be clicked.
            if (RewardManager.Instance.IsFocus())
            {
                game.CollectReward();
                game.Settle();
            }
        }

        game.ClickAndSettle(popup.DoneButton);
        Assert.Equal((false, route[^1]), (popup.IsFocus, game.Player.CurrentPlayerData.CurrentPlayerNodeId));
        Assert.Empty(game.Player.CurrentNoGameplayData.NoGameplayTargetTravelPath);
        Assert.Empty(route.Except(game.Player.CurrentPlayerData.UnlockedNodeIds));
    }

    [Fact]
    public void A_roll_without_levels_asks_the_way_from_where_the_frog_stands()
    {
        var options = new LaunchOptions { Flags = new Dictionary<string, bool> { ["UseGameplay"] = false } };
        using var game = Playthrough.OnMap(save => save.LastExitGameplayData.MoveStep = 3, options);

        game.Until(() => CameraMovement.Instance.AskingPlayerToMove);

        Assert.Same(MapSectionRuntime.Instance.PlayerPoint.CurrentTravelNode, CameraMovement.Instance.TravellersNode);
    }

    /// <summary>
    /// The mood turns at two in a row: a single win or loss is still neutral.
    /// </summary>
    [Theory]
    [InlineData(2, "win")]
    [InlineData(1, "neutral")]
    [InlineData(-1, "neutral")]
    [InlineData(-2, "lose")]
    public void A_random_point_speaks_to_the_players_streak(int streak, string mood)
    {
        using var game = Playthrough.InScene("idle-travel", save => save.WinLoseSequence = streak);

        game.ClickCaption("random_point_popup_title");

        // Only the start of the key is compared, as more follows the mood.
        Assert.StartsWith($"random_point_popup_desc_{mood}_", game.The<PopupTravelPointRuntime>().Description.Key);
    }

    [Theory]
    [InlineData(FrogId.DefaultFrog, "frog_name_1", true)]
    [InlineData(FrogId.PirateFrog, "travel_point_unlock_arrive_hint", false)]
    public void A_frogs_point_offers_only_a_frog_that_has_been_met(FrogId frog, string title, bool isOffered)
    {
        using var game = Playthrough.InScene("idle-travel");
        var popup = game.The<PopupTravelPointRuntime>();

        // The pirate frog is not yet owned in this save, so its point shows a hint in place of the
        // name and cannot be chosen.
        popup.LoadFromData(new TravelPointRuntime { TravelPointType = TravelPointType.TravelPoint, FrogsUnlock = [frog] });

        Assert.Equal((title, isOffered), (popup.Title.Key, popup.ChooseThisButton.Active));
    }
}
