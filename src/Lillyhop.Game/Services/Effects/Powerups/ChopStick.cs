namespace Lillyhop.Game.Services;

/// <summary>A pair of chopsticks skewers a row from left to right.</summary>
public sealed class ChopStick : BoardEffect
{
    private const float Overrun = 5;
    private const float Jab = 2.2f;

    private readonly EmitterSet _wake = new(
        Emitters.Sparks(0, 1.5f).Trailing(60, scatter: 0.9f).Aimed(180).Colored(Gradient.White),
        Emitters.Stars(0, 1.2f, 0.35f).Trailing(40));

    private readonly Node _tip = new();

    public ChopStick() => Add(_tip).With(_wake, new SpriteNode(Emitters.Art("ChopStick")) { Pivot = Anchors.Right }.Scaled(1.7f));

    public void InitEffect(Vector3 spawnWorldPosition, float actionTime, Action? onAction)
    {
        Sound(AudioId.threematch_powerup_row_bomb);
        Place(new Vector3(GameConstants.WorldCoordinates.LeftVisableBoundryPosition.X, spawnWorldPosition.Y, 0));
        _wake.Play(actionTime);

        // The sweep starts slowly, so a jab keeps the tips level with the blocks that are bursting.
        _tip.At(0, 0).MoveLocalXTo(Jab / Scale, actionTime / 3).Looped(2, LoopKind.Yoyo);
        this.MoveXTo(GameConstants.WorldCoordinates.RightVisableBoundryPosition.X + Overrun, actionTime, Ease.InSine)
            .OnComplete(ReturnToPool);
        onAction?.Invoke();
    }
}
