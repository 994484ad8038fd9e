namespace Lillyhop.Game.Meta;

/// <summary>Answers what the store's products stand for.</summary>
public static class IAPManager
{
    /// <summary>A <see cref="FrogId"/>, <see cref="BoatId"/>, <see cref="PowerupId"/> or <see cref="RewardType"/>, or null.</summary>
    public static Enum? MainItemOfProduct(IAPId product) => ProductContents.Of(product).MainItem;

    public static IAPType GetIAPTypeByIAPId(IAPId product) => ProductContents.Of(product).Kind;

    /// <summary>The product that sells a boat or a frog by itself.</summary>
    public static IAPId GetIAPIdByObject(Enum item) => GameConstants.ItemArray.AllIAPIdsWithoutPackage
        .FirstOrDefault(product => item is BoatId or FrogId && item.Equals(MainItemOfProduct(product)));

    public static int GemCountInsidePackage(IAPId product) => IsPackage(product) ? ProductContents.Of(product).Gems : 0;

    /// <summary>The key of the product's sticker, or an empty text.</summary>
    public static string GetLabelText(IAPId product) => product switch
    {
        IAPId.golden_frog or IAPId.fish_12 or IAPId.fish_1 or IAPId.lh_money_1500 => "shop_popular_label",
        IAPId.lh_money_10000 => "shop_best_label",
        _ => IsPackage(product) ? "shop_value_500_label" : "",
    };

    private static bool IsPackage(IAPId product) => product is >= IAPId.package_golden_frog and <= IAPId.package_fish_5;
}
