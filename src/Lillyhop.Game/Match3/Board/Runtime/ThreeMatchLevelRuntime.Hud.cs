/*
 * Passes the level's requests to the interface, the masks, the frog and the run host, so that the
 * other code of the level need not know who answers them. Score, step and goal updates go through
 * Hud and do nothing when it is absent. The remaining calls use the managers' instances directly
 * and belong to a level in play. Effects that take time accept a callback, through which the level
 * carries on.
 */
using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Match3;

// Everything that the level asks of the run host and of the interface around the board.
public sealed partial class ThreeMatchLevelRuntime
{
    /// <summary>Absent while a board is only being laid out, as in the editor.</summary>
    private static GameplayUI? Hud => Stage.Find<GameplayUI>();

    private static IEnumerable<PowerupId> StarterBoosters => GameplayManager.Instance.CurrentGameplayData.StarterBoosters;

    private static bool IsShowingMessage => TutorialMesssageManager.Instance.IsShowingMessage();

    /// <summary>
    /// Goal counts change earlier, in UpdateWinningGoal. For a collected item this runs only when
    /// its flight reaches the icon, so the icons lag behind the counts until then.
    /// </summary>
    public void UIOnWinningGoalStatusChanged()
    {
        foreach (var icon in Hud?.MissionIcons ?? [])
        {
            icon.ChangeValue();
        }
    }

    private void UIOnScoreChanged() => Hud?.ThreeMatchGoalSlider.UpdateScore(CurrentScore);

    /// <summary>
    /// The setter of StepsLeft calls this at each assignment, including those made while no
    /// interface exists.
    /// </summary>
    private void UiOnRemainStepChanged() => Hud?.SetThreeMatchStepLeft(StepsLeft);

    private static void ShowFiveStepsWarning() => GameplayUI.Instance.LastFiveStepTween();

    private static void ShowGoalIntro(Action onClosed) => GameplayUI.Instance.PopupStartMission.OpenPopupRuntime(onClosed);

    /// <summary>
    /// Only shows the number; StepsLeft is not touched here, so whatever should follow the flight
    /// belongs in onArrived.
    /// </summary>
    private static void ShowBonusSteps(int steps, Action onArrived)
    {
        var (hud, portrait) = (GameplayUI.Instance, SpriteAtlasManager.Instance.GetFrogPortraits(FrogId.GoldFrog));
        var underCounter = hud.ThreeMatchStepLeftPosition + new Vector3(-10, -196, 0);
        Effects.SpawnUIImageNumberText(underCounter, BonusStepsSeconds, portrait, $"+{steps}", hud.TopBar, onArrived);
    }

    /// <summary>
    /// During the winning bonus, onLanded converts the block and lowers the count of shots in
    /// flight. The bonus waits for that count to reach 0, so a shot that never lands would hold it
    /// up.
    /// </summary>
    private static void ShootFromMoveUIToBlockToSpawnBooster(Vector3 target, Action onLanded)
    {
        PlaySound(AudioId.threematch_extra_move_shoot);
        Effects.SpawnStepConvertToBomb(GameplayUI.Instance.ThreeMatchStepLeftPosition, StepConvertToBombTime, onLanded, target);
    }

    private static void MoveTongue(Vector3 target, Action onReached) => FrogRuntime.Instance.MoveTongue(target, onReached);

    private static void ShowTutorialMessage(string messageId, Action onOk) =>
        TutorialMesssageManager.Instance.ShowTutorialMessage(messageId, onOk, showOk: true);

    /// <summary>
    /// Has neither an OK button nor a callback; EndBonus hides it, whether the bonus was skipped or
    /// ran to its end.
    /// </summary>
    private static void ShowSkipWinningErasingMessage() =>
        TutorialMesssageManager.Instance.ShowTutorialMessage("threeMatch_tapSkip", null, showOk: false);

    private static void HideSkipWinningErasingMessage() => TutorialMesssageManager.Instance.HideMessage();

    private static void ShowBlockMaskBackground() => GameMaskManager.Instance.ShowBlockMaskBackground();

    private static void HideBlockMaskBackground() => GameMaskManager.Instance.HideBlockMaskBackground();

    private static void ShowMaskEffectOnGoalsArea() => GameMaskManager.Instance.ShowGoalMission();

    private static void HideMaskEffectOnGoalsArea() => GameMaskManager.Instance.HideGoalMission();

    /// <summary>
    /// A lesson points an arrow at the slot that the player should press, while arming a power-up
    /// marks the slot already chosen. HideSelectPowerupMaskEffect ends both.
    /// </summary>
    private static void ShowSelectPowerupMaskEffect(int slot, bool useForTutorial)
    {
        if (useForTutorial)
        {
            GameMaskManager.Instance.ShowPowerup(slot, hasArrow: true);
        }
        else
        {
            GameMaskManager.Instance.OnClickPowerup(slot);
        }
    }

    private static void HideSelectPowerupMaskEffect() => GameMaskManager.Instance.HidePowerup();

    private static void CheerTheFrog() => FrogRuntime.Instance.Mood = FrogMood.Cheering;

    /// <summary>
    /// Reached through EndBonus, whose callers first check _skipWinningErasing, so a skipped bonus
    /// does not report the win a second time when the board comes to rest.
    /// </summary>
    private static void ReportWin() => GameplayManager.Instance.playerWinTheGame();

    /// <summary>
    /// LoseLevelEffect calls this only once the board is quiet.
    /// </summary>
    private static void ReportLoss() => GameplayManager.Instance.EndGameplay();
}
