namespace Lillyhop.Game.Meta;

/// <summary>The book's album of the photos found, oldest first.</summary>
public sealed class PopupGalleryRuntime : BookPage
{
    public const int LoadCount = 6;

    private static readonly float[] Slants = [3, -2.5f, -2, 3, 2.5f, -3];

    private readonly TapedPhoto[] _photos = [.. Slants.Select(slant => new TapedPhoto(356, slant))];
    private readonly Image[] _emptyPlaces = [.. Slants.Select(_ => BookManager.Art("EmptyPhoto"))];
    private int _currentPageIndex;

    public PopupGalleryRuntime()
        : base("gallery_page_title", Button.Round(ButtonColor.Red, "Back", size: 112))
    {
        for (var cell = 0; cell < LoadCount; cell++)
        {
            var (x, y) = (cell % 2 == 0 ? -206 : 206, -330 - cell / 2 * 320 - cell % 2 * 90);
            Sheet.With(_emptyPlaces[cell].At(Anchors.Top, x, y), _photos[cell].At(Anchors.Top, x, y));
        }

        Sheet.Add(Row(24, PreviousPageButton, PageIndexText, NextPageButton).At(Anchors.Bottom, 0, 104));
    }

    public IReadOnlyList<TapedPhoto> DiaryButtons => _photos;

    public Button PreviousPageButton { get; } = Arrow("Back");

    public Button NextPageButton { get; } = Arrow("Next");

    public Label PageIndexText { get; } = Label.Heading(null, 200);

    public override BookPage Chapter => Hud.PopupAchievement;

    /// <summary>The photos of the present page and of the next.</summary>
    private IEnumerable<Sprite> PhotosAhead =>
        Player.UnlockedDiaryImages.Skip(_currentPageIndex * LoadCount).Take(2 * LoadCount)
            .Select(SpriteAtlasManager.PhotoSprite).OfType<Sprite>();

    public override void InitPopupRuntime()
    {
        base.InitPopupRuntime();
        NextPageButton.Clicked.Add(NextPage);
        PreviousPageButton.Clicked.Add(PreviousPage);

        // Reading a photo's drawing leaves megabytes of garbage. A dozen read while the diary turns into view had the collector stop
        // its frames for 10 to 30 ms; read during the map's loading, they leave the diary only their painting.
        Stage.Host.ReadArtAhead([.. PhotosAhead]);
    }

    public override void OnClickCloseButton() => BackToAchievementPopup();

    public void BackToAchievementPopup()
    {
        if (IsFocus)
        {
            BookManager.Instance.FlipRight(Hud.PopupAchievement);
        }
    }

    /// <summary>Has the photos of the present page and of the next painted ahead, since all of them would be too many.</summary>
    public void PreparePhotos() => Stage.Host.PrepareArt(PhotosAhead);

    protected internal override void Arrive() => LoadFromData(_currentPageIndex);

    private static Button Arrow(string icon)
    {
        var button = Button.Secondary(null, width: 190, height: 116);
        button.Face.Add(Kit.Icon(icon, 68).At(0, 7));
        return button;
    }

    private void NextPage() => Leaf(1);

    private void PreviousPage() => Leaf(-1);

    private void Leaf(int by)
    {
        LoadFromData(_currentPageIndex + by);
        foreach (var (cell, photo) in _photos.Index())
        {
            photo.KillTweens();
            photo.Scaled(0).ScaleTo(1, 0.25f, Ease.OutBack).Delayed(cell * 0.04f);
        }
    }

    private void LoadFromData(int whichPage)
    {
        var found = Player.UnlockedDiaryImages;
        _currentPageIndex = whichPage;
        foreach (var (cell, photo) in _photos.Index())
        {
            var index = whichPage * LoadCount + cell;
            (photo.Active, _emptyPlaces[cell].Active) = (index < found.Count, index >= found.Count);
            photo.Picture.Sprite = photo.Active ? SpriteAtlasManager.PhotoSprite(found[index]) : null;
        }

        (PreviousPageButton.Interactable, NextPageButton.Interactable) = (whichPage > 0, found.Count > (whichPage + 1) * LoadCount);
        PageIndexText.Text = $"{whichPage + 1}/{(found.Count + LoadCount - 1) / LoadCount}";
        PreparePhotos();
    }
}
