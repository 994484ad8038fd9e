/*
 * Buys products through the player data manager and compares the wallet with its seeded amounts
 * plus the product's contents. xUnit creates the class anew for each case, so the game in the
 * field starts fresh for each row and is closed by Dispose. PurchaseCompleted is called for the
 * grant alone, PurchaseProductWithGem for price and grant together, and the last two tests go
 * through the buttons of the shortage popup and the boat carousel. Where a test relaunches, the
 * balances it compares afterwards are the saved ones.
 */
namespace Lillyhop.Tests.Game.Economy;

/// <summary>What the store's products take and give, counted from a wallet that is not empty and read back after a relaunch.</summary>
public sealed class StoreEconomyTests : IDisposable
{
    /// <summary>
    /// The seeds are all above zero, so a grant that replaced a balance instead of adding to it
    /// would show.
    /// </summary>
    private const int Gems = 7;
    private const int Hearts = 2;
    private const int Tickets = 3;
    private const int OfEachPowerup = 2;
    private const int Purchases = 4;

    private readonly Playthrough _game = Playthrough.InScene("widgets", save =>
    {
        (save.GemCount, save.HeartCount, save.AirTicketCount, save.TotalPurchaseCount) = (Gems, Hearts, Tickets, Purchases);
        // The keys are copied first, so the loop can write to the dictionary without enumerating
        // it at the same time.
        foreach (var powerup in save.CurrentPlayerData.PowerupCount.Keys.ToList())
        {
            save.CurrentPlayerData.PowerupCount[powerup] = OfEachPowerup;
        }

        // Has to follow the loop, so that the stored player data holds the counts just written.
        save.SaveCurrentPlayerData();
    });

    /// <summary>
    /// Looked up on each use instead of kept in a field, so a call after a relaunch does not work
    /// on an instance from before it.
    /// </summary>
    private static PlayerDataManager Manager => PlayerDataManager.Instance;

    private PlayerPresistentData Player => _game.Player;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The columns are product, gems, hearts, tickets, power-up kinds and the amount of each kind.
    /// package_powerup, for instance, adds 500 gems, 5 hearts and 10 of each of four kinds. The row
    /// for none adds nothing but still has to count as a purchase.
    /// </summary>
    public static TheoryData<IAPId, int, int, int, PowerupId[], int> Grants => new()
    {
        { IAPId.ticket_1, 0, 0, 1, [], 0 },
        { IAPId.ticket_5, 0, 0, 5, [], 0 },
        { IAPId.energy_10, 0, 5, 0, [], 0 },
        { IAPId.package_fish_6, 300, 5, 0, [], 0 },
        { IAPId.package_fish_9, 300, 5, 0, [], 0 },
        { IAPId.package_ticket_1, 500, 0, 5, [], 0 },
        { IAPId.package_powerup, 500, 5, 0, [PowerupId.shovel, PowerupId.water, PowerupId.stick, PowerupId.tornado], 10 },
        {
            IAPId.package_booster, 500, 5, 0,
            [PowerupId.threeMatchRowColEraseBooster, PowerupId.threeMatchSquareBombBooster, PowerupId.threeMatchColorBombBooster], 10
        },
        { IAPId.package_fish_2, 500, 5, 0, [], 0 },
        { IAPId.package_fish_5, 500, 5, 0, [], 0 },
        { IAPId.powerup_shovel_5, 0, 0, 0, [PowerupId.shovel], 5 },
        { IAPId.powerup_water_5, 0, 0, 0, [PowerupId.water], 5 },
        { IAPId.powerup_stick_5, 0, 0, 0, [PowerupId.stick], 5 },
        { IAPId.powerup_tornado_5, 0, 0, 0, [PowerupId.tornado], 5 },
        { IAPId.booster_can_5, 0, 0, 0, [PowerupId.threeMatchRowColEraseBooster], 5 },
        { IAPId.booster_tire_5, 0, 0, 0, [PowerupId.threeMatchSquareBombBooster], 5 },
        { IAPId.booster_battery_5, 0, 0, 0, [PowerupId.threeMatchColorBombBooster], 5 },
        { IAPId.lh_money_30, 30, 0, 0, [], 0 },
        { IAPId.lh_money_100, 100, 0, 0, [], 0 },
        { IAPId.lh_money_500, 500, 0, 0, [], 0 },
        { IAPId.lh_money_1500, 1500, 0, 0, [], 0 },
        { IAPId.lh_money_3000, 3000, 0, 0, [], 0 },
        { IAPId.lh_money_5000, 5000, 0, 0, [], 0 },
        { IAPId.lh_money_10000, 10000, 0, 0, [], 0 },
        { IAPId.none, 0, 0, 0, [], 0 },
    };

