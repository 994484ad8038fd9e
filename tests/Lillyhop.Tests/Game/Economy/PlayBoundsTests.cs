/*
 * Loads a hand-written restaurant save and reads the values derived from it for display. The
 * helper at the end wraps a fragment of JSON fields into the two save entries that a restaurant
 * needs. Each test fills in piles or full-up times relative to the current clock, and the second
 * then moves the host's clock past them.
 */
using Lillyhop.Tests.Game.App;

namespace Lillyhop.Tests.Game.Economy;

/// <summary>The bounds that hold while the game is played: how full a restaurant's piles show, and countdowns that never go below
/// nothing.</summary>
public sealed class PlayBoundsTests
{
    private static int Now => ExtensionMethods.TimeNow();

    // At level 1 the piles hold 3000 likes and 11000 shells.
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1, 0.35f, 1, 0.35f)]
    [InlineData(2400, 0.8f, 5500, 0.5f)]
    [InlineData(3000, 1, 11000, 1)]
    public void A_pile_that_is_not_empty_shows_at_least_a_third_full(int likes, float likeFill, int shells, float shellFill)
    {
        // With empty slots and both claim times set to now, nothing should have piled up since, so
        // the loaded amounts stay as given.
        using var stage = LoadBoundsTests.Load(() => Restaurant($$"""
            "FoodSlots": [0, 0, 0], "_unclaimedLike": {{likes}}, "_unclaimedShell": {{shells}},
            "_lastTimeClaimLikeRewards": {{ExtensionMethods.UtcSeconds}}, "_lastTimeClaimShellRewards": {{ExtensionMethods.UtcSeconds}}
            """));
        var restaurant = PlayerDataManager.Saved.RestaurantDatas.Single();

        // One like of 3000 would be 0.0003 and is raised to 0.35, while 2400 gives its true 0.8.
        // An empty pile stays at 0.
        Assert.Equal(likeFill, restaurant.UnclaimedLikeFillTotalPercentage, 4);
        Assert.Equal(shellFill, restaurant.UnclaimedShellFillTotalPercentage, 4);
    }

    [Fact]
    public void A_pile_that_filled_while_the_game_was_closed_shows_no_time_left()
    {
        using var stage = LoadBoundsTests.Load(() => Restaurant($$"""
            "FoodSlots": [131, 0, 0], "FullLikeNextTime": {{Now + 100}}, "FullShellNextTime": {{Now + 200}},
            "_lastTimeClaimLikeRewards": {{ExtensionMethods.UtcSeconds}}, "_lastTimeClaimShellRewards": {{ExtensionMethods.UtcSeconds}}
            """));
        var restaurant = PlayerDataManager.Saved.RestaurantDatas.Single();
        var before = (restaurant.FullLikeTimeDifferent, restaurant.FullShellTimeDifferent);

        // Moves past both times: the plain differences would be -200 and -100, and both must read
        // 0.
        stage.Host.Now += TimeSpan.FromSeconds(300);

        Assert.Equal(((100, 200), (0, 0)), (before, (restaurant.FullLikeTimeDifferent, restaurant.FullShellTimeDifferent)));
    }

    /// <summary>
    /// The id in the list, in the key of the record and in ParentTravelNodeId has to be the same.
    /// The fields go in after a comma, so they must not begin or end with one.
    /// </summary>
    private static Dictionary<string, string> Restaurant(string fields) => new()
    {
        ["RestaurantIdsKey"] = "[12]",
        ["RestaurantDataKey_12"] = $$"""{ "ParentTravelNodeId": 12, {{fields}} }""",
    };
}
