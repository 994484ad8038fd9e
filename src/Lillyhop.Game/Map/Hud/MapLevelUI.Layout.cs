/*
 * Creates the widgets of the map's HUD and hangs them on their canvases. The initialisers make the
 * shared widgets before the constructor calls BuildLayout, which has BuildButtonGroup fill the
 * bottom dock and then spreads counters, book, cover and popups over separate layers. The rest of
 * the class writes through the label and image properties, many of which point into a CounterPill
 * or PortraitButton. SwitchLayout later slides ButtonGroup, StateGroup and TopRight, so a widget
 * travels with one of them by being its child.
 */
namespace Lillyhop.Game.Map;

public sealed partial class MapLevelUI
{
    /// <summary>
    /// BuildLayout and SwitchLayout both take the resting height from this, 480 / 2 = 240, so
    /// sliding back in ends exactly where the layout put the group.
    /// </summary>
    private const float ButtonGroupHeight = 480;
    /// <summary>
    /// Shared, like GemCounterX, by _gems and _floatingGems, so that the floating copy lies over
    /// the real counter while StateGroup is at rest.
    /// </summary>
    private const float CounterY = -78;
    private const float GemCounterX = 240;

    private readonly CounterPill _hearts = new("Heart", 276, () => ShowShortage(NotificationId.NotEnoughHeart));
    private readonly CounterPill _tickets = new("Ticket", 166);
    private readonly CounterPill _gems = new("Gem", 270, () => ShowShortage(NotificationId.NotEnoughGem));
    /// <summary>
    /// A second gem counter for the layer above the popups. It starts transparent and inactive, and
    /// the Changed handler of FloatingGems fades it according to whether anyone holds that counter.
    /// </summary>
    private readonly CounterPill _floatingGems =
        new("Gem", 270, () => ShowShortage(NotificationId.NotEnoughGem)) { Alpha = 0, Active = false };
    /// <summary>
    /// Has no key, because ShowLevelName writes the text itself and does so again when the language
    /// changes.
    /// </summary>
    private readonly Label _levelCaption = Label.Outlined(null, 236, 44);

    /// <summary>The home of effects that fly over the HUD and the popups.</summary>
    public Canvas CurrentCanvas { get; } = new(Layers.Flights) { IgnoresPointer = true };

    public Cover BackgroundCover { get; } =
        new() { Color = Color.Hex(0x08041c, 0.5f), FadeInSeconds = 0.5f, FadeOutSeconds = 0.5f };

    /// <summary>Food, frogs, start game, wheel, store, diary.</summary>
    public IReadOnlyList<OverrideButton> ButtonList => [FoodButton, FrogsButton, StartGameButton, SpinWheelButton, StoreButton, DiaryButton];

    public OverrideButton FoodButton { get; } = MenuButton("Food", "map_menu_food");

    public OverrideButton FrogsButton { get; } = MenuButton("Frog", "map_menu_frogs");

    public OverrideButton StoreButton { get; } = MenuButton("Chest", "map_menu_store");

    public OverrideButton DiaryButton { get; } = MenuButton("Book", "map_menu_diary");

    public OverrideButton StartGameButton { get; } = OverrideButton.Of(300, 290, null);

    public OverrideButton SpinWheelButton { get; } = OverrideButton.Of(300, 290, null);

    public PortraitButton FrogSelectionButton { get; } = new(160);

    public PortraitButton BoatSelectionButton { get; } = new(160);

    public OverrideButton HeartCountButton => _hearts.PlusButton;

    public OverrideButton GemCountButton => _gems.PlusButton;

    public Label HeartText { get; } = Label.Outlined(null, 84, 46);

    /// <summary>
    /// The pill's own label is free for the countdown, because BuildLayout puts HeartText on the
    /// heart icon instead.
    /// </summary>
    public Label HeartCountDownText => _hearts.Amount;

    public Label TicketText => _tickets.Amount;

    public Label GemText => _gems.Amount;

    public Image GemCountImage => _gems.Icon;

    public Image FakeGemImage => _floatingGems.Icon;

    public Label FakeGemText => _floatingGems.Amount;

    public Image FrogIcon => FrogSelectionButton.Portrait;

    public Image BoatIcon => BoatSelectionButton.Portrait;

    public Image stepCountImage { get; } = new Image("Sprites/Map/Hud/StepCounter").Hidden();

    public Label stepCountText { get; } = Label.Outlined(null, 150, 104);

    public NodeRewardParticle RewardParticle { get; } = new();

    public UiNode ButtonGroup { get; } = Box(Screen.Width, ButtonGroupHeight);

    /// <summary>
    /// SwitchLayout lifts it by 200, more than its height of 160, so the box clears the top edge.
    /// </summary>
    public UiNode StateGroup { get; } = new() { Size = new Vector2(Screen.Width, 160), Pivot = Anchors.Top };

    /// <summary>The column at the right edge, below the settings button.</summary>
    public UiNode TopRight { get; } = new() { Size = new Vector2(380, 400), Pivot = Anchors.TopRight };

