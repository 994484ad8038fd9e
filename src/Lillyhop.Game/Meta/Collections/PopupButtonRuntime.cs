/*
 * Serves as a pooled entry for both the book's collection pages and the selection carousels, with
 * one loading method for each use. Each load goes through InitPopupButton, which resets what an
 * earlier use may have left, and then applies its own differences. Collection entries get a click
 * action that pays for a first look and opens the close-up popup. Selection entries lose their
 * tile, stand on a pedestal and ignore the pointer. A load sets only its own kind of id, so the
 * other two id properties may be stale.
 */
namespace Lillyhop.Game.Meta;

/// <summary>A frog, dish or boat in one of the map's lists. It may be given any size.</summary>
public sealed class PopupButtonRuntime : UiNode
{
    /// <summary>Shown in place of the name of something that has not been found.</summary>
    public const string UnknownName = "???";

    public static readonly Template<PopupButtonRuntime> Template = new(() => new PopupButtonRuntime());

    private const int NewItemGems = 5;
    private const float CaptionRoom = 66;

    private readonly Image _tile = Kit.Piece("Card").Stretched();
    private readonly Image _pedestal = new();
    private readonly Label _caption = Label.Body(null, 0, 72, 32);

    public PopupButtonRuntime()
    {
        Button = Add(OverrideButton.Of(0, 0, null, _tile, _pedestal, ButtonImage, _caption.At(Anchors.Bottom, 0, 52)).Stretched());
        Button.Face.Add(NotificationImage.At(Anchors.TopRight, -26, -22));
        Size = new Vector2(180);
    }

    public Image ButtonImage { get; } = new();

    public OverrideButton Button { get; }

    public Image NotificationImage { get; } = Kit.Badge();

    public FrogId FrogId { get; private set; }

    public BoatId BoatId { get; private set; }

    public FoodId FoodId { get; private set; }

    private static MapLevelUI Hud => MapLevelUI.Instance;

    private static PlayerPresistentData Player => PlayerDataManager.Saved;

    /// <summary>
    /// Attaches the click action whether or not the frog has been found; CollectionPage then bars
    /// or allows the click through SetInteractable.
    /// </summary>
    public void InitFromFrogCollection(FrogId frog) => LoadFromCollectionFrogId(frog, isUnlocked: true, notificationOn: false);

    public void InitFromFoodCollection(FoodId food) =>
        LoadFromCollectionFoodId(food, isUnlocked: true, notificationOn: false, isInteractable: true);

    public void LoadFromCollectionFrogId(FrogId frog, bool isUnlocked, bool notificationOn)
    {
        FrogId = frog;
        InitPopupButton(SpriteAtlasManager.Instance.FrogSprites[frog], isUnlocked ? () => OpenFrogPopup(frog) : null);
        SetInteractable(isUnlocked);
        SetNotification(notificationOn);
    }

    public void LoadFromCollectionFoodId(FoodId food, bool isUnlocked, bool notificationOn, bool isInteractable)
    {
        FoodId = food;
        // A dish that is unlocked but not interactable keeps the look of an open card, yet has no
        // click action.
        InitPopupButton(SpriteAtlasManager.Instance.GetFoodSprite(food), isUnlocked && isInteractable ? () => OpenFoodPopup(food) : null);
        SetInteractable(isUnlocked);
        SetNotification(notificationOn);
    }

    public void LoadFromSelectionFrogId(FrogId frog)
    {
        FrogId = frog;
        InitPopupButton(SpriteAtlasManager.Instance.FrogSprites[frog], null);
        // Has to follow InitPopupButton, which shows the tile, hides the pedestal and turns the
        // pointer back on.
        StandOn("Pad", -92, margin: 26);
    }

    public void LoadFromSelectionBoatId(BoatId boat)
    {
        BoatId = boat;
        InitPopupButton(SpriteAtlasManager.BoatSprite(boat), null);
        StandOn("Ripples", -56, margin: 6);
    }

