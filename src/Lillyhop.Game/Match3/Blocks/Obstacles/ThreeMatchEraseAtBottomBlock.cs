namespace Lillyhop.Game.Match3;

/// <summary>The shell: blasts pass it by, and it is collected when it falls onto the lowest cell of its column.</summary>
public class ThreeMatchEraseAtBottomBlock(ThreeMatchLevelRuntime level, ThreeMatchBlockType type = ThreeMatchBlockType.EraseAtBottomSmall)
    : ThreeMatchBlock(level, type)
{
    protected const float CollectSeconds = 1;
    protected const float FlightSeconds = 1.2f;

    public override void OnBlockBombed(int bombSourceId)
    {
    }

    public override Tween OnBlockFall(int fallRowIndex)
    {
        var fall = base.OnBlockFall(fallRowIndex);

        // The hold keeps the round open until the shell is in the queue.
        return Level.GetGridAtIndex(fallRowIndex, CoreColIndex) is { IsBottomGrid: true }
            ? fall.Holding(Level.Erasing).OnComplete(() => Level.AddEraseQueue([this]))
            : fall;
    }

    protected override void OnBlockErasedEffect(Vector3 position, Action? onEffectFinished) =>
        Effects.SpawnEraseAtBottomSmall(position, CollectSeconds, onEffectFinished);

    protected override void OnBlockFlyToGoalEffect(ThreeMatchGoal goal, Vector3 position, Action onEffectFinished) =>
        Effects.SpawnWinningGoalImage(goal, position.XY(), FlightSeconds, onEffectFinished, true);
}
