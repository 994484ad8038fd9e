/*
 * Times the tweens of falling blocks, refused blocks and stars by stopping partway and reading
 * position, scale and visibility. The falls and stars move a bare node under a StageDriver, while
 * the refused block needs a whole game, because its shake also holds the board's Interrupting
 * lock.
 */
namespace Lillyhop.Tests.Game.Board;

/// <summary>The motions of blocks and stars, and how long the board waits for them.</summary>
public class BoardMotionTests : BoardTest
{
    [Fact]
    public void A_second_fall_cuts_the_first_short_so_that_a_block_lands_where_it_was_last_sent()
    {
        using var driver = new StageDriver();
        var block = driver.Stage.Root.Add(new Node());
        ThreeMatchTweening.BlockFall(block, new Vector3(0, -4, 0), 1);
        driver.Seconds(0.2f);

        // The wait below outlasts the first fall as well; were that one still running, it would
        // carry the block on to -4.
        ThreeMatchTweening.BlockFall(block, new Vector3(0, -2, 0), 0.3f);
        driver.Seconds(1.5f);

        Assert.Equal(new Vector3(0, -2, 0), block.Position);
    }

    [Fact]
    public void A_block_that_cannot_be_erased_shrinks_to_seven_tenths_and_holds_the_board_for_half_a_second()
    {
        using var game = Play("b g b/r r r");
        var sprite = game.Board.GetBlockAtIndex(1, 1)!.BlockSpriteRenderer;
        var scale = sprite.Scale;

        // The shake starts in the frame of the press, and its shrink of 0.2 s is followed by a pause of 0.1 s.
        game.ClickCell(1, 1);
        // At 60 frames a second, 14 frames are 0.23 s, inside the pause; 27 are 0.45 s, still
        // held; and 30 are the full 0.5 s, when the scale is back and the lock is free.
        game.Frames(14);
        Assert.Equal((0.7f * scale, true), (sprite.Scale, game.Board.Interrupting.IsHeld));
        game.Frames(13);
        Assert.True(game.Board.Interrupting.IsHeld);
        game.Frames(3);

        Assert.Equal((scale, false), (sprite.Scale, game.Board.Interrupting.IsHeld));
    }

    [Theory]
    [InlineData("score bar", 2)]
    [InlineData("win popup", 10)]
    public void A_star_queued_in_a_sequence_stays_hidden_until_its_turn_and_then_shrinks_into_place(
        string where, float fromScale)
    {
        using var driver = new StageDriver();
        var star = driver.Stage.Root.Add(new Node());
        Tween.Sequence(Tween.Interval(0.5f), where == "win popup" ? ThreeMatchTweening.PunchWinStar(star) : ThreeMatchTweening.PunchStar(star));

        // The readings fall at 0.45 s, just before the star's turn, at 0.55 s, just after it, and
        // at 0.95 s, when it has settled. The large starting scale must be set while the star is
        // still hidden.
        driver.Seconds(0.45f);
        Assert.Equal((false, fromScale), (star.Active, star.Scale));
        driver.Seconds(0.1f);
        Assert.True(star.Active);
        driver.Seconds(0.4f);

        Assert.Equal(1, star.Scale);
    }
}
