/*
 * Covers what removes each kind of obstacle, how gum, shells, big blocks and bubbles behave, and
 * how the goals count them. Each test sketches a small board, makes one or more moves or blasts,
 * and reads the cells and the amount still wanted. Sketch rows run from top to bottom, so the last
 * one is row 0. Clicks, Bomb and Code take the column first, but GetBlockAtIndex takes the row
 * first.
 */
namespace Lillyhop.Tests.Game.Board;

public class ObstacleTests : BoardTest
{
    [Theory]
    [InlineData("B", ThreeMatchGoal.Block_NeighbourErase_None, true)]
    [InlineData("Br", ThreeMatchGoal.Block_NeighbourErase_Rainbow, true)]
    [InlineData("Bb", ThreeMatchGoal.Block_NeighbourErase_Rainbow, false)]
    [InlineData("I", ThreeMatchGoal.BlockGoal_NeighbourEraseFixedPosition_None, true)]
    [InlineData("Ib", ThreeMatchGoal.BlockGoal_NeighbourEraseFixedPosition_Rainbow, false)]
    [InlineData("G", ThreeMatchGoal.BlockGoal_SelfGrow_None, true)]
    [InlineData("W", ThreeMatchGoal.Block_BombEraseOnlySmall_None, false)]
    public void An_erase_beside_an_obstacle_takes_it_if_it_is_soft_and_the_colour_suits(string code, ThreeMatchGoal goal, bool goes)
    {
        using var game = Play(WithGoal(BoardSketch.Of($"r r {code}"), goal, 5));
        // The obstacle itself is tapped first, which must cost no step.
        game.PlayMove(2, 0);
        Assert.Equal(25, game.Board.StepsLeft);

        Assert.Equal(goes ? "xxx" : "xx.", Cleared(game, 0, 0));
        // Each removed block scores 120, so two reds give 240, and an obstacle that goes with them
        // makes it 360 and lowers the goal from 5 to 4.
        Assert.Equal(goes ? (4, 360) : (5, 240), (Wanted(game), game.Board.CurrentScore));
    }

    [Theory]
    [InlineData("W", ThreeMatchGoal.Block_BombEraseOnlySmall_None, 1)]
    [InlineData("Ib", ThreeMatchGoal.BlockGoal_NeighbourEraseFixedPosition_Rainbow, 1)]
    [InlineData("M", ThreeMatchGoal.Block_NeighbourEraseTwoTimes_None, 2)]
    [InlineData("Mg", ThreeMatchGoal.Block_NeighbourEraseTwoTimes_Rainbow, 2)]
    [InlineData("K", ThreeMatchGoal.BlockGoal_NeighbourEraseFixedPosition_None, 3)]
    [InlineData("WW", ThreeMatchGoal.BombEraseOnlyBig, 3)]
    public void An_obstacle_takes_its_number_of_blasts_and_then_wins_the_level(string code, ThreeMatchGoal goal, int blasts)
    {
        using var game = Play(WithGoal(BoardSketch.Of($"r . ./r {code} ."), goal, 1));

        for (var blast = 0; blast < blasts; blast++)
        {
            // Checked before each blast, the goal still at 1 proves that the obstacle does not go
            // a blast too early.
            Assert.Equal(1, Wanted(game));
            Bomb(game, 1, 0);
        }

        Assert.Equal((0, "."), (Wanted(game), Code(game, 1, 0)));
        game.Until(() => GameplayUI.Instance.ThreeMatchWinResult.IsFocus, seconds: 60);
    }

    [Fact]
    public void One_tap_hits_chained_ice_once_for_each_block_beside_it_but_one_rocket_hits_a_big_barrel_once()
    {
        using var game = Play("r r + + b/r K WW + H");
        var ice = (ThreeMatchStrongNeighbourEraseFixedPositionBlock)game.Board.GetBlockAtIndex(0, 1)!;
        var barrel = (BombEraseOnlyBigBlock)game.Board.GetBlockAtIndex(0, 2)!;

        // The reds at (0, 0) and (1, 1) both touch the ice at (1, 0), which makes two hits. The
        // red at (1, 1) also touches the barrel, but a plain erase does not hurt it.
        game.PlayMove(0, 0);
        Assert.Equal((2, 0), (ice.HitsTaken, barrel.HitsTaken));

        // The rocket sweeps row 0. It gives the ice its third and last hit, and the barrel a
        // single hit although it crosses two of its cells.
        game.PlayMove(4, 0);
        Assert.Equal((false, 1), (ice.IsAttachedToGrid, barrel.HitsTaken));
    }

