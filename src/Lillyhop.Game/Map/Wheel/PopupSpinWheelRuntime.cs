namespace Lillyhop.Game.Map;

/// <summary>The wheel that decides how far the frog travels after a won level; its numbers are the current boat's.</summary>
public sealed partial class PopupSpinWheelRuntime : MapPopup
{
    private const int ChangeBoatLessonLevel = 3;

    /// <summary>The segments from the lowest number to the highest. A roll picks a place in this order, its rank.</summary>
    private int[] _indexOrder = [0, 1, 2, 3, 4, 5];
    private bool _showedChangeFish;

    public IReadOnlyList<int> BoatSteps { get; private set; } = [];

    /// <summary>The rank of the current roll, from 0 to 5.</summary>
    public int currentRollIndex { get; private set; }

    private static GameApplicationManager Application => GameApplicationManager.Instance;

    private int RolledSegment => _indexOrder[currentRollIndex];

    /// <summary>Picks a rank: high for newcomers and after a defeat, and evened out after two low or two high rolls.</summary>
    public static int RollRank(Chance chance, int gamesPlayed, int winLoseSequence, int lastRank)
    {
        var isNew = gamesPlayed < 3;
        var rank = chance.Range(isNew || winLoseSequence < 0 ? 4 : 0, PrizeWheel.SegmentCount);
        if (!isNew && rank <= 2 && lastRank <= 2)
        {
            rank += chance.Range(1, 3);
        }

        return !isNew && rank >= 3 && lastRank >= 4 ? rank - 1 : rank;
    }

    public int CurrentStep() => BoatSteps[RolledSegment];

    public override void InitPopupRuntime()
    {
        base.InitPopupRuntime();
        LoadBoat(Player.CurrentBoatId);
        EventManager.OnCurrentBoatChangeEventHandler.Add(this, LoadBoat);
    }

    public override void UpdatePopupRuntime()
    {
        if (TutorialManager.Instance.TutorialStepId is not (TutorialStepId.PressSpin or TutorialStepId.OpenChangeFish))
        {
            base.UpdatePopupRuntime();
        }
    }

    /// <summary>Saves the roll, closes the wheel and starts the trip.</summary>
    /// <param name="step">The steps to walk; -1 for the rolled number.</param>
    public void StartMoving(int step)
    {
        step = step == -1 ? CurrentStep() : step;
        if (Player.CurrentAbility() == AbilityId.MoveMoreWhenFinished)
        {
            step += EquationManager.FrogAbilityMoveMoreWhenFinishedAmount(Player.CurrentFrogId);
        }

        if (!_isWatchAd)
        {
            AnalyticsManager.Instance.TrackEvent(EventId.dont_watch_ad_roll_wheel);
        }

        _isOfferOpen = false;
        Player.CurrentPlayerData.LastRollIndex = currentRollIndex;
        Player.SaveCurrentPlayerData();

        // The steps first: were the game to end between the two saves, the roll would otherwise be lost.
        Player.LastExitGameplayData.MoveStep = step;
        Player.LastExitGameplayData.Victory = false;
        CameraMovement.Instance.MovePlayerWithSteps();
        ClosePopupRuntime();
        Player.SetTryBoatId(BoatId.DefaultBoat);
        Hud.ShowPortraits();
    }

    /// <summary>Pays a heart in plain sight, then starts the next level.</summary>
    public void FishJumpStartGame()
    {
        Player.HeartCount--;
        Hud.SetHeartText(-1);
        MinusHeartEffect().OnComplete(() => MapManager.Instance.PlayGame());
    }

    protected override void OnOpening()
    {
        if (Player.CurrentPlayerData.CurrentLevelId == ChangeBoatLessonLevel && !_showedChangeFish)
        {
            _showedChangeFish = true;
            TutorialManager.Instance.PlayTutorialStep(TutorialStepId.OpenChangeFish);
        }

        ShowLayoutBeforeRoll();
        LoadBoat(Player.CurrentBoatId);
    }

    protected override void OnClosing() => EventManager.OnCloseSpinWhellPopupEventHandler.Raise();

    private void LoadBoat(BoatId boat)
    {
        BoatSteps = BoatData.Load(boat).BoatMoveSteps;
        _indexOrder = [.. _indexOrder.OrderBy(segment => BoatSteps[segment])];
        ShowBoat(boat);
    }

    private void Roll()
    {
        if (Player.HeartCount <= 0)
        {
            return;
        }

        AnalyticsManager.Instance.TrackAction(ActionId.roll_wheel);
        VibrationManager.Instance.VibrateMedium();
        CloseButton!.Active = RollButton.Active = false;
        currentRollIndex = RollRank(Chance.Rules, Player.TotalGameCount, Player.WinLoseSequence, Player.CurrentPlayerData.LastRollIndex);
        Hud.SwitchLayout(false);
        SpinWheelTween(RolledSegment).Holding(OverrideButton.ClickLock).OnComplete(EndSpin);
    }

    private void EndSpin()
    {
        var isLow = Player.TotalGameCount >= 2 && (Application.AdIsForDoubleStep || CurrentStep() <= BoatSteps[_indexOrder[2]]);
        if (isLow && AdManager.Instance.rewardedVideoAvailability)
        {
            OfferBonus();
        }
        else
        {
            StartMoving(Application.WalkWholeMap ? 10 : CurrentStep());
        }
    }

    private void OnClickChangeFish()
    {
        AnalyticsManager.Instance.TrackEvent(EventId.click_change_fish_button);
        Hud.PopupSelectionBoat.OpenPopupRuntime();
    }
}
