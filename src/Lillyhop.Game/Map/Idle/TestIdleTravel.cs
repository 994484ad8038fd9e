/*
 * Lets a developer play an idle trip from start to end without the rest of the game's flow. SetOut
 * either opens the popup or runs Walk, which leads the scout over random stops, fixes the trip's
 * duration, sets the real frog moving and raises the event that opens the popup. The other entries
 * open the popups of travel points and landmarks with made-up data.
 */
using static Lillyhop.Game.Map.MapState;

namespace Lillyhop.Game.Map;

/// <summary>The development scene that sends the frog on idle trips and shows the travel points' popups.</summary>
public sealed class TestIdleTravel
{
    private const int Steps = 5;

    private readonly PopupNoGameplayRuntime _popup = new();
    private readonly PopupTravelPointRuntime _pointPopup = new();
    private readonly int _seconds;

    private TestIdleTravel(int seconds) => _seconds = seconds;

    /// <summary>
    /// The argument is the trip's length in seconds: none means 600, and text that is not a number
    /// is refused.
    /// </summary>
    public static DevelopmentScene Scene { get; } = new(
        "idle-travel[:seconds]",
        seconds => new TestIdleTravel(DevelopmentScenes.Number(seconds) ?? 600).Start(),
        seconds => seconds is null || DevelopmentScenes.Number(seconds) is not null);

    private static MapSectionRuntime Globe => MapSectionRuntime.Instance;

    private void Start()
    {
        // Has to come before the popup is set up, because InitPopupRuntime returns at once while
        // the flag is on.
        Flags.UseGameplay = false;
        TestMapPlay.StartWith(
            [_popup, _pointPopup],
            _popup.InitPopupRuntime,
            ("idle_travel_roll", SetOut),
            ("idle_travel_trip", () => _popup.OpenPopupRuntime()),
            ($"landmark_name_{(int)LandMarkId.Stonehenge}", ShowLandmark),
            ("random_point_popup_title", () => ShowPoint(TravelPointType.RandomPoint)),
            ("treasure_point_popup_title", () => ShowPoint(TravelPointType.TreasurePoint)),
            ("map_menu_frogs", () => ShowPoint(TravelPointType.TravelPoint)));
    }

    private void SetOut()
    {
        if (MapLevelUI.Instance.IsTimeToOpenNoGameplayPopup())
        {
            _popup.OpenPopupRuntime();
        }
        else
        {
            Globe.Run(Walk());
        }
    }

    private IEnumerable<Wait> Walk()
    {
        var (scout, trip, passed) = (NoGameplayManager.Instance, Saved.CurrentNoGameplayData, CameraMovement.Instance.CurrentTravelNodesPassThrough);
        // Held until the walk ends, so clicks stay locked between the legs too and not just during
        // each tween.
        using var walking = OverrideButton.ClickLock.Hold();
        // Must come before CurrentTravelNode is read below, which would otherwise still be the
        // last stop of an earlier trip.
        scout.InitMoving();
        passed.Clear();
        // The start counts as passed, so PossibleNodesToMove does not lead the scout back to it.
        passed.Add(scout.CurrentTravelNode);
        (trip.NoGameplayFakePlayerMoveStep, trip.NoGameplayTargetTravelPath) = (Steps, [scout.CurrentTravelNode.TravelNodeId]);
        // The walk ends when the trip has no more moves, or earlier when each neighbouring stop is
        // an airport or already passed.
        while (trip.IsPlayerMoving() && scout.PossibleNodesToMove() is { Count: > 0 } ways)
        {
            passed.Add(Chance.Rules.Pick(ways));
            // No action is passed, since this loop chooses the next stop itself;
            // MoveFakePlayerToNode would call TryMovePlayer after each leg.
            yield return Wait.For(scout.MoveToTargetTravelNodeTween(passed[^1], null));
        }

        // Waits for the loop to finish, because it takes the whole path together with the
        // duration.
        trip.SetNoGameplayTargetCompleteMovingTime(_seconds, trip.NoGameplayTargetTravelPath);
        PlayerPathManager.Instance.LoadPath();
        Globe.PlayerPoint.SetPlayerMoveTween();
        // Raised last, as the popup answers by laying out the finished path and opening.
        EventManager.NoGameplayOnFakePlayerCompleteTravelEventHandler.Raise();
    }

    private void ShowPoint(TravelPointType type)
    {
        _pointPopup.LoadFromData(new TravelPointRuntime
        {
            TravelPointType = type,
            FrogsUnlock = [Chance.Looks.Pick<FrogId>([FrogId.PirateFrog, FrogId.GoldFrog])],
            FoodsUnlock = [FoodId.Taco, FoodId.Waffle, FoodId.Dumpling],
        });
        _pointPopup.Show();
    }

    private void ShowLandmark()
    {
        var point = new TravelPointRuntime { LandMarkId = LandMarkId.Stonehenge, Position = Globe.PlayerPoint.ToWorld(Vector3.UnitY) };
        // The made-up point is snapped to the globe before a popup opens on it; a landmark popup
        // already on the globe is reused, and one is added if there is none.
        Globe.SnapThisTransform(point);
        (Globe.Descendants<PopupLandMarkPointRuntime>().FirstOrDefault() ?? Globe.Add(new PopupLandMarkPointRuntime())).OnOpenPopupLandMarkPoint(point);
    }
}
