/*
 * Plays each exchange of a table and looks at the order in which its save keys are written. A row
 * holds a function that starts a game with enough to pay, the exchange itself, and the keys for
 * what is gained and what is paid. The theory gets only the row's name, looks the row up, starts
 * the game, records the writes made during the exchange and compares the two keys. The helpers
 * below the test set up the games or carry out an exchange through a click or a direct call.
 */
using static Lillyhop.Playtest.Playthrough;

namespace Lillyhop.Tests.Game.App;

/// <summary>Every exchange saves what the player gets before what the player gives, so that a crash in between never robs them.</summary>
public sealed class ExchangeOrderTests
{
    /// <summary>
    /// Gained when a level is bought, but paid when a pile is claimed, since the pile then leaves
    /// the restaurant's data.
    /// </summary>
    private const string RestaurantKey = "RestaurantDataKey_";
    /// <summary>
    /// Ends in the name of the achievement that ClaimAchievement clicks; the two must be changed
    /// together.
    /// </summary>
    private const string AchievementKey = "CurrentOrderByAchievementTypeKeyNodeTravelledCount";

    /// <summary>
    /// Building the table starts no game: each Start is a function, and InRestaurant, though called
    /// here, only returns one.
    /// </summary>
    private static readonly Dictionary<string, (Func<Playthrough> Start, Action<Playthrough> Exchange, string Gain, string Pay)> Exchanges =
        new()
        {
            ["gems for a boat"] = (WithGems, _ => Buy(IAPId.fish_10), "UnlockedBoatIdsKey", "GemCountKey"),
            ["gems for tickets"] = (WithGems, _ => Buy(IAPId.ticket_5), "AirTicketCountKey", "GemCountKey"),
            ["gems for power-ups"] = (WithGems, _ => Buy(IAPId.powerup_shovel_5), "CurrentPlayerNodeKey", "GemCountKey"),
            ["a ticket for a flight"] =
                (() => OnBareMap(save => save.AirTicketCount = 1), Fly, "CurrentPlayerNodeKey", "AirTicketCountKey"),
            ["shells for a frog"] = (WithShellPrices, game => game.Player.BuyFrog(FrogId.PandaFrog), "BoughtFrogIdsKey", "ShellCountKey"),
            ["shells for a dish"] = (WithShellPrices, game => game.Player.BuyFood(SecondDish), "BoughtFoodIdsKey", "ShellCountKey"),
            ["likes for a like level"] =
                (() => InScene("widgets", save => save.LikeCount = 150), Upgrade, "LikeLevelKey", "LikeCountKey"),
            ["an achievement's claim for gems"] =
                (() => OnBareMap(save => save.TotalNodeTravelledCount = 12), ClaimAchievement, "GemCountKey", AchievementKey),
            ["a mission's stars for its reward"] =
                (() => OnBareMap(WithWins(4) + WithStars(13)), ClaimMission, "GemCountKey", "MissionManagerDataKey"),
            ["shells for a restaurant's level"] =
                (InRestaurant(shells: 5000), game => game.Click(Popup(game).LevelUpButton), RestaurantKey, "ShellCountKey"),
            ["a restaurant's pile of shells"] =
                (InRestaurant(shells: 0), game => game.Click(Popup(game).Shells.ClaimButton), "ShellCountKey", RestaurantKey),
            ["a restaurant's pile of likes"] =
                (InRestaurant(shells: 0), game => game.Click(Popup(game).Likes.ClaimButton), "LikeCountKey", RestaurantKey),
        };

    public static TheoryData<string> Names => [.. Exchanges.Keys];

    // The first dish found is free.
    private static FoodId SecondDish => GameConstants.ItemArray.AllFoodIds[1];

    [Theory]
    [MemberData(nameof(Names))]
    public void What_is_got_is_saved_before_what_is_given(string exchange)
    {
        var (start, act, gain, pay) = Exchanges[exchange];
        // Started outside the recording, so saves made while setting up do not count towards the
        // order.
        using var game = start();

        SaveWrites.AssertWrittenBefore(SaveWrites.During(game, () => act(game)), [gain], [pay]);
    }

    private static Playthrough WithGems() => OnBareMap(save => save.GemCount = 5000);

    /// <summary>
    /// Takes no game: it goes through the shared Instance, so the row's game must already be
    /// running.
    /// </summary>
    private static void Buy(IAPId product) => PlayerDataManager.Instance.PurchaseProductWithGem(product);

    private static void Fly(Playthrough game)
    {
        var popup = game.MapHud.PopupAirport;
        // Fills the popup directly with one airport, without a tap on the globe, so that only the
        // ticket button is left to press.
        popup.LoadFromData(game.Globe.AirportNodes[3]);
        game.ClickWhenFree(popup.useTicket);
    }

    private static void ClaimAchievement(Playthrough game)
    {
        // The diary is opened first, because the reward button is clicked inside it.
        game.ClickInBook(game.MapHud.DiaryButton);
        game.ClickInBook(game.MapHud.PopupAchievement.AchievementItems[AchievementType.NodeTravelledCount].RewardButton);
    }

    private static void Upgrade(Playthrough game) => game.Player.UpgradeLevel();

    private static void ClaimMission(Playthrough game) => game.ClickAndSettle(game.MissionBar.MissionClaimButton);

    /// <summary>A game with restaurants, in which found frogs and dishes must be bought, and a frog and two dishes found.</summary>
    private static Playthrough WithShellPrices()
    {
        var game = InScene("widgets", save => save.ShellCount = 50_000);
        (game.App.HasRestaurant, game.App.MoneyToUnlockFood) = (true, true);
        game.Player.UnlockFrog(FrogId.PandaFrog);
        // This dish must be found before SecondDish, which would otherwise be the free one and
        // leave no payment to check.
        game.Player.UnlockFood(GameConstants.ItemArray.AllFoodIds[0]);
        game.Player.UnlockFood(SecondDish);
        return game;
    }

    /// <summary>A restaurant just opened, whose piles start full.</summary>
    private static Func<Playthrough> InRestaurant(int shells) => () =>
    {
        // The count is what the player owns, not what lies in the piles. The claims start from 0
        // and so can only gain from a pile, while the level needs shells to pay with.
        var game = InScene("restaurant", save => save.ShellCount = shells);
        game.ClickCaption("restaurant_open");
        Popup(game).PickLeftResaurantData();
        game.Seconds(0.5f);
        return game;
    };

    private static PopupRestaurantRuntime Popup(Playthrough game) => game.The<PopupRestaurantRuntime>();
}
