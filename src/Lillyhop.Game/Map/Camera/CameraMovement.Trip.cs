/*
 * Runs the frog's trip over the globe one stop at a time. MovePlayerWithSteps opens the trip when
 * saved steps are left, and TryMovePlayer then takes the single way on, asks at a fork or
 * finishes. Nothing here loops: after StepTo has handed a stop to the marker, the next one needs
 * another call to TryMovePlayer. A fork pauses the trip until PlayerAnswerToMove supplies the
 * chosen stop.
 */
using static Lillyhop.Game.Map.MapState;

namespace Lillyhop.Game.Map;

// The trip: one step after another, with a question at every fork, until the saved steps are used up.
public sealed partial class CameraMovement
{
    private const int GamesWithoutInterstitials = 3;
    private const int RandomRewardsUntilForksAreKnown = 2;

    /// <summary>The stops of this trip so far, from the one where it began.</summary>
    public List<TravelNode> CurrentTravelNodesPassThrough { get; private set; } = [];

    /// <summary>
    /// Set by the question and cleared by the answer; CameraManager passes presses to the fork
    /// arrows only while it is true.
    /// </summary>
    public bool AskingPlayerToMove { get; private set; }

    /// <summary>The marker that walks the trip.</summary>
    public Node Traveller => Flags.UseGameplay ? Globe.PlayerPoint : NoGameplayManager.Instance.FakePlayer;

    public TravelNode TravellersNode => Flags.UseGameplay ? Globe.PlayerPoint.CurrentTravelNode : NoGameplayManager.Instance.CurrentTravelNode;

    private static bool IsTimeToTeachChoosePath => Progress.LifeTimeRandomRewardCount < RandomRewardsUntilForksAreKnown;

    /// <summary>
    /// A due rating request rules the advertisement out, so one trip does not end with both. With
    /// the limit at 3, the fourth completed game is the first that qualifies.
    /// </summary>
    private static bool MayShowInterstitial => !Saved.IsTimeToRateGame() && Saved.CompleteGameCount > GamesWithoutInterstitials;

    public bool IsPlayerMoving() => Saved.LastExitGameplayData.IsPlayerMoving();

    public void OnMapStart() => MovePlayerWithSteps();

    /// <summary>Starts or resumes the trip, if any steps are left.</summary>
    public void MovePlayerWithSteps()
    {
        if (!IsPlayerMoving())
        {
            return;
        }

        if (MayShowInterstitial)
        {
            // Loading begins with the trip, so that it can go on while the frog travels;
            // CompleteMoving tests the condition again before showing anything.
            AdManager.Instance.LoadInterstitial();
        }

        // The arrows of a fork are too small to click from afar, and the fork lesson holds the camera still.
        if (_heading == CameraDistance.Far)
        {
            // The test reads _heading, not ThisCameraDistance, so a zoom in that is already under
            // way is not started again.
            FocusToPlayerPoint(ZoomSeconds);
        }

        // The starting stop goes in first, and CompleteMoving takes it out again.
        CurrentTravelNodesPassThrough = [Globe.PlayerPoint.CurrentTravelNode];
        TryMovePlayer();
        MapLevelUI.Instance.SwitchLayout(false);
        IndicatorManager.Instance.OnPlayerStartMoving();
    }

    /// <summary>Takes the next step, asks which way, or ends the trip.</summary>
    public void TryMovePlayer()
    {
        if (Flags.UseGameplay)
        {
            MapLevelUI.Instance.SetStepCountDown(Saved.LastExitGameplayData.MoveStep);
        }

        if (!IsPlayerMoving())
        {
            CompleteMoving();
            return;
        }

        switch (PossibleNodesToMove())
        {
            case []:
                Log.Error("possibleNodesToMove.Count == 0");
                break;
            case [var only]:
                StepTo(only);
                break;
            default:
                AskPlayerToMoveWhichWay();
                Log.Info($"IsTimeToTeachChoosePath {IsTimeToTeachChoosePath}");
                if (IsTimeToTeachChoosePath)
                {
                    TutorialManager.Instance.PlayTutorialStep(TutorialStepId.ChoosePath);
                }

                break;
        }
    }

    public void AskPlayerToMoveWhichWay()
    {
        AskingPlayerToMove = true;
        // Zip ends with the shorter list: at a fork with two ways, the first two arrows are used
        // and the rest are left alone.
        foreach (var (arrow, way) in Globe.DirectionsToMove.Zip(PossibleNodesToMove()))
        {
            arrow.AskToMove(way);
        }
    }

    public void PlayerAnswerToMove(TravelNode node)
    {
        // A turn still dying away would make Coast kill the holder's tweens, including a glide
        // begun by the next step, so it is cleared before StepTo.
        Holder.KillTweens();
        (TargetRotation, AskingPlayerToMove) = (default, false);
        StepTo(node);
        foreach (var arrow in Globe.DirectionsToMove)
        {
            arrow.HidePointer();
        }
    }

    private static List<TravelNode> PossibleNodesToMove() =>
        Flags.UseGameplay ? Globe.PlayerPoint.PossibleNodesToMove() : NoGameplayManager.Instance.PossibleNodesToMove();

    private void StepTo(TravelNode node)
    {
        CurrentTravelNodesPassThrough.Add(node);
        Globe.PlayerPoint.MovePlayerToNode(node);
    }

    private void CompleteMoving()
    {
        if (!Flags.UseGameplay)
        {
            return;
        }

        // The event reports only stops that were reached: a trip from A through B to C raises [B,
        // C].
        CurrentTravelNodesPassThrough = [.. CurrentTravelNodesPassThrough.Skip(1)];
        MapLevelUI.Instance.SwitchLayout(true);
        MapLevelUI.Instance.ShowSavedCounts();
        EventManager.OnPlayerCompleteMovingEventHandler.Raise(CurrentTravelNodesPassThrough);
        if (Saved.IsTimeToRateGame())
        {
            // While a rating is due MayShowInterstitial is false, so the else branch below runs
            // CheckForAction after this has been queued.
            MapManager.Instance.AddActionWaitingToCall(0, () => MapLevelUI.Instance.popupRateRuntime.OpenPopupRuntime());
        }

        if (MayShowInterstitial)
        {
            AdManager.Instance.ShowInterstitialAd();
        }
        else
        {
            MapManager.Instance.CheckForAction();
        }

        Log.Info("CompleteMoving()");
    }
}
