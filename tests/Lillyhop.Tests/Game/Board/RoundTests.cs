/*
 * Covers a round from tap to rest: the size of the board, the cost and score of a move, boosters
 * and their hints, falling, refilling, shuffling and the end of a level. Most tests sketch a board
 * that leaves one possible outcome, play a move and compare cells, steps or score. Some hold the
 * board's counters or raise its events directly, to reach a state that a move would only pass
 * through. The last test looks at the draw list instead of the board.
 */
namespace Lillyhop.Tests.Game.Board;

public class RoundTests : BoardTest
{
    [Fact]
    public void A_nine_by_nine_board_fills_the_width()
    {
        using var game = Play(Square(9));

        // The width decides here: 8.015625 / 9 = 0.890625 units a cell, less than 8.25 / 9.
        // Divided by 1.28 that is the scale of 0.6958, column 0 lies four cells left of the centre
        // at -3.5625, and row 0 half a cell above -3.75.
        Assert.Equal(0.6958, game.Board.BlockScale, 4);
        Assert.Equal(-3.5625, game.Board.GetBlockPositionByIndex(0, 0).X, 4);
        Assert.Equal(-3.305, game.Board.GetBlockPositionByIndex(0, 0).Y, 3);
    }

    [Fact]
    public void A_lone_block_costs_nothing_and_three_score_360_in_the_frame_of_the_press()
    {
        using var game = Play("b g b/r r r");

        game.PlayMove(1, 1);
        Assert.Equal((25, 0), (game.Board.StepsLeft, game.Board.CurrentScore));

        // The event is sent without running a frame, so the step, the score and the new owner of
        // the cell must all be settled by the press itself. The green block already counts as
        // being in row 0.
        game.Send(new InputEvent(InputKind.PointerDown, game.CellOnScreen(1, 0)));
        Assert.Equal((24, 360, "g"), (game.Board.StepsLeft, game.Board.CurrentScore, Code(game, 1, 0)));
    }

    [Theory]
    [InlineData(1, 9, null)]
    [InlineData(2, 9, ThreeMatchBlockType.ColBomb)]
    [InlineData(3, 9, ThreeMatchBlockType.SquareBomb)]
    [InlineData(4, 9, ThreeMatchBlockType.ColorBomb)]
    [InlineData(50, 4, null)]
    [InlineData(50, 5, ThreeMatchBlockType.ColBomb)]
    [InlineData(50, 6, ThreeMatchBlockType.ColBomb)]
    [InlineData(50, 7, ThreeMatchBlockType.SquareBomb)]
    [InlineData(50, 8, ThreeMatchBlockType.SquareBomb)]
    public void A_group_makes_the_booster_that_it_hints_at(int levelId, int size, ThreeMatchBlockType? booster)
    {
        // The lessons of the first levels allow a tap on (4, 1) or (4, 4).
        var row = levelId == 2 ? 1 : 4;
        // The reds fill one row and always include column 4, the one tapped. Size 3 gives columns
        // 2 to 4, and size 5 gives columns 0 to 4.
        var reds = Enumerable.Range(row * 9 + Math.Max(0, 5 - size), size);
        var cells = Enumerable.Range(0, 81).Select(cell => (cell % 9, cell / 9, reds.Contains(cell) ? "r" : "b"));
        using var game = Play(Square(9, [.. cells]) with { LevelId = levelId });
        Assert.Equal(booster, ((ThreeMatchNormalBlock)game.Board.GetBlockAtIndex(row, 4)!).Hint);

        game.PlayMove(4, row);

        // SingleOrDefault throws if the move made more than one booster.
        var made = game.Board.GetAttachedBlocks(null, BlockKinds.Boosters).SingleOrDefault();
        // The hint only ever names the column rocket, while the move may make a row rocket, so
        // both count as the same booster here.
        Assert.Equal(booster, made?.BlockType == ThreeMatchBlockType.RowBomb ? ThreeMatchBlockType.ColBomb : made?.BlockType);
        Assert.Equal(size * 120, game.Board.CurrentScore);
        Assert.True(made is null || made == game.Board.GetBlockAtIndex(row, 4));
        // Only the colour bomb keeps the red of the group that made it.
        Assert.Equal(booster == ThreeMatchBlockType.ColorBomb, made?.BlockColor == ThreeMatchBlockColor.Red);
    }