    [Theory]
    [MemberData(nameof(Grants))]
    public void A_product_adds_its_contents_to_what_is_held_and_counts_as_a_purchase(
        IAPId product, int gems, int hearts, int tickets, PowerupId[] powerups, int ofEach)
    {
        // Enters after payment, so no price is taken and the gem balance changes by the contents
        // alone.
        Manager.PurchaseCompleted(product);
        _game.Relaunch();

        // For package_ticket_1 this is 7 + 500 = 507 gems, 2 + 5 = 7 hearts and 3 + 5 = 8 tickets.
        // Bought hearts may pass five, unlike the mission's heart.
        Assert.Equal((Gems + gems, Hearts + hearts, Tickets + tickets), (Player.GemCount, Player.HeartCount, Player.AirTicketCount));
        // Goes over all kinds held, so a kind the product does not name must still be at 2.
        Assert.All(Player.CurrentPlayerData.PowerupCount, held =>
            Assert.Equal(OfEachPowerup + (powerups.Contains(held.Key) ? ofEach : 0), held.Value));
        Assert.Equal((Purchases + 1, true), (Player.TotalPurchaseCount, Player.VIPPurchased));
        // The type of the main item decides: when it is a frog or a boat, ownership is checked
        // too, since the balances above would not show it missing.
        if (IAPManager.MainItemOfProduct(product) is BoatId or FrogId)
        {
            Assert.True(Manager.DoPlayerHaveItem(product), $"{product} was not handed over");
        }
    }

    /// <summary>
    /// The rows cover the same product twice, a package after its single item, and the single item
    /// after its package; ownership blocks all three.
    /// </summary>
    [Theory]
    [InlineData(IAPId.fish_1, IAPId.fish_1)]
    [InlineData(IAPId.package_fish_7, IAPId.fish_7)]
    [InlineData(IAPId.fish_7, IAPId.package_fish_7)]
    public void A_product_whose_frog_or_boat_is_owned_grants_and_counts_nothing(IAPId first, IAPId second)
    {
        Manager.PurchaseCompleted(first);
        // The tuple copies the numbers, so later purchases cannot change this snapshot.
        var afterFirst = (Player.GemCount, Player.HeartCount, Player.TotalPurchaseCount);

        Manager.PurchaseCompleted(second);
        Manager.PurchaseCompleted(IAPId.package_golden_frog); // Every player has the golden frog from the start.

        Assert.Equal(afterFirst, (Player.GemCount, Player.HeartCount, Player.TotalPurchaseCount));
        // Proves that the first purchase did count; without it the comparison above would also
        // pass if nothing had ever been granted.
        Assert.Equal(Purchases + 1, afterFirst.TotalPurchaseCount);
    }

    [Theory]
    [InlineData(IAPId.energy_10, 0)]
    [InlineData(IAPId.package_golden_frog, 300)]
    [InlineData(IAPId.package_fish_9, 300)]
    [InlineData(IAPId.package_ticket_1, 500)]
    [InlineData(IAPId.package_fish_5, 500)]
    [InlineData(IAPId.powerup_shovel_5, 0)]
    [InlineData(IAPId.lh_money_500, 0)]
    public void Only_packages_tell_of_the_gems_inside_them(IAPId product, int gems)
    {
        // The label key must appear exactly when the count is above zero. lh_money_500 sells gems
        // but is no package, so it reports 0.
        Assert.Equal((gems, gems > 0), (IAPManager.GemCountInsidePackage(product), IAPManager.GetLabelText(product) == "shop_value_500_label"));
    }