    public void SetNotification(bool isOn) => NotificationImage.Active = isOn;

    public void SetInteractable(bool isInteractable)
    {
        Button.Interactable = isInteractable;
        // The tile changes along with the button's state, so an entry that cannot be clicked also
        // looks sunken.
        _tile.Sprite = Sprite.Load(isInteractable ? "Sprites/Ui/Card" : "Sprites/Ui/Inset");
    }

    /// <summary>Writes a name beneath the picture, or question marks when there is no key.</summary>
    public void SetCaption(string? key)
    {
        _caption.Active = true;
        // The width is taken from the present Size, so the entry must be sized before it is
        // captioned: 256 wide leaves 230 for the name.
        _caption.Size = _caption.Size with { X = Size.X - 26 };
        // Lifts the picture clear of the name: the bottom inset becomes 66 + 18 = 84, against the
        // 20 that InitPopupButton sets.
        ButtonImage.Stretch = new Insets(14, 12, 14, CaptionRoom + 18);
        if (key is null)
        {
            _caption.Text = UnknownName;
        }
        else
        {
            _caption.SetKey(key);
        }
    }

    public void OpenFrogPopup(FrogId frog)
    {
        // Comes before CheckNotification, which counts the unseen list that this call shortens;
        // the other way round, the page's badge would outlast the last new frog.
        PayForFirstLook(Player.FrogIdsNeedNotification, frog, AudioId.frog_collection_click_new, Player.SaveFrogIdsNeedNotification);
        Hud.PopupFrog.LoadFromId(frog);
        Hud.PopupCollectionFrog.CheckNotification();
    }

    public void OpenFoodPopup(FoodId food)
    {
        // As with frogs, the dish must leave the unseen list before the page's badge is worked out
        // again.
        PayForFirstLook(Player.FoodIdsNeedNotification, food, AudioId.food_collection_click_new, Player.SaveFoodIdsNeedNotification);
        Hud.PopupFood.LoadFromId(food);
        Hud.PopupCollectionFood.CheckNotification();
    }

    private void InitPopupButton(Sprite? picture, Action? onClick)
    {
        (Active, Scale, Button.IgnoresPointer) = (true, 1, false);
        (_tile.Active, _pedestal.Active, _caption.Active) = (true, false, false);
        (ButtonImage.Sprite, ButtonImage.Stretch) = (picture, new Insets(14, 12, 14, 20));
        // A reused entry would otherwise keep its earlier handler as well, and one click would act
        // for both the old id and the new one.
        Button.Clicked.Clear();
        Button.Calling(onClick);
        // Puts the entry behind its siblings, so entries stand in the order in which they were
        // loaded.
        BringToFront();
        // These are defaults; the collection loads set both again after this method returns.
        SetInteractable(true);
        SetNotification(false);
    }

    /// <summary>Makes the entry a mere picture, which leaves the pointer to the carousel.</summary>
    private void StandOn(string pedestal, float y, float margin)
    {
        (Button.IgnoresPointer, _tile.Active, _pedestal.Active) = (true, false, true);
        _pedestal.Sprite = Sprite.Load(BookManager.ArtFolder + pedestal);
        _pedestal.Sized(270, 90).At(0, y);
        ButtonImage.Stretch = margin;
    }

    /// <summary>The first look at a new entry pays a few gems and takes it off the list of those still unseen.</summary>
    private void PayForFirstLook<T>(List<T> unseen, T item, AudioId sound, Action saveUnseen)
    {
        // Remove returns false when the item is not in the list, so a second click earns nothing
        // and makes no sound.
        if (!unseen.Remove(item))
        {
            return;
        }

        VibrationManager.Instance.VibrateMedium();
        Hud.GemRewardTween(this, NewItemGems);
        Player.GemCount += NewItemGems;
        AudioManager.Instance.PlayAudioId(sound);
        SetNotification(false);
        // Called after the removal, so that what gets saved no longer holds the item.
        saveUnseen();
    }
}
