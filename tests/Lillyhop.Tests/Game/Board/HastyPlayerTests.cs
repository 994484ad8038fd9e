/*
 * Plays whole games with random clicks and checks the board once each has ended. The theory builds
 * a level with several block kinds, and PlayToTheEnd runs it for one seed, clicking until a result
 * shows. It then waits for the board to settle, compares blocks with cells and returns whether the
 * goals were reached. The theory counts those wins over its batch of seeds.
 */
namespace Lillyhop.Tests.Game.Board;

/// <summary>A player who clicks every 0.2 s, whatever the board is doing.</summary>
public class HastyPlayerTests : BoardTest
{
    private const int SeedsPerCase = 20;

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void Every_run_reaches_exactly_one_ending_with_the_board_in_order(int batch, bool usesPowerups)
    {
        // Even batches play with three colours and odd ones with four.
        var level = BoardSketch.Everything with
        {
            LevelBlockColors = [.. BoardSketch.Everything.LevelBlockColors.Take(3 + batch % 2)],
            WinningGoals = [.. BoardSketch.Everything.WinningGoals.Where(goal => goal.Goal != ThreeMatchGoal.BlockGoal_SelfGrow_None)],
            StepLimit = 35,
            SpecialSpawnData =
                [new(9, 14, 6, ThreeMatchBlockType.SquareBomb, default), new(5, 9, 8, ThreeMatchBlockType.NeighbourErase, default)],
        };
        // Batch 2 plays seeds 40 to 59, so no two cases share a seed.
        var wins = Enumerable.Range(batch * SeedsPerCase, SeedsPerCase).Count(seed => PlayToTheEnd(level, seed, usesPowerups));

        // A batch must hold at least one win and one loss, otherwise one of the two endings would
        // go untested.
        Assert.InRange(wins, 1, SeedsPerCase - 1);
    }

    private static void StockPowerups(PlayerPresistentData save)
    {
        foreach (var id in (PowerupId[])[PowerupId.shovel, PowerupId.stick, PowerupId.water, PowerupId.tornado])
        {
            save.CurrentPlayerData.AddPowerup(id, 2);
        }
    }

    private static bool PlayToTheEnd(ThreeMatchLevelData level, int seed, bool usesPowerups)
    {
        using var game = Playthrough.OnBoard(level, StockPowerups, seed);
        var (board, chance) = (game.Board, new Chance(seed));
        for (var click = 0; !game.ShowsResult; click++)
        {
            // The limit turns a board that never ends into a failure that names its seed and
            // status.
            Assert.True(click < 3000, $"Seed {seed} hangs while {board.LevelStatus}.");
            var slot = chance.Pick(PowerupBar.Instance.PowerupButtons);
            if (usesPowerups && chance.Value() < 0.05f && game.Player.CurrentPlayerData.PowerupCount[slot.Id] > 0)
            {
                game.Click(slot.ScreenRect.Center);
            }
            else
            {
                var block = chance.Pick(game.LegalMoves() is { Count: > 0 } moves && chance.Value() < 0.85f ? moves : board.Blocks);
                game.ClickCell(block.CoreColIndex, block.CoreRowIndex);
            }

            game.Frames(11);
        }

        game.Seconds(8);
        Counter[] counters = [board.Interrupting, board.Shuffling, board.Converting, board.Falling, board.GoalChanging, board.Erasing];
        // The seed stands on both sides only so that a failure message shows it. A game count of 1
        // proves that the ending was recorded once.
        Assert.Equal((seed, 0, 1), (seed, counters.Sum(counter => counter.Count), game.Player.TotalGameCount));
        Assert.Equal(board.AreAllGoalsReached(), GameplayUI.Instance.ThreeMatchWinResult.IsFocus);
        // A two-by-two block counts as four cells, so overlapping blocks or a cell left marked as
        // occupied would upset the sum.
        Assert.Equal(board.Blocks.Sum(block => block.BlockRowSize * block.BlockColSize), board.Grids.Count(grid => grid.IsOccupiedByBlock));
        Assert.All(board.Blocks, block =>
        {
            Assert.All(block.AttachingGrids, grid => Assert.Same(block, grid.OccupyingBlock));
            Assert.InRange(Vector3.Distance(block.CellPosition, block.Position), 0, 0.001f);
            Assert.Equal((board.BlockScale, 0, false), (block.Scale, block.BlockSpriteRenderer.Angle, block.Falling));
        });
        return board.AreAllGoalsReached();
    }
}
