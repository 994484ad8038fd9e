/*
 * Follows missions from the stars won to the claimed rewards, together with the photo bar and the
 * lessons that point at claim buttons. The saves are composed from WithWins, WithStars and small
 * edits, and the map then starts from them. Stars reach a mission through an event, and a claim
 * sends its rewards one after another through the reward popup. The tests therefore compare the
 * saved amounts with the bar's text and check what is held back in the meantime.
 */
using static Lillyhop.Playtest.Playthrough;

namespace Lillyhop.Tests.Game.Meta;

public sealed class MissionTests
{
    [Theory]
    [InlineData(3, 4, new[] { RewardType.Gem, RewardType.Heart, RewardType.Powerup })]
    [InlineData(5, 5, new[] { RewardType.Gem, RewardType.Powerup })]
    public void A_claim_pays_its_rewards_carries_the_surplus_and_lets_the_map_go_on(int hearts, int heartsAfter, RewardType[] rewards)
    {
        // Of the 13 stars, 10 pay for the mission and 3 carry over. With 3 hearts the claim adds a
        // fourth; with 5 it gives none, and the heart is missing from the expected rewards.
        using var game = OnBareMap(WithWins(4) + WithStars(13) + (save => save.HeartCount = hearts));
        var (gems, powerups, countAtEvent, wentOn) = (game.Player.GemCount, Powerups(game), 0, false);
        // The count is read inside the handler, which proves that it has already been raised when
        // the event goes out.
        EventManager.OnMissionCompletedEventHandler.Add(() => countAtEvent = game.Player.MissionManagerData.MissionCompletedCount);
        // This action waits for the map to be free, so it must not run while any reward is still
        // on show.
        MapManager.Instance.AddActionWaitingToCall(0, () => wentOn = true);
        Assert.Same(game.MissionBar.MissionClaimButton, game.Tutorial.Hint.Target);
        Assert.Equal("10/10", game.MissionBar.CurrentAmountText.Text); // Of the 13 stars.

        game.ClickAndSettle(game.MissionBar.MissionClaimButton);
        // The prize is read before the video doubles it. A prize of 12 must end as 24 more gems.
        var prize = game.Rewards.GemRewardCount();
        game.Click(game.Rewards.doubleGemButton);
        game.WatchIntermission();
        foreach (var reward in rewards)
        {
            Assert.Equal((true, reward, false), (game.Rewards.IsFocus(), game.Rewards.CurrentRewardType, wentOn));
            game.CollectReward();
        }

        game.Settle();
        Assert.InRange(prize, 10, 15);
        Assert.Equal((gems + 2 * prize, powerups + 1), (game.Player.GemCount, Powerups(game)));
        Assert.Equal(($"{heartsAfter}", $"{gems + 2 * prize}"), (game.MapHud.HeartText.Text, game.MapHud.GemText.Text));
        Assert.Equal(("3/10", false), (game.MissionBar.CurrentAmountText.Text, game.MissionBar.MissionClaimButton.Interactable));
        Assert.Equal((1, true, 0, false), (countAtEvent, wentOn, OverrideButton.ButtonLockCount, game.Tutorial.Hint.Active));
    }

    [Fact]
    public void Stars_won_after_a_relaunch_count_although_the_mission_is_unclaimed()
    {
        using var game = OnMap(WithStars(10));

        EventManager.OnPlayerCollectStarEventHandler.Raise(3);
        game.Relaunch();

        // The 3 new stars are added to the 10 already there and saved, even though the mission was
        // full.
        Assert.Equal(13, game.Player.MissionManagerData.CurrentAmount);
    }

    [Theory]
    [InlineData(true, "4/10")]
    [InlineData(false, "7/10")]
    public void Only_a_won_level_s_stars_are_held_back_and_flown_in(bool won, string onArrival)
    {
        // Three of the 7 stars come from the last level. After a win the bar starts at 7 - 3 = 4
        // and reaches 7 within two seconds; after a loss it shows 7 at once.
        using var game = OnMap(WithWins(2) + WithStars(7, lastLevel: 3, won));
        Assert.Equal(onArrival, game.MissionBar.CurrentAmountText.Text);

        game.Seconds(2);

        Assert.Equal(("7/10", won), (game.MissionBar.CurrentAmountText.Text, game.MapHud.PopupSpinWheel.IsFocus));
    }

