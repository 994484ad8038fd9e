/*
 * Fills the HUD from the current level and keeps it up to date, reading the state from
 * GameplayManager. InitGameplayUI prepares the popups, goals, steps and power-ups; after that the
 * step count is pushed in through SetThreeMatchStepLeft, and ShowResult picks the popup that ends
 * the level. Pausing, resuming and leaving are handed on to the manager. Each late update fades
 * the bars to make room for tutorial messages.
 */
namespace Lillyhop.Game.Match3;

/// <summary>A level's HUD: steps, goals, score, power-ups and pause, with the popups that open over them.</summary>
public sealed partial class GameplayUI : Node, ILateUpdatable
{
    private const int FewSteps = 5;

    public static GameplayUI Instance => Stage.Get<GameplayUI>();

    public Vector3 ThreeMatchStepLeftPosition => ThreeMatchStepLeft.Position;

    /// <summary>Where the goals are on the screen.</summary>
    public Rect GoalArea => _goalPlate.ScreenRect;

    private static GameplayManager Host => GameplayManager.Instance;

    /// <summary>
    /// The level must exist by now, since its goals and steps are read here. Call it once per HUD,
    /// because each call adds another click handler to the pause button.
    /// </summary>
    public void InitGameplayUI()
    {
        GameplayCanvas.Alpha = 1;
        PopupRuntime[] popups = [ThreeMatchWinResult, ThreeMatchLoseResult, BackToMapPopup, PopupStartMission, ThreeMatchPause];
        foreach (var popup in popups)
        {
            popup.InitPopupRuntime();
        }

        ThreeMatchGoalSlider.InitSlider();
        _goals.ShowGoals();
        SetThreeMatchStepLeft(Host.ThreeMatchLevel.StepsLeft);
        PowerupBar.InitPowerupBar();
        PauseButton.Clicked.Add(() => ThreeMatchPause.OpenPopupRuntime());
    }

    public void SetThreeMatchStepLeft(int count)
    {
        ThreeMatchStepLeft.SetNumber(count);
        // The check for a level comes before the level is read. Five steps with a goal still open
        // give the red number; six steps, or all goals reached, give white.
        var isRunningOut = count <= FewSteps && Host.HasThreeMatchLevel && !Host.ThreeMatchLevel.AreAllGoalsReached();
        ThreeMatchStepLeft.Colored(isRunningOut ? Color.Hex(0xff7a7a) : Color.White);
    }

    /// <summary>
    /// Icons that hold no goal are passed over, and the result is null when no icon shows this
    /// goal.
    /// </summary>
    public ThreeMatchMissionIcon? GetWinningGoalIcon(ThreeMatchGoal goal) =>
        MissionIcons.FirstOrDefault(icon => icon.CurrentGoal?.Goal == goal);

    /// <summary>Drops the five-steps warning in, jiggles it and pulls it away.</summary>
    public Sequence LastFiveStepTween()
    {
        var banner = LastFiveStepImage;
        // A second call cuts the first short and starts again from above, rather than having two
        // tweens move the same banner.
        banner.KillTweens();
        (banner.Active, banner.AnchoredPosition, banner.Angle) = (true, new Vector2(0, 1200), 0);
        // Takes 2.5 seconds: 0.5 to drop in, 0.5 for the jiggle, whose punch and rotation run
        // together, 1 of rest and 0.5 to leave.
        var sequence = Tween.Sequence(banner.MoveAnchoredTo(new Vector2(0, 500), 0.5f))
            .AppendCallback(() => AudioManager.Instance.TryAddPlayThreeMatchEndFrameSound(AudioId.threematch_five_step_left_hint))
            .Append(banner.PunchPosition(new Vector3(0, 50, 0), 0.5f, vibrato: 1))
            .Join(banner.PunchRotation(new Vector3(0, 0, 10), 0.5f))
            .AppendInterval(1)
            .Append(banner.MoveAnchoredTo(new Vector2(0, 1500), 0.5f, Ease.InQuad))
            .AppendCallback(() => banner.Active = false);
        sequence.OwnedBy(banner).WithId(EquationManager.UIHelper.Killable);
        return sequence;
    }

    /// <summary>No revive is offered before the first completed game, or on a board that more steps would not help.</summary>
    public void ShowResult()
    {
        var isWon = Host.ThreeMatchLevel.AreAllGoalsReached();
        // The order of the tests decides: a win comes first, then the revive offer if a game has
        // been completed and the board is not stuck, and every other loss goes to the back-to-map
        // popup.
        PopupRuntime result = isWon ? ThreeMatchWinResult
            : PlayerDataManager.Saved.CompleteGameCount > 0 && !Host.ThreeMatchLevel.IsStuck ? ThreeMatchLoseResult
            : BackToMapPopup;
        // The pause panel is closed first, so that it does not stay open along with the result.
        ThreeMatchPause.ClosePopupRuntime();
        result.OpenPopupRuntime();
    }

    /// <summary>Pauses a run that moves by itself, which a puzzle level does not.</summary>
    public void PauseGame()
    {
        // This test also guards River, which throws when no river HUD has been set up.
        if (Host.GameplayInProgress)
        {
            River.Pause.OpenPopupRuntime();
            Host.PauseGamePlay();
        }
    }

    public void ResumeGame()
    {
        Time.Scale = 1;
        Host.ResumeGamePlay();
    }

    public void ExitGame()
    {
        // The time scale is static, so it is restored before the map takes over.
        Time.Scale = 1;
        Host.BackToMap();
        AnalyticsManager.Instance.TrackAction(ActionId.quit_app);
    }

    void ILateUpdatable.LateUpdate()
    {
        // Both alphas are overwritten on every late update, so a value set elsewhere does not
        // last. A coverage of 0.25 leaves an alpha of 0.75.
        TopBar.Alpha = PauseButton.Alpha = 1 - TutorialMesssageManager.Instance.TopCoverage;
        PowerupBar.Alpha = 1 - TutorialMesssageManager.Instance.BottomCoverage;
    }
}
