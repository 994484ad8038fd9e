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
        book.LoadMended(Key.LastLogInTimeKey, LocalNow, time => time > LocalNow ? LocalNow : time);

    public int LastTimeGainHeart { get; set => book.Save(Key.LastTimeGainHeartKey, field = value); } =
        book.LoadStamp(Key.LastTimeGainHeartKey, secondsAgo: 0);

    public int LastShowDailyRewardTime { get; set => book.Save(Key.LastShowDailyRewardTimeKey, field = value); } =
        book.LoadStamp(Key.LastShowDailyRewardTimeKey, secondsAgo: ExtensionMethods.TotalSecondsInADay);

    public bool WatchAdGetDailyReward { get; set => book.Save(Key.WatchAdGetDailyRewardKey, field = value); } =
        book.Load(Key.WatchAdGetDailyRewardKey, false);

    public PackageTime NextShowFreeGiftTime { get; set => book.Save(Key.NextShowFreeGiftTimeKey, field = value); } =
        book.LoadMended(Key.NextShowFreeGiftTimeKey, new PackageTime(0, LocalNow), gift => gift.NoLaterThan(NextFreeGift));

    public PackageTime LastShowPackageTime { get; set => book.Save(Key.LastShowPackageTimeKey, field = value); } =
        book.LoadMended(Key.LastShowPackageTimeKey, new PackageTime(), package => package.NoLaterThan(LocalNow));

    public UnlockTime LastUnlockTravelPointTime { get; set => book.Save(Key.LastUnlockTravelPointTimeKey, field = value); } =
        LoadUnlockTime(book, Key.LastUnlockTravelPointTimeKey);

    public UnlockTime LastUnlockFishTime { get; set => book.Save(Key.LastUnlockFishTimeKey, field = value); } =
        LoadUnlockTime(book, Key.LastUnlockFishTimeKey);

    public UnlockTime LastUnlockFoodTime { get; set => book.Save(Key.LastUnlockFoodTimeKey, field = value); } =
        LoadUnlockTime(book, Key.LastUnlockFoodTimeKey);

    public UnlockTime LastUnlockAchievementTime { get; set => book.Save(Key.LastUnlockAchievementTimeKey, field = value); } =
        LoadUnlockTime(book, Key.LastUnlockAchievementTimeKey);

    public UnlockTime LastClaimAchievementTime { get; set => book.Save(Key.LastClaimAchievementTimeKey, field = value); } =
        LoadUnlockTime(book, Key.LastClaimAchievementTimeKey);

    /// <summary>Seconds, added whenever the game loses the focus.</summary>
    public int TotalPlayTime { get; set => book.Save(Key.TotalPlayTimeKey, field = value); } = book.LoadCount(Key.TotalPlayTimeKey);

    /// <summary>On the play clock, which starts again with every run: an ad of an earlier run was watched before this run began.</summary>
    public int TimeLastAdWatched { get; set => book.Save(Key.TimeLastAdWatchedKey, field = value); } =
        book.LoadCount(Key.TimeLastAdWatchedKey, max: PlayClock);

    /// <summary>When the last level ended, on the play clock; not saved.</summary>
    public int LastTimeGameplayStart { get; set; }

    public int IdleTimeSinceLastGameplay => PlayClock - LastTimeGameplayStart;

    /// <summary>Seconds in focus, the present spell's included: the clock of the unlock stamps. The play clock is no part of it,
    /// for it runs on while the game is away and the saved play time holds the spells of this run that have ended.</summary>
    public int CurrentTotalPlayTime => TotalPlayTime + GameApplicationManager.Instance.UnsavedPlaySeconds;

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

    /// <summary>An unlock stamp is counted in total play and in games, so none is later than what the record holds of both. The
    /// two counts are read here as well, because the partial files give no order to the loading of their fields.</summary>
    private static UnlockTime LoadUnlockTime(SaveBook book, string key)
    {
        var playTime = book.LoadCount(Key.TotalPlayTimeKey) + GameApplicationManager.Instance.UnsavedPlaySeconds;
        var present = new UnlockTime(playTime, book.LoadCount(Key.TotalGameCountKey));
        return book.LoadMended(key, new UnlockTime(), time => time.NoLaterThan(present));
    }
}
