/*
 * Hands out the signals by which parts of the game tell each other that something has happened,
 * some bare and others with a value such as a new total or an id. Each public property leads to
 * one field of the private Signals object, which Hub fetches from Stage at every read. Reading
 * OnShellChangeEventHandler therefore goes through Hub to Stage.State and comes back with the
 * ShellChange field. The class keeps no signal and no subscriber in a static field of its own. A
 * new notification needs both a field in Signals and a property here that exposes it.
 */
namespace Lillyhop.Game.App;

/// <summary>The game-wide notifications. Raising one runs its handlers at once, in the order in which they were added.</summary>
public static class EventManager
{
    public static Signal OnMapEnterGameEventHandler => Hub.MapEnterGame;
    public static Signal OnMapExitEventHandler => Hub.MapExit;
    /// <summary>
    /// Callers depend on the property's spelling, not on the field's, and the two differ here
    /// (Whell and Wheel). The field can be renamed within this class alone, while a new property
    /// name touches every subscriber.
    /// </summary>
    public static Signal OnCloseSpinWhellPopupEventHandler => Hub.CloseSpinWheelPopup;
    public static Signal OnCloseRewardPopupEventHandler => Hub.CloseRewardPopup;
    public static Signal OnGameStartEventHandler => Hub.GameStart;
    public static Signal OnExitGameEventHandler => Hub.ExitGame;
    public static Signal OnLanguageChangeEventHandler => Hub.LanguageChange;
    public static Signal OnAchievementClaimedEventHandler => Hub.AchievementClaimed;
    public static Signal OnMissionCompletedEventHandler => Hub.MissionCompleted;
    public static Signal OnClaimDailyRewardEvebtHandler => Hub.ClaimDailyReward;
    public static Signal OnEatFoodEventHandler => Hub.EatFood;
    public static Signal OnUsePowerEventHandler => Hub.UsePower;

    // These four carry the new total, not the difference.
    public static Signal<int> OnHeartChangeEventHandler => Hub.HeartChange;
    public static Signal<int> OnShellChangeEventHandler => Hub.ShellChange;
    public static Signal<int> OnGemChangeEventHandler => Hub.GemChange;
    public static Signal<int> OnLikeChangeEventHandler => Hub.LikeChange;

    public static Signal<IAPId> OnPurchaseCompletedEventHandler => Hub.PurchaseCompleted;
    /// <summary>
    /// Carries only which power-up changed, not how many there are, so a handler that shows an
    /// amount has to look it up itself.
    /// </summary>
    public static Signal<PowerupId> OnPowerupChangeEventHandler => Hub.PowerupChange;
    public static Signal<FrogId> OnCurrentFrogChangeEventHandler => Hub.CurrentFrogChange;
    public static Signal<FrogId> OnFrogUnlockEventHandler => Hub.FrogUnlock;
    /// <summary>
    /// Unlocking and buying are separate signals. A handler added to OnFrogUnlockEventHandler does
    /// not hear this one, and the foods are split in the same way.
    /// </summary>
    public static Signal<FrogId> OnBuyFrogEventHandler => Hub.BuyFrog;
    public static Signal<BoatId> OnCurrentBoatChangeEventHandler => Hub.CurrentBoatChange;
    public static Signal<BoatId> OnBoatUnlockEventHandler => Hub.BoatUnlock;
    public static Signal<DiaryImageId> OnDiaryImageUnlockEventHandler => Hub.DiaryImageUnlock;
    public static Signal<FoodId> OnFoodUnlockEventHandler => Hub.FoodUnlock;
    public static Signal<FoodId> OnFoodBoughtEventHandler => Hub.FoodBought;
    public static Signal<FoodId> OnPutFoodInSlotEventHandler => Hub.PutFoodInSlot;

    /// <summary>Carries the new restaurant's index among the player's restaurants.</summary>
    public static Signal<int> OnRestaurantUnlockEventHandler => Hub.RestaurantUnlock;

    /// <summary>Carries the stars of the level just won.</summary>
    public static Signal<int> OnPlayerCollectStarEventHandler => Hub.PlayerCollectStar;

