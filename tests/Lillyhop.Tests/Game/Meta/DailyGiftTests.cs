/*
 * Plays the daily gift wheel from the map button to the collected prize, including its countdown
 * and an interrupted video. Two saved values steer it: the time of the last free spin, and whether
 * the spin for a video has been used. Tests that set these directly then raise the claim event
 * before they use the wheel. Spin and Holdings compare what the player owns before and after a
 * turn.
 */
using static Lillyhop.Playtest.Playthrough;

namespace Lillyhop.Tests.Game.Meta;

public sealed class DailyGiftTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_gift_appears_with_the_second_win(int wins, bool isShown)
    {
        using var game = OnBareMap(WithWins(wins));

        Assert.Equal(isShown, game.CanReach(game.MapHud.DailyRewardButton));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Both_spins_grant_what_is_under_the_pointer_and_the_gift_is_back_a_day_later(int seed)
    {
        // The joined delegates run from left to right on the same save. The seed varies the
        // chance, so that the cases may stop at different segments.
        using var game = OnBareMap(WithWins(2) + (save => save.GemCount = 40), seed: seed);
        game.ClickAndSettle(game.MapHud.DailyRewardButton);

        Spin(game, () => game.Click(game.DailyWheel.rollButton));
        Spin(game, () =>
        {
            game.Click(game.DailyWheel.rollAgainButton);
            game.WatchIntermission();
        });
        Assert.StartsWith("23:59:", game.DailyWheel.nextRewardInTimeText.Text);

        // The relaunch moves the clock on by 23 hours, leaving just under one of the 24. The
        // further hour below completes the day.
        game.Relaunch(TimeSpan.FromHours(23));
        Assert.StartsWith("0:59:", game.MapHud.DailyRewardButton.CountDownText.Text);
        Assert.False(game.MapHud.DailyRewardButton.Interactable);

        game.Relaunch(TimeSpan.FromHours(1));
        Assert.True(game.MapHud.DailyRewardButton.Interactable && DailyRewardButton.IsTimeToCollectReward());
    }

    [Fact]
    public void The_open_popup_counts_down_to_zero_and_then_offers_the_spin()
    {
        using var game = OnBareMap(WithWins(2));
        // Puts the last free spin 3 seconds short of a day ago, so the countdown has 3 seconds
        // left.
        game.Player.LastShowDailyRewardTime = ExtensionMethods.TimeNow() - ExtensionMethods.TotalSecondsInADay + 3;
        // With the video spin used as well, the popup has nothing to offer but the countdown.
        game.Player.WatchAdGetDailyReward = true;
        EventManager.OnClaimDailyRewardEvebtHandler.Raise();
        game.DailyWheel.OpenPopupRuntime();

        game.Until(() => game.DailyWheel.nextRewardInTimeText.Text == "0:00:00");
        Assert.False(game.DailyWheel.rollButton.Active);
        // The spin is still hidden at zero and appears with the next tick, so the wait is slightly
        // longer than a second.
        game.Seconds(1.1f);

        Assert.Equal((true, false), (game.DailyWheel.rollButton.Active, game.DailyWheel.nextRewardInTimeText.ActiveInTree));
        Assert.Equal("Free gift", game.MapHud.DailyRewardButton.CountDownText.Text);
    }

    [Fact]
    public void A_video_left_before_it_pays_still_owes_the_spin()
    {
        using var game = OnBareMap(WithWins(2));
        game.Player.LastShowDailyRewardTime = ExtensionMethods.TimeNow();
        EventManager.OnClaimDailyRewardEvebtHandler.Raise();
        game.ClickAndSettle(game.MapHud.DailyRewardButton);

        game.Click(game.DailyWheel.rollAgainButton);
        game.SkipIntermission();
        game.Settle();

        var wheel = game.DailyWheel;
        // Until it is reopened, the wheel offers no button but the close button, which must stay
        // reachable so that the player is not stuck.
        Assert.Equal(
            (false, false, false, true),
            (wheel.rollButton.Active, wheel.rollAgainButton.Active, wheel.nextRewardInTimeText.ActiveInTree, game.CanReach(wheel.CloseButton!)));
        Assert.Equal((false, true), (game.Player.WatchAdGetDailyReward, game.MapHud.DailyRewardButton.Interactable));
        Assert.Equal("Free gift", game.MapHud.DailyRewardButton.CountDownText.Text);

        game.ClickAndSettle(wheel.CloseButton!);
        game.ClickAndSettle(game.MapHud.DailyRewardButton);
        Assert.True(game.CanReach(wheel.rollAgainButton));
    }

    [Fact]
    public void A_spin_for_a_video_cut_short_by_a_relaunch_is_offered_again_and_pays_once()
    {
        using var game = OnBareMap(WithWins(2));
        game.Player.LastShowDailyRewardTime = ExtensionMethods.TimeNow();
        EventManager.OnClaimDailyRewardEvebtHandler.Raise();
        var before = Holdings(game);
        game.ClickAndSettle(game.MapHud.DailyRewardButton);
        game.Click(game.DailyWheel.rollAgainButton);
        game.WatchIntermission();
        // Half a second is enough for the wheel to start but not for the prize to show, so the
        // relaunch falls within the turn.
        game.Seconds(0.5f);
        Assert.False(game.Rewards.IsFocus()); // The wheel still turns.

        game.Relaunch();
        // Neither the prize nor the use of the spin may have been saved, or the player would be
        // paid twice or lose the spin.
        Assert.Equal((before, false), (Holdings(game), game.Player.WatchAdGetDailyReward));
        game.Settle();
        // Clears whatever popups are open after the relaunch, so that the gift button can be
        // clicked.
        game.MapHud.CloseAllPopup();
        game.Settle();
        game.ClickAndSettle(game.MapHud.DailyRewardButton);
        Assert.True(game.CanReach(game.DailyWheel.rollAgainButton));

        Spin(game, () =>
        {
            game.Click(game.DailyWheel.rollAgainButton);
            game.WatchIntermission();
        });
        Assert.True(game.Player.WatchAdGetDailyReward);
        Assert.StartsWith("23:59:", game.DailyWheel.nextRewardInTimeText.Text);
    }

    /// <summary>
    /// Runs the given start and checks the prize as soon as the reward popup has focus, hence
    /// before it is collected. Collecting and settling afterwards clears the way for another spin.
    /// </summary>
    private static void Spin(Playthrough game, Action start)
    {
        var before = Holdings(game);
        start();
        game.Until(game.Rewards.IsFocus);

        (int Gems, int Bombs, int Shovels)[] segments = [(10, 0, 0), (0, 1, 0), (20, 0, 0), (0, 0, 1), (50, 0, 0), (0, 1, 0)];
        // The order of the table has to match the wheel. Stopping at segment 2 adds 20 gems, for
        // example, so 40 become 60.
        var prize = segments[game.DailyWheel.Wheel.SegmentAtPointer];
        Assert.Equal((before.Gems + prize.Gems, before.Bombs + prize.Bombs, before.Shovels + prize.Shovels), Holdings(game));
        game.CollectReward();
        game.Settle();
    }

    /// <summary>
    /// Returns a tuple of plain numbers, so an earlier result stays unchanged and two results
    /// compare by value.
    /// </summary>
    private static (int Gems, int Bombs, int Shovels) Holdings(Playthrough game) => (
        game.Player.GemCount,
        game.Player.CurrentPlayerData.PowerupCount[PowerupId.threeMatchColorBombBooster],
        game.Player.CurrentPlayerData.PowerupCount[PowerupId.shovel]);
}
