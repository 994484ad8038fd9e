namespace Lillyhop.Game.Services;

/// <summary>The goal flight of anything one cell large; a precious one looms up on its way.</summary>
public sealed class ThreeMatchBlockImage() : GoalFlight(cells: 1)
{
    protected override Tween Resize(float flyTime) => this.ScaleTo(3, flyTime / 2).Looped(2, LoopKind.Yoyo);
}
