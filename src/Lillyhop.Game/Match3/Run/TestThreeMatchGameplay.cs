using System.Globalization;

namespace Lillyhop.Game.Match3;

/// <summary>The development scene that plays one puzzle level at once.</summary>
public static class TestThreeMatchGameplay
{
    public static DevelopmentScene Scene { get; } = new("level:N", number => StartAsPlayed(Parse(number)), number => Parse(number) > 0);

    /// <summary>Starts a run without a loading screen.</summary>
    public static void StartTestGameplay(GameplayData data) =>
        GameLevelManager.Instance.TransitToLevel(
            GameConstants.GameLevelId.CoreGameplay,
            LevelTransitionType.None,
            ObjectPoolManager.Instance.DestroyPoolAll,
            () => GameplayManager.Instance.InitManager(data),
            () => GameplayManager.Instance.StartGameplay(data));

    // A new save is moved on to the level, so that power-ups and revives are on offer as they are when a player gets there.
    private static void StartAsPlayed(int levelId)
    {
        var saved = PlayerDataManager.Saved;
        if (saved is { TotalGameCount: 0, CompleteGameCount: 0 } && levelId <= GameConstants.ThreeMatchGameplay.CurrentMaxLevelId)
        {
            saved.CurrentPlayerData.CurrentLevelId = levelId;
            saved.CompleteGameCount = levelId - 1;
        }

        StartTestGameplay(new GameplayData { ThreeMatchLevelId = levelId });
    }

    private static int Parse(string? number) => int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : 0;
}
