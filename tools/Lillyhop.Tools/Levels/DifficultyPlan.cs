using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Tools.Levels;

/// <summary>How often the careful bot should win each level: less and less often, in waves of five that end on a hard level.</summary>
internal static class DifficultyPlan
{
    public const int LastOpeningLevel = 10;
    public const int LastEarlyLevel = 30;

    /// <summary>From the first level of a wave to its last.</summary>
    private static readonly double[] Wave = [0.1, 0.05, -0.03, 0.03, -0.11];

    /// <summary>The big shell, chained ice, coloured monitors and the big barrel come without a lesson, on gentle levels.</summary>
    private static readonly int[] QuietIntroductions = [16, 22, 56, 86];

    public static bool HasLesson(int levelId) => Lesson.For(levelId, stepsTaken: 0) is not null;

    public static double TargetOf(int levelId) => levelId switch
    {
        <= LastOpeningLevel => 0.98,
        _ when HasLesson(levelId) => 0.96,
        _ when QuietIntroductions.Contains(levelId) => levelId <= LastEarlyLevel ? 0.9 : 0.8,
        <= LastEarlyLevel => Trend(levelId, LastOpeningLevel, LastEarlyLevel, 0.87, 0.82) + Wave[(levelId - 1) % Wave.Length] / 2,
        _ => Trend(levelId, LastEarlyLevel, CurrentMaxLevelId, 0.73, 0.57) + Wave[(levelId - 1) % Wave.Length],
    };

    /// <summary>The win rates that are acceptable.</summary>
    public static (double Lowest, double Highest) BandOf(int levelId) => levelId switch
    {
        <= LastOpeningLevel => (0.95, 1),
        _ when HasLesson(levelId) => (0.85, 1),
        <= LastEarlyLevel => (0.65, 0.98),
        _ => (0.35, 0.9),
    };

    private static double Trend(int levelId, int first, int last, double from, double to) =>
        double.Lerp(from, to, (double)(levelId - first) / (last - first));
}
