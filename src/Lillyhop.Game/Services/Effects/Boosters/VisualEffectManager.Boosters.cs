/*
 * Starts the effects of boosters that go off, alone or in pairs. Each method spawns a pooled
 * effect with its place, live time and callback, then calls InitEffect, which starts or finishes
 * the set-up. The two times often differ in meaning: the live time goes to Spawn, while InitEffect
 * may get a flight, swell or total time.
 */
using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Services;

// Boosters going off, alone and combined.
public sealed partial class VisualEffectManager
{
    public void SpawnColBombExplode(Vector3 position, float liveTime, Action? callback = null) =>
        Spawn<ColBombExplode>(VisualEffectId.ColBombExplode, position, liveTime, callback).InitEffect(liveTime);

    public void SpawnRowBombExplode(Vector3 position, float liveTime, Action? callback = null) =>
        Spawn<RowBombExplode>(VisualEffectId.RowBombExplode, position, liveTime, callback).InitEffect(liveTime);

    public void SpawnSqureBombExplode(Vector3 position, float liveTime, Action? callback, float scale) =>
        Spawn<SquareBombExplode>(VisualEffectId.SquareBombExplode, position, liveTime, callback).InitEffect(scale);

    /// <summary>
    /// The live time does not set the pace of the swell, which has a fixed length; it times the
    /// callback and the camera shake.
    /// </summary>
    public void SpawnMegaBombExplode(Vector3 position, float liveTime, Action? callback, float scale) =>
        Spawn<MegaBombExplode>(VisualEffectId.MegaBombExplode, position, liveTime, callback).InitEffect(scale);

    public void SpawnColorBomb(Vector3 position, ThreeMatchBlockColor color, float liveTime, Action? callback = null) =>
        Spawn<ColorBombExplode>(VisualEffectId.ColorBombExplode, position, liveTime, callback).InitEffect(liveTime, color);

    /// <summary>
    /// The bolt reaches its target after the fixed move time and holds it for the rest of the
    /// duration, so the duration should be the longer of the two.
    /// </summary>
    public void SpawnColorBombLightning(
        Vector3 position, Vector3 target, ThreeMatchBlockColor color, float duration, Action? callback = null) =>
        Spawn<ColorBombLightning>(VisualEffectId.ColorBombLightning, position, duration, callback)
            .InitEffect(target, color, ColorBombLightningMoveTime);

    /// <summary>
    /// Here the live time is also the move time, so the bolt travels throughout and arrives only as
    /// its time runs out.
    /// </summary>
    public void SpawnColorBombConvertLightning(
        Vector3 position, Vector3 target, ThreeMatchBlockColor color, float liveTime, Action? callback = null) =>
        Spawn<ColorBombLightning>(VisualEffectId.ColorBombLightning, position, liveTime, callback).InitEffect(target, color, liveTime);

    /// <summary>
    /// Spawn gets the delay up to the explosion, InitEffect the delay plus the shock wave. If they
    /// were 2 s and 1 s, the explosion would come at 2 s and the return to the pool at 3 s.
    /// </summary>
    public void SpawnMegaColorBomb(Vector3 position, Action? callback = null) =>
        Spawn<MegaColorBomb>(VisualEffectId.MegaColorBomb, position, MegaColorBombExplodeDelayTime, callback)
            .InitEffect(MegaColorBombExplodeDelayTime + MegaColorBombShockWaveTime);

    public void SpawnSmallCombineEffect(Vector3 position, Sprite? first, Sprite? second, Action? callback = null) =>
        Spawn<SmallCombineEffect>(VisualEffectId.SmallCombineEffect, position, RowSquareCombineEffectTime, callback)
            .InitEffect(first, second, RowSquareCombineEffectTime);

    /// <summary>
    /// One duration times both the callback and the fusion, so the callback comes as the boosters
    /// vanish, provided the duration covers the swirl's pause and its 0.25 s fusion.
    /// </summary>
    public void SpawnCombineEffect(Vector3 position, Sprite? first, Sprite? second, float duration, Action? callback = null) =>
        Spawn<CombineEffect>(VisualEffectId.CombineEffect, position, duration, callback).InitEffect(first, second, duration);
}