    [Theory]
    [InlineData("", ThreeMatchLevelStatus.WaitingForErase)]
    [InlineData("interrupting", ThreeMatchLevelStatus.Interrupted)]
    [InlineData("shuffling", ThreeMatchLevelStatus.Interrupted)]
    [InlineData("converting", ThreeMatchLevelStatus.Interrupted)]
    [InlineData("erasing", ThreeMatchLevelStatus.ErasingBlock)]
    [InlineData("falling goal-changing", ThreeMatchLevelStatus.WaitingForErase)]
    [InlineData("erasing interrupting", ThreeMatchLevelStatus.Interrupted)]
    [InlineData("won", ThreeMatchLevelStatus.WinLevel)]
    [InlineData("won erasing", ThreeMatchLevelStatus.ErasingBlock)]
    [InlineData("won no-steps", ThreeMatchLevelStatus.WinLevel)]
    [InlineData("no-steps", ThreeMatchLevelStatus.FailLevel)]
    [InlineData("no-steps shuffling", ThreeMatchLevelStatus.Interrupted)]
    public void The_boards_status_is_the_first_that_holds_of_busy_erasing_won_lost_and_waiting(string state, ThreeMatchLevelStatus status)
    {
        using var game = Play("b g b/r r r");
        var board = game.Board;
        // The holds are not released, so the states named in one case add up. Falling and goal
        // changes alone leave the board open to taps.
        foreach (var part in state.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            _ = part switch
            {
                "interrupting" => board.Interrupting.Hold(),
                "shuffling" => board.Shuffling.Hold(),
                "converting" => board.Converting.Hold(),
                "erasing" => board.Erasing.Hold(),
                "falling" => board.Falling.Hold(),
                "goal-changing" => board.GoalChanging.Hold(),
                "won" => MarkWon(),
                _ => MarkOutOfSteps(),
            };
        }

        Assert.Equal(status, board.LevelStatus);

        // Both local functions return a value only because every arm of a switch expression must
        // have one.
        object MarkWon()
        {
            board.WinningGoalProgression[board.WinningGoalProgression.Keys.Single()] = 0;
            return board;
        }

        object MarkOutOfSteps() => board.StepsLeft = 0;
    }

    [Fact]
    public void A_block_that_cannot_be_erased_hints_at_the_groups_beside_it_which_leave_it_out()
    {
        using var game = Play("r r r r r/b g b g b");
        var row = Enumerable.Range(0, 5).Select(col => (ThreeMatchNormalBlock)game.Board.GetBlockAtIndex(1, col)!).ToList();
        Assert.All(row, block => Assert.Equal(ThreeMatchBlockType.ColBomb, block.Hint));

        // The event makes the blocks work out their hints again. Without it they would still show
        // those of the unbroken row.
        row[2].IncreaseEraseBlocker();
        game.Board.OnTheeMatchFinishedErase.Raise();

        // The blocked red splits the row into two pairs, too small for a booster. Its own hint
        // counts both pairs and itself, 2 + 2 + 1 = 5, which is enough for a rocket.
        Assert.Equal([null, null, ThreeMatchBlockType.ColBomb, null, null], row.Select(block => block.Hint));
    }

    [Fact]
    public void Every_hint_matches_the_group_that_a_tap_would_take_move_after_move()
    {
        using var game = Play(BoardSketch.Everything);
        for (var move = 0; move < 6 && !game.ShowsResult; move++)
        {
            foreach (var block in game.Board.GetAttachedBlocks(null, BlockKinds.NormalOnly).Cast<ThreeMatchNormalBlock>())
            {
                // The hint is stored on the block, so it is compared with a freshly searched group
                // after each move, when falls and refills have changed the neighbours.
                Assert.Equal(game.Board.BoosterFor(game.Board.GetTapGroup(block).Count), block.Hint);
            }

            game.ClickBiggestGroup();
            game.AwaitMove();
        }
    }

