/*
 * Entry points for effects of obstacles that break, leave or grow. Most go through Spawn with a
 * position, live time and callback, and some then need an InitEffect call to set a colour, side or
 * duration and set off the burst. The others play by themselves once spawned. Gum growth bypasses
 * Spawn, because its own sequence handles the callback and return.
 */
namespace Lillyhop.Game.Services;

// Obstacles breaking, leaving and growing.
public sealed partial class VisualEffectManager
{
    /// <summary>
    /// The live time is used twice: the callback comes after it and the return after double that,
    /// so 0.5 calls back at 0.5 and returns at 1 second. IceBreak works the same way.
    /// </summary>
    public void SpawnBubbleSplash(Vector3 position, float liveTime, Action? callback = null) =>
        Spawn<BubbleSplash>(VisualEffectId.BubbleSplash, position, liveTime, callback).InitEffect(liveTime);

    public void SpawnIceBreak(Vector3 position, float liveTime, Action? callback = null) =>
        Spawn<IceBreak>(VisualEffectId.IceBreak, position, liveTime, callback).InitEffect(liveTime);

    public void SpawnChainBreak(Vector3 position, float liveTime, Action? callback, bool isTopRight) =>
        Spawn<ChainBreak>(VisualEffectId.ChainBreak, position, liveTime, callback).InitEffect(isTopRight);

    public void SpawnNeighbourEraseBreak(Vector3 position, float liveTime, Action? callback, ThreeMatchBlockColor color) =>
        Spawn<NeighbourEraseBreak>(VisualEffectId.NeighbourEraseBreak, position, liveTime, callback).InitEffect(color);

    public void SpawnEraseAtBottomSmall(Vector3 position, float liveTime, Action? callback = null) =>
        Spawn<EraseAtBottomSmall>(VisualEffectId.EraseAtBottomSmall, position, liveTime, callback);

    /// <summary>
    /// The position is the centre of the shell's bottom-left cell; ShellCatch shifts the pictures
    /// to the middle itself.
    /// </summary>
    public void SpawnEraseAtBottomBig(Vector3 position, float liveTime, Action? callback = null) =>
        Spawn<EraseAtBottomBig>(VisualEffectId.EraseAtBottomBig, position, liveTime, callback);

    /// <summary>
    /// The callback runs at three quarters of the duration, when the gum is fully stretched, not at
    /// the end.
    /// </summary>
    public void SpawnSelflGrowEffect(Vector3 position, Vector3 target, float duration, Action? callback, ThreeMatchBlockColor color) =>
        CreateVisualEffect<SelfGrowEffect>(VisualEffectId.SelfGrowEffect).InitSelfGrowEffect(position, target, duration, callback, color);

    /// <summary>
    /// A PlainBurst plays its emitters in OnEffectSpawned, so no InitEffect follows here or for the
    /// fragments below.
    /// </summary>
    public void SpawnBarrelBrand(Vector3 position, float liveTime, Action? callback = null) =>
        Spawn<BarrelBrand>(VisualEffectId.BarrelBrand, position, liveTime, callback);

    public void SpawnBarrelFragment(Vector3 position, float liveTime, Action? callback = null) =>
        Spawn<BarrelFragment>(VisualEffectId.BarrelFragment, position, liveTime, callback);
}
