using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Match3;

// Everything that the level asks of the run host and of the interface around the board.
public sealed partial class ThreeMatchLevelRuntime
{
    // SEAM(hud): the flags of GameplayManager.Instance.CurrentGameplayData, in the order rocket, square bomb, colour bomb.
    private static IEnumerable<PowerupId> StarterBoosters => [];

    // SEAM(hud): TutorialMesssageManager.Instance.IsShowingMessage
    private static bool IsShowingMessage => false;

    public void UIOnWinningGoalStatusChanged()
    {
        // SEAM(hud): ChangeValue() on every icon of GameplayUI.Instance.MissionIcons
    }

    private void UIOnScoreChanged()
    {
        // SEAM(hud): GameplayUI.Instance.ThreeMatchGoalSlider.UpdateScore(CurrentScore)
    }

    private void UiOnRemainStepChanged()
    {
        // SEAM(hud): GameplayUI.Instance.SetThreeMatchStepLeft(StepsLeft)
    }

    private static void ShowFiveStepsWarning()
    {
        // SEAM(hud): GameplayUI.Instance.LastFiveStepTween()
    }

    // SEAM(hud): GameplayUI.Instance.PopupStartMission.OpenPopupRuntime(onClosed)
    private static void ShowGoalIntro(Action onClosed) => onClosed();

    // SEAM(hud): Effects.SpawnUIImageNumberText(ThreeMatchStepLeftPosition, BonusStepsSeconds, GoldFrog's portrait, $"+{steps}", GameplayCanvas, onArrived)
    private void ShowBonusSteps(int steps, Action onArrived) => RunAfter(BonusStepsSeconds, onArrived);

    private void ShootFromMoveUIToBlockToSpawnBooster(Vector3 target, Action onLanded)
    {
        PlaySound(AudioId.threematch_extra_move_shoot);

        // SEAM(hud): Effects.SpawnStepConvertToBomb(ThreeMatchStepLeftPosition, StepConvertToBombTime, onLanded, target)
        RunAfter(StepConvertToBombTime, onLanded);
    }

    // SEAM(hud): FrogRuntime.Instance.MoveTongue(target, onReached)
    private void MoveTongue(Vector3 target, Action onReached) => Tween.Interval(0.3f).OwnedBy(this).Holding(Interrupting).OnComplete(onReached);

    // SEAM(hud): TutorialMesssageManager.Instance.ShowTutorialMessage(messageId, onOk, showOk: true)
    private static void ShowTutorialMessage(string messageId, Action onOk) => onOk();

    private static void ShowSkipWinningErasingMessage()
    {
        // SEAM(hud): TutorialMesssageManager.Instance.ShowTutorialMessage("threeMatch_tapSkip", null, showOk: false)
    }

    private static void HideSkipWinningErasingMessage()
    {
        // SEAM(hud): TutorialMesssageManager.Instance.HideMessage()
    }

    private static void ShowBlockMaskBackground()
    {
        // SEAM(hud): GameMaskManager.Instance.ShowBlockMaskBackground()
    }

    private static void HideBlockMaskBackground()
    {
        // SEAM(hud): GameMaskManager.Instance.HideBlockMaskBackground()
    }

    private static void ShowMaskEffectOnGoalsArea()
    {
        // SEAM(hud): GameMaskManager.Instance.ShowGoalMission()
    }

    private static void HideMaskEffectOnGoalsArea()
    {
        // SEAM(hud): GameMaskManager.Instance.HideGoalMission()
    }

    private static void ShowSelectPowerupMaskEffect(int slot, bool useForTutorial)
    {
        // SEAM(hud): useForTutorial ? GameMaskManager.Instance.ShowPowerup(slot, hasArrow: true) : OnClickPowerup(slot)
    }

    private static void HideSelectPowerupMaskEffect()
    {
        // SEAM(hud): GameMaskManager.Instance.HidePowerup()
    }

    private static void ReportWin()
    {
        // SEAM(hud): GameplayManager.Instance.playerWinTheGame()
    }

    private static void ReportLoss()
    {
        // SEAM(hud): GameplayManager.Instance.EndGameplay(). Quit through TryQuit(); offer no revive when IsStuck.
    }
}