    [Fact]
    public void A_landed_block_takes_a_tap_while_others_fall_but_not_within_the_cooldown()
    {
        using var game = Play("g y y/r b g/r b g/r g b/r y b");

        game.ClickCell(0, 0);
        // The blue pair in column 1 has not moved, so only the cooldown can refuse this tap.
        game.ClickCell(1, 2);
        Assert.Equal(24, game.Board.StepsLeft);

        game.Seconds(0.2f);
        // This shows that the second tap comes while blocks are still in the air, which the test
        // is about.
        Assert.True(game.Board.Falling.IsHeld);
        game.ClickCell(1, 2);
        Assert.Equal(23, game.Board.StepsLeft);
    }

    [Fact]
    public void Blocks_fall_through_holes_and_nothing_refills_under_ice()
    {
        using var game = Play("g Ib/- b/r r");

        game.ClickCell(0, 0);

        // The green block passes the hole at (0, 1) and lands in row 0.
        Assert.Equal(("g", "."), (Code(game, 0, 0), Code(game, 0, 1)));
        // The ice holds its cell at the top of the column, so the blue block falls but no new one
        // can get in to fill the gap it leaves.
        Assert.Equal(("b", ".", "Ib"), (Code(game, 1, 0), Code(game, 1, 1), Code(game, 1, 2)));
        Assert.True(game.Board.GetBlockAtIndex(2, 0) is ThreeMatchNormalBlock);
    }

    // A cell is the least of 8.25 units over the rows, 8.015625 over the columns and 2 × 1.28 = 2.56; row 0 is half a cell above
    // y = -3.75.
    // A new block enters 3 rows above the top row, and the next of its column one row above that. Each fall is told as
    // column, row: the y where it begins. Here cells of 2.56 units, from y = -2.47 up.
    [InlineData("g b/r y/r r", "0,0: 2.65 0,1: 12.89 0,2: 15.45 1,0: 0.09 1,1: 2.65 1,2: 12.89")]
    // Cells of 8.25 / 4 = 2.0625 units, from y = -2.71875 up.
    [InlineData("b g y/g y b/y b g/r r r", "0,0: -0.66 0,1: 1.41 0,2: 3.47 0,3: 11.72 1,0: -0.66 1,1: 1.41 1,2: 3.47 1,3: 11.72 "
        + "2,0: -0.66 2,1: 1.41 2,2: 3.47 2,3: 11.72")]
    [Theory]
    public void New_blocks_fall_in_from_three_rows_above_the_top_one_above_the_other_in_the_units_of_a_cell(string blocks, string falls)
    {
        using var game = Play(blocks);
        var begun = "";
        // The event can come again later in the round, so only the first text is kept, taken while
        // the blocks are still where their falls begin. With three rows the first new block starts
        // at row 3 + 3 = 6: -2.47 + 6 × 2.56 = 12.89.
        game.Board.OnTheeMatchBlockFallingFinished.Add(() => begun = begun.Length > 0 ? begun : string.Join(' ', game.Board.Blocks
            .Where(block => block.Falling)
            .OrderBy(block => (block.CoreColIndex, block.CoreRowIndex))
            .Select(block => FormattableString.Invariant($"{block.CoreColIndex},{block.CoreRowIndex}: {block.Position.Y:0.00}"))));

        game.PlayMove(0, 0);

        Assert.Equal(falls, begun);
    }

    [Fact]
    public void Special_drops_take_turns_and_stop_at_their_total()
    {
        var level = BoardSketch.Of("r r r r") with
        {
            LevelBlockTypes = [ThreeMatchBlockType.NeighbourErase],
            SpecialSpawnData =
                [new(2, 2, 1, ThreeMatchBlockType.NeighbourErase, default), new(2, 2, 2, ThreeMatchBlockType.SquareBomb, default)],
        };
        using var game = Play(level);

        game.ClickCell(0, 0);

        // Four blocks drop in. The second and third are the special ones in the order of their
        // list, one at a time, and the fourth is normal again.
        Assert.Equal(
            [ThreeMatchBlockType.Normal, ThreeMatchBlockType.NeighbourErase, ThreeMatchBlockType.SquareBomb, ThreeMatchBlockType.Normal],
            game.Board.GetAttachedBlocksOfRow(0).Select(block => block.BlockType));
    }

