using System.Text.Json.Serialization;
using static Lillyhop.Game.River.GameLevelSectionId;
using static Lillyhop.Game.River.GameLevelSectionType;

namespace Lillyhop.Game.River;

/// <summary>One authored stretch of the river: its pace, its length and everything that floats in it.</summary>
public sealed class GameLevelSectionData
{
    public const float DefaultLength = 20;

    /// <summary>New and losing players meet no other sections with trash.</summary>
    public static readonly IReadOnlyList<GameLevelSectionId> EasyLevelSections =
    [
        Action_ChooseOneSideToPush_1, Action_ChooseOneSideToPush_2, Action_SideRolling_5, Action_Static_Gravity_Medium_7,
        Action_SuperEasy_4, ActionOnly_2, ActionOnly_5, ActionOnly_14, HeavyPieces_8_10, Random_15_9, Action_SideRolling_14,
        Random_4_0, ActionOnly_4, ActionOnly_7,
    ];

    public static readonly IReadOnlyList<GameLevelSectionType[]> GameLevelSectionTypeCombinations =
    [
        [Special, Special, Reward, Special, Special, Reward],
        [Special, Special, Reward, Special, Reward],
        [Special, Special, Special, Special, Reward, Reward],
        [Special, Special, Special, Reward, Reward],
    ];

    /// <summary>The name of its file.</summary>
    [JsonIgnore]
    public string Name { get; set; } = "NewSection";

    public GameLevelSectionId GameLevelSectionId { get; set; }

    public GameLevelSectionType GameLevelSectionType { get; set; }

    /// <summary>Only classifies the section: the speed in play lies between the next two, by difficulty.</summary>
    public float ExtraMovementSpeed { get; set; }

    public float ExtraMovementSpeedMin { get; set; }

    public float ExtraMovementSpeedMax { get; set; }

    public int Difficulty { get; set; }

    public float Length { get; set; } = DefaultLength;

    public bool ReadyToBeUsed { get; set; }

    public bool IsActionType { get; set; }

    public bool IsPuzzleType { get; set; }

    public bool ContainSmallPieces { get; set; }

    public List<TrashData> TrashDatas { get; set; } = [];

    public List<FoodData> FoodDatas { get; set; } = [];

    public List<LevelSectionPropData> LevelSectionPropDatas { get; set; } = [];

    /// <summary>Kept for the author: no run spawns shells.</summary>
    public List<ShellData> ShellDatas { get; set; } = [];

    public bool IsFastType => ExtraMovementSpeed >= 4;

    public bool IsSlowType => !IsFastType;

    public bool IsRewardType => GameLevelSectionType is Reward or Useless;

    public bool IsNormalType => !IsRewardType;

    public GameLevelSectionPattern LevelSectionPattern => IsRewardType
        ? IsFastType ? GameLevelSectionPattern.RewardFast : GameLevelSectionPattern.RewardSlow
        : IsFastType ? GameLevelSectionPattern.NormalFast : GameLevelSectionPattern.NormalSlow;

    /// <summary>
    /// Takes over everything that floats in an edited section, as it now lies: its file is the section's only record.
    /// Speeds and flags stay as the author wrote them.
    /// </summary>
    public void SaveData(GameLevelSectionRuntime section)
    {
        section.PrepareToBeSavedEditor();
        (GameLevelSectionId, GameLevelSectionType) = (section.GameLevelSectionId, section.GameLevelSectionType);
        (Difficulty, Length) = (section.Difficulty, section.Length);
        TrashDatas = [.. section.Trashes.Select(trash => TrashData.SaveData(trash, section))];
        FoodDatas = [.. section.Foods.Select(food => FoodData.SaveData(food, section))];
        LevelSectionPropDatas = [.. section.LevelSectionProps.Select(prop => prop.SaveData())];
        ShellDatas = [.. section.Shells.Select(ShellData.Of)];
        Log.Info("GameLevelSectionData is saved " + Name);
    }
}
