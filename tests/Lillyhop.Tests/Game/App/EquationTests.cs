/*
 * Checks three helpers of EquationManager: a spiral path between two points, the difference
 * between two lists, and a random draw. The first two are called without a stage; only the draw
 * starts one.
 */
namespace Lillyhop.Tests.Game.App;

public sealed class EquationTests
{
    [Fact]
    public void A_spiral_starts_at_its_first_point_and_turns_a_degree_a_step_while_it_closes_in()
    {
        var (from, to) = (new Vector3(3, 1, 2), new Vector3(1, 1, 0));

        var path = EquationManager.SprialPath(from, to, 90);

        Assert.Empty(EquationManager.SprialPath(from, to, 0));
        Assert.Equal([from], EquationManager.SprialPath(from, to, 1));
        Assert.Equal((90, from), (path.Length, path[0]));
        // Halfway round a quarter turn, at half the distance: (2, 0, 2) turned by 45 degrees about z and halved.
        var halfway = path[45] - to;
        // The turn gives (1.414, 1.414, 2) and halving it (0.707, 0.707, 1), where 0.707 is the
        // root of 0.5.
        Assert.Equal(MathF.Sqrt(0.5f), halfway.X, 4);
        Assert.Equal(MathF.Sqrt(0.5f), halfway.Y, 4);
        Assert.Equal(1, halfway.Z, 4);
    }

    [Fact]
    public void Syncing_lists_names_what_to_add_and_what_to_remove_in_their_own_orders()
    {
        EquationManager.SyncList(["a", "b", "c"], ["b", "d", "e"], out var toAdd, out var toRemove);

        // Additions keep the order of the second list and removals that of the first; "b", being
        // in both, is in neither result.
        Assert.Equal(["d", "e"], toAdd);
        Assert.Equal(["a", "c"], toRemove);
    }

    [Fact]
    public void A_draw_from_a_list_shuffles_it_and_takes_from_the_front()
    {
        using var stage = new StageDriver(new HeadlessHost());
        var deck = Enumerable.Range(0, 20).ToList();

        var drawn = EquationManager.RandomFromList.Random(deck, 3);

        Assert.Equal(deck[..3], drawn);
        // The drawn three stay in the deck: sorted, it still holds all twenty.
        Assert.Equal(Enumerable.Range(0, 20), deck.Order());
        Assert.NotEqual(Enumerable.Range(0, 20), deck);
    }
}
