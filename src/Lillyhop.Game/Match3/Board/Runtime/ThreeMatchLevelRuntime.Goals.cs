using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Match3;

// Goals, score, stars and steps.
public sealed partial class ThreeMatchLevelRuntime
{
    /// <summary>How many of each goal are still wanted; goes below 0 when more are collected.</summary>
    public Dictionary<ThreeMatchWinningGoal, int> WinningGoalProgression { get; private set; } = [];

    public int CurrentScore { get; private set; }

    public int StepsLeft
    {
        get;
        set
        {
            field = value;
            UiOnRemainStepChanged();
        }
    }

    /// <summary>The level's time limit and what was added to it; no level runs against the clock.</summary>
    public float TimeLeft { get; private set; }

    public int ThreeStarRequireScore => (int)FullScore;

    public int TwoStarRequireScore => (int)(FullScore * LevelData.TwoStarPercentage);

    public int OneStarRequireScore => (int)(FullScore * LevelData.OneStarPercentage);

    public int CurrentStar =>
        CurrentScore >= ThreeStarRequireScore ? 3 : CurrentScore >= TwoStarRequireScore ? 2 : CurrentScore >= OneStarRequireScore ? 1 : 0;

    private float FullScore => LevelData.EraseCountPerStepToThreeStar * ScorePerErase * LevelData.StepLimit;

    /// <summary>Changes what is wanted of a goal; true when the level has the goal and this has not overshot it.</summary>
    public bool UpdateWinningGoal(ThreeMatchGoal goal, int amount)
    {
        var (isWanted, isOvershot) = (false, false);
        foreach (var record in LevelData.WinningGoals.Where(record => record.Goal == goal))
        {
            isWanted = true;
            isOvershot |= (WinningGoalProgression[record] += amount) < 0;
        }

        return isWanted && !isOvershot;
    }

    /// <summary>Counts one item for a goal, and gives what to call when it reaches the goal's icon; null if it was not wanted.</summary>
    public Action? CollectGoal(ThreeMatchGoal goal)
    {
        if (!UpdateWinningGoal(goal, -1))
        {
            return null;
        }

        var flight = GoalChanging.Hold();
        return WhileLoaded(() =>
        {
            flight.Release();
            CheckForWinCondition();
            UIOnWinningGoalStatusChanged();
        });
    }

    public bool AreAllGoalsReached()
    {
        foreach (var remaining in WinningGoalProgression.Values)
        {
            if (remaining > 0)
            {
                return false;
            }
        }

        return true;
    }

    public bool HasFailedLevel() =>
        !AreAllGoalsReached()
        && (HasQuit || IsStuck || LevelData.TimeLimit > 0 && TimeLeft <= 0 || LevelData.StepLimit > 0 && StepsLeft <= 0);

    public void IncreaseScoreBy(int scoreAmount)
    {
        _scoreDuringWinningErasing += _winningErasing ? scoreAmount : 0;
        CurrentScore += scoreAmount;
        UIOnScoreChanged();
    }

    /// <summary>Gives more steps. On a lost level this is the revive, which may need a shuffle.</summary>
    public void AddExtraStep(int extraStep)
    {
        if (HasQuit)
        {
            return;
        }

        StepsLeft += extraStep;
        if (_hasLost)
        {
            (_hasLost, IsStuck) = (false, false);
            Run(EnsureMove());
        }
    }

    public void AddExtraTime(float seconds) => TimeLeft += seconds;
}
