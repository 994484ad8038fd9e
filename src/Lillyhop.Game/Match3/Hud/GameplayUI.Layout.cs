/*
 * Builds the HUD's node tree in the constructor and exposes its controls. The pieces go on
 * separate canvases for gameplay, pause, backdrop and popups. No level data is read here:
 * InitGameplayUI or InitRiverUI fills the HUD in later and raises the gameplay canvas from its
 * initial alpha of 0.
 */
namespace Lillyhop.Game.Match3;

public sealed partial class GameplayUI
{
    private readonly GoalRow _goals = new(iconSize: 126, width: 590);
    private readonly Image _goalPlate;

    public GameplayUI()
    {
        Stage.Register(this);
        // The plate is kept in a field because GoalArea reports its rectangle on the screen.
        _goalPlate = Kit.Plate(650, 226, _goals.At(0, 6));
        var steps = Kit.Plate(236, 226, Label.Heading("threeMatch_moves", 184, 38).At(0, 58), ThreeMatchStepLeft.At(0, -20));
        // Stays hidden until LastFiveStepTween activates it.
        LastFiveStepImage = new Ribbon("threeMatch_fiveStepLeft", 940).Hidden();
        // These three share a parent the size of the screen, so the anchors refer to the screen's
        // edges and one alpha fades them all.
        TopBar.With(
            steps.At(Anchors.TopLeft, 140, -146),
            _goalPlate.At(Anchors.Top, 56, -146),
            ThreeMatchGoalSlider.At(Anchors.Top, 36, -308));
        GameplayCanvas.With(PowerupBar, TopBar, LastFiveStepImage);

        // The popups below are given the same counter, which ties them to the one backdrop rather
        // than to one each.
        var cover = BackgroundImage.Users;
        (PopupStartMission, BackToMapPopup) = (new PopupStartMission(cover), new PopupBackToMap(cover));
        (ThreeMatchWinResult, ThreeMatchLoseResult) = (new ThreeMatchWinResult(cover), new ThreeMatchLoseResult(cover));

        // The pause button stays above its panel's overlay, because it also closes the panel.
        this.With(
            GameplayCanvas,
            new Canvas(Layers.Book).With(ThreeMatchPause, PauseButton.At(Anchors.TopRight, -82, -100)),
            new Canvas(Layers.Cover).With(BackgroundImage),
            new Canvas(Layers.Popups).With(PopupStartMission, ThreeMatchWinResult, ThreeMatchLoseResult, BackToMapPopup));
    }

    /// <summary>The steps, goals and score, which make way for a lesson's bubble.</summary>
    public UiNode TopBar { get; } = Box(Screen.Width, Screen.Height);

    public Canvas GameplayCanvas { get; } = new(Layers.Hud) { Alpha = 0 };

    /// <summary>The dimming backdrop that the level's popups share.</summary>
    public Cover BackgroundImage { get; } = new() { FadeInSeconds = 0.5f, FadeOutSeconds = 0.3f, Color = Theme.Shade.WithAlpha(0.75f) };

    public Label ThreeMatchStepLeft { get; } = Label.Outlined(width: 190, size: 104);

    /// <summary>
    /// There are always LevelValidator.MaxGoals icons, however few goals the level has, so an
    /// icon's CurrentGoal can be null.
    /// </summary>
    public IReadOnlyList<ThreeMatchMissionIcon> MissionIcons => _goals.Icons;

    public ThreeMatchGoalSlider ThreeMatchGoalSlider { get; } = new();

    public PowerupBar PowerupBar { get; } = new();

    public OverrideButton PauseButton { get; } = Button.Round(ButtonColor.Orange, "Pause");

    public Ribbon LastFiveStepImage { get; }

    public ThreeMatchPause ThreeMatchPause { get; } = new();

    public PopupStartMission PopupStartMission { get; }

    public ThreeMatchWinResult ThreeMatchWinResult { get; }

    public ThreeMatchLoseResult ThreeMatchLoseResult { get; }

    public PopupBackToMap BackToMapPopup { get; }
}
