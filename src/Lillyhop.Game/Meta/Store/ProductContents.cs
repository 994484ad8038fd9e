/*
 * Holds the fixed table of what each store product is and grants, keyed by product id. Of is the
 * way in, and IAPManager answers its questions about kind, main item and gems through it. Small
 * factory methods build the entries that share a pattern, such as boats, boat packages and sets of
 * powerups. Entries can't be changed after creation, so every caller is handed the same instance.
 */
namespace Lillyhop.Game.Meta;

/// <summary>What a product of the store is and what it grants.</summary>
/// <param name="MainItem">A <see cref="FrogId"/>, <see cref="BoatId"/>, <see cref="PowerupId"/> or <see cref="RewardType"/>.</param>
public sealed record ProductContents(IAPType Kind, Enum? MainItem = null, int Gems = 0, int Hearts = 0, int Tickets = 0)
{
    /// <summary>
    /// Stands in for ids without an entry, so callers get kind None, a null main item and zero
    /// counts rather than a null or an exception.
    /// </summary>
    private static readonly ProductContents Nothing = new(IAPType.None);

    /// <summary>
    /// A repeated id would not fail: the indexer form lets the later entry replace the earlier one.
    /// The main item may repeat, as GoldFrog does in golden_frog and package_golden_frog, so
    /// finding a product by its item has to search the ids without packages.
    /// </summary>
    private static readonly Dictionary<IAPId, ProductContents> Catalogue = new()
    {
        [IAPId.golden_frog] = new(IAPType.Frog, FrogId.GoldFrog),
        [IAPId.fish_1] = Boat(BoatId.UnicornFish),
        [IAPId.fish_2] = Boat(BoatId.GoldenWhale),
        [IAPId.fish_3] = Boat(BoatId.Shark),
        [IAPId.fish_4] = Boat(BoatId.WhiteDolphin),
        [IAPId.fish_5] = Boat(BoatId.RobotFish),
        [IAPId.fish_6] = Boat(BoatId.PirateFish),
        [IAPId.fish_7] = Boat(BoatId.LanternFish),
        [IAPId.fish_8] = Boat(BoatId.BBFish),
        [IAPId.fish_9] = Boat(BoatId.AirCraftHairFish),
        [IAPId.fish_10] = Boat(BoatId.SunglassessFish),
        [IAPId.fish_11] = Boat(BoatId.GentleHatFish),
        [IAPId.fish_12] = Boat(BoatId.SilverWhale),
        [IAPId.fish_13] = Boat(BoatId.SailorFish),
        [IAPId.fish_14] = Boat(BoatId.PinkDolphin),
        [IAPId.ticket_1] = new(IAPType.Ticket, RewardType.Ticket, Tickets: 1),
        [IAPId.ticket_5] = new(IAPType.Ticket, RewardType.Ticket, Tickets: 5),
        [IAPId.energy_10] = new(IAPType.Energy, Hearts: 5), // Five, whatever its name says.
        [IAPId.package_golden_frog] = new(IAPType.Package, FrogId.GoldFrog, Gems: 300, Hearts: 10),
        [IAPId.package_fish_2] = BoatPackage(BoatId.GoldenWhale, gems: 500),
        [IAPId.package_fish_3] = BoatPackage(BoatId.Shark, gems: 500),
        [IAPId.package_fish_4] = BoatPackage(BoatId.WhiteDolphin, gems: 500),
        [IAPId.package_fish_5] = BoatPackage(BoatId.RobotFish, gems: 500),
        [IAPId.package_fish_6] = BoatPackage(BoatId.PirateFish, gems: 300),
        [IAPId.package_fish_7] = BoatPackage(BoatId.LanternFish, gems: 300),
        [IAPId.package_fish_8] = BoatPackage(BoatId.BBFish, gems: 300),
        [IAPId.package_fish_9] = BoatPackage(BoatId.AirCraftHairFish, gems: 300),
        [IAPId.package_ticket_1] = new(IAPType.Package, Gems: 500, Tickets: 5),
        [IAPId.package_powerup] = PowerupPackage(IAPType.Package, null, GameConstants.ItemArray.PowerupItemIds),
        [IAPId.package_booster] = PowerupPackage(IAPType.None, RewardType.Booster, GameConstants.ItemArray.PowerupBoosterIds),
        [IAPId.powerup_shovel_5] = FiveOf(PowerupId.shovel),
        [IAPId.powerup_stick_5] = FiveOf(PowerupId.stick),
        [IAPId.powerup_water_5] = FiveOf(PowerupId.water),
        [IAPId.powerup_tornado_5] = FiveOf(PowerupId.tornado),
        [IAPId.booster_can_5] = FiveOf(PowerupId.threeMatchRowColEraseBooster),
        [IAPId.booster_tire_5] = FiveOf(PowerupId.threeMatchSquareBombBooster),
        [IAPId.booster_battery_5] = FiveOf(PowerupId.threeMatchColorBombBooster),
        [IAPId.lh_money_30] = new(IAPType.Diamond, Gems: 30),
        [IAPId.lh_money_100] = new(IAPType.Diamond, Gems: 100),
        [IAPId.lh_money_500] = new(IAPType.Diamond, Gems: 500),
        [IAPId.lh_money_1500] = new(IAPType.Diamond, Gems: 1500),
        [IAPId.lh_money_3000] = new(IAPType.Diamond, Gems: 3000),
        [IAPId.lh_money_5000] = new(IAPType.Diamond, Gems: 5000),
        [IAPId.lh_money_10000] = new(IAPType.Diamond, Gems: 10000),
    };

    /// <summary>
    /// The powerups granted, each in the amount OfEachPowerup. Empty for products without any.
    /// </summary>
    public IReadOnlyList<PowerupId> Powerups { get; private init; } = [];

    /// <summary>
    /// A count for each listed powerup, not a total: three powerups at 10 each make 30 items.
    /// </summary>
    public int OfEachPowerup { get; private init; }

    /// <summary>
    /// Accepts any id, including none.
    /// </summary>
    public static ProductContents Of(IAPId product) => Catalogue.GetValueOrDefault(product, Nothing);

    private static ProductContents Boat(BoatId boat) => new(IAPType.Boat, boat);

    /// <summary>
    /// Every boat package adds 5 hearts to its boat, and only the gems differ: package_fish_2 gives
    /// GoldenWhale, 500 gems and 5 hearts.
    /// </summary>
    private static ProductContents BoatPackage(BoatId boat, int gems) => new(IAPType.Package, boat, gems, Hearts: 5);

    /// <summary>
    /// The powerup is both the main item, which identifies the product, and the only entry in the
    /// list, which says what is granted.
    /// </summary>
    private static ProductContents FiveOf(PowerupId powerup) => new(IAPType.Powerup, powerup) { Powerups = [powerup], OfEachPowerup = 5 };

    /// <summary>
    /// Grants 10 of each listed powerup with 500 gems and 5 hearts. The kind is a parameter because
    /// package_booster is filed under None, so its kind alone doesn't mark it as a package. The
    /// list is kept by reference, not copied, so the package follows the constants it was given.
    /// </summary>
    private static ProductContents PowerupPackage(IAPType kind, Enum? mainItem, IReadOnlyList<PowerupId> powerups) =>
        new(kind, mainItem, Gems: 500, Hearts: 5) { Powerups = powerups, OfEachPowerup = 10 };
}
