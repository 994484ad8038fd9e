/*
 * Gives the shell a 2 × 2 form, changing only its effects; falling and collection are inherited.
 */
namespace Lillyhop.Game.Match3;

/// <summary>The 2 × 2 shell, which needs both its columns cleared to come down.</summary>
public sealed class ThreeMatchEraseAtBottomBigBlock(ThreeMatchLevelRuntime level)
    : ThreeMatchEraseAtBottomBlock(level, ThreeMatchBlockType.EraseAtBottomBig)
{
    protected override void OnBlockErasedEffect(Vector3 position, Action? onEffectFinished) =>
        Effects.SpawnEraseAtBottomBig(position, CollectSeconds, onEffectFinished);

    /// <summary>
    /// The position is the middle of the bottom left cell, so half a cell right and up gives the
    /// middle of the footprint.
    /// </summary>
    protected override void OnBlockFlyToGoalEffect(ThreeMatchGoal goal, Vector3 position, Action onEffectFinished) =>
        Effects.SpawnBottomBigFlyToGoal(goal, position.XY() + new Vector2(Level.BlockSize / 2), FlightSeconds, onEffectFinished, true);
}
