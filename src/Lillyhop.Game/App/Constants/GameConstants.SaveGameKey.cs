/*
 * Gives each stored document its name as a compile-time constant, grouped by the store that holds
 * it: two in the settings store and the rest in the save store. The constant's name is only for
 * the code, while its text is what identifies the data on disk. The two usually match but not
 * everywhere, so read the text, not the name, when looking for a document.
 */
namespace Lillyhop.Game.App;

public static partial class GameConstants
{
    /// <summary>The names of the stored documents. They are file names on players' machines: never change a text.</summary>
    public static class SaveGameKey
    {
        // In the settings store.
        public const string CurrentLanguageSetting = "CurrentLanguageSetting";
        /// <summary>
        /// Belongs to the settings store like the language above; asking the save store for this
        /// name would look in the wrong place.
        /// </summary>
        public const string VersionString = "VersionString";

        // In the save store.
        public const string LastLogInTimeKey = "LastLogInTimeKey";
        /// <summary>
        /// Each text has to be unique, since two constants with the same text would name one
        /// document and overwrite each other. Avoid texts that differ only in case too, because
        /// some file systems treat them as the same name.
        /// </summary>
        public const string LastShowDailyRewardTimeKey = "LastShowDailyRewardTimeKey";
        public const string WatchAdGetDailyRewardKey = "WatchAdGetDailyRewardKey";
        public const string NextShowFreeGiftTimeKey = "NextShowFreeGiftTimeKey";
        public const string LastShowPackageTimeKey = "LastShowPackageTimeKey";
        public const string TotalPurchaseCountKey = "TotalPurchaseCountKey";
        public const string LastUnlockTravelPointTimeKey = "LastUnlockTravelPointTimeKey";
        public const string LastUnlockFishTimeKey = "LastUnlockFishTimeKey";
        public const string LastUnlockFoodTimeKey = "LastUnlockFoodTimeKey";
        public const string LastUnlockAchievementTimeKey = "LastUnlockAchievementTimeKey";
        public const string LastClaimAchievementTimeKey = "LastClaimAchievementTimeKey";
        public const string TutorialStepKey = "TutorialStepKey";
        public const string LastSessionTimeKey = "LastSessionTimeKey";
        /// <summary>
        /// The text says CurrentTravelPointKey, not the constant's name. Replacing the literal with
        /// nameof would point at a different document and leave the saved position behind.
        /// </summary>
        public const string CurrentPlayerPositionKey = "CurrentTravelPointKey";
        public const string LastLevelIdKey = "LastLevelIdKey";
        /// <summary>
        /// Another text that differs from its constant: the document is called
        /// CurrentPlayerNodeKey.
        /// </summary>
        public const string CurrentPlayerDataKey = "CurrentPlayerNodeKey";
        public const string LastExitGameplayDataKey = "LastExitGameplayDataKey";
        public const string CurrentTreasurePointIdKey = "CurrentTreasurePointIdKey";
        public const string CurrentDifficultyKey = "CurrentDifficultyKey";
        public const string TotalDieDifficultyKey = "TotalDieDifficultyKey";
        public const string DifficultyLastTimeDieKey = "DifficultyLastTimeDieKey";
        public const string TargetLocationKey = "TargetLocationKey";
        public const string CurrentSpeedupTypeKey = "CurrentSpeedupTypeKey";
        /// <summary>
        /// The text has no Key at its end, unlike the session distance below. Adding it for the
        /// sake of uniformity would lose the stored total.
        /// </summary>
        public const string TotalDistanceTravelledKey = "TotalDistanceTravelled";
        public const string DistanceTravelledThisSessionKey = "DistanceTravelledThisSessionKey";
        public const string CurrentFrogIdKey = "CurrentFrogIdKey";
        public const string CurrentBoatIdKey = "CurrentBoatIdKey";
        /// <summary>
        /// Named apart from CurrentBoatIdKey, so storing a boat on trial does not overwrite the
        /// chosen one.
        /// </summary>
        public const string CurrentTryBoatIdKey = "CurrentTryBoatIdKey";
        public const string TryBoatTimeKey = "TryBoatTimeKey";
        public const string UnlockedFrogIdsKey = "UnlockedFrogIdsKey";
        /// <summary>
        /// Unlocked and bought are stored as two states, which matches the separate tints in
        /// ItemColor and the separate signals in EventManager. Foods have the same pair, while
        /// boats have only an unlocked list.
        /// </summary>
        public const string BoughtFrogIdsKey = "BoughtFrogIdsKey";
        /// <summary>
        /// The odd plural is part of the stored name, so correct it in the constant at most, never
        /// in the text.
        /// </summary>
        public const string FrogAbilitysKey = "FrogAbilitysKey";
        public const string CountryFoodIdKey = "CountryFoodIdKey";
        public const string UnlockedFoodIdsKey = "UnlockedFoodIdsKey";
        public const string BoughtFoodIdsKey = "BoughtFoodIdsKey";
        public const string UnlockedBoatIdsKey = "UnlockedBoatIdsKey";
        public const string UnlockedTravelPointsKey = "UnlockedTravelPointsKey";
        public const string UnlockedDiaryImagesKey = "UnlockedDiaryImagesKey";
        public const string FrogIdsNeedNotificationKey = "FrogIdsNeedNotificationKey";
        public const string FoodIdsNeedNotificationKey = "FoodIdsNeedNotificationKey";
        public const string ContinentsReachKey = "ContinentsReachKey";
        public const string CurrentOrderByAchievementTypeKey = "CurrentOrderByAchievementTypeKey";
        public const string MissionManagerDataKey = "MissionManagerDataKey";
        public const string DiaryHaveBeenRecordKey = "DiaryHaveBeenRecordKey";
        public const string LastGameLevelSectionIdsKey = "LastGameLevelSectionIdsKey";
        public const string ActionListKey = "ActionListKey";
        public const string AlreadyRateGameKey = "AlreadyRateGameKey";
        public const string TotalPlayTimeKey = "TotalPlayTimeKey";
        public const string TotalGameCountKey = "TotalGameCountKey";
        public const string TotalSessionCountKey = "TotalSessionCountKey";
        public const string ShellCountKey = "ShellCountKey";
        public const string GemCountKey = "GemCountKey";
        public const string LikeCountKey = "LikeCountKey";
        public const string LikeLevelKey = "LikeLevelKey";
        public const string HeartCountKey = "HeartCountKey";
        /// <summary>
        /// A stamp taken from ExtensionMethods.TimeNow can be negative, so a stored zero does not
        /// mean long ago; compare such stamps by their difference.
        /// </summary>
        public const string LastTimeGainHeartKey = "LastTimeGainHeartKey";
        public const string FoodEatenCountKey = "FoodEatenCountKey";
        /// <summary>
        /// The spelling in the text is what players' machines hold, so it has to stay as it is.
        /// </summary>
        public const string MaxSpeecReachKey = "MaxSpeecReachKey";
        public const string MissionCompletedCountKey = "MissionCompletedCountKey";
        public const string CompleteGameCountKey = "CompleteGameCountKey";
        public const string DeadCountKey = "DeadCountKey";
        public const string MinDistanceMoveWhenDeadKey = "MinDistanceMoveWhenDeadKey";
        public const string WinLoseSequenceKey = "WinLoseSequenceKey";
        public const string BoosterCountKey = "BoosterCountKey";
        public const string ExtraLifeCountKey = "ExtraLifeCountKey";
        public const string VIPPurchasedKey = "VIPPurchasedKey";
        public const string AirTicketCountKey = "AirTicketCountKey";
        public const string FlightTookCountKey = "FlightTookCountKey";
        public const string TimeLastAdWatchedKey = "TimeLastAdWatchedKey";
        public const string DataSyncedToCloudKey = "DataSyncedToCloudKey";
        /// <summary>
        /// Music, sound and vibration may look like settings, but they are listed with the save
        /// store, so read and write them there.
        /// </summary>
        public const string MusicOnKey = "MusicOnKey";
        public const string SoundOnKey = "SoundOnKey";
        public const string VibrationOnKey = "VibrationOnKey";
        public const string RestaurantIdsKey = "RestaurantIdsKey";
        /// <summary>
        /// The trailing underscore belongs to the text and sets it apart from the other names;
        /// trimming it would change the name of the stored data.
        /// </summary>
        public const string RestaurantDataKey = "RestaurantDataKey_";
        public const string NoGameplayDataKey = "NoGameplayDataKey";
    }
}