    [Fact]
    public void A_clam_gives_a_pearl_for_each_hit_and_stays()
    {
        using var game = Play(WithGoal(BoardSketch.Of("r r b/r P H"), ThreeMatchGoal.Pearl, 9));

        game.PlayMove(0, 0);
        game.PlayMove(2, 0);

        // Two of the erased reds touch the clam and give two pearls, and the rocket gives a third,
        // so 9 falls to 6.
        Assert.Equal((6, "P"), (Wanted(game), Code(game, 1, 0)));
    }

    [Fact]
    public void Gum_left_alone_grows_into_a_free_cell_first_and_raises_its_goal()
    {
        using var game = Play(WithGoal(BoardSketch.Of("G b r g/. b r g"), ThreeMatchGoal.BlockGoal_SelfGrow_None, 1));

        game.PlayMove(3, 0);
        // The gum takes the free cell below it and leaves the blue at (1, 1) alone. The goal rises
        // from 1 to 2 because there is now more gum to remove.
        Assert.Equal((2, "G", "b"), (Wanted(game), Code(game, 0, 0), Code(game, 1, 1)));

        game.PlayMove(2, 0);
        // No free cell is left beside the gum, so this time it takes the place of a block.
        Assert.Equal((3, 3), (Wanted(game), game.Board.Blocks.OfType<SelfGrowBlock>().Count()));
    }

    [Theory]
    [InlineData("G b b g r r G", 999)]
    [InlineData("G b b y y g g", 2)]
    public void Gum_does_not_grow_after_a_round_that_removed_some_or_won(string blocks, int yellows)
    {
        using var game = Play(WithGoal(BoardSketch.Of(blocks), ThreeMatchGoal.BlockGoal_Normal_Yellow, yellows));

        game.ClickCell(4, 0);
        game.Seconds(1);

        // In the first case the reds take the right-hand gum with them, and in the second the two
        // yellows win the level. Either way the gum on the left must stay alone.
        Assert.Single(game.Board.Blocks.OfType<SelfGrowBlock>());
    }

    [Theory]
    [InlineData("S g/r g/r b/- b", ThreeMatchGoal.BlockGoal_EraseAtBottomSmall_None)]
    [InlineData("+ +/SS +/r r/- -", ThreeMatchGoal.BlockGoal_EraseAtBottomBig_None)]
    public void A_shell_ignores_blasts_and_is_collected_on_its_lowest_cell(string blocks, ThreeMatchGoal goal)
    {
        using var game = Play(WithGoal(BoardSketch.Of(blocks), goal, 2));
        Bomb(game, 0, 3);
        Assert.Equal(2, Wanted(game));

        // Erasing the reds drops the shell to row 1. Row 0 is a hole there, so row 1 is the lowest
        // cell that the shell can reach.
        game.PlayMove(0, 1);

        Assert.Equal(1, Wanted(game));
        Assert.DoesNotContain(game.Board.Blocks, block => block.BlockType.IsShell());
    }

    [Theory]
    [InlineData("+ + b/WW + g/y r r", 1)]
    [InlineData("+ + b/WW + g/. . g/. Ib g/r r b", 2)]
    [InlineData("+ + b/WW + g/. . g/. y g/r r b", 1)]
    public void A_big_block_comes_to_rest_on_whatever_is_under_either_column(string blocks, int restingRow)
    {
        using var game = Play(blocks);
        var barrel = game.Board.Blocks.OfType<BombEraseOnlyBigBlock>().Single();

        // In the second case the ice at (1, 1) stays put and stops the barrel at row 2. In the
        // third the yellow falls to row 0 first, so the barrel comes down to row 1.
        game.PlayMove(1, 0);

        Assert.Equal((0, restingRow), (barrel.CoreColIndex, barrel.CoreRowIndex));
    }

    [Fact]
    public void A_bubble_pops_with_a_normal_block_but_not_with_an_obstacle_and_whatever_else_is_on_its_cell()
    {
        using var game = Play(WithGoal(BoardSketch.Of("r r B", bubbles: "o on o"), ThreeMatchGoal.Bubble, 3));

        game.PlayMove(0, 0);

        // Only the two reds pop their bubbles, 3 to 1. The obstacle beside them is erased too, but
        // its bubble stays.
        Assert.Equal(1, Wanted(game));
        Assert.Equal([false, false, true], game.Board.Grids.Select(grid => grid.ContainsAttachment(ThreeMatchGridAttachment.Bubble)));
    }
}
