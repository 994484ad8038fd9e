namespace Lillyhop.Game.App;

/// <summary>Owns the saved record and the session's counters, and applies the rules that span several of their fields.</summary>
public sealed partial class PlayerDataManager
{
    private float _lastDeathTime;

    public static PlayerDataManager Instance => Stage.State<PlayerDataManager>();

    /// <summary>Short for <c>Instance.PresistentData</c>.</summary>
    public static PlayerPresistentData Saved => Instance.PresistentData;

    /// <summary>Loaded by the start-up or, on a stage that has none, when first read.</summary>
    public PlayerPresistentData PresistentData => field ??= PlayerPresistentData.LoadPlayerData();

    public SessionData CurrentSessionData { get; } = new();

    public int TotalTimePlayedSinceLastDeath => (int)(Time.Now - _lastDeathTime);

    /// <summary>Loads the record and starts the first session.</summary>
    public void InitPlayerDataManager() => CurrentSessionData.ResetData();

    public void SavePlayerData() => Saved.SaveAllPlayerData();

    public void OnPlayerDied() => _lastDeathTime = Time.Now;

    /// <summary>0 for the first frog found on the globe; negative for the starting frogs and for one not found yet.</summary>
    public int GetFrogUnlockOrder(FrogId frog) => Saved.UnlockedFrogIds.IndexOf(frog) - PlayerPresistentData.StartingFrogs;

    public int GetFoodUnlockOrder(FoodId food) => Saved.UnlockedFoodIds.IndexOf(food);

    public void UnlockAllFrog()
    {
        foreach (var frog in GameConstants.ItemArray.AllFrogIds)
        {
            Saved.UnlockFrog(frog);
        }
    }

    public void UnlockAllFood()
    {
        foreach (var food in GameConstants.ItemArray.AllFoodIds)
        {
            Saved.UnlockFood(food);
        }
    }

    public void UnlockAllBoat() => Saved.UnlockedBoatIds = [.. GameConstants.ItemArray.AllBoatIds];

    public int GetCurrentAchievementOrder(AchievementType type) => Saved.CurrentOrderByAchievementType[type];

    public bool IsAchievementUnlock(int achievementId)
    {
        var tier = DatabaseManager.Instance.AchievementIdCache[achievementId];
        return tier.Order < GetCurrentAchievementOrder(tier.Type);
    }

    /// <summary>Moves an achievement on to its next tier, if this is the one that is due.</summary>
    public void UnlockAchievement(int achievementId)
    {
        var tier = DatabaseManager.Instance.AchievementIdCache[achievementId];
        if (tier.Order == GetCurrentAchievementOrder(tier.Type))
        {
            Saved.SetAchievementOrder(tier.Type, tier.Order + 1);
        }

        Saved.LastClaimAchievementTime = Saved.UnlockTimeNow;
    }
}
