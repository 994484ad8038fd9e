/*
 * Shows one page's index tab on the book: BookManager calls SetRaised on its tabs at each
 * FlipRight that goes through, and the per-frame update makes the badge follow the page's
 * notification image.
 */
namespace Lillyhop.Game.Meta;

/// <summary>A coloured index tab at the edge of the book, which sticks out further while its page is up.</summary>
public sealed class BookTab : OverrideButton, IUpdatable
{
    private const float RaisedX = 8;
    private const float TuckedX = -8;

    private readonly Image _badge = Kit.Badge().Scaled(0.7f).Hidden();
    private readonly Image _body = BookManager.Art("Tab");
    private readonly Color _color;

    public BookTab(string item, Color color, BookPage page)
    {
        (Page, _color, Size, Pivot, IsLight) = (page, color, new Vector2(100, 176), Anchors.Left, true);
        Face.With(_body.At(-22, 0), Kit.Item(item, 70).At(2, 2), _badge.At(22, 66));
    }

    public BookPage Page { get; }

    public void SetRaised(bool isRaised)
    {
        // Ends a slide still under way, which would otherwise pull against the new one.
        this.KillTweens();
        this.MoveLocalXTo(isRaised ? RaisedX : TuckedX, 0.25f, Ease.OutBack);
        // Raised, a colour channel of 0.2 goes 0.65 of the way to 1 and becomes 0.72.
        _body.Color = isRaised ? Color.Lerp(_color, Color.White, 0.65f) : _color;
    }

    void IUpdatable.Update() => _badge.Active = Page.noticificationImage.Active;
}
