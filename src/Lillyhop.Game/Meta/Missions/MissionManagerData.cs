using System.Text.Json.Serialization;

namespace Lillyhop.Game.Meta;

/// <summary>The saved state of the star mission.</summary>
public sealed class MissionManagerData
{
    [JsonInclude]
    private int _currentAmount;

    public MissionId Id { get; set; } = MissionId.CollectStar;

    /// <summary>The stars counted for this mission, those beyond its target included. Setting it saves the record.</summary>
    [JsonIgnore]
    public int CurrentAmount
    {
        get => _currentAmount;
        set
        {
            _currentAmount = value;
            PlayerDataManager.Saved.SaveMissionManagerData();
        }
    }

    public int MissionCompletedCount { get; set; }

    /// <summary>Starts the next mission with what was left over from this one, and saves.</summary>
    public void GenRandomMissionId(MissionId missionId)
    {
        var surplus = Math.Max(0, CurrentAmount - DatabaseManager.Instance.MissionDataCache[Id].Target);
        Id = missionId;
        CurrentAmount = surplus;
    }

    internal bool IsSound() =>
        GameConstants.ItemArray.AllMissionIds.Contains(Id)
        && CurrentAmount is >= 0 and <= SaveBook.LargestCount
        && MissionCompletedCount is >= 0 and <= SaveBook.LargestCount;
}
