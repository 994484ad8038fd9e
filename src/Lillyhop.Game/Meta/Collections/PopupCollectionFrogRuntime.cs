/*
 * Feeds CollectionPage with the player's frog lists and passes two frog events, unlocking and
 * buying, to OnItemChanged, which redraws the badge and that frog's button.
 */
namespace Lillyhop.Game.Meta;

/// <summary>The book's page of frogs.</summary>
public sealed class PopupCollectionFrogRuntime() : CollectionPage<FrogId>("frog_collection_title", "Frog")
{
    protected override ActionId? OpenAction => ActionId.open_menu_frog_collection;

    protected override IReadOnlyList<FrogId> All => GameConstants.ItemArray.AllFrogIds;

    protected override List<FrogId> Unlocked => Player.UnlockedFrogIds;

    protected override List<FrogId> Bought => Player.BoughtFrogIds;

    protected override List<FrogId> Unseen => Player.FrogIdsNeedNotification;

    public override void InitPopupRuntime()
    {
        base.InitPopupRuntime();
        // Both events need only the id, because Refresh reads the new state from the player's
        // lists.
        EventManager.OnFrogUnlockEventHandler.Add(this, OnItemChanged);
        EventManager.OnBuyFrogEventHandler.Add(this, OnItemChanged);
    }

    protected override void InitButton(PopupButtonRuntime button, FrogId id) => button.InitFromFrogCollection(id);

    /// <summary>
    /// Built from the enum's number, so FrogId values must keep matching the numbered texts.
    /// </summary>
    protected override string NameKey(FrogId id) => $"frog_name_{(int)id}";
}
