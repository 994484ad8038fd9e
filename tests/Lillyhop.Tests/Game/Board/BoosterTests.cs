/*
 * Checks what boosters clear, alone, in pairs and in chains, and in which order their hits arrive.
 * Most tests sketch a board, tap one cell and compare the drawing that Cleared returns, in which x
 * marks a block that was there before the move and has gone, whatever has since refilled the cell.
 * Tests of order listen to OnBlockBombedInPuzzle instead and group the hits by frame, since hits
 * in one frame are simultaneous.
 */
namespace Lillyhop.Tests.Game.Board;

public class BoosterTests : BoardTest
{
    /// <summary>
    /// The tapped booster sits in the middle of the 5 by 5 board with its partner on its right; a ?
    /// there is an ordinary random block. X beside V clears three rows and three columns, which is
    /// 21 blocks and 2520 points.
    /// </summary>
    [Theory]
    [InlineData("H", "?", "...../...../xxxxx/...../.....")]
    [InlineData("V", "?", "..x../..x../..x../..x../..x..")]
    [InlineData("X", "?", "...../.xxx./.xxx./.xxx./.....")]
    [InlineData("H", "H", "..x../..x../xxxxx/..x../..x..")]
    [InlineData("X", "V", ".xxx./xxxxx/xxxxx/xxxxx/.xxx.")]
    [InlineData("Cr", "Cb", "xxxxx/xxxxx/xxxxx/xxxxx/xxxxx")]
    public void Boosters_and_pairs_clear_their_shapes_for_one_step(string tapped, string beside, string cleared)
    {
        using var game = Play(Square(5, (2, 2, tapped), (3, 2, beside)));
        // A booster glows only while it has a partner to combine with.
        Assert.Equal(beside != "?", ((ThreeMatchBlockBoosterBomb)game.Board.GetBlockAtIndex(2, 2)!).IsGlowing);

        Assert.Equal(cleared, Cleared(game, 2, 2));
        Assert.Equal((24, cleared.Count('x') * 120), (game.Board.StepsLeft, game.Board.CurrentScore));
    }

    [Fact]
    public void Two_bombs_clear_seven_by_seven_and_outrank_a_rocket()
    {
        // Both neighbours could be partners. The square of 7 reaches from 1 to 7, and the
        // untouched edge of row 5 shows that the rocket there neither shaped the blast nor fired
        // when hit.
        using var game = Play(Square(9, (4, 4, "X"), (5, 4, "X"), (4, 5, "H")));

        Assert.Equal($"........./{string.Concat(Enumerable.Repeat(".xxxxxxx./", 7))}.........", Cleared(game, 4, 4));
    }

    [Fact]
    public void Two_colour_bombs_clear_the_board_ring_by_ring_outwards()
    {
        using var game = Play(Square(7, (3, 3, "Cr"), (4, 3, "Cb")));
        var hits = new List<(long Frame, int Ring)>();
        game.Board.OnBlockBombedInPuzzle.Add(hit =>
            hits.Add((Time.Frame, Math.Max(Math.Abs(hit.Block.CoreColIndex - 3), Math.Abs(hit.Block.CoreRowIndex - 3)))));

        game.PlayMove(3, 3);

        // Rings 1 to 3 hold 8, 16 and 24 cells. The first reports 7 hits because the partner at 4,
        // 3 is one of its cells and is not hit.
        var rings = hits.GroupBy(hit => hit.Frame, hit => hit.Ring).Select(ring => $"{string.Join(',', ring.Distinct())}×{ring.Count()}");
        Assert.Equal("1×7 2×16 3×24", string.Join(' ', rings));
    }

    [Fact]
    public void A_blast_sets_off_the_boosters_that_it_meets()
    {
        using var game = Play(Square(5, (0, 0, "H"), (3, 0, "V"), (3, 4, "X")));

        // The row rocket meets the column rocket in column 3, which runs up to the bomb at the
        // top; the bomb then adds columns 2 to 4 of the two upper rows.
        Assert.Equal("..xxx/..xxx/...x./...x./xxxxx", Cleared(game, 0, 0));
    }

