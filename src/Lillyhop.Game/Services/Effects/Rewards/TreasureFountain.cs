namespace Lillyhop.Game.Services;

/// <summary>Treasure leaps out of a spot on the globe.</summary>
public abstract class TreasureFountain : GameVisualEffect
{
    private readonly EmitterSet _fountain;

    protected TreasureFountain(string sprite)
    {
        Layer = Layers.Indicators;
        _fountain = Add(new EmitterSet(
            Emitters.Rays(3.6f, 0.6f).Tinted(Emitters.Gold),
            Emitters.Debris(12, (0.4f, 0.65f), 0.95f, sprite).Aimed((55, 125), (5, 8.5f)).Falling(13).Spinning((-200, 200)),
            Emitters.Twinkles(10, 1.8f, 0.8f)));
    }

    public void InitEffect(Vector3 position, float actionTime, Action? onAction)
    {
        // Wherever the spot is on the globe, the treasure leaps up the screen, at the same size at any zoom.
        (Position, Rotation) = (position, Stage.Camera.Rotation);
        Scale = Sprite.UnitsPerWorldUnit / Stage.Camera.ScreenUnitsPerWorldUnit;
        _fountain.Play();
        Tween.After(actionTime, onAction).OnComplete(ReturnToPool).OwnedBy(this);
    }
}
