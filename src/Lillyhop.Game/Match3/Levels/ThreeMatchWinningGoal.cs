namespace Lillyhop.Game.Match3;

/// <summary>Something to collect. Not a record: a level counts down each goal object on its own, however alike two are.</summary>
public sealed class ThreeMatchWinningGoal(ThreeMatchGoal goal, int amount)
{
    public ThreeMatchGoal Goal { get; } = goal;

    public int Amount { get; } = amount;
}