    /// <summary>
    /// Static, because the field initialisers above call it and cannot reach instance members.
    /// </summary>
    private static void ShowShortage(NotificationId message) => NotificationManager.Instance.ShowMessage(message);

    private static OverrideButton MenuButton(string item, string captionKey) => OverrideButton.Of(176, 200, null,
        new Image("Sprites/Map/Hud/MenuTile").At(0, 4),
        Kit.Item(item, 128).At(0, 34),
        Label.Outlined(captionKey, 168, 36).At(0, -52));

    /// <summary>
    /// The disc and emblem sit inside Breathing, but the banner is its sibling, so the caption
    /// keeps still while the disc swells.
    /// </summary>
    private static void DressPlayButton(OverrideButton button, string disc, Node emblem, Label caption) => button.Face.With(
        new Breathing().With(new Image(disc), emblem).At(0, 14),
        new Image("Sprites/Map/Hud/PlayBanner").Sized(320, 94).With(caption.At(0, 6)).At(0, -104));

    private void BuildLayout()
    {
        BuildButtonGroup();
        _hearts.Icon.Sized(112, 112).Add(HeartText.At(0, 4));
        StateGroup.With(
            new Image("Sprites/Map/Hud/TopShade") { Fit = ImageFit.Stretch }.Stretched(new Insets(0, 0, 0, -40)),
            _hearts.At(Anchors.Top, -340, CounterY),
            _tickets.At(Anchors.Top, -48, CounterY),
            _gems.At(Anchors.Top, GemCounterX, CounterY));

        TopRight.With(UnlockDiaryImageBar.At(0, 130), DailyRewardButton.At(Anchors.TopRight, -116, -260));
        // The step counter and the floating gems have a canvas outside the groups that
        // SwitchLayout moves, so they stay in place while the HUD slides away.
        this.With(
            new Canvas(Layers.Hud).With(
                RewardParticle,
                StateGroup.At(Anchors.Top),
                TopRight.At(Anchors.TopRight, 0, -170),
                PopupMission,
                PopupSetting.OpenSettingButton.At(Anchors.TopRight, -72, -PopupSettingRuntime.ButtonDrop),
                ButtonGroup.At(Anchors.Bottom, 0, ButtonGroupHeight / 2)),
            new Canvas(Layers.Desk).With(Book.Desk),
            new Canvas(Layers.Book).With(Book),
            new Canvas(Layers.Cover).With(BackgroundCover),
            new Canvas(Layers.Popups).With(Dialogs),
            new Canvas(Layers.FloatingGems) { IgnoresPointer = true }.With(
                _floatingGems.At(Anchors.Top, GemCounterX, CounterY),
                stepCountImage.With(stepCountText.At(62, 6)).At(Anchors.Bottom, 0, 170)),
            CurrentCanvas);
    }

    private void BuildButtonGroup()
    {
        // Both play buttons end up at the same spot, (0, 160), and rely on SwitchPlayMapButton to
        // leave just one of them active.
        DressPlayButton(StartGameButton, "Sprites/Map/Hud/PlayDisc", Kit.Icon("Play", 140).At(8, 14), _levelCaption);
        var spinCaption = Label.Outlined("map_spin", 236, 44);
        DressPlayButton(SpinWheelButton, "Sprites/Map/Hud/SpinDisc", PrizeWheel.Miniature(196).At(0, 4), spinCaption);
        // The two portrait buttons get no handler here: InitPopups adds theirs.
        ButtonGroup.With(
            new Image("Sprites/Map/Hud/Dock").At(Anchors.Bottom, 0, 90),
            Box(Screen.Width, 150).Blocking().At(Anchors.Bottom, 0, 75),
            FoodButton.Calling(OpenPopupCollectionFood).At(Anchors.Bottom, -440, 116),
            FrogsButton.Calling(OpenPopupCollectionFrog).At(Anchors.Bottom, -258, 116),
            StoreButton.Calling(OpenPopupStore).At(Anchors.Bottom, 258, 116),
            DiaryButton.Calling(OpenPopupAchievement).At(Anchors.Bottom, 440, 116),
            StartGameButton.Calling(OnClickStartGame).At(Anchors.Bottom, 0, 160),
            SpinWheelButton.Calling(OnClickSpinWheel).At(Anchors.Bottom, 0, 160),
            FrogSelectionButton.At(Anchors.Bottom, -440, 385),
            BoatSelectionButton.At(Anchors.Bottom, 440, 385));
    }

    /// <summary>Swells and sinks gently, to invite a click.</summary>
    private sealed class Breathing : UiNode, IUpdatable
    {
        /// <summary>
        /// The scale swings between 0.975 and 1.025, and one breath takes 2π / 3.5, about 1.8 on
        /// the RealNow clock.
        /// </summary>
        void IUpdatable.Update() => Scale = 1 + 0.025f * MathF.Sin(Time.RealNow * 3.5f);
    }
}
