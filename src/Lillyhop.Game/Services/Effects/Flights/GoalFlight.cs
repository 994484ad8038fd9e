/*
 * Flies a goal's picture, with a trail of twinkles, from a point on the board to that goal's icon
 * in the interface. InitImage runs one whole use: it places the effect, sizes the picture, starts
 * the move, and on arrival calls back, plays the sound, counts the goal and returns to the pool.
 * Subclasses supply the width in cells and the Resize tween, which is joined only when scaleUp is
 * set.
 */
using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Services;

/// <summary>A collected thing flies from the board to its goal icon, which counts it on arrival.</summary>
public abstract class GoalFlight : ScreenEffect
{
    private readonly int _cells;
    private readonly Image _image = new();
    private readonly EmitterSet _trail = new EmitterSet(Emitters.Twinkles(0, 0.3f, 0.25f).Trailing(30, scatter: 0.5f)).Scaled(EmitterScale);

    /// <param name="cells">How many cells wide the thing is on the board.</param>
    protected GoalFlight(int cells)
        : base(Layers.Hud + 1)
    {
        _cells = cells;
        this.With(_trail, _image);
    }

    public void InitImage(ThreeMatchGoal goal, Vector3 position, float flyTime, Action? onArrived, bool scaleUp)
    {
        Place(ScreenPointOf(position));
        _image.Sprite = SpriteAtlasManager.Instance.GetThreeMatchGoalSprite(goal);
        // The picture lives on the canvas, so its world size (cells, block size, level scale) is
        // converted to screen units to match the block it replaces.
        _image.Size = new Vector2(_cells * DefaultBlockSize * Surroundings.BlockScale * Stage.Camera.ScreenUnitsPerWorldUnit);
        _trail.Play(flyTime);
        var icon = Stage.Find<GameplayUI>()?.GetWinningGoalIcon(goal);
        // Without an icon the thing flies straight up to Y = Screen.Height; the callback still
        // runs, but nothing is counted.
        var target = icon?.MissionIconPosition ?? Position with { Y = Screen.Height };
        Tween.Together(this.MoveTo(target, flyTime)).Join(scaleUp ? Resize(flyTime) : null).OnComplete(FinishMoving);

        void FinishMoving()
        {
            Log.Guard(onArrived);
            AudioManager.Instance.TryAddPlayThreeMatchEndFrameSound(AudioId.threematch_block_arrive_goal_ui);
            icon?.ChangeValue();
            ReturnToPool();
        }
    }

    protected abstract Tween Resize(float flyTime);
}
