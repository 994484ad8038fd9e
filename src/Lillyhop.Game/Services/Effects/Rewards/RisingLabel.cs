/*
 * Fades a label in and out while it rises, for subclasses that set their contents and then call
 * Float.
 */
namespace Lillyhop.Game.Services;

/// <summary>A gain that pops up, rises and fades.</summary>
public abstract class RisingLabel() : ScreenEffect(Layers.Hud + 1)
{
    private const float Rise = 50;

    protected void Float(Vector3 position, float seconds, Node parent, Action? onAction)
    {
        Place(position, parent);
        (Alpha, Scale) = (0, 0.6f);
        // With 2 s it is opaque at 0.5 s, stops rising at 1 s and is gone at 2 s, when onAction
        // runs.
        Tween.Sequence(this.FadeTo(1, seconds / 4), this.FadeTo(0, seconds * 3 / 4, Ease.InQuad))
            .Insert(0, this.MoveLocalYTo(LocalPosition.Y + Rise, seconds / 2))
            .Insert(0, this.ScaleTo(1, seconds / 4, Ease.OutBack))
            .AppendCallback(onAction)
            .OnComplete(ReturnToPool);
    }
}
