/*
 * Gives out what a watched ad has earned. PayIfClosed calls RewardThePlayer with the kind of
 * reward that was asked for, and the switch passes it to the popup, manager or saved data that it
 * concerns. Doubling the gold and reviving have no case in the switch; they are public entry
 * points of their own.
 */
namespace Lillyhop.Game.Services;

public sealed partial class AdManager
{
    public static void EarnDoubleGoldAfterWatchAd() => GameplayManager.Instance.DoubleShellAfterWatchAd();

    public static void RevivePlayerAfterWatchAd()
    {
        AnalyticsManager.Instance.TrackEvent(EventId.continue_game_with_ads);
        GameplayPlayerManager.Instance.DoctorSeagullHelp();
        GameplayPlayerManager.Instance.WatchedAd = true;
    }

    /// <summary>
    /// A kind without a case, such as None, is counted as a watched ad and pays nothing.
    /// </summary>
    private static void RewardThePlayer(RewardAdType reward)
    {
        Log.Info("RewardThePlayer " + reward);
        PlayerDataManager.Instance.OnAdWatched();
        switch (reward)
        {
            case RewardAdType.DoubleStep:
                MapLevelUI.Instance.PopupSpinWheel.RewardStepStart();
                break;
            case RewardAdType.AddThreeMatchStep:
                Stage.Find<GameplayUI>()?.ThreeMatchLoseResult.WatchAdComplete();
                break;
            case RewardAdType.DailyRewardRollAgain:
                MapLevelUI.Instance.popupDailyRewardRuntime.OnWatchRollAgainAd();
                break;
            case RewardAdType.ExtraMissionReward:
                var powerup = Chance.Rules.Pick(GameConstants.ItemArray.PowerupItemIds);
                PlayerDataManager.Saved.CurrentPlayerData.AddPowerup(powerup, 1);
                RewardManager.Instance.ShowReward(powerup, false, null);
                break;
            case RewardAdType.AddEnergy:
                PlayerDataManager.Saved.HeartCount++;
                // The heart is already saved; its label needs redrawing just when the map is on
                // the stage.
                Stage.Find<MapLevelUI>()?.SetHeartText(0);
                break;
            case RewardAdType.TryBoat:
                MapLevelUI.Instance.PopupSelectionBoat.OnWatchAdTryBoat();
                break;
            case RewardAdType.DoubleGem:
                RewardManager.Instance.OnWatchDoubleGemAd();
                break;
        }
    }
}
