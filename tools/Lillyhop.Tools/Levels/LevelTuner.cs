using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Tools.Levels;

/// <summary>Sets a level's step limit and star scores from the careful bot's runs. It leaves the board and the goals alone.</summary>
internal static class LevelTuner
{
    /// <summary>The golden frog's gift at the start of every level.</summary>
    public const int BonusSteps = 5;

    /// <summary>A board that calls for a limit outside these wants changing itself; measuring will show it as too easy or hard.</summary>
    private const int LowestLimit = 10;
    private const int HighestLimit = 35;

    /// <summary>A beginner needs more steps than the bot.</summary>
    private const int SpareStepsAtFirst = 5;

    /// <summary>Any higher, and the second star would crowd the third on the score bar.</summary>
    private const float HighestTwoStarShare = 0.8f;

    public static ThreeMatchLevelData Tune(ThreeMatchLevelData level, Trials trials)
    {
        level = level with { StepLimit = FindStepLimit(level, trials) };
        var runs = trials.PlayCarefully(level);
        if (runs.Wins.Count == 0)
        {
            return level;
        }

        // Of the wins, about a fifth get three stars, a fifth one, and none go without.
        var (least, low, high) = (ScoreAt(0), ScoreAt(0.2), ScoreAt(0.8));
        var twoStars = Math.Clamp(MathF.Round(low / high, 2), 0.3f, HighestTwoStarShare);
        return level with
        {
            EraseCountPerStepToThreeStar = MathF.Round(high / ScorePerErase / level.StepLimit, 1),
            TwoStarPercentage = twoStars,
            OneStarPercentage = Math.Max(0.05f, MathF.Round(Math.Min(least / high, twoStars) / 2, 2)),
        };

        float ScoreAt(double share) => runs.WinQuantile(win => win.Score, share);
    }

    /// <summary>The bot pays no heed to its steps, so one set of runs at the highest limit gives its win rate at every other.</summary>
    private static int FindStepLimit(ThreeMatchLevelData level, Trials trials)
    {
        var runs = trials.PlayCarefully(level with { StepLimit = HighestLimit });
        var winsWanted = DifficultyPlan.TargetOf(level.LevelId) * runs.Runs.Count;
        var limit = Enumerable.Range(LowestLimit, HighestLimit - LowestLimit + 1)
            .MinBy(limit => Math.Abs(runs.Wins.Count(win => win.Moves <= limit + BonusSteps) - winsWanted));
        return Math.Min(HighestLimit, limit + (level.LevelId <= DifficultyPlan.LastOpeningLevel ? SpareStepsAtFirst : 0));
    }
}
