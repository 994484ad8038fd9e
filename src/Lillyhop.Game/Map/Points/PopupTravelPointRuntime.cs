/*
 * Fills and shows one popup for several kinds of travel point. LoadFromData takes over the point
 * and picks a layout: ShowPlace for random and treasure points, with a list of finds and a start
 * button, or ShowHomeOf for a frog's home, with a button to choose that frog. Show and Hide only
 * scale the popup and handle the dimming, so the data should be loaded before showing. The same
 * controls serve each layout, which is why both set them all.
 */
using static Lillyhop.Game.Map.MapState;

namespace Lillyhop.Game.Map;

/// <summary>Tells of a travel point: a place of chance, a treasure, or a frog's home.</summary>
public sealed class PopupTravelPointRuntime : UiNode
{
    private readonly Image _frog = Kit.Slot(380);
    private readonly Image _treasure = Kit.Item("Chest", 260);
    private readonly Label _findsTitle = Label.Heading(size: 46);
    private readonly StackLayout _finds = Row(16);
    private readonly StackLayout _findsGroup;
    private readonly Panel _panel;
    /// <summary>
    /// Holds the map interface's shared dimming from Show until Hide, so the two calls belong
    /// together.
    /// </summary>
    private readonly Latch _dimming;

    public PopupTravelPointRuntime()
    {
        (Size, Active, _dimming) = (Screen.Size, false, new Latch(this));
        // The buttons must exist before the panel below is built from them.
        ChooseThisButton = Button.Primary("use", SelectThisFrog);
        StartGameButton = Button.Primary("travel_point_go", StartGameToHere);
        CloseButton = Button.Close(Hide);
        _findsGroup = Column(0, _findsTitle, Kit.Well(800, 220, _finds));
        var picture = Box(740, 390, new Sunburst(500), Row(0, _frog, _treasure));
        _panel = Add(new Panel(null, Column(20, picture, Description, _findsGroup, ChooseThisButton, StartGameButton), CloseButton));
    }

    public TravelPointRuntime? CurrentTravelPointRuntime { get; private set; }

    /// <summary>
    /// Copied from the point on loading, so a later change to the point's own list does not reach
    /// the popup.
    /// </summary>
    public IReadOnlyList<FrogId> FrogsUnlock { get; private set; } = [];

    public IReadOnlyList<FoodId> FoodsUnlock { get; private set; } = [];

    public bool IsFocus => Active;

    public Label Title => _panel.Title;

    public Label Description { get; } = Label.Body();

    public Button ChooseThisButton { get; }

    public Button StartGameButton { get; }

    public OverrideButton CloseButton { get; }

    public void Show()
    {
        _dimming.Take(MapLevelUI.Instance.Dimming);
        EquationManager.UIHelper.ScaleToOne(this);
    }

    public void Hide()
    {
        _dimming.Release();
        EquationManager.UIHelper.ScaleToZero(this);
    }

    public void LoadFromData(TravelPointRuntime point)
    {
        (CurrentTravelPointRuntime, FrogsUnlock, FoodsUnlock) = (point, [.. point.FrogsUnlock], [.. point.FoodsUnlock]);
        // The lists are set before this, since ShowPlace fills the finds from them and the last
        // case tests for a frog. A point that fits no case leaves texts and pictures as they were.
        switch (point.TravelPointType)
        {
            case TravelPointType.RandomPoint:
                // One win or loss is not yet a mood: 2 or more in a row reads "win", -2 or less
                // "lose", and -1 to 1 "neutral". The mood becomes part of the text key.
                var mood = Saved.WinLoseSequence switch { > 1 => "win", < -1 => "lose", _ => "neutral" };
                ShowPlace(point, "random_point_popup_title", "random_point_popup_foodaround");
                Description.SetKey($"random_point_popup_desc_{mood}_{Chance.Looks.Range(0, 5)}");
                break;
            case TravelPointType.TreasurePoint:
                ShowPlace(point, "treasure_point_popup_title", "treasure_point_popup_foodaround");
                Description.SetKey($"treasure_point_popup_desc_{Chance.Looks.Range(0, 3)}");
                break;
            case TravelPointType.TravelPoint when FrogsUnlock is [var frog, ..]:
                ShowHomeOf(frog);
                break;
        }
    }

    /// <summary>Lists what the point holds, in place of the last list.</summary>
    public void LoadListPrefab(int travelPointId)
    {
        // Walks a copy, because returning an entry to the pool can change Children during the
        // loop.
        foreach (var old in _finds.Children.ToList())
        {
            ObjectPoolManager.Instance.DestroyObject(old);
        }

        // Whether the point itself is unlocked decides the look of all its entries; the single
        // frogs and foods are not checked.
        var isUnlocked = Saved.UnlockedTravelPoints.Contains(travelPointId);
        foreach (var frog in FrogsUnlock)
        {
            NewEntry().LoadFromCollectionFrogId(frog, isUnlocked, notificationOn: false);
        }

        foreach (var food in FoodsUnlock)
        {
            NewEntry().LoadFromCollectionFoodId(food, isUnlocked, notificationOn: false, isInteractable: true);
        }
    }

    /// <summary>
    /// Takes the first frog, the one ShowHomeOf displays. Without a frog nothing changes.
    /// </summary>
    public void SelectThisFrog()
    {
        if (FrogsUnlock is [var frog, ..])
        {
            Saved.ChangeFrog(frog);
        }
    }

    public void StartGameToHere()
    {
        if (Saved.HeartCount > 0)
        {
            AudioManager.Instance.PlayAudioId(AudioId.button_click_start_game);
        }
    }

    /// <summary>
    /// Entries come from the object pool, so LoadListPrefab gives them back through the same pool.
    /// </summary>
    private PopupButtonRuntime NewEntry() => ObjectPoolManager.Instance.CreateObject(PopupButtonRuntime.Template, _finds).Sized(176, 176);

    private void ShowPlace(TravelPointRuntime point, string titleKey, string findsKey)
    {
        Title.SetKey(titleKey);
        _findsTitle.SetKey(findsKey);
        (_frog.Sprite, _frog.Color) = (SpriteAtlasManager.Instance.FrogSprites[Saved.CurrentFrogId], Color.White);
        // The chest stands beside the player's current frog, and only at treasure points.
        _treasure.Active = point.TravelPointType == TravelPointType.TreasurePoint;
        (_findsGroup.Active, StartGameButton.Active, ChooseThisButton.Active) = (true, true, false);
        // Runs for each load, so entries of the point shown before do not linger.
        LoadListPrefab((int)point.TravelPointId);
    }

    private void ShowHomeOf(FrogId frog)
    {
        // An unknown frog stays a riddle: a black silhouette, a hint in place of its name, no
        // button to choose it and no call. A known one gets its colours, and a title key made from
        // its number, such as frog_name_7 for 7.
        var isKnown = Saved.UnlockedFrogIds.Contains(frog);
        Title.SetKey(isKnown ? $"frog_name_{(int)frog}" : "travel_point_unlock_arrive_hint");
        Description.SetKey("travel_point_frog_desc");
        (_frog.Sprite, _frog.Color) = (SpriteAtlasManager.Instance.FrogSprites[frog], isKnown ? Color.White : Color.Black);
        (_treasure.Active, _findsGroup.Active, StartGameButton.Active, ChooseThisButton.Active) = (false, false, false, isKnown);
        if (isKnown)
        {
            AudioManager.Instance.PlayAudioId(AudioId.frog_unique_id, frog);
        }
    }
}
