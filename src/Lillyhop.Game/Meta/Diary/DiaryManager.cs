/*
 * Shows one photo over the whole screen by tweening it from the pose of its source picture to a
 * fixed full pose. Both ways in lead to Show, which sets the starting pose and calls Zoom;
 * HideCurrentImage calls Zoom the other way and turns the canvas off when it completes.
 * _currentImageSource remembers where to return to, and a zoom holds the shared click lock while
 * it runs. InitDiaryManager must run once before the buttons answer.
 */
namespace Lillyhop.Game.Meta;

/// <summary>The photo viewer: it zooms a photo out of the picture that was clicked, as wide as the screen, and back.</summary>
public sealed class DiaryManager : Canvas, IUpdatable
{
    private const float ZoomSeconds = 0.5f;
    private const float Border = 18;

    /// <summary>
    /// A 16:9 box as wide as the screen less both borders: a width of 1080 gives 1044 by 587.25.
    /// </summary>
    private static readonly Vector2 FullSize = new Vector2(16, 9) * (Screen.Width - 2 * Border) / 16;
    private static readonly Vector3 FullPlace = (Screen.Center + new Vector2(0, 130)).WithZ();

    private readonly UiNode _photo = new();
    private readonly UiNode _trimmings;
    private Image? _currentImageSource;
    private Tween? _zoom;

    public DiaryManager()
        : base(Layers.Viewer)
    {
        Stage.Register(this);
        Active = false;
        _photo.With(Kit.Piece("PhotoFrame").Stretched(-22), DiaryImage.Stretched());
        _trimmings = Box(Screen.Width, Screen.Height, Caption.At(0, -330), ShareButton.At(0, -560), CloseButton.At(456, 530));
        this.With(BackGroundImage, DiaryImageButton.Stretched(), _photo, _trimmings);
    }

    public static DiaryManager Instance => Stage.Get<DiaryManager>();

    public Image BackGroundImage { get; } = Kit.Fill(Theme.Shade.WithAlpha(0.96f));

    public Image DiaryImage { get; } = new() { Fit = ImageFit.Stretch };

    /// <summary>Covers the screen, so that a click anywhere puts the photo away.</summary>
    public OverrideButton DiaryImageButton { get; } = new();

    public OverrideButton CloseButton { get; } = Button.Close();

    public Button ShareButton { get; } = Button.Share();

    public Label Caption { get; } = Label.OutlinedBody(width: 940, height: 230);

    public bool IsShowing => Active;

    public void InitDiaryManager()
    {
        DiaryImageButton.Clicked.Add(HideCurrentImage);
        CloseButton.Clicked.Add(HideCurrentImage);
        ShareButton.Clicked.Add(ShareImage);
    }

    public void ShowThisImage(Image imageSource) => Show(imageSource.Sprite, imageSource);

    public void ShowThisDiaryImageId(DiaryImageId id)
    {
        Log.Info($"ShowThisDiaryImageId {id}");
        Show(SpriteAtlasManager.PhotoSprite(id), null);
    }

    public void HideCurrentImage()
    {
        // The pose is read now, not kept from the opening, so the photo goes back to where its
        // source is at this moment.
        var (place, size, angle) = PoseOf(_currentImageSource);
        _currentImageSource = null;
        Zoom(place, size, angle, alpha: 0).OnComplete(() => Active = false);
    }

    public void ShareImage() => ScreenShotManager.Instance.ShareScreenShot(DiaryImage.Sprite, RewardType.DiaryImage);

    void IUpdatable.Update()
    {
        // A held key stays true from one update to the next; the lock the zoom holds keeps it from
        // starting the hide over and over.
        if (Stage.Input.IsKeyHeld(Key.Escape) && !OverrideButton.IsLock())
        {
            HideCurrentImage();
        }
    }

    /// <summary>
    /// With no source, as when opened by id, or one destroyed meanwhile, the pose is a point in the
    /// middle of the screen. Size is multiplied by the world scale because scaled parents change
    /// how large the picture looks.
    /// </summary>
    private static (Vector3 Place, Vector2 Size, float Angle) PoseOf(Image? source) => source is { IsDestroyed: false }
        ? (source.Position, source.Size * source.WorldScale.XY(), Geometry.EulerAnglesOf(source.Rotation).Z)
        : (Screen.Center.WithZ(), Vector2.Zero, 0);

    private void Show(Sprite? sprite, Image? source)
    {
        if (sprite is null)
        {
            return;
        }

        (_currentImageSource, DiaryImage.Sprite, Active) = (source, sprite, true);
        (_photo.Position, _photo.Size, _photo.Angle) = PoseOf(source);
        BackGroundImage.Alpha = _trimmings.Alpha = 0;
        // The sprite's name must parse as a DiaryImageId for a caption to be looked up; any other
        // name leaves it empty.
        Caption.Text = Enum.TryParse<DiaryImageId>(sprite.Name, out var id)
            ? LocalizationManager.GetStringByKey($"diary_desc_{(int)id}")
            : "";
        Zoom(FullPlace, FullSize, 0, alpha: 1);
    }

    private Tween Zoom(Vector3 place, Vector2 size, float angle, float alpha)
    {
        // Two zooms at once would pull the same photo toward different places.
        _zoom?.Kill();
        return _zoom = Tween.Together(
                BackGroundImage.FadeTo(alpha, ZoomSeconds),
                _trimmings.FadeTo(alpha, ZoomSeconds, alpha > 0 ? Ease.InQuad : Ease.OutQuad),
                _photo.MoveTo(place, ZoomSeconds),
                _photo.ResizeTo(size, ZoomSeconds),
                _photo.TurnTo(angle, ZoomSeconds))
            .Holding(OverrideButton.ClickLock);
    }
}
