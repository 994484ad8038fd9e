/*
 * Stacks a wooden frame, the caller's content and a ribbon, and takes its height from the content
 * whenever its children change.
 */
namespace Lillyhop.Game.Widgets;

/// <summary>Cream in a wooden frame, under a ribbon, as tall as its content needs.</summary>
public sealed class Panel : UiNode
{
    public const float UsualWidth = 900;

    private const float HeadRoom = 130;
    private const float FootRoom = 90;

    private readonly UiNode _content;

    public Panel(string? titleKey, UiNode content, OverrideButton? closeButton = null, float width = UsualWidth)
    {
        // Set before any child is added, because OnChildrenChanged reads it.
        _content = content;
        (Size, BlocksPointer) = (new Vector2(width, 0), true);
        Ribbon = new Ribbon(titleKey, width - 120);
        content.Pivot = Anchors.Top;
        this.With(Kit.Piece("Panel").Stretched(), content.At(Anchors.Top, 0, -HeadRoom), Ribbon.At(Anchors.Top, 0, -12));
        if (closeButton is not null)
        {
            Add(closeButton.At(Anchors.TopRight, -24, -24));
        }
    }

    public Ribbon Ribbon { get; }

    public Label Title => Ribbon.Title;

    /// <summary>
    /// Content 300 tall gives a panel of 130 + 300 + 90 = 520; the width stays as constructed.
    /// </summary>
    protected override void OnChildrenChanged() => Size = Size with { Y = HeadRoom + _content.Size.Y + FootRoom };
}
