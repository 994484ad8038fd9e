namespace Lillyhop.Game.Widgets;

/// <summary>A vertical scroll view with a thumb at its right edge that shows how much more there is.</summary>
public sealed class ScrollList : ScrollView
{
    private const float ThumbWidth = 14;
    private const float ThumbMargin = 12;

    private readonly Image _thumb = Kit.Piece("ScrollThumb");

    public ScrollList(float width, float height, UiNode content)
        : base(Axis.Vertical, content)
    {
        Size = new Vector2(width, height);
        Add(_thumb.At(Anchors.Right));
        Scrolled.Add(_ => PlaceThumb());
    }

    /// <summary>Jumps so that an item of the content is as near the middle as it can be.</summary>
    public void Reveal(UiNode item) => NormalizedPosition = Range > 0 ? Geometry.Clamp01((-item.LocalPosition.Y - Size.Y / 2) / Range) : 0;

    protected override void OnChildrenChanged() => PlaceThumb();

    private void PlaceThumb()
    {
        var track = Size.Y - 2 * ThumbMargin;
        _thumb.IsShown = Range > 0;
        if (_thumb.IsShown && track > 0)
        {
            var length = MathF.Max(80, track * Size.Y / Content.Size.Y);
            _thumb.Sized(ThumbWidth, length).At(-ThumbWidth / 2 - 3, (track - length) * (0.5f - Geometry.Clamp01(NormalizedPosition)));
        }
    }
}
