namespace Lillyhop.Game.Services;

/// <summary>A pair of chopsticks skewers a row from left to right.</summary>
public sealed class ChopStick : BoardEffect
{
    private const float Overrun = 5;

    private readonly EmitterSet _wake = new(
        Emitters.Sparks(0, 1.5f).Trailing(60, scatter: 0.9f).Aimed(180).Colored(Gradient.White),
        Emitters.Stars(0, 1.2f, 0.35f).Trailing(40));

    public ChopStick() => this.With(_wake, new SpriteNode(Emitters.Art("ChopStick")) { Pivot = new Vector2(0.8f, 0.5f) }.Scaled(1.7f));

    public void InitEffect(Vector3 spawnWorldPosition, float actionTime, Action? onAction)
    {
        Sound(AudioId.threematch_powerup_row_bomb);
        Place(new Vector3(GameConstants.WorldCoordinates.LeftVisableBoundryPosition.X, spawnWorldPosition.Y, 0));
        _wake.Play(actionTime);
        this.MoveXTo(GameConstants.WorldCoordinates.RightVisableBoundryPosition.X + Overrun, actionTime, Ease.InSine).OnComplete(ReturnToPool);
        onAction?.Invoke();
    }
}
