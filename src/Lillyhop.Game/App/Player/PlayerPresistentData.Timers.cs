using Key = Lillyhop.Game.App.GameConstants.SaveGameKey;

namespace Lillyhop.Game.App;

public sealed partial class PlayerPresistentData
{
    private const int FreeGiftHours = 12;

    private static readonly string[] TimerKeys =
    [
        Key.LastLogInTimeKey, Key.LastShowDailyRewardTimeKey, Key.WatchAdGetDailyRewardKey, Key.NextShowFreeGiftTimeKey,
        Key.LastShowPackageTimeKey, Key.LastTimeGainHeartKey,
    ];

    /// <summary>Whole seconds since the game was started.</summary>
    public static int PlayClock => (int)Time.Now;

    /// <summary>When the game first ran.</summary>
    public DateTime LastLogInTime { get; set => book.Save(Key.LastLogInTimeKey, field = value); } =
        book.Load(Key.LastLogInTimeKey, LocalNow);

    public int LastTimeGainHeart { get; set => book.Save(Key.LastTimeGainHeartKey, field = value); } =
        book.LoadStamp(Key.LastTimeGainHeartKey, secondsAgo: 0);

    public int LastShowDailyRewardTime { get; set => book.Save(Key.LastShowDailyRewardTimeKey, field = value); } =
        book.LoadStamp(Key.LastShowDailyRewardTimeKey, secondsAgo: ExtensionMethods.TotalSecondsInADay);

    public bool WatchAdGetDailyReward { get; set => book.Save(Key.WatchAdGetDailyRewardKey, field = value); } =
        book.Load(Key.WatchAdGetDailyRewardKey, false);

    public PackageTime NextShowFreeGiftTime { get; set => book.Save(Key.NextShowFreeGiftTimeKey, field = value); } =
        book.LoadMended(Key.NextShowFreeGiftTimeKey, new PackageTime(0, LocalNow), gift => gift.NoLaterThan(NextFreeGift));

    public PackageTime LastShowPackageTime { get; set => book.Save(Key.LastShowPackageTimeKey, field = value); } =
        book.Load(Key.LastShowPackageTimeKey, new PackageTime());

    public UnlockTime LastUnlockTravelPointTime { get; set => book.Save(Key.LastUnlockTravelPointTimeKey, field = value); } =
        book.Load(Key.LastUnlockTravelPointTimeKey, new UnlockTime());

    public UnlockTime LastUnlockFishTime { get; set => book.Save(Key.LastUnlockFishTimeKey, field = value); } =
        book.Load(Key.LastUnlockFishTimeKey, new UnlockTime());

    public UnlockTime LastUnlockFoodTime { get; set => book.Save(Key.LastUnlockFoodTimeKey, field = value); } =
        book.Load(Key.LastUnlockFoodTimeKey, new UnlockTime());

    public UnlockTime LastUnlockAchievementTime { get; set => book.Save(Key.LastUnlockAchievementTimeKey, field = value); } =
        book.Load(Key.LastUnlockAchievementTimeKey, new UnlockTime());

    public UnlockTime LastClaimAchievementTime { get; set => book.Save(Key.LastClaimAchievementTimeKey, field = value); } =
        book.Load(Key.LastClaimAchievementTimeKey, new UnlockTime());

    /// <summary>Seconds, added whenever the game loses the focus.</summary>
    public int TotalPlayTime { get; set => book.Save(Key.TotalPlayTimeKey, field = value); } = book.LoadCount(Key.TotalPlayTimeKey);

    /// <summary>On the play clock.</summary>
    public int TimeLastAdWatched { get; set => book.Save(Key.TimeLastAdWatchedKey, field = value); } =
        book.LoadCount(Key.TimeLastAdWatchedKey);

    /// <summary>When the last level ended, on the play clock; not saved.</summary>
    public int LastTimeGameplayStart { get; set; }

    public int IdleTimeSinceLastGameplay => PlayClock - LastTimeGameplayStart;

    public int CurrentTotalPlayTime => TotalPlayTime + PlayClock;

    public UnlockTime UnlockTimeNow => new(CurrentTotalPlayTime, TotalGameCount);

    public int TimeBetweenLastTimeGainHeart => ExtensionMethods.TimeNow() - LastTimeGainHeart;

    /// <summary>Negative once the gift is due.</summary>
    public double NextShowFreeGiftTimeDIfferenceInHour => (NextShowFreeGiftTime.ShowTime - LocalNow).TotalHours;

    public double LastShowPackageTimeDIfferenceInHour => (LocalNow - LastShowPackageTime.ShowTime).TotalHours;

    private static DateTime LocalNow => Time.Wall.DateTime;

    private static DateTime NextFreeGift => LocalNow.AddHours(FreeGiftHours);

    public void ResetTimeGainedHeart() => LastTimeGainHeart = ExtensionMethods.TimeNow();

    public void SetNextShowFreeGiftTime(int id) => NextShowFreeGiftTime = new PackageTime(id, NextFreeGift);

    public void SetLastShowPackageTime(int id) => LastShowPackageTime = new PackageTime(id, LocalNow);
}
