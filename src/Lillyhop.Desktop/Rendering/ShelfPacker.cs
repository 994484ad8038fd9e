namespace Lillyhop.Desktop.Rendering;

/// <summary>Finds room in a band of a page, on shelves of a few standard heights that are taken down when they empty.</summary>
internal sealed class ShelfPacker(int side, int bandTop = 0, int? bandHeight = null)
{
    private readonly FreeRanges _rows = new(bandHeight ?? side);
    private readonly List<Shelf> _shelves = [];

    public Xna.Rectangle? Take(int width, int height)
    {
        var step = Math.Max(8, (int)BitOperations.RoundUpToPowerOf2((uint)height) / 8);
        var shelfHeight = (height + step - 1) / step * step;
        if (TakeFromShelves(width, height, shelfHeight, shelfHeight) is { } area)
        {
            return area;
        }

        if (width > side || _rows.Take(shelfHeight) is not { } top)
        {
            // Clearing a whole shelf would cost most of the others' pictures too, so some waste is the lesser evil.
            return TakeFromShelves(width, height, shelfHeight, int.MaxValue);
        }

        _shelves.Add(new Shelf(bandTop + top, shelfHeight, new FreeRanges(side)));
        return Take(width, height);
    }

    public void Return(Xna.Rectangle area)
    {
        var shelf = _shelves.First(shelf => shelf.Top == area.Y);
        shelf.Columns.Return(area.X, area.Width);
        if (shelf.Columns.IsUnused)
        {
            _shelves.Remove(shelf);
            _rows.Return(shelf.Top - bandTop, shelf.Height);
        }
    }

    private Xna.Rectangle? TakeFromShelves(int width, int height, int lowest, int highest)
    {
        foreach (var shelf in _shelves)
        {
            if (shelf.Height >= lowest && shelf.Height <= highest && shelf.Columns.Take(width) is { } x)
            {
                return new Xna.Rectangle(x, shelf.Top, width, height);
            }
        }

        return null;
    }

    private sealed record Shelf(int Top, int Height, FreeRanges Columns);
}
