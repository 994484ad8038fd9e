using Lillyhop.Tools.Bench;

namespace Lillyhop.Tests.Tools;

public class CoverageTests
{
    private static readonly Rect Window = new(0, 0, 100, 200);

    [Theory]
    [InlineData(10, 10, 50, 10, 10, 50, 800)]           // wholly inside
    [InlineData(-50, -50, -10, -50, -10, -10, 0)]       // wholly outside
    [InlineData(-100, 0, 100, 0, 0, 100, 5000)]         // half of it hangs off the left
    [InlineData(-1000, -1000, 1000, -1000, 0, 1000, 20000)] // far larger: it covers the whole window
    [InlineData(50, 150, 150, 150, 50, 250, 2500)]      // cut by two sides at once
    public void A_triangle_counts_only_what_lies_inside_the_window(float ax, float ay, float bx, float by, float cx, float cy, float area) =>
        Assert.Equal(area, Coverage.AreaWithin(Window, new(ax, ay), new(bx, by), new(cx, cy)), 0.01f);

    [Fact]
    public void A_turned_square_larger_than_the_window_covers_all_of_it()
    {
        // A quad at 45°, as a ring or a flash is drawn turned: pulling its corners in to the window would count half the window.
        Vector2[] corners = [new(50, -400), new(550, 100), new(50, 600), new(-450, 100)];
        var area = Coverage.AreaWithin(Window, corners[0], corners[1], corners[2]) + Coverage.AreaWithin(Window, corners[0], corners[2], corners[3]);

        Assert.Equal(100 * 200, area, 0.01f);
    }
}
