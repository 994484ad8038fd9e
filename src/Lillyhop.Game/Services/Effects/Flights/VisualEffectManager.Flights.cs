/*
 * Entry points for effects that travel across the screen. Each takes an effect by its id and
 * passes the arguments to that effect's own start method, which sets up the movement. Most use
 * CreateVisualEffect and leave timing to the effect, while the falling star goes through Spawn
 * with a live time and callback before its target is set.
 */
namespace Lillyhop.Game.Services;

// Things on their way across the screen.
public sealed partial class VisualEffectManager
{
    public void SpawnWinningGoalImage(ThreeMatchGoal goal, Vector2 worldPosition, float flyTime, Action? callback, bool scaleUp) =>
        CreateVisualEffect<ThreeMatchBlockImage>(VisualEffectId.ThreeMatchBlockImage)
            .InitImage(goal, worldPosition.WithZ(), flyTime, callback, scaleUp);

    public void SpawnBottomBigFlyToGoal(ThreeMatchGoal goal, Vector2 worldPosition, float flyTime, Action? callback, bool scaleUp) =>
        CreateVisualEffect<BottomBigFlyToGoal>(VisualEffectId.BottomBigFlyToGoal)
            .InitImage(goal, worldPosition.WithZ(), flyTime, callback, scaleUp);

    /// <summary>
    /// The start is in screen units but the target is in world units; InitEffect converts only the
    /// target.
    /// </summary>
    public void SpawnStepConvertToBomb(Vector3 screenPosition, float liveTime, Action? callback, Vector3 worldTarget) =>
        Spawn<StepConvertToBomb>(VisualEffectId.StepConvertToBomb, screenPosition, liveTime, callback).InitEffect(worldTarget);

    /// <summary>Flies between two points of the screen.</summary>
    public void SpawnCanvasImageIcon(Sprite? sprite, Vector2 size, Vector3 from, Vector3 to, float duration, Action? callback = null) =>
        CreateVisualEffect<CanvasImageIcon>(VisualEffectId.CanvasImageIcon).InitCanvasImageIcon(sprite, size, from, to, duration, callback);

    /// <summary>
    /// The caller gets the sequence and can chain it with others. Its final callback returns the
    /// effect to the pool, so it has to play to the end.
    /// </summary>
    public Sequence SpawnFlyDiaryImageToEarth(DiaryImageId id) =>
        CreateVisualEffect<FlyDiaryImageToEarth>(VisualEffectId.FlyDiaryImageToEarth).FlyTween(id);
}
