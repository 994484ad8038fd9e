/*
 * Holds the lesson bodies that PlayTutorialStep chooses from. A lesson typically records its step
 * with Enter, clears the other pointers with CloseAllAnimation, and then points at a control whose
 * click either dismisses the lesson or plays the next step. The first trip runs from the photos
 * through the wheel and the fork to the start button, while the later lessons each stand alone or
 * lead to one more. CloseAllAnimation also switches off the hint, so it has to come before the
 * hint is shown.
 */
namespace Lillyhop.Game.Map;

// The lessons on the globe. Each hooks the control that ends it, for as long as that control lives.
public sealed partial class TutorialManager
{
    private const int ScatteredPhotoCount = 20;
    private const float LowBubbleOffset = -500;

    private void ScatterPhotos()
    {
        // Without the turning globe there is no scattering: the start photo comes at once, and the
        // EnterMap step is neither recorded nor tracked.
        if (!GameApplicationManager.Instance.RotateEarth)
        {
            IndicatorManager.Instance.ShowFoodInTutorial = false;
            ShowStartPhoto();
            return;
        }

        AnalyticsManager.Instance.TrackEvent(EventId.reach_tutorial_EnterMap);
        Enter(TutorialStepId.EnterMap);
        Hud.SwitchLayout(false);
        CloseAllAnimation();
        CameraManager.Instance.InitInMap();

        var scatter = Tween.Sequence();
        // Twenty different photos, or fewer if the list is shorter, leave 0.1 seconds apart. With
        // the closing second that makes about 3 seconds, all under the click lock.
        foreach (var photo in Chance.Looks.Shuffled(GameConstants.ItemArray.AllDiaryImageIds).Take(ScatteredPhotoCount))
        {
            scatter.AppendCallback(() => VisualEffectManager.Instance.SpawnFlyDiaryImageToEarth(photo)).AppendInterval(0.1f);
        }

        scatter.AppendInterval(1).OwnedBy(Hud).Holding(OverrideButton.ClickLock).OnComplete(ShowStartPhoto);
    }

    private void ShowStartPhoto() =>
        RewardManager.Instance.ShowReward(DiaryImageId.StartGame, () => PlayTutorialStep(TutorialStepId.PressSpin));

    private void TeachSpin()
    {
        AnalyticsManager.Instance.TrackEvent(EventId.tutorial_spinwheel);
        Enter(TutorialStepId.PressSpin);
        CloseAllAnimation();
        var wheel = Hud.PopupSpinWheel;
        // The lesson waits until the camera has reached the player and rested, with clicks locked,
        // so that the wheel does not open during the flight.
        Tween.Sequence(CameraMovement.Instance.FocusToPlayerPoint(1), Tween.Interval(2))
            .OwnedBy(Hud)
            .Holding(OverrideButton.ClickLock)
            .OnComplete(() =>
            {
                Bubble.ShowTutorialMessageWithoutOK("tutorial_roll_wheel", 0);
                wheel.OpenPopupRuntime();
                Hint.ShowFinger(wheel.RollButton);
            });
        wheel.RollButton.Clicked.Add(Dismiss);

        // A seasoned player whose progress was lost gets neither of the steps that would free the camera after this one.
        if (Player.CompleteGameCount >= 2)
        {
            // Enter only records the step. EndLessons is not run, so this press does not trigger
            // its CheckForAction.
            wheel.RollButton.Clicked.Add(() => Enter(TutorialStepId.TutorialEnd));
        }
    }

    private void TeachFork()
    {
        AnalyticsManager.Instance.TrackEvent(EventId.tutorial_choose_path);
        Enter(TutorialStepId.ChoosePath);
        Bubble.ShowTutorialMessageWithoutOK("tutorial_choose_path", 0);
        CloseAllAnimation();
        var arrows = MapSectionRuntime.Instance.DirectionsToMove;
        // Only the active arrows get a finger, but all of them are hooked below, so a tap on any
        // one ends the lesson.
        ChoosePath.PointAt(arrows.Where(arrow => arrow.Active));
        foreach (var arrow in arrows)
        {
            arrow.OnTapDirection.Add(Dismiss);
        }
    }

