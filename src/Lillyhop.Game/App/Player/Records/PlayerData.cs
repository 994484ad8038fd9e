namespace Lillyhop.Game.App;

/// <summary>The saved progress: where the frog stands, where it has been, the next level and the power-ups in hand.</summary>
public sealed class PlayerData
{
    private const int PastLastLevel = GameConstants.ThreeMatchGameplay.CurrentMaxLevelId + 1;

    private static readonly Lazy<HashSet<int>> GlobeNodeIds =
        new(() => [.. GlobeGraph.Load(ResourceFolder.Shipped).Nodes.Select(node => node.Id)]);

    public int CurrentPlayerNodeId { get; set; }

    /// <summary>In the order of first arrival.</summary>
    public List<int> UnlockedNodeIds { get; set; } = [];

    public int LifeTimeRandomRewardCount { get; set; }

    /// <summary>The segment on which the wheel last stopped.</summary>
    public int LastRollIndex { get; set; }

    public int CurrentLevelId { get; set; } = 1;

    public int PlayBgmCount { get; set; }

    public Dictionary<PowerupId, int> PowerupCount { get; set; } = GameConstants.ItemArray.AllPowerIds.ToDictionary(id => id, _ => 1);

    /// <summary>Does not save: the arrival that calls it does.</summary>
    public void UnlockNode(int travelNodeId)
    {
        if (!UnlockedNodeIds.Contains(travelNodeId))
        {
            UnlockedNodeIds.Add(travelNodeId);
        }
    }

    public void AddPowerup(PowerupId id, int amount)
    {
        PowerupCount[id] += amount;
        Save();
        EventManager.OnPowerupChangeEventHandler.Raise(id);
    }

    /// <summary>Takes nothing unless the whole amount is there.</summary>
    public void ReducePowerup(PowerupId id, int amount) => AddPowerup(id, PowerupCount[id] >= amount ? -amount : 0);

    /// <summary>Spends the boosters chosen in the start-game popup.</summary>
    public void EnterGameCheckUsePowerup(bool hasColRowBoomBooster, bool hasSquareBoomBooster, bool hasColorBoomBooster)
    {
        Use(PowerupId.threeMatchRowColEraseBooster, hasColRowBoomBooster);
        Use(PowerupId.threeMatchSquareBombBooster, hasSquareBoomBooster);
        Use(PowerupId.threeMatchColorBombBooster, hasColorBoomBooster);

        void Use(PowerupId booster, bool isChosen)
        {
            if (isChosen && PowerupCount[booster] > 0)
            {
                ReducePowerup(booster, 1);
            }
        }
    }

    public void OnStartGame()
    {
        PlayBgmCount++;
        Save();
    }

    public AudioId GetBgmId() => AudioId.bgm_gameplay_0 + PlayBgmCount % GameConstants.ThreeMatchGameplay.BgmMaxCount;

    public void CompleteLevel()
    {
        CurrentLevelId = Math.Min(CurrentLevelId + 1, PastLastLevel);
        Save();
    }

    public void ResetToMaxLevelId()
    {
        CurrentLevelId = PastLastLevel;
        Save();
    }

    /// <summary>Brings a loaded record back within its bounds, keeping as much progress as it can.</summary>
    internal PlayerData Mended()
    {
        UnlockedNodeIds = [.. UnlockedNodeIds.Distinct().Where(IsOnTheGlobe)];
        if (CurrentPlayerNodeId != 0 && !IsOnTheGlobe(CurrentPlayerNodeId))
        {
            CurrentPlayerNodeId = UnlockedNodeIds.LastOrDefault();
        }

        LifeTimeRandomRewardCount = Bounded(LifeTimeRandomRewardCount);
        LastRollIndex = Math.Clamp(LastRollIndex, 0, BoatData.Faces - 1);
        CurrentLevelId = Math.Clamp(CurrentLevelId, 1, PastLastLevel);
        PlayBgmCount = Bounded(PlayBgmCount);
        PowerupCount = GameConstants.ItemArray.AllPowerIds.ToDictionary(id => id, id => Bounded(PowerupCount.GetValueOrDefault(id)));
        return this;

        static int Bounded(int count) => Math.Clamp(count, 0, SaveBook.LargestCount);
    }

    internal static bool IsOnTheGlobe(int nodeId) => GlobeNodeIds.Value.Contains(nodeId);

    private static void Save() => PlayerDataManager.Saved.SaveCurrentPlayerData();
}
