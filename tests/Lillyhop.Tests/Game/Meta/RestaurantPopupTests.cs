/*
 * Drives the restaurant scene as a player would: a test clicks a caption to open a popup, lets
 * game time pass, and compares labels and buttons with the player's saved counts. xUnit builds a
 * new instance for each test, so each one starts from its own playthrough, which Dispose ends.
 * Popups are looked up by type once they are open.
 */
namespace Lillyhop.Tests.Game.Meta;

public sealed class RestaurantPopupTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.InScene("restaurant");

    private PopupRestaurantRuntime Popup => _game.The<PopupRestaurantRuntime>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_restaurants_piles_pay_once_and_its_button_returns_with_the_next_refresh()
    {
        _game.ClickCaption("restaurant_open");
        Assert.Equal(("100", "1000"), (Popup.Likes.ClaimButton.Caption.Text, Popup.Shells.ClaimButton.Caption.Text));
        Popup.PickLeftResaurantData();
        _game.Seconds(0.5f);
        Assert.Equal((2, false, ""), (Popup.CurrentRestaurantIndex, Popup.RightRestaurantButton.Active, Popup.Shells.CountDown.Text));

        // The second click on the same pile must pay nothing, or the shells would end above
        // 13,000.
        _game.Click(Popup.Shells.ClaimButton);
        _game.Click(Popup.Shells.ClaimButton);
        _game.Click(Popup.Likes.ClaimButton);
        Assert.Equal((13_000, 100), (_game.Player.ShellCount, _game.Player.LikeCount));
        _game.Seconds(11);

        Assert.Equal((true, false), (Popup.Likes.ClaimButton.Active, Popup.Shells.ClaimButton.Active));
    }

    [Fact]
    public void Upgrades_cost_what_they_show_and_stop_when_the_shells_run_out()
    {
        // The five prices below add up to 17,611, so exactly 5 shells are left and the sixth
        // upgrade can't be paid.
        _game.Player.ShellCount = 17_611 + 5;
        _game.ClickCaption("restaurant_open");
        var prices = new List<string>();
        while (Popup.LevelUpButton.Interactable)
        {
            prices.Add(Popup.LevelUpButton.Caption.Text);
            _game.Click(Popup.LevelUpButton);
        }

        Assert.Equal(["1000", "2200", "3400", "3800", "7211"], prices);
        Assert.Equal((5, "Level 6", "+10%"), (_game.Player.ShellCount, Popup.LevelText.Text, Popup.Shells.Rate.Text));
        Assert.StartsWith("2449/", Popup.Likes.Rate.Text);
    }

    [Fact]
    public void The_dish_list_has_free_dishes_first_the_bought_ones_ahead_and_the_best_on_top()
    {
        _game.ClickCaption("restaurant_dishes");

        var order = _game.The<PopupFoodPerHourRuntime>().FoodButtons.Select(button => _game.Player.UnlockedFoodIds.IndexOf(button.FoodId));

        // Each number is a button's place in UnlockedFoodIds, giving three falling runs: 7 to 3,
        // 13 to 8, then 2 to 0.
        Assert.Equal([7, 6, 5, 4, 3, 13, 12, 11, 10, 9, 8, 2, 1, 0], order);
    }

    [Fact]
    public void The_dish_list_gives_each_dishs_shells_an_hour_in_the_players_language()
    {
        LocalizationManager.ChangeLanguage(AvailableLanguage.German);
        _game.ClickCaption("restaurant_dishes");

        var rates = _game.The<PopupFoodPerHourRuntime>().FoodButtons
            .Select(button => button.Descendants<Label>().Single(label => label.Text.Contains('/')).Text);

        Assert.All(rates, rate => Assert.Matches(@"^\d+/Std\.$", rate));
    }
}
