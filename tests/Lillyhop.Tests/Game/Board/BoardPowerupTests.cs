/*
 * Covers the powerups: what each one clears, which blocks refuse the shovel, when none can be
 * armed and who is shown the shovel's lesson. A powerup is armed first and spent by the next
 * accepted tap, so TryingToUsePowerup tells whether a tap was taken.
 */
namespace Lillyhop.Tests.Game.Board;

public class BoardPowerupTests : BoardTest
{
    /// <summary>
    /// Each cleared block pays 120, so the stick's row of 7 pays 840. The tornado clears none and
    /// pays nothing.
    /// </summary>
    [Theory]
    [InlineData(PowerupId.shovel, "......./...x.../.......", 120)]
    [InlineData(PowerupId.stick, "......./xxxxxxx/.......", 840)]
    [InlineData(PowerupId.water, "...x.../...x.../...x...", 360)]
    [InlineData(PowerupId.tornado, "......./......./.......", 0)]
    public void A_powerup_costs_no_step_and_grows_no_gum(PowerupId id, string cleared, int score)
    {
        using var game = Play("r r b g y b g/b g y r b g y/G y r b g y r");
        var before = game.Board.Grids.ConvertAll(grid => grid.OccupyingBlock);

        game.PressPowerup(id);

        Assert.Equal(cleared, Cleared(game, 3, 1));
        Assert.Equal((25, score, 0), (game.Board.StepsLeft, game.Board.CurrentScore, game.Player.CurrentPlayerData.PowerupCount[id]));
        // This matters for the tornado, which must at least have moved the blocks.
        Assert.NotEqual(before, game.Board.Grids.ConvertAll(grid => grid.OccupyingBlock));
        Assert.False(game.Board.TryingToUsePowerup);
        // The sketch holds one G, in the bottom left corner; a turn that let it grow would leave
        // two.
        Assert.Single(game.Board.Blocks.OfType<SelfGrowBlock>());
    }

    [Fact]
    public void The_shovel_refuses_boosters_and_shells_and_takes_chained_ice_at_once()
    {
        using var game = Play("X S b/r r K");
        game.PressPowerup(PowerupId.shovel);

        // Row 1 is the top row, so these taps meet the X and the S. A refused tap leaves the
        // shovel armed, which is why the K below can be taken without another press.
        game.PlayMove(0, 1);
        game.PlayMove(1, 1);
        Assert.Equal((true, 0), (game.Board.TryingToUsePowerup, game.Board.CurrentScore));

        Assert.Equal(".../..x", Cleared(game, 2, 0));
    }

    [Fact]
    public void Nothing_is_armed_during_the_intro_or_a_guided_tap()
    {
        using var game = Playthrough.OnBoard(2, save => save.CompleteGameCount = 30);

        // OnBoard returns while the intro still runs, so this call must be ignored. The second one
        // comes when a move is possible but the guided tap's mask is up.
        game.Board.ShowUsePowerupMask(PowerupId.stick);
        Assert.False(game.Board.TryingToUsePowerup);

        game.AwaitMove();
        game.Board.ShowUsePowerupMask(PowerupId.stick);
        Assert.Equal((false, true), (game.Board.TryingToUsePowerup, game.Board.ShowingPuzzleClickableBlockMask));
    }

    /// <summary>
    /// On level 10 the lesson needs both 9 completed games and a shovel in stock; the second and
    /// third cases each lack one.
    /// </summary>
    [Theory]
    [InlineData(9, 1, true)]
    [InlineData(8, 1, false)]
    [InlineData(9, 0, false)]
    public void The_shovel_is_taught_only_to_those_who_can_use_it(int completed, int shovels, bool isTaught)
    {
        using var game = Playthrough.OnBoard(10, save =>
        {
            save.CompleteGameCount = completed;
            save.CurrentPlayerData.PowerupCount[PowerupId.shovel] = shovels;
        });

        game.Seconds(4);

        Assert.Equal(isTaught, TutorialMesssageManager.Instance.IsShowingMessage());
        // A move must become possible in all three cases, so the lesson may not block the board.
        Assert.True(game.AwaitMove());
    }
}
