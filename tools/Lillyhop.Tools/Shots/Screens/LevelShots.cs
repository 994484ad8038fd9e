namespace Lillyhop.Tools.Shots.Screens;

/// <summary>Contact sheets of every level's board and goals, as the player first meets them.</summary>
internal static class LevelShots
{
    private const int Columns = 7;
    private const int LevelsPerSheet = 28;

    private static readonly Rect BoardAndGoals = new(0, 420, 1080, 1920);

    public static IEnumerable<Shot> All =>
        Enumerable.Range(1, GameConstants.ThreeMatchGameplay.CurrentMaxLevelId).Chunk(LevelsPerSheet).Select(ids =>
            new Shot($"levels-{ids[0]}-{ids[^1]}", camera =>
                camera.Gallery(ids.Length, Columns, BoardAndGoals, index => camera.ReadyBoard(ids[index]))));
}
