/*
 * Adds collected stars to the saved amount of the star mission, and on a claim pays gems, a
 * powerup and, if hearts are missing, a heart. InitMissionManager subscribes to the star event
 * when missions are offered; a claim takes the subscription off and puts it back around the change
 * of mission, so that stars are not counted twice. The counts live in the saved
 * MissionManagerData, and this class holds no state of its own.
 */
namespace Lillyhop.Game.Meta;

/// <summary>Counts the stars of won levels towards the repeating star mission, and pays it out.</summary>
public sealed class MissionManager
{
    private const int FewestGems = 10;
    private const int MostGems = 15;

    public static MissionManager Instance => Stage.State<MissionManager>();

    /// <summary>Whether this run of the game has missions at all.</summary>
    public static bool IsOffered => GameApplicationManager.Instance.HasMission && GameConstants.ItemValue.IsTimeToShowMission();

    public MissionManagerData CurrentMissionManagerData => Player.MissionManagerData;

    public MissionData CurrentMissionData => DatabaseManager.Instance.MissionDataCache[CurrentMissionManagerData.Id];

    private static PlayerPresistentData Player => PlayerDataManager.Saved;

    /// <summary>Tracks a finished mission too: the stars won before it is claimed belong to the next.</summary>
    public void InitMissionManager()
    {
        if (IsOffered)
        {
            SetTrackMission(MissionId.CollectStar);
        }
    }

    public void SetTrackMission(MissionId missionId)
    {
        if (missionId == MissionId.CollectStar)
        {
            EventManager.OnPlayerCollectStarEventHandler.Add(OnCollectStar);
        }
    }

    public void ResetMission(MissionId missionId)
    {
        if (missionId == MissionId.CollectStar)
        {
            EventManager.OnPlayerCollectStarEventHandler.Remove(OnCollectStar);
        }
    }

    public bool IsMissionCompleted() =>
        IsOffered && CurrentMissionManagerData.Id == MissionId.CollectStar
        && CurrentMissionManagerData.CurrentAmount >= CurrentMissionData.Target;

    public bool IsTimeToTeachClaimMission() => IsMissionCompleted() && CurrentMissionManagerData.MissionCompletedCount == 0;

    /// <summary>Pays for a completed mission and starts the next.</summary>
    public void OnClaimMissionReward()
    {
        // Completion is not checked here; callers must do so first, as PopupMissionRuntime does
        // with IsMissionCompleted.
        var mission = CurrentMissionManagerData;
        AnalyticsManager.Instance.TrackEvent(EventId.claim_mission);
        AnalyticsManager.Instance.TrackAction(ActionId.claim_mission);
        VibrationManager.Instance.VibrateMedium();
        ResetMission(mission.Id);

        var powerup = Chance.Rules.Pick(GameConstants.ItemArray.PowerupItemIds);
        var gemCount = Chance.Rules.Range(FewestGems, MostGems + 1);
        // Decided once for display and payment alike: with one heart missing, a second check after
        // the payment would find none to give.
        var rewardEnergy = Player.HeartCount < GameConstants.MaxEnergyCount;
        PlayRewardAnimattion(powerup, gemCount, rewardEnergy);
        // Pays right away instead of from the callbacks, so the reward does not hang on the
        // displays being seen through.
        GetReward(powerup, gemCount, rewardEnergy);

        // Raised before GenRandomMissionId, whose write to CurrentAmount saves the record, so that
        // the save holds the new count. That call also carries over the surplus: 23 stars at a
        // target of 20 start the next mission at 3.
        mission.MissionCompletedCount++;
        mission.GenRandomMissionId(MissionId.CollectStar);
        SetTrackMission(MissionId.CollectStar);
        EventManager.OnMissionCompletedEventHandler.Raise();
    }

    /// <summary>Presents a heart, and brings the map's counter up to date once it has been put away.</summary>
    public void ShowHeartReward(Action? then = null) => RewardManager.Instance.ShowHeartReward(() =>
    {
        Stage.Find<MapLevelUI>()?.SetHeartText(0);
        then?.Invoke();
    });

    private static void GetReward(PowerupId powerup, int gemCount, bool rewardEnergy)
    {
        Player.GemCount += gemCount;
        Player.CurrentPlayerData.AddPowerup(powerup, 1);
        if (rewardEnergy)
        {
            Player.HeartCount++;
        }
    }

    private void PlayRewardAnimattion(PowerupId powerup, int gemCount, bool rewardEnergy)
    {
        // The displays form a chain of callbacks: gems, then the heart if there is one, then the
        // powerup, and last CheckForAction if the map is there.
        RewardManager.Instance.ShowGemReward(gemCount, rewardEnergy ? () => ShowHeartReward(ShowPowerup) : ShowPowerup, showAd: true);

        void ShowPowerup() => RewardManager.Instance.ShowReward(powerup, showExtra: true, () => Stage.Find<MapManager>()?.CheckForAction());
    }

    private void OnCollectStar(int stars) => CurrentMissionManagerData.CurrentAmount += stars;
}
