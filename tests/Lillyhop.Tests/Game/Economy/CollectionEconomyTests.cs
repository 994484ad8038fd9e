/*
 * Finds frogs and dishes, sets the wallet to a price or one shell below it, buys, and compares
 * shells and ownership. Most tests share one game, opened for each case with restaurants and food
 * prices switched on. The purchase tests relaunch it before the final check, so the result must
 * also have been saved. The carousel test opens a map game of its own, because it buys through the
 * real button.
 */
namespace Lillyhop.Tests.Game.Economy;

/// <summary>Frogs and dishes bought with shells while restaurants are open, at their exact prices.</summary>
public sealed class CollectionEconomyTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so no case sees another's wallet or finds;
    /// Dispose closes the game after it.
    /// </summary>
    private readonly Playthrough _game = Playthrough.InScene("widgets");

    public CollectionEconomyTests() => (_game.App.HasRestaurant, _game.App.MoneyToUnlockFood) = (true, true);

    private PlayerPresistentData Player => _game.Player;

    public void Dispose() => _game.Dispose();

    // The first frog found is third in the list, after the two that every player has: 6000 shells, then 11000.
    [Theory]
    [InlineData(1, 6000, 0, true)]
    [InlineData(1, 5999, 5999, false)]
    [InlineData(1, 6250, 250, true)]
    [InlineData(2, 11000, 0, true)]
    [InlineData(2, 10999, 10999, false)]
    public void A_found_frog_costs_its_price_in_shells_and_is_paid_for_once(int found, int shells, int left, bool isBought)
    {
        // Skips the frogs already owned, so that found counts new ones only and frogs[^1] is the
        // last found, whose price is tested.
        var frogs = GameConstants.ItemArray.AllFrogIds.Except(Player.UnlockedFrogIds).Take(found).ToList();
        frogs.ForEach(Player.UnlockFrog);
        // Set after the finds, so that the purchase starts from exactly this sum.
        Player.ShellCount = shells;

        Player.BuyFrog(frogs[^1]);
        // The repeat must change nothing: with 6250 shells the first call leaves 250, and 250 is
        // still expected after the second.
        Player.BuyFrog(frogs[^1]);
        // Read before the relaunch, to tell a purchase that never happened from one that was not
        // saved.
        var bought = Player.BoughtFrogIds.Contains(frogs[^1]);
        _game.Relaunch();

        Assert.Equal((left, isBought), (Player.ShellCount, bought));
        Assert.True(!isBought || Player.BoughtFrogIds.Contains(frogs[^1]));
    }

    // The first dish found is free and bought on the spot; the next ones cost 2000, 3000 and 6000 shells.
    [Theory]
    [InlineData(2, 2000, 0, true)]
    [InlineData(2, 1999, 1999, false)]
    [InlineData(3, 3100, 100, true)]
    [InlineData(3, 2999, 2999, false)]
    [InlineData(4, 6000, 0, true)]
    public void A_found_dish_costs_its_price_in_shells_and_the_first_is_free(int found, int shells, int left, bool isBought)
    {
        Player.ShellCount = shells;
        var dishes = GameConstants.ItemArray.AllFoodIds.Take(found).ToList();
        dishes.ForEach(Player.UnlockFood);
        // Finding the dishes has taken no shells, and only the first is owned; the others wait for
        // BuyFood.
        Assert.Equal((shells, dishes[0]), (Player.ShellCount, Player.BoughtFoodIds.Single()));

        Player.BuyFood(dishes[^1]);
        Player.BuyFood(dishes[^1]);
        var bought = Player.BoughtFoodIds.Contains(dishes[^1]);
        _game.Relaunch();

        Assert.Equal((left, isBought), (Player.ShellCount, bought));
        Assert.True(!isBought || Player.BoughtFoodIds.Contains(dishes[^1]));
    }

    [Fact]
    public void Without_restaurants_whatever_is_found_is_owned_at_once_and_free()
    {
        (_game.App.HasRestaurant, Player.ShellCount) = (false, 700);
        var (frog, dishes) = (GameConstants.ItemArray.AllFrogIds[20], GameConstants.ItemArray.AllFoodIds.Take(3).ToList());

        Player.UnlockFrog(frog);
        dishes.ForEach(Player.UnlockFood);

        Assert.Equal((700, true, 0, 0), (Player.ShellCount, Player.BoughtFrogIds.Contains(frog), Player.FrogPrice(frog), Player.FoodPrice(dishes[2])));
        Assert.Equal(dishes, Player.BoughtFoodIds);
    }

    [Theory]
    [InlineData(6000, true)]
    [InlineData(5999, false)]
    public void The_carousel_s_buy_button_is_offered_from_the_exact_price_and_takes_it(int shells, bool isBought)
    {
        // A separate game from the shared field, so both switches have to be set again on its own
        // App.
        using var game = Playthrough.OnBareMap(save => save.ShellCount = shells);
        (game.App.HasRestaurant, game.App.MoneyToUnlockFood) = (true, true);
        var frog = GameConstants.ItemArray.AllFrogIds.Except(game.Player.UnlockedFrogIds).First();
        game.Player.UnlockFrog(frog);
        var carousel = MapLevelUI.Instance.PopupSelectionFrog;
        carousel.OpenPopupRuntimeWithThirdUnlockFrog();
        game.Settle();
        // The label shows the full price in both cases; only whether the button can be pressed
        // depends on the wallet.
        Assert.Equal(("x6000", isBought), (carousel.BuyWithShellButton.PriceText.Text, carousel.BuyWithShellButton.Button.Interactable));

        // Clicked in the 5999 case too, where the disabled button must leave the shells and the
        // frog as they were.
        game.Click(carousel.BuyWithShellButton.Button);
        game.Settle();

        Assert.Equal((shells - (isBought ? 6000 : 0), isBought), (game.Player.ShellCount, game.Player.BoughtFrogIds.Contains(frog)));
    }
}