    private void TeachOpenStartGame()
    {
        Enter(TutorialStepId.OpenStartGame);
        // The next message is passed as the callback of the hiding, so that the two do not compete
        // for the one bubble.
        Bubble.HideTutorialMessage(() => Bubble.ShowTutorialMessageWithoutOK("tutorial_firstGame_message_3", 0));
        CloseAllAnimation();
        Hint.ShowFinger(Hud.StartGameButton);
        // The hook outlives the lesson. Later presses do nothing more once the step has passed
        // OpenStartGame, because PlayTutorialStep turns them away.
        Hud.StartGameButton.Clicked.Add(() => PlayTutorialStep(TutorialStepId.ClickStartGame));
    }

    private void TeachStartGame()
    {
        Enter(TutorialStepId.ClickStartGame);
        // Takes away the previous message and finger. It must precede ShowFinger, as it switches
        // the hint off.
        Dismiss();
        Hint.ShowFinger(Hud.PopupStartGame.StartGameButton);
        Hud.PopupStartGame.StartGameButton.Clicked.Add(() =>
        {
            CloseAllAnimation();
            PlayTutorialStep(TutorialStepId.TutorialEnd);
        });
    }

    private void TeachChangeFrog()
    {
        // The bubble may be opened before TeachClick, whose CloseAllAnimation leaves messages
        // alone.
        Bubble.ShowTutorialMessageWithoutOK("tutorial_new_frog_use", LowBubbleOffset);
        // The play button's word lies just below, so the arrow comes from the picture beside it.
        TeachClick(TutorialStepId.OpenChangeFrog, Hud.PopupStartGame.FrogButton, Dismiss, fromLeft: true);
    }

    private void TeachChangeFish()
    {
        Bubble.ShowTutorialMessageWithoutOK("tutorial_new_fish_use", LowBubbleOffset);
        TeachClick(TutorialStepId.OpenChangeFish, Hud.PopupSpinWheel.FishButton, () => PlayTutorialStep(TutorialStepId.TeachFishNumber));
    }

    private void TeachFishNumber()
    {
        Enter(TutorialStepId.TeachFishNumber);
        Bubble.ShowTutorialMessage("tutorial_fish_number", () => PlayTutorialStep(TutorialStepId.TutorialEnd), showOk: true);
        CloseAllAnimation();
        Hint.ShowArrowFromLeft(Hud.PopupSelectionBoat.BoatSpeedDice);
    }

    private void TeachClaimDiaryImage()
    {
        // The hint stays hidden while its target lies under a popup, so the popups have to go
        // first.
        Hud.CloseAllPopup();
        // The free gift's button lies just below the bar.
        TeachClick(TutorialStepId.ClickClaimDiaryImage, Hud.UnlockDiaryImageBar.claimButton, Dismiss, fromLeft: true);
    }

    private void TeachClaimMission() => TeachClick(TutorialStepId.ClickClaimMission, Hud.PopupMission.MissionClaimButton, Dismiss);

    private void TeachDailyReward() => TeachClick(TutorialStepId.ClickDailyReward, Hud.DailyRewardButton, Dismiss);

    private void EndLessons()
    {
        // Recorded before CheckForAction, so that whatever that call starts already finds the
        // lessons over.
        Enter(TutorialStepId.TutorialEnd);
        Dismiss();
        MapManager.Instance.CheckForAction();
    }

    /// <summary>
    /// The common shape of a lesson with one control to press. It shows no message, and the step
    /// stays as entered after the click unless onClick plays another.
    /// </summary>
    private void TeachClick(TutorialStepId step, Control target, Action onClick, bool fromLeft = false)
    {
        Enter(step);
        CloseAllAnimation();
        if (fromLeft)
        {
            Hint.ShowArrowFromLeft(target);
        }
        else
        {
            Hint.ShowArrow(target);
        }

        target.Clicked.Add(onClick);
    }

    /// <summary>
    /// Clears both halves of a lesson, the message and the pointers. The null means that nothing
    /// follows the hiding.
    /// </summary>
    private void Dismiss()
    {
        if (Bubble.IsShowingMessage())
        {
            Bubble.HideTutorialMessage(null);
        }

        CloseAllAnimation();
    }
}
