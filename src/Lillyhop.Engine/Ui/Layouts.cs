namespace Lillyhop.Engine.Ui;

/// <summary>Short names for writing a screen as one expression.</summary>
public static class Layouts
{
    public static StackLayout Row(float gap, params ReadOnlySpan<Node> items) => new StackLayout(Axis.Horizontal, gap).With(items);

    public static StackLayout Column(float gap, params ReadOnlySpan<Node> items) => new StackLayout(Axis.Vertical, gap).With(items);

    /// <summary>A rectangle of a fixed size whose children are placed by hand; without any, a spacer.</summary>
    public static UiNode Box(float width, float height, params ReadOnlySpan<Node> children) => new UiNode().Sized(width, height).With(children);
}
