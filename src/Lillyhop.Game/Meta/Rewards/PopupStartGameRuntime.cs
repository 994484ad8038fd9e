/*
 * Runs the popup from which the next level is started and holds the choice of boosters for it.
 * Each opening goes through OnOpening, which plays a lesson if one is due, clears the booster
 * selection and refreshes the level number and the frog's portrait. The selection lives in the
 * three buttons, and the Has properties read it from there. Tapping start passes control to
 * MapManager if the player has a heart left.
 */
namespace Lillyhop.Game.Meta;

/// <summary>The last stop before a level: its number, the frog who plays it and the boosters to start with.</summary>
public sealed class PopupStartGameRuntime : MapPopup
{
    private const int GamesBeforeBoosters = 7;
    private const int ChangeFrogLessonLevel = 3;

    private readonly BoosterButton[] _boosters;
    private bool _showedPowerupTutorial;
    private bool _showedChangeFrog;

    public PopupStartGameRuntime()
    {
        // The three buttons come from property initialisers, which run before this body, so they
        // exist by now.
        _boosters = [ColBombButton, SquareBombButton, ColorBombButton];
        StartGameButton = Button.Primary("start", OnTapStartGame, 560, 160);
        BoosterRow = Kit.Well(780, 290, Row(32, _boosters).At(0, 4));
        LevelText = AddPanel(null, Column(26,
            Label.Heading("threeMatch_selectBooster", size: 48),
            BoosterRow,
            new Image("Sprites/Map/Hud/Pond").With(FrogButton.Calling(OnClickFrogButton).At(0, 22)),
            StartGameButton)).Title;
    }

    /// <summary>
    /// Names the level about to be played: after 6 completed games the number is 7.
    /// </summary>
    public static string NextLevelName => $"{LocalizationManager.GetStringByKey("gameplay_level")} {Player.CompleteGameCount + 1}";

    public Label LevelText { get; }

    public Button StartGameButton { get; }

    public PortraitButton FrogButton { get; } = new(250, "button_label_change");

    public UiNode BoosterRow { get; }

    public BoosterButton ColBombButton { get; } = new(PowerupId.threeMatchRowColEraseBooster);

    public BoosterButton SquareBombButton { get; } = new(PowerupId.threeMatchSquareBombBooster);

    public BoosterButton ColorBombButton { get; } = new(PowerupId.threeMatchColorBombBooster);

    public bool HasColRowBoomBooster => ColBombButton.IsSelected;

    public bool HasSquareBoomBooster => SquareBombButton.IsSelected;

    public bool HasColorBoomBooster => ColorBombButton.IsSelected;

    /// <summary>Set when this visit's trip has found a frog to change to.</summary>
    public bool FirstTimeUnlockFrog { get; set; }

    private static bool IsTimeToShowPowerup => Player.CompleteGameCount >= GamesBeforeBoosters;

    /// <summary>
    /// Holds only at exactly 7 completed games, the count at which the boosters unlock. From 8 on
    /// the lesson is no longer due, whether it was seen or not.
    /// </summary>
    private bool IsTimeToShowPowerupTutorialMessage => Player.CompleteGameCount == GamesBeforeBoosters && !_showedPowerupTutorial;

    private bool IsTimeToShowChangeFrogMessage =>
        Player.CurrentPlayerData.CurrentLevelId == ChangeFrogLessonLevel && !_showedChangeFrog && FirstTimeUnlockFrog;

    public override void InitPopupRuntime()
    {
        base.InitPopupRuntime();
        // A purchase may change the stock, so the counts are redrawn. Refresh is used because
        // Reset would also drop the player's selection.
        EventManager.OnPurchaseCompletedEventHandler.Add(this, _ => Array.ForEach(_boosters, booster => booster.Refresh()));
    }

    public override void UpdatePopupRuntime()
    {
        if (TutorialManager.Instance.TutorialStepId is not (TutorialStepId.ClickStartGame or TutorialStepId.OpenChangeFrog))
        {
            base.UpdatePopupRuntime();
        }
    }

    public void OnTapStartGame()
    {
        // With this switch on no level is played and hearts are not checked; the wheel is set
        // moving instead.
        if (GameApplicationManager.Instance.WalkWholeMap)
        {
            Hud.PopupSpinWheel.StartMoving(5);
            ClosePopupRuntime();
        }
        else if (Player.HeartCount <= 0)
        {
            // The popup stays open here, and the heart count is only checked, not lowered.
            NotificationManager.Instance.ShowMessage(NotificationId.NotEnoughHeart);
        }
        else
        {
            MapManager.Instance.PlayGame();
        }
    }

    public void OnClickFrogButton()
    {
        AnalyticsManager.Instance.TrackEvent(EventId.click_change_frog_button);
        Hud.PopupSelectionFrog.OpenPopupRuntime();
    }

    protected override void OnOpening()
    {
        PlayDueLesson();
        Array.ForEach(_boosters, booster => booster.Reset(IsTimeToShowPowerup));
        LevelText.Text = NextLevelName;
        FrogButton.Portrait.Sprite = SpriteAtlasManager.Instance.GetFrogPortraits(Player.CurrentFrogId);
    }

    /// <summary>
    /// Plays at most one lesson per opening. If both are due the frog lesson wins, and the booster
    /// lesson's flag stays unset, so it can still play at a later opening while the count is 7.
    /// </summary>
    private void PlayDueLesson()
    {
        if (IsTimeToShowChangeFrogMessage)
        {
            _showedChangeFrog = true;
            TutorialManager.Instance.PlayTutorialStep(TutorialStepId.OpenChangeFrog);
        }
        else if (IsTimeToShowPowerupTutorialMessage)
        {
            _showedPowerupTutorial = true;
            TutorialMesssageManager.Instance.ShowTutorialMessage(
                "threeMatch_tutorial_booster", () => GameMaskManager.Instance.HideStartGamePowerupMask(), showOk: true);
            GameMaskManager.Instance.ShowStartGamePowerupMask(BoosterRow);
        }
    }
}
