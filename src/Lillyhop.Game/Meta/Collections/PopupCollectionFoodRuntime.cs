/*
 * Feeds CollectionPage with the player's dish lists and passes the unlock and purchase events to
 * OnItemChanged, so that the page's badge and the dish's button change without waiting for the
 * next Arrive.
 */
namespace Lillyhop.Game.Meta;

/// <summary>The book's page of dishes.</summary>
public sealed class PopupCollectionFoodRuntime() : CollectionPage<FoodId>("food_collection_title", "Food")
{
    protected override ActionId? OpenAction => ActionId.open_menu_food_collection;

    protected override IReadOnlyList<FoodId> All => GameConstants.ItemArray.AllFoodIds;

    protected override List<FoodId> Unlocked => Player.UnlockedFoodIds;

    protected override List<FoodId> Bought => Player.BoughtFoodIds;

    protected override List<FoodId> Unseen => Player.FoodIdsNeedNotification;

    public override void InitPopupRuntime()
    {
        base.InitPopupRuntime();
        // Subscribed after the base call, which creates the buttons that OnItemChanged looks up.
        EventManager.OnFoodUnlockEventHandler.Add(this, OnItemChanged);
        EventManager.OnFoodBoughtEventHandler.Add(this, OnItemChanged);
    }

    protected override void InitButton(PopupButtonRuntime button, FoodId id) => button.InitFromFoodCollection(id);

    /// <summary>
    /// The number of the enum value is part of the key, so renumbering FoodId would mix up the
    /// names.
    /// </summary>
    protected override string NameKey(FoodId id) => $"food_name_{(int)id}";
}
