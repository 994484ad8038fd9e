namespace Lillyhop.Engine.Ui;

/// <summary>Rows of equal cells from the top left, with an item centred in each.</summary>
public class GridLayout(int columns, Vector2 cellSize, Vector2 spacing) : Layout
{
    public Vector2 CellSize { get; } = cellSize;

    public Vector2 Spacing { get; } = spacing;

    protected override Vector2 Arrange(List<UiNode> items)
    {
        for (var index = 0; index < items.Count; index++)
        {
            Place(items[index], new Vector2(index % columns, index / columns) * (CellSize + Spacing) + CellSize / 2);
        }

        return Vector2.Max(Vector2.Zero, new Vector2(columns, (items.Count + columns - 1) / columns) * (CellSize + Spacing) - Spacing);
    }
}