    // Prices: fish_10 120 gems, fish_1 1500, ticket_1 30, ticket_5 120, energy_10 40, powerup_shovel_5 60.
    [Theory]
    [InlineData(IAPId.fish_10, 120, 0, true)]
    [InlineData(IAPId.fish_10, 119, 119, false)]
    [InlineData(IAPId.fish_10, 130, 10, true)]
    [InlineData(IAPId.ticket_1, 30, 0, true)]
    [InlineData(IAPId.ticket_1, 29, 29, false)]
    [InlineData(IAPId.ticket_5, 121, 1, true)]
    [InlineData(IAPId.energy_10, 40, 0, true)]
    [InlineData(IAPId.energy_10, 39, 39, false)]
    [InlineData(IAPId.powerup_shovel_5, 61, 1, true)]
    [InlineData(IAPId.fish_1, 1500, 0, true)]
    [InlineData(IAPId.fish_1, 1499, 1499, false)]
    public void A_gem_purchase_takes_the_price_exactly_when_it_is_held_and_grants_once(IAPId product, int held, int left, bool isBought)
    {
        var before = (Player.HeartCount, Player.AirTicketCount, Player.CurrentPlayerData.PowerupCount[PowerupId.shovel]);
        Player.GemCount = held;

        Manager.PurchaseProductWithGem(product);
        // Read before the relaunch, while the popup that the refusal opened is still on screen.
        // The pattern is false for a missing popup as well.
        var isRefused = _game.Messages.TemporarySalesPopup is { IsFocus: true, Shortage: NotificationId.NotEnoughGem };
        _game.Relaunch();

        // Item3 has no name because C# infers tuple names from properties, not from an indexer.
        var granted = (Player.HeartCount - before.HeartCount, Player.AirTicketCount - before.AirTicketCount,
            Player.CurrentPlayerData.PowerupCount[PowerupId.shovel] - before.Item3);
        var contents = ProductContents.Of(product);
        // A refused purchase must grant nothing. A bought one takes hearts and tickets from the
        // product's contents, while the five shovels are written out here.
        var expected = isBought ? (contents.Hearts, contents.Tickets, product == IAPId.powerup_shovel_5 ? 5 : 0) : (0, 0, 0);
        Assert.Equal((left, expected), (Player.GemCount, granted));
        Assert.Equal((Purchases + (isBought ? 1 : 0), isBought), (Player.TotalPurchaseCount, Player.VIPPurchased));
        Assert.Equal(!isBought, isRefused);
    }

    [Fact]
    public void A_ticket_bought_twice_is_paid_and_granted_twice()
    {
        // Enough for two tickets at 30 with 5 left over, so the third purchase has to be refused
        // without a charge.
        Player.GemCount = 65;

        Manager.PurchaseProductWithGem(IAPId.ticket_1);
        Manager.PurchaseProductWithGem(IAPId.ticket_1);
        Manager.PurchaseProductWithGem(IAPId.ticket_1);

        Assert.Equal((5, Tickets + 2, Purchases + 2), (Player.GemCount, Player.AirTicketCount, Player.TotalPurchaseCount));
    }

    [Fact]
    public void The_shortage_popup_sells_what_ran_out_for_the_gems_on_its_price_button()
    {
        // Exactly two purchases at 120, one through the price button and one through the picture,
        // each adding five tickets.
        Player.GemCount = 240;
        _game.Messages.ShowMessage(NotificationId.NotEnoughTicket);
        _game.Seconds(1);
        // Single fails if the popup offers the product twice or not at all.
        var row = _game.Messages.TemporarySalesPopup.IAPItems.Single(item => item.CurrentIAPId == IAPId.ticket_5);
        Assert.Equal("x120", row.GemPriceButton.Caption.Text);

        _game.ClickWhenFree(row.GemPriceButton);
        _game.ClickWhenFree(row.IAPProductButton); // The picture buys too.

        Assert.Equal((0, Tickets + 10), (Player.GemCount, Player.AirTicketCount));
    }

    [Theory]
    [InlineData(750, true)]
    [InlineData(749, false)]
    public void The_boat_carousel_sells_a_boat_for_the_gems_on_its_button(int gems, bool isBought)
    {
        // Opens a playthrough of its own on the map; the steps below use this local game, not the
        // one in the field.
        using var game = Playthrough.OnBareMap(save => save.GemCount = gems);
        var carousel = MapLevelUI.Instance.PopupSelectionBoat;
        game.ClickInBook(MapLevelUI.Instance.BoatSelectionButton);
        game.WheelTo(carousel, BoatId.Shark);
        // Ties the rows to the price on display: 750 gems just cover it and leave 0, while 749 buy
        // nothing and stay.
        Assert.Equal("x750", carousel.BuyWithGemButton.Caption.Text);

        game.ClickWhenFree(carousel.BuyWithGemButton);
        game.Settle();
        game.Relaunch();

        Assert.Equal((isBought ? 0 : gems, isBought), (game.Player.GemCount, game.Player.UnlockedBoatIds.Contains(BoatId.Shark)));
    }
}
