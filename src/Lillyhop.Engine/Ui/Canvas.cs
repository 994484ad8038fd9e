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

    private protected override void OnParentChanged()
    {
        base.OnParentChanged();
        AnchoredPosition = Parent is UiNode ? Vector2.Zero : Screen.Center;
    }
}
