namespace Lillyhop.Game.Services;

/// <summary>An effect over the interface, placed in screen units.</summary>
public abstract class ScreenEffect(int layer) : GameVisualEffect
{
    /// <summary>The scale at which emitters, which are mixed in world units, show at their usual size on a canvas.</summary>
    protected const float EmitterScale = 100;

    protected void Place(Vector3 screenPosition, Node? parent = null)
    {
        (parent ?? VisualEffectManager.Instance.Overlay).Add(this).BringToFront();
        (Position, Scale, Angle, Layer) = (screenPosition with { Z = 0 }, 1, 0, layer);
    }

    protected Vector3 ScreenPointOf(Vector3 worldPosition) => Stage.Camera.WorldToScreen(worldPosition) with { Z = 0 };
}
