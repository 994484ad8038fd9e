namespace Lillyhop.Game.Match3;

/// <summary>The level's goals side by side, drawn smaller when there are too many for the room.</summary>
public sealed class GoalRow : StackLayout
{
    private readonly float _width;

    public GoalRow(float iconSize, float width)
        : base(Axis.Horizontal, iconSize / 5)
    {
        _width = width;
        Icons = [.. Enumerable.Range(0, LevelValidator.MaxGoals).Select(_ => Add(new ThreeMatchMissionIcon(iconSize)))];
    }

    public IReadOnlyList<ThreeMatchMissionIcon> Icons { get; }

    /// <summary>Shows each goal with the count that is still to collect.</summary>
    public void ShowGoals()
    {
        foreach (var (icon, goal) in Icons.Zip(GameplayManager.Instance.ThreeMatchLevel.LevelData.WinningGoals))
        {
            icon.InitIcon(goal);
            icon.ChangeValue();
        }

        Scale = MathF.Min(1, _width / Size.X);
    }
}