    [Fact]
    public void A_rocket_runs_both_ways_in_pairs_and_then_one_by_one()
    {
        using var game = Play("b b r g H g r b y");
        var hits = new List<(long Frame, int Col)>();
        game.Board.OnBlockBombedInPuzzle.Add(hit => hits.Add((Time.Frame, hit.Block.CoreColIndex)));

        game.PlayMove(4, 0);

        // From column 4 the pairs 3 and 5, then 2 and 6, are each hit in one frame. After that
        // every hit has its own frame, left before right.
        Assert.Equal("35 26 1 7 0 8", string.Join(' ', hits.GroupBy(hit => hit.Frame, hit => hit.Col).Select(cols => string.Concat(cols))));
    }

    [Fact]
    public void A_colour_bomb_erases_its_colour_and_obstacles_feel_it_but_not_a_rocket()
    {
        using var game = Play("r B g r/b b g Br/Cr g r y");
        // The B goes because the red block beside it is erased. In the second board the row under
        // the obstacles is cleared by a rocket, and they stay.
        Assert.Equal("xx.x/...x/x.x.", Cleared(game, 0, 0));

        using var other = Play("B I G/H r r");
        Assert.Equal(".../xxx", Cleared(other, 0, 0));
    }

    [Theory]
    [InlineData("X", new[] { ThreeMatchBlockType.SquareBomb })]
    [InlineData("H", new[] { ThreeMatchBlockType.RowBomb, ThreeMatchBlockType.ColBomb })]
    public void A_colour_bomb_turns_its_colour_into_its_partner_and_fires_them_all(string partner, ThreeMatchBlockType[] kinds)
    {
        var level = BoardSketch.Of($"r b b b r/b b b b b/b b r b b/b b b b b/Cr {partner} b b r");
        using var game = Play(WithGoal(level, ThreeMatchGoal.BlockGoal_Normal_Red, 99));

        game.ClickCell(1, 0);
        // The board holds four reds. Waiting for four boosters stops the game between the
        // conversion and the firing; with H as partner each may become a row or a column rocket.
        game.Until(() => game.Board.GetAttachedBlocks(null, kinds).Count == 4);
        // 99 less the four reds: a block counts towards the goal when it is converted, not when
        // its booster fires.
        Assert.Equal(95, Wanted(game));

        game.AwaitMove();
        Assert.Empty(game.Board.GetAttachedBlocks(null, BlockKinds.Boosters));
        Assert.Equal(24, game.Board.StepsLeft);
    }

    [Fact]
    public void A_cross_on_empty_lines_ends()
    {
        using var game = Play("- - r/- - r/H V -");

        // The rest of the row and the column is empty. Cleared returns only after the move has
        // been played, so a cross that waited for hits would never get here.
        Assert.Equal(".../.../xx.", Cleared(game, 0, 0));
    }

    [Fact]
    public void Starter_boosters_replace_normal_blocks_before_the_first_move()
    {
        using var game = Play(Square(6));
        var first = game.Board;

        TestThreeMatchGameplay.StartTestGameplay(new GameplayData
        {
            ThreeMatchLevelId = BoardSketch.PlainLevelId,
            HasColRowBoomBooster = true,
            HasSquareBoomBooster = true,
            HasColorBoomBooster = true,
        });
        // The old board is still found at first, so waiting for any board would test the wrong
        // one.
        game.Until(() => Stage.Find<ThreeMatchLevelRuntime>() is { } board && board != first);
        game.AwaitMove();

        var boosters = game.Board.GetAttachedBlocks(null, BlockKinds.Boosters);
        Assert.Matches("^[HV] X C[rbgy]$", string.Join(' ', boosters.Select(block => Code(game, block.CoreColIndex, block.CoreRowIndex))));
        // All 36 cells are still filled and nothing was scored, so the boosters took the place of
        // blocks without erasing them; the three are booked as used powerups.
        Assert.Equal((36, 0, 3), (game.Board.Blocks.Count, game.Board.CurrentScore, game.Board.PowerupUsage.Values.Sum()));
    }
}
