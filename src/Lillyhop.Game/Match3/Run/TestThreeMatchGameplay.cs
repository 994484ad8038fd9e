namespace Lillyhop.Game.Match3;

/// <summary>The development scene that plays one puzzle level at once.</summary>
public static class TestThreeMatchGameplay
{
    public static DevelopmentScene Scene { get; } =
        new("level:N", id => StartAsPlayed(DevelopmentScenes.Number(id) ?? 1), id => DevelopmentScenes.Number(id) is not null);

    /// <summary>Starts a run without a loading screen.</summary>
    public static void StartTestGameplay(GameplayData data) =>
        GameLevelManager.Instance.TransitToLevel(
            GameConstants.GameLevelId.CoreGameplay,
            LevelTransitionType.None,
            ObjectPoolManager.Instance.DestroyPoolAll,
            () => GameplayManager.Instance.InitManager(data),
            () => GameplayManager.Instance.StartGameplay(data));

    /// <summary>Moves a new save on to the level first, so that power-ups and revives are on offer as when a player gets there.</summary>
    public static void StartAsPlayed(int levelId)
    {
        var saved = PlayerDataManager.Saved;
        if (saved is { TotalGameCount: 0, CompleteGameCount: 0 } && levelId <= GameConstants.ThreeMatchGameplay.CurrentMaxLevelId)
        {
            saved.CurrentPlayerData.CurrentLevelId = levelId;
            saved.CompleteGameCount = levelId - 1;
        }

        StartTestGameplay(new GameplayData { ThreeMatchLevelId = levelId });
    }
}
