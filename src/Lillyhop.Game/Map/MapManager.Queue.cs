/*
 * Decides what the player is shown on entering the map, from the last level's outcome, the saved
 * tutorial step and the rewards still unclaimed. InitActionAtMapStart fills one list: first what
 * the level left, then a lesson, the start popup or the claim lessons. CheckForAction takes one
 * action from the front per call, so an action that never leads to another call leaves the rest
 * waiting.
 */
using static Lillyhop.Game.Map.MapState;

namespace Lillyhop.Game.Map;

// The things that the map has to offer on entry. Each opens something, whose end asks for the next.
public sealed partial class MapManager
{
    private readonly List<Action> _actionWaitingToCall = [];

    public IReadOnlyList<Action> ActionWaitingToCall => _actionWaitingToCall;

    /// <summary>
    /// Index 0 puts the action next in line and Count puts it last; anything outside that range
    /// throws.
    /// </summary>
    public void AddActionWaitingToCall(int index, Action action) => _actionWaitingToCall.Insert(index, action);

    /// <summary>Runs the next pending action, if there is one.</summary>
    public void CheckForAction()
    {
        if (_actionWaitingToCall is [var next, ..])
        {
            // Removed before it runs, because an action may call CheckForAction itself and would
            // otherwise be started again without end.
            _actionWaitingToCall.RemoveAt(0);
            next();
        }
    }

    private static void FlyStarToMission() => MapLevelUI.Instance.PopupMission.FlyStarToMission();

    private static void OpenSpinWheel()
    {
        MapLevelUI.Instance.PopupSpinWheel.OpenPopupRuntime();
        CameraMovement.Instance.FocusToPlayerPoint(0.5f);
    }

    private static void OpenStartGame()
    {
        MapLevelUI.Instance.PopupStartGame.OpenPopupRuntime();
    }

    private void InitActionAtMapStart()
    {
        var hasSomethingToClaim = MissionManager.Instance.IsMissionCompleted()
            || UnlockDiaryImageBar.AbleToClaimDiaryImage()
            || DailyRewardButton.IsTimeToTeachDailyReward();
        QueueWhatTheLevelLeft(hasSomethingToClaim);
        // Steps are compared by their enum order, so this holds for players who have not got past
        // the start lesson. It is queued behind whatever the level left.
        if (Saved.TutorialStep <= TutorialStepId.OpenStartGame)
        {
            QueueLesson(TutorialStepId.OpenStartGame);
        }
        else if (!hasSomethingToClaim && !LastExitGameplayData.IsTimeToSpin && !LastExitGameplayData.IsPlayerMoving())
        {
            // Reached only when QueueWhatTheLevelLeft has added nothing, so the start popup never
            // competes with a walk, a spin or a claim.
            _actionWaitingToCall.Add(OpenStartGame);
        }
        else
        {
            QueueClaimLesson(TutorialStepId.ClickClaimMission, MissionManager.Instance.IsTimeToTeachClaimMission);
            QueueClaimLesson(TutorialStepId.ClickClaimDiaryImage, UnlockDiaryImageBar.IsTimeToTeachClaimDiaryImage);
            QueueClaimLesson(TutorialStepId.ClickDailyReward, DailyRewardButton.IsTimeToTeachDailyReward);
        }
    }

    private void QueueWhatTheLevelLeft(bool hasSomethingToClaim)
    {
        var lastExit = LastExitGameplayData;
        if (lastExit.IsPlayerMoving())
        {
            _actionWaitingToCall.Add(CameraMovement.Instance.MovePlayerWithSteps);
        }
        else if (lastExit.IsTimeToSpin && Saved.TutorialStep < TutorialStepId.ChoosePath)
        {
            QueueLesson(TutorialStepId.EnterMap);
        }
        else if (lastExit.IsTimeToSpin)
        {
            if (lastExit.StarEarnedThisGame > 0)
            {
                _actionWaitingToCall.Add(FlyStarToMission);
            }

            // A waiting claim keeps the wheel out of the queue, though the stars still fly.
            if (!hasSomethingToClaim)
            {
                _actionWaitingToCall.Add(OpenSpinWheel);
            }
        }
    }

    private void QueueLesson(TutorialStepId step) => _actionWaitingToCall.Add(() => TutorialManager.Instance.PlayTutorialStep(step));

    private void QueueClaimLesson(TutorialStepId step, Func<bool> isDue)
    {
        if (isDue())
        {
            // Due is asked twice: here to queue the lesson, and again at its turn, since an
            // earlier action may have led to the claim.
            _actionWaitingToCall.Add(TeachUnlessClaimed);
        }

        // A lesson lets through no click but its own, so one that pointed at a spent button would never end.
        void TeachUnlessClaimed()
        {
            if (isDue())
            {
                TutorialManager.Instance.PlayTutorialStep(step);
            }
            else
            {
                // Nothing was opened whose end could ask for the next action, so the turn is
                // passed on here.
                CheckForAction();
            }
        }
    }
}