    [Fact]
    public void New_colours_are_drawn_from_a_bag_that_holds_each_colour_of_the_level_as_often_as_it_says()
    {
        ThreeMatchBlockColor[] colors = [ThreeMatchBlockColor.Red, ThreeMatchBlockColor.Blue, ThreeMatchBlockColor.Green];
        using var game = Play(BoardSketch.Of("g b/r r") with { LevelBlockColors = colors, ColorSpawnRotationSize = 4 });
        var bag = game.Board.SpawnColorRotation;
        Assert.Equal("Blue 4, Green 4, Red 4", Tally(bag));

        game.PlayMove(0, 0);

        // The bag began with 3 × 4 = 12 colours, and the two blocks that replace the reds have
        // drawn one each.
        Assert.Equal(10, game.Board.SpawnColorRotation.Count);

        static string Tally(IEnumerable<ThreeMatchBlockColor> bag) =>
            string.Join(", ", bag.GroupBy(color => $"{color}").OrderBy(group => group.Key).Select(group => $"{group.Key} {group.Count()}"));
    }

    [Fact]
    public void The_first_fill_keeps_groups_small_unless_asked_for_large_ones()
    {
        using var calm = Play(Square(9) with { InitialColorSpawnMaxConnectedCount = 2 });
        Assert.Equal(2, calm.Board.Blocks.Max(block => calm.Board.GetTapGroup(block).Count));

        // Asking for a group of nine overrides the limit of two. Neighbours of the same colour may
        // join it, hence a range and not exactly 9.
        using var rich = Play(Square(9) with { InitialColorSpawnMaxConnectedCount = 2, InitialConnect9Count = 1 });
        Assert.InRange(rich.Board.Blocks.Max(block => rich.Board.GetTapGroup(block).Count), 9, 14);
    }

    [Fact]
    public void A_shuffle_always_leaves_a_pair_even_where_few_blocks_touch()
    {
        for (var seed = 1; seed <= 12; seed++)
        {
            // Only the cells (0, 0), (1, 0) and (1, 1) touch one another, and they start as green,
            // blue and yellow. A shuffle has to bring two equal colours together there, which
            // chance alone would often miss, so twelve seeds are tried.
            using var game = Play(BoardSketch.Of("r W b W g W/W y W r W b/g b W W y W"), seed: seed);

            Assert.True(game.Board.IsLevelSolvable());
            Assert.All(game.Board.Blocks, block => Assert.Equal(block.CellPosition, block.Position));
        }
    }

    [Theory]
    [InlineData("r W b", true)]
    [InlineData("r H b", false)]
    public void A_board_that_no_shuffle_can_help_is_lost_unless_a_booster_is_left(string blocks, bool isLost)
    {
        using var game = Playthrough.OnBoard(BoardSketch.Of(blocks));

        // AwaitMove returns false when the level ends without offering another move.
        Assert.Equal(!isLost, game.AwaitMove());
        game.Seconds(4); // The golden frog's steps fall due after the loss, and must not bring a second one.
        Assert.Equal((isLost, isLost ? 1 : 0), (game.Board.HasFailedLevel(), game.Player.TotalGameCount));
    }

    [Fact]
    public void Blocks_that_fall_in_from_above_the_board_are_drawn_in_one_run()
    {
        using var game = Play(Square(9, (4, 4, "V")));
        var list = new DrawList();

        game.ClickCell(4, 4);
        // The rocket clears the whole column, so nine new blocks are masked while they fall in.
        game.Until(() => game.Board.Blocks.Count(block => block.Masking.Role == MaskRole.Inside) == 9);
        game.Frames(15); // Most of the column is on the screen by now.
        game.Stage.Draw(list);

        // A run is a masked picture that follows anything else, and each run costs a draw call.
        var masked = list.Commands.ToArray().Select(command => command.State.Masking.Role == MaskRole.Inside).ToList();
        // Several masked pictures are needed for the next check to mean anything, because a lone
        // one would always be a single run.
        Assert.InRange(masked.Count(isMasked => isMasked), 10, 27);
        // A picture starts a run if it is masked and is either the first of all or follows one
        // that is not.
        Assert.Single(masked.Where((isMasked, index) => isMasked && (index == 0 || !masked[index - 1])));
    }
}
