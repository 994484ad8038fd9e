/*
 * Keeps the player's running totals and other single values, each under a key of its own in the
 * save book. Values are read while the object is being built, and assigning a property afterwards
 * saves that one value at once. Achievement progress is held in a dictionary instead, and every
 * change to it goes through SetAchievementOrder, which updates the entry and then saves that type
 * alone.
 */
using Key = Lillyhop.Game.App.GameConstants.SaveGameKey;

namespace Lillyhop.Game.App;

public sealed partial class PlayerPresistentData
{
    /// <summary>
    /// Every defined type gets an entry here, even one with nothing saved, so lookups by a defined
    /// type find a value without a check.
    /// </summary>
    private readonly Dictionary<AchievementType, int> _achievementOrders =
        Enum.GetValues<AchievementType>().ToDictionary(type => type, type => book.LoadCount(Key.CurrentOrderByAchievementTypeKey + type));

    /// <summary>How many tiers of each achievement have been claimed. Setting it saves each type that it names.</summary>
    public IReadOnlyDictionary<AchievementType, int> CurrentOrderByAchievementType
    {
        get => _achievementOrders;
        set
        {
            // Types that the given dictionary leaves out keep the order they had.
            foreach (var (type, order) in value)
            {
                SetAchievementOrder(type, order);
            }
        }
    }

    /// <summary>
    /// The initializer fills the backing field without running the setter, so loading does not
    /// write the value back. An increment such as TotalGameCount++ does run it, and so saves. The
    /// properties below work the same way.
    /// </summary>
    public int TotalGameCount { get; set => book.Save(Key.TotalGameCountKey, field = value); } = book.LoadCount(Key.TotalGameCountKey);

    /// <summary>Levels won.</summary>
    public int CompleteGameCount { get; set => book.Save(Key.CompleteGameCountKey, field = value); } =
        book.LoadCount(Key.CompleteGameCountKey);

    /// <summary>Levels lost.</summary>
    public int DeadCount { get; set => book.Save(Key.DeadCountKey, field = value); } = book.LoadCount(Key.DeadCountKey);

    /// <summary>So many wins in a row or, if negative, losses.</summary>
    public int WinLoseSequence { get; set => book.Save(Key.WinLoseSequenceKey, field = value); } =
        book.LoadCount(Key.WinLoseSequenceKey, min: -SaveBook.LargestCount);

    public int TotalSessionCount { get; set => book.Save(Key.TotalSessionCountKey, field = value); } =
        book.LoadCount(Key.TotalSessionCountKey);

    /// <summary>
    /// Handing over a product reads this before raising it: 0 reports the first purchase, and
    /// anything higher an ordinary one.
    /// </summary>
    public int TotalPurchaseCount { get; set => book.Save(Key.TotalPurchaseCountKey, field = value); } =
        book.LoadCount(Key.TotalPurchaseCountKey);

    /// <summary>
    /// Goes up by one for each stop passed, although its key speaks of distance. Under another key
    /// the count already saved would not be found.
    /// </summary>
    public int TotalNodeTravelledCount { get; set => book.Save(Key.TotalDistanceTravelledKey, field = value); } =
        book.LoadCount(Key.TotalDistanceTravelledKey);

    // Nothing in play changes the rest, but they belong to the save, and achievements and analytics read some of them.
    public int FlightTookCount { get; set => book.Save(Key.FlightTookCountKey, field = value); } = book.LoadCount(Key.FlightTookCountKey);

    public int FoodEatenCount { get; set => book.Save(Key.FoodEatenCountKey, field = value); } = book.LoadCount(Key.FoodEatenCountKey);

    public int MissionCompletedCount { get; set => book.Save(Key.MissionCompletedCountKey, field = value); } =
        book.LoadCount(Key.MissionCompletedCountKey);

    public int BoosterCount { get; set => book.Save(Key.BoosterCountKey, field = value); } = book.LoadCount(Key.BoosterCountKey);

    public int ExtraLifeCount { get; set => book.Save(Key.ExtraLifeCountKey, field = value); } = book.LoadCount(Key.ExtraLifeCountKey);

    public int LastSessionTime { get; set => book.Save(Key.LastSessionTimeKey, field = value); } = book.LoadCount(Key.LastSessionTimeKey);

    public int CurrentTreasurePointId { get; set => book.Save(Key.CurrentTreasurePointIdKey, field = value); } =
        book.LoadCount(Key.CurrentTreasurePointIdKey);

    public int TotalDieDifficulty { get; set => book.Save(Key.TotalDieDifficultyKey, field = value); } =
        book.LoadCount(Key.TotalDieDifficultyKey);

    public int DistanceTravelledThisSession { get; set => book.Save(Key.DistanceTravelledThisSessionKey, field = value); } =
        book.LoadCount(Key.DistanceTravelledThisSessionKey);

    public int MaxSpeedReach { get; set => book.Save(Key.MaxSpeecReachKey, field = value); } = book.LoadCount(Key.MaxSpeecReachKey);

    /// <summary>
    /// Reads as -1 while nothing is saved, which keeps that case apart from a stored 0.
    /// </summary>
    public int DifficultyLastTimeDie { get; set => book.Save(Key.DifficultyLastTimeDieKey, field = value); } =
        book.Load(Key.DifficultyLastTimeDieKey, -1);

    /// <summary>
    /// Starts high because it is a minimum: from 0, no later positive distance could be lower.
    /// </summary>
    public int MinDistanceMoveWhenDead { get; set => book.Save(Key.MinDistanceMoveWhenDeadKey, field = value); } =
        book.LoadCount(Key.MinDistanceMoveWhenDeadKey, 9999);

    public bool DataSyncedToCloud { get; set => book.Save(Key.DataSyncedToCloudKey, field = value); } =
        book.Load(Key.DataSyncedToCloudKey, false);

    public Vector3 TargetLocation { get; set => book.Save(Key.TargetLocationKey, field = value); } =
        book.LoadVector(Key.TargetLocationKey);

    /// <summary>
    /// Adding to the list in place saves nothing, as only assigning the property reaches the book.
    /// The same goes for the two lists below.
    /// </summary>
    public List<int> ContinentsReach { get; set => book.Save(Key.ContinentsReachKey, field = value); } =
        book.Load<List<int>>(Key.ContinentsReachKey, []);

    public List<int> UnlockedTravelPoints { get; set => book.Save(Key.UnlockedTravelPointsKey, field = value); } =
        book.Load<List<int>>(Key.UnlockedTravelPointsKey, []);

    public List<int> DiaryHaveBeenRecord { get; set => book.Save(Key.DiaryHaveBeenRecordKey, field = value); } =
        book.Load<List<int>>(Key.DiaryHaveBeenRecordKey, []);

    /// <summary>
    /// Takes any order as given; checking that a tier is due is left to the caller. Claiming tier 2
    /// while the order is 2 passes 3 here, after which tiers 0 to 2 count as unlocked, because a
    /// tier is unlocked when its order is below this number.
    /// </summary>
    public void SetAchievementOrder(AchievementType type, int order)
    {
        // Set before saving, since the save reads the number back from the dictionary.
        _achievementOrders[type] = order;
        SaveCurrentOrderByAchievementType(type);
    }

    /// <summary>Each type has a document of its own, so that a claim rewrites only its own.</summary>
    public void SaveCurrentOrderByAchievementType(AchievementType type) =>
        book.Save(Key.CurrentOrderByAchievementTypeKey + type, _achievementOrders[type]);
}
