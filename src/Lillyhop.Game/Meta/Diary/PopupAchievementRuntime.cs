/*
 * Fills the diary page and keeps it in step with the saved data. InitPopupRuntime makes a line for
 * each shown achievement type, loads the photo and the lines, and then subscribes to game events,
 * which reload just the lines they touch. Arrive reloads the whole list and scrolls to the first
 * line that can be claimed. Reloads made by the page end in CheckNotificationImage, so its badge
 * agrees with those of its lines.
 */
namespace Lillyhop.Game.Meta;

/// <summary>The book's diary page: the latest photo with its words, the way to the gallery, and the achievements.</summary>
public sealed class PopupAchievementRuntime : BookPage
{
    /// <summary>
    /// Keeps the order in which the lines were added, so Arrive finds the topmost one waiting.
    /// </summary>
    private readonly OrderedDictionary<AchievementType, AchievementItemRuntime> _items = [];
    private readonly StackLayout _lines = Column(12);

    public PopupAchievementRuntime()
        : base("diary_page_title")
    {
        GalleryButton = OverrideButton.Of(230, 280, null,
            Kit.Item("DiaryImage", 200).At(0, 40),
            Kit.Piece("ButtonBlue").Sized(230, 92).With(Label.Outlined("gallery_page_title", 190, 40).At(0, 6)).At(0, -92));
        Sheet.With(
            DiaryImageButton.At(Anchors.Top, -122, -366),
            GalleryButton.At(Anchors.Top, 292, -372),
            DiaryDescription.At(Anchors.Top, 0, -608),
            Row(14, Kit.Item("Star", 56), Label.Outlined("achievement_title", 400, 48), Kit.Item("Star", 56)).At(Anchors.Top, 0, -712));
        ScrollRect = AddList(top: 756, _lines);
    }

    public OverrideButton GalleryButton { get; }

    public TapedPhoto DiaryImageButton { get; } = new(510, 2.5f);

    public Label DiaryDescription { get; } = Label.Body(null, 790, 120, 38);

    public ScrollList ScrollRect { get; }

    public IReadOnlyDictionary<AchievementType, AchievementItemRuntime> AchievementItems => _items;

    protected override ActionId? OpenAction => ActionId.open_menu_diary;

    public override void InitPopupRuntime()
    {
        base.InitPopupRuntime();
        GalleryButton.Clicked.Add(() => Hud.PopupGallery.OpenPopupRuntime());
        foreach (var type in GameConstants.ItemArray.AllShowAchievementTypes)
        {
            _items[type] = _lines.Add(new AchievementItemRuntime(type));
        }

        LoadDiaryImage();
        RefreshLines();
        // The handlers come after the loop because Refresh looks its line up by type and would
        // throw for one that has none. A type named below must therefore be in
        // AllShowAchievementTypes.
        EventManager.OnDiaryImageUnlockEventHandler.Add(this, _ => LoadDiaryImage());
        EventManager.OnAchievementClaimedEventHandler.Add(this, CheckNotificationImage);
        EventManager.OnMissionCompletedEventHandler.Add(this, () => Refresh(AchievementType.CompleteMissionCount));
        RefreshOn(EventManager.OnPlayerTravelANodeEventHandler, AchievementType.NodeTravelledCount);
        // One step can raise both counts, as a landmark is also a node travelled, so the same
        // signal reloads two lines.
        RefreshOn(EventManager.OnPlayerTravelANodeEventHandler, AchievementType.LandMark);
        RefreshOn(EventManager.OnBoatUnlockEventHandler, AchievementType.UnlockBoat);
        RefreshOn(EventManager.OnFrogUnlockEventHandler, AchievementType.UnlockFrog);
        RefreshOn(EventManager.OnFoodUnlockEventHandler, AchievementType.EatNewFood);
        RefreshOn(EventManager.OnDiaryImageUnlockEventHandler, AchievementType.DiscoverPhoto);
    }

    public void CheckNotificationImage() => noticificationImage.Active = _items.Values.Any(line => line.needNotify);

    protected internal override void Arrive()
    {
        // Some counts, such as food eaten and games completed, have no handler in
        // InitPopupRuntime; their lines catch up here.
        RefreshLines();
        Hud.PopupGallery.PreparePhotos();
        if (_items.Values.FirstOrDefault(line => line.needNotify) is { } waiting)
        {
            ScrollRect.Reveal(waiting);
        }
    }

    private void LoadDiaryImage()
    {
        // The last in the list is taken as the latest, so the list must hold at least one photo;
        // the one a player starts with sees to that.
        var latest = Player.UnlockedDiaryImages[^1];
        DiaryImageButton.Picture.Sprite = SpriteAtlasManager.PhotoSprite(latest);
        DiaryDescription.SetKey(latest == DiaryImageId.StartGame ? "unlock_photo_desc" : $"diary_desc_{(int)latest}");
    }

    private void RefreshOn<T>(Signal<T> signal, AchievementType type) => signal.Add(this, _ => Refresh(type));

    private void Refresh(AchievementType type)
    {
        _items[type].LoadFromData();
        CheckNotificationImage();
    }

    private void RefreshLines()
    {
        foreach (var line in _items.Values)
        {
            line.LoadFromData();
        }

        CheckNotificationImage();
    }
}
