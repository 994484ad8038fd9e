/*
 * Checks the powerup slots in a level: when they unlock, how a click arms or disarms one, and how
 * a lesson restricts them. The tests set the number of completed games in the save, click slots on
 * the HUD and read TryingToUsePowerup on the level. An armed powerup is spent by the next click on
 * the board.
 */
namespace Lillyhop.Tests.Game.Match3;

public class PowerupBarTests
{
    /// <summary>
    /// The rows sit on both sides of each threshold: slots open at 9, 12, 16 and 19 completed
    /// games.
    /// </summary>
    [Theory]
    [InlineData(8, 0)]
    [InlineData(9, 1)]
    [InlineData(11, 1)]
    [InlineData(12, 2)]
    [InlineData(15, 2)]
    [InlineData(16, 3)]
    [InlineData(18, 3)]
    [InlineData(19, 4)]
    public void Slots_unlock_in_order_as_games_are_completed(int completedGames, int unlocked)
    {
        using var game = Playthrough.InScene("level:8", save => save.CompleteGameCount = completedGames);

        Assert.Equal(
            Enumerable.Range(0, 4).Select(slot => slot < unlocked),
            game.LevelHud.PowerupBar.PowerupButtons.Select(slot => slot.Interactable));
    }

    [Fact]
    public void A_second_click_disarms_a_use_counts_down_and_an_empty_slot_opens_the_shop()
    {
        using var game = Playthrough.InScene("level:8", save => save.CompleteGameCount = 20);
        var (level, slots) = (game.RunHost.ThreeMatchLevel, game.LevelHud.PowerupBar.PowerupButtons);
        game.AwaitPlayersTurn();
        game.Click(slots[0]);
        // With one slot armed, a click on another only disarms; it takes a further click to arm
        // the second.
        game.ClickWhenFree(slots[1]);
        Assert.False(level.TryingToUsePowerup);

        game.ClickWhenFree(slots[1]);
        game.AwaitPlayersTurn();
        game.ClickBiggestGroup();
        game.AwaitPlayersTurn();
        // Only the slot that was used has gone down, so the powerup disarmed earlier cost nothing.
        Assert.Equal(["1", "0", "1", "1"], slots.Select(slot => slot.CountText.Text));
        Assert.False(game.Masks.SelectedPowerupMask.Active);

        game.Click(slots[1]);
        Assert.Equal((false, NotificationId.NotEnoughPowerup), (level.TryingToUsePowerup, game.Messages.TemporarySalesPopup.Shortage));
    }

    [Fact]
    public void A_lesson_lets_only_its_slot_be_clicked_and_no_highlight_outlives_the_level()
    {
        using var game = Playthrough.InScene("level:10", save => save.CompleteGameCount = 20);
        var slots = game.LevelHud.PowerupBar.PowerupButtons;
        game.AwaitPlayersTurn();
        // While the lesson's bubble is up, even the slot it teaches cannot be armed.
        game.Click(slots[0]);
        Assert.False(game.RunHost.ThreeMatchLevel.TryingToUsePowerup);

        game.Click(game.Bubble.OKButton);
        game.Seconds(1);
        Assert.Equal([true, false, false, false], slots.Select(game.CanReach));
        game.Click(slots[0]);
        Assert.True(game.RunHost.ThreeMatchLevel.TryingToUsePowerup);

        // The level is left with a powerup still armed, the state in which a highlight could be
        // carried over to the map.
        game.LevelHud.ExitGame();
        game.AwaitLevel();
        Node[] masks = [game.Masks.PowerupMask, game.Masks.SelectedPowerupMask, game.Masks.GameBlockMaskBackground];
        Assert.All(masks, mask => Assert.False(mask.Active));
    }
}
