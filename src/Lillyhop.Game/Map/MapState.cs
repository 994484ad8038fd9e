namespace Lillyhop.Game.Map;

/// <summary>Short names for the saved records and the flags that the whole map reads.</summary>
internal static class MapState
{
    public static PlayerPresistentData Saved => PlayerDataManager.Saved;

    public static PlayerData Progress => Saved.CurrentPlayerData;

    public static GameApplicationManager Flags => GameApplicationManager.Instance;

    public static TutorialStepId TutorialStep => TutorialStepId.None; // SEAM(maphud): TutorialManager.Instance.TutorialStepId

    public static FoodId TutorialFood => FoodId.None; // SEAM(maphud): TutorialManager.Instance.SpecificFoodId
}
