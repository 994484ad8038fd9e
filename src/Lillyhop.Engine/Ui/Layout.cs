namespace Lillyhop.Engine.Ui;

/// <summary>Places its active UI children, at once whenever they change, and takes the size that they need. Stretched children are backdrops.</summary>
public abstract class Layout : UiNode
{
    private readonly List<UiNode> _items = [];
    private bool _isArranging;

    public Insets Padding
    {
        get;
        set
        {
            field = value;
            OnChildrenChanged();
        }
    }

    /// <summary>Puts an item's centre at a distance right of and below the padded top left corner.</summary>
    protected void Place(UiNode item, Vector2 center)
    {
        item.Anchor = Anchors.TopLeft;
        item.AnchoredPosition = new Vector2(Padding.Left + center.X, -Padding.Top - center.Y) + (item.Pivot - Anchors.Center) * item.Size;
    }

    /// <summary>Places the items and returns the size that they take.</summary>
    protected abstract Vector2 Arrange(List<UiNode> items);

    protected internal override void OnChildrenChanged()
    {
        if (_isArranging)
        {
            return;
        }

        _isArranging = true;
        _items.Clear();
        for (var index = 0; index < Children.Count; index++)
        {
            if (Children[index] is UiNode { Active: true, Stretch: null } item)
            {
                _items.Add(item);
            }
        }

        Size = Arrange(_items) + Padding.Total;
        _isArranging = false;
    }
}
