/*
 * Builds the reward panel once and resets it for each reward. The constructor arranges a dark
 * backdrop behind a panel with picture, ribbon, texts and a row of buttons, of which different
 * rewards use different parts. For each reward Fill is called first, then the parts that reward
 * needs are switched on, and then OpenPopup plays the entrance. Because Fill hides the optional
 * parts, switching them on before it would have no effect.
 */
namespace Lillyhop.Game.Meta;

public sealed partial class RewardManager
{
    private const float PictureY = 200;
    private const float PhotoWidth = 860;

    /// <summary>
    /// Blocks the pointer while active, so taps do not reach what lies behind the panel. OpenPopup
    /// switches it on, and ClosePopup switches it off once its fade has ended.
    /// </summary>
    private readonly Image _background = new("Sprites/Meta/Reward/Backdrop")
    {
        Fit = ImageFit.Stretch,
        Color = new Color(0.25f, 0.25f, 0.25f),
        BlocksPointer = true,
        Active = false,
    };

    private readonly Image[] _flashes = [Kit.Piece("Rays").Sized(1900, 1900), Kit.Piece("Rays").Sized(1200, 1200)];
    private readonly UiNode _description;
    private readonly UiNode _shellLine;

    private readonly ParticleEmitter _confetti = new("Sprites/Meta/Reward/Streamer", "Sprites/Meta/Reward/Scrap", "Sprites/Ui/Sparkle")
    {
        Burst = 90,
        Lifetime = (1.6f, 2.8f),
        Speed = (700, 2600),
        Drag = 3.5f,
        Gravity = 260,
        Radius = (60, 160),
        Size = (26, 52),
        StartAngle = (0, 360),
        Spin = (-320, 320),
        StartColor = new Gradient(Theme.Red, Theme.Orange, Theme.Yellow, Theme.Green, Theme.Blue, Theme.Purple),
        AlphaOverLife = new Curve((0.7f, 1), (1, 0)),
    };

    public RewardManager()
        : base(Layers.Reward)
    {
        Stage.Register(this);
        var ribbon = new Ribbon(null, 940);
        RewardTitle = ribbon.Title;
        // The photo has a 16:9 shape: 860 wide gives 860 * 9 / 16 = 483.75 high.
        DiaryButton = OverrideButton.Of(PhotoWidth, PhotoWidth * 9 / 16, null, Kit.Photo(DiaryImage, PhotoWidth));
        DiaryButton.Angle = 3;
        _description = Kit.Plate(920, 290, DescriptionText.At(0, 4));
        _shellLine = Kit.Plate(560, 170, Kit.Item("Shell", 120).At(-180, 4), ShellPerHourText.At(60, 4));

        var choices = Row(30, ChooseThisButton, oneMoreButton, doubleGemButton, CloseButton);
        var lower = Column(34, _description, _shellLine, choices, ShareButton);
        // The column hangs from its top edge, so a change in its height moves the lower end and
        // leaves the edge below the picture in place.
        lower.Pivot = Anchors.Top;
        PopupReward.With(
            Box(0, 0, new Sunburst(1250), _flashes[0], _flashes[1], _confetti, RewardImage, DiaryButton).At(0, PictureY),
            ribbon.At(0, 640),
            lower.At(0, -130));
        this.With(_background.Stretched(), PopupReward);
    }

    public UiNode PopupReward { get; } = Box(Screen.Width, Screen.Height).Hidden();

    public Label RewardTitle { get; }

    public Image RewardImage { get; } = new Image().Sized(760, 520);

    public Label DescriptionText { get; } = Label.Body(null, 820, 220);

    public Label ShellPerHourText { get; } = Label.Heading(null, 340);

    public Image DiaryImage { get; } = new();

    /// <summary>The framed photo, which opens the viewer.</summary>
    public OverrideButton DiaryButton { get; }

    public Button CloseButton { get; } = Button.Primary("reward_collect", width: 440, height: 150);

    public Button ChooseThisButton { get; } = Button.Secondary("use", width: 440, height: 150);

    public Button oneMoreButton { get; } = Button.Video("get_extra_label", width: 440, height: 150);

    public Button doubleGemButton { get; } = Button.Video(null, width: 440, height: 150);

    public Button ShareButton { get; } = Button.Share();

    public Tween OpenPopup()
    {
        // A fade from a recent close may still be running, and its completion would switch the
        // backdrop off under the new reward.
        _background.KillTweens();
        (_background.Active, _background.Alpha) = (true, 0);
        _background.FadeTo(0.75f, 0.4f);
        foreach (var flash in _flashes)
        {
            // The spin lasts 2 s, longer than a quick close and reopen, so the old tweens are
            // stopped before the values are reset. The rays are only seen for the first 1.5 s,
            // until their fade ends.
            flash.KillTweens();
            (flash.Angle, flash.Scale, flash.Alpha) = (0, 0, 1);
            flash.SpinTo(120, 2, Ease.Linear);
            flash.ScaleTo(1, 0.5f);
            flash.FadeTo(0, 1.5f);
        }

        var popIn = EquationManager.UIHelper.ScaleToOne(PopupReward);
        _confetti.Play();
        return popIn;
    }

    /// <summary>Fills the panel and hides everything that only some rewards have.</summary>
    private void Fill(string title, Sprite? picture, string? description)
    {
        // The bounce from an earlier reward would go on moving the image. After stopping it, the
        // next line undoes what animation and TakePicture left behind: position, scale, rotation
        // and the inactive state.
        RewardImage.KillTweens();
        (RewardImage.At(0, 0).Scale, RewardImage.LocalEulerAngles, RewardImage.Sprite, RewardImage.Active) = (1, default, picture, true);
        (RewardTitle.Text, DescriptionText.Text, doubleGemButton.Caption.Text) = (title, description ?? "", "x2");
        // A null or empty description hides its whole plate, not just the text.
        _description.Active = !string.IsNullOrEmpty(description);
        _shellLine.Active = DiaryButton.Active = false;
        // CloseButton is left out on purpose of this list, so that the player can put away any
        // reward.
        ChooseThisButton.Active = oneMoreButton.Active = doubleGemButton.Active = ShareButton.Active = false;
    }
}