    [Fact]
    public void Without_missions_nothing_is_shown_or_counted_and_the_wheel_still_opens()
    {
        var options = new LaunchOptions { Flags = new Dictionary<string, bool> { ["HasMission"] = false } };
        using var game = OnMap(WithWins(2) + WithStars(12, lastLevel: 3, won: true), options);

        EventManager.OnPlayerCollectStarEventHandler.Raise(3);
        // Switching the layout must not bring the hidden mission bar back.
        game.MapHud.SwitchLayout(true);
        game.Settle();

        // The count stays at 12, not 15, because the event's 3 stars are ignored while missions
        // are off.
        Assert.Equal((false, 12), (game.MissionBar.Active, game.Player.MissionManagerData.CurrentAmount));
        Assert.True(game.MapHud.PopupSpinWheel.IsFocus);
    }

    [Fact]
    public void The_claim_lessons_follow_one_another()
    {
        using var game = OnMap(WithWins(6) + WithStars(10, lastLevel: 2, won: true));
        // The order matters: each lesson is awaited only after the previous button has been
        // clicked and its rewards collected.
        Control[] taught = [game.MissionBar.MissionClaimButton, game.MapHud.UnlockDiaryImageBar.claimButton, game.MapHud.DailyRewardButton];

        foreach (var button in taught)
        {
            game.Until(() => game.Tutorial.Hint.Active);
            Assert.Same(button, game.Tutorial.Hint.Target);
            game.ClickAndSettle(button);
            // Runs once per reward, and not at all for the daily gift, which opens the wheel
            // instead of a reward.
            while (game.Rewards.IsFocus())
            {
                game.CollectReward();
            }
        }

        Assert.Equal((true, false), (game.DailyWheel.IsFocus, game.Tutorial.Hint.Active));
    }

    [Theory]
    [InlineData(4, new int[0], 5, false)]
    [InlineData(10, new[] { 0, 2 }, 30, true)]
    public void The_photo_bar_offers_the_first_missing_photo_once_its_level_is_won(int wins, int[] owned, int nextLevel, bool isClaimed)
    {
        var story = GameConstants.ItemArray.AllMainStoryImageIds;
        // In the second case photos 0 and 2 are owned, so photo 1 is the first gap and gets
        // claimed; the bar then moves on to level 30. In the first, 4 wins fall short of level 5.
        using var game = OnBareMap(WithWins(wins) + (save => save.UnlockedDiaryImages.AddRange(owned.Select(index => story[index]))));
        var bar = game.MapHud.UnlockDiaryImageBar;

        // Clicks the spot on the screen, since in the first case the button there is disabled and
        // the click must do nothing.
        game.Click(bar.claimButton.ScreenRect.Center);

        Assert.Equal((isClaimed, isClaimed), (game.Rewards.IsFocus(), game.Player.UnlockedDiaryImages.Contains(story[1])));
        Assert.Equal(($"Win level {nextLevel}", false), (bar.targetText.Text, bar.claimButton.Interactable));
    }

    [Fact]
    public void The_photo_bar_goes_with_the_last_photo()
    {
        var story = GameConstants.ItemArray.AllMainStoryImageIds;
        // All story photos but the last are owned, so this claim leaves the bar nothing more to
        // offer and it must vanish.
        using var game = OnBareMap(WithWins(140) + (save => save.UnlockedDiaryImages.AddRange(story.SkipLast(1))));

        game.ClickAndSettle(game.MapHud.UnlockDiaryImageBar.claimButton);

        Assert.Equal(((int)story[^1], false), (game.Rewards.CurrentId, game.MapHud.UnlockDiaryImageBar.Active));
    }

    /// <summary>
    /// Adds up all kinds, because the test does not fix which power-up the reward grants.
    /// </summary>
    private static int Powerups(Playthrough game) => game.Player.CurrentPlayerData.PowerupCount.Values.Sum();
}
