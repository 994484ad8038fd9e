namespace Lillyhop.Game.Services;

/// <summary>The goal flight of a big shell, which shrinks to fit its icon.</summary>
public sealed class BottomBigFlyToGoal() : GoalFlight(cells: 2)
{
    protected override Tween Resize(float flyTime) => this.ScaleTo(0.5f, flyTime);
}
