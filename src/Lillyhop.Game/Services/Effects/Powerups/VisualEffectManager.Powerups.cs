/*
 * Takes each power-up's effect from the pool and starts it; ChopStick is started by InitEffect
 * alone, the others through Spawn.
 */
namespace Lillyhop.Game.Services;

// The four power-ups.
public sealed partial class VisualEffectManager
{
    /// <summary>
    /// InitEffect gets twice the live time, so that Strike, halfway through, falls at liveTime: for
    /// 0.6 s it runs 1.2 s and strikes at 0.6 s.
    /// </summary>
    public void SpawnShovel(Vector3 position, float liveTime, Action? callback = null) =>
        Spawn<Shovel>(VisualEffectId.shovel, position, liveTime, callback).InitEffect(2 * liveTime);

    public void SpawnFaucet(Vector3 position, float liveTime, Action? callback = null) =>
        Spawn<Faucet>(VisualEffectId.water, position, liveTime, callback);

    public void SpawnChopStick(Vector3 position, float liveTime, Action? callback = null) =>
        CreateVisualEffect<ChopStick>(VisualEffectId.stick).InitEffect(position, liveTime, callback);

    public void SpawnTornado(Vector3 position, float liveTime, Action? callback = null) =>
        Spawn<Tornado>(VisualEffectId.tornado, position, liveTime, callback);
}
