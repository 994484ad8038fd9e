namespace Lillyhop.Game.Map;

/// <summary>Short names for the saved records and the flags that the whole map reads.</summary>
internal static class MapState
{
    public static PlayerPresistentData Saved => PlayerDataManager.Saved;

    public static PlayerData Progress => Saved.CurrentPlayerData;

    public static GameApplicationManager Flags => GameApplicationManager.Instance;

    public static TutorialStepId TutorialStep => TutorialManager.Instance.TutorialStepId;

    public static FoodId TutorialFood => TutorialManager.Instance.SpecificFoodId;
}
