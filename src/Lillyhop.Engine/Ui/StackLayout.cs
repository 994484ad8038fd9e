/*
 * Measures in swapped coordinates, X along the axis and Y across, so the same steps serve rows and
 * columns. The breadth comes first because centring needs the widest item.
 */
namespace Lillyhop.Engine.Ui;

/// <summary>A row from the left or a column from the top, centred across.</summary>
public class StackLayout(Axis axis, float gap) : Layout
{
    protected override Vector2 Arrange(List<UiNode> items)
    {
        var (length, breadth) = (0f, 0f);
        foreach (var item in items)
        {
            breadth = MathF.Max(breadth, Oriented(item.Size).Y);
        }

        foreach (var item in items)
        {
            Place(item, Oriented(new Vector2(length + Oriented(item.Size).X / 2, breadth / 2)));
            length += Oriented(item.Size).X + gap;
        }

        // Drops the gap after the last item: 50 and 30 with a gap of 10 give 90.
        return Oriented(new Vector2(items.Count > 0 ? length - gap : 0, breadth));
    }

    private Vector2 Oriented(Vector2 vector) => axis == Axis.Horizontal ? vector : new Vector2(vector.Y, vector.X);
}
