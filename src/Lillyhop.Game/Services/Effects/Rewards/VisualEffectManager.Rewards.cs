/*
 * Takes reward effects from the pool and starts each with its own InitEffect, except WinStars,
 * which starts through Spawn and OnEffectSpawned. The effects go back to the pool by themselves,
 * so the methods return nothing, except WatchAdEffect, which returns its sequence so that the
 * caller can queue it.
 */
namespace Lillyhop.Game.Services;

// What the player gains.
public sealed partial class VisualEffectManager
{
    public void SpawnWinStars(Vector3 screenPosition, float liveTime, Action? callback = null) =>
        Spawn<WinStars>(VisualEffectId.WinStars, screenPosition, liveTime, callback);

    /// <summary>
    /// The label is placed under the given parent; callback runs once it has faded out, after
    /// actionTime.
    /// </summary>
    public void SpawnUIImageNumberText(
        Vector3 screenPosition, float actionTime, Sprite? sprite, string numberText, Node parent, Action? callback = null) =>
        CreateVisualEffect<UIImageNumberText>(VisualEffectId.UIImageNumberText)
            .InitEffect(screenPosition, actionTime, sprite, numberText, parent, callback);

    public void SpawnAbilityAddGemEffect(
        Vector3 screenPosition, float actionTime, string numberText, Node parent, Action? callback = null) =>
        CreateVisualEffect<AbilityAddGemEffect>(VisualEffectId.AbilityAddGemEffect)
            .InitEffect(screenPosition, actionTime, numberText, parent, callback);

    /// <summary>
    /// The position is in the world, not on the screen. The callback runs after actionTime, and the
    /// fountain then goes back to the pool.
    /// </summary>
    public void SpawnGemParticle(Vector3 position, float actionTime, Action? callback = null) =>
        CreateVisualEffect<GemParticle>(VisualEffectId.GemParticle).InitEffect(position, actionTime, callback);

    public void SpawnShellParticle(Vector3 position, float actionTime, Action? callback = null) =>
        CreateVisualEffect<ShellParticle>(VisualEffectId.ShellParticle).InitEffect(position, actionTime, callback);

    /// <summary>Flies between two points of the screen.</summary>
    public Sequence WatchAdEffect(Vector3 from, Vector3 to, float duration, string text, Action? callback = null) =>
        CreateVisualEffect<WatchAdSpinWheelRewardText>(VisualEffectId.WatchAdSpinWheelRewardText)
            .InitEffect(from, to, duration, text, callback);
}
