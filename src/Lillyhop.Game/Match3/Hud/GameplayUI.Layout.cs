namespace Lillyhop.Game.Match3;

public sealed partial class GameplayUI
{
    /// <summary>The most goals that a level can have.</summary>
    public const int GoalIconCount = 4;

    private readonly Image _goalPlate;

    public GameplayUI()
    {
        Stage.Register(this);
        MissionIcons = [.. Enumerable.Range(0, GoalIconCount).Select(_ => new ThreeMatchMissionIcon(108))];
        _goalPlate = Kit.Plate(650, 226, Row(12, [.. MissionIcons]).At(0, 6));
        var steps = Kit.Plate(236, 226, Label.Heading("threeMatch_moves", 184, 38).At(0, 58), ThreeMatchStepLeft.At(0, -20));
        LastFiveStepImage = new Ribbon("threeMatch_fiveStepLeft", 940).Hidden();
        GameplayCanvas.With(
            steps.At(Anchors.TopLeft, 140, -146),
            _goalPlate.At(Anchors.Top, 56, -146),
            ThreeMatchGoalSlider.At(Anchors.Top, -10, -308),
            PowerupBar,
            LastFiveStepImage);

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

    /// <summary>The HUD itself; goal items fly on it.</summary>
    public Canvas GameplayCanvas { get; } = new(Layers.Hud) { Alpha = 0 };

    /// <summary>The dimming backdrop that the level's popups share.</summary>
    public Cover BackgroundImage { get; } = new() { FadeInSeconds = 0.5f, FadeOutSeconds = 0.3f, Color = Theme.Shade.WithAlpha(0.75f) };

    public Label ThreeMatchStepLeft { get; } = Label.Outlined(width: 190, size: 104);

    public IReadOnlyList<ThreeMatchMissionIcon> MissionIcons { get; }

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