    public static Signal<TravelNode> OnTapTravelNodeEventHandler => Hub.TapTravelNode;
    public static Signal<DirectionToMove> OnTapDirectionToMoveEventHandler => Hub.TapDirectionToMove;
    public static Signal<TravelNode> OnPlayerTravelANodeEventHandler => Hub.PlayerTravelANode;
    /// <summary>
    /// Hands over several nodes at once, where OnPlayerTravelANodeEventHandler carries a single
    /// one. The read-only type offers handlers no way to alter the list they share.
    /// </summary>
    public static Signal<IReadOnlyList<TravelNode>> OnPlayerCompleteMovingEventHandler => Hub.PlayerCompleteMoving;
    public static Signal<CameraDistance> OnCameraDistanceChangeEventHandler => Hub.CameraDistanceChange;
    /// <summary>
    /// Has the same payload type as the signal above, so subscribing to the wrong one of the two
    /// still compiles.
    /// </summary>
    public static Signal<CameraDistance> OnCameraDistanceChangeCompleted => Hub.CameraDistanceChangeCompleted;

    /// <summary>
    /// The field behind this one is called IdleTravelChange; search for that name as well when
    /// tracing who is notified.
    /// </summary>
    public static Signal NoGameplayOnPlayerChangeTravelEventHandler => Hub.IdleTravelChange;
    public static Signal NoGameplayOnFakePlayerCompleteTravelEventHandler => Hub.FakePlayerCompleteTravel;
    public static Signal NoGameplayOnRealPlayerCompleteTravelEventHandler => Hub.RealPlayerCompleteTravel;
    public static Signal NoGameplayClaimAllRewardEventHandler => Hub.ClaimAllReward;

    /// <summary>
    /// Looked up anew at each read instead of being cached in a static field, so the subscribers
    /// belong to whatever Signals object Stage returns at that moment.
    /// </summary>
    private static Signals Hub => Stage.State<Signals>();

    /// <summary>
    /// Private, so that other classes reach the signals only through the properties above.
    /// </summary>
    private sealed class Signals
    {
        /// <summary>
        /// The fields are readonly and filled on construction: a signal is never null and cannot be
        /// swapped for another one, which would silently drop its handlers.
        /// </summary>
        public readonly Signal MapEnterGame = new(), MapExit = new(), CloseSpinWheelPopup = new(), CloseRewardPopup = new();
        public readonly Signal GameStart = new(), ExitGame = new(), EatFood = new(), UsePower = new(), LanguageChange = new();
        public readonly Signal AchievementClaimed = new(), MissionCompleted = new(), ClaimDailyReward = new();
        public readonly Signal IdleTravelChange = new(), ClaimAllReward = new();
        public readonly Signal FakePlayerCompleteTravel = new(), RealPlayerCompleteTravel = new();
        public readonly Signal<int> HeartChange = new(), ShellChange = new(), GemChange = new(), LikeChange = new();
        public readonly Signal<int> RestaurantUnlock = new(), PlayerCollectStar = new();
        public readonly Signal<IAPId> PurchaseCompleted = new();
        public readonly Signal<PowerupId> PowerupChange = new();
        public readonly Signal<FrogId> CurrentFrogChange = new(), FrogUnlock = new(), BuyFrog = new();
        public readonly Signal<BoatId> CurrentBoatChange = new(), BoatUnlock = new();
        public readonly Signal<DiaryImageId> DiaryImageUnlock = new();
        public readonly Signal<FoodId> FoodUnlock = new(), FoodBought = new(), PutFoodInSlot = new();
        public readonly Signal<TravelNode> TapTravelNode = new(), PlayerTravelANode = new();
        public readonly Signal<DirectionToMove> TapDirectionToMove = new();
        public readonly Signal<IReadOnlyList<TravelNode>> PlayerCompleteMoving = new();
        public readonly Signal<CameraDistance> CameraDistanceChange = new(), CameraDistanceChangeCompleted = new();
    }
}
