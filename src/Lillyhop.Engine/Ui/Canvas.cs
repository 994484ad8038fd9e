namespace Lillyhop.Engine.Ui;

/// <summary>
/// The whole screen as a rectangle: what is below it is placed in screen units, ignores the camera and is drawn in the order
/// of the tree. Its parents must stay at the origin, unless it lies inside another canvas to lift a branch to another layer.
/// </summary>
public class Canvas : UiNode
{
    public Canvas(int layer)
    {
        Layer = layer;
        Size = Screen.Size;
        LocalPosition = Screen.Center.WithZ();
    }

    /// <summary>Lets the wheel zoom the world even while the pointer rests on one of this canvas's controls.</summary>
    public bool PassesWheel { get; init; }

    private protected override void OnParentChanged()
    {
        base.OnParentChanged();
        AnchoredPosition = Parent is UiNode ? Vector2.Zero : Screen.Center;
    }
}
