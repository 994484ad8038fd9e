/*
 * Runs rewarded and interstitial ads inside a whole game built by Playthrough, and checks what
 * they do to the clock, music, hearts, click lock and input. A test asks AdManager for an ad,
 * moves time on with Seconds, closes the card by its button or the Escape key, then reads the
 * outcome from the player, Time and OverrideButton. The steps depend on order: what a close does
 * depends on how long the card has been up.
 */
namespace Lillyhop.Tests.Game.Services;

public sealed class AdTests
{
    [Theory]
    [InlineData(5.2f, 3)]
    [InlineData(4.9f, 2)]
    public void A_rewarded_ad_stops_clock_and_music_and_pays_only_when_watched(float seconds, int hearts)
    {
        using var game = Playthrough.InScene("widgets", save => save.HeartCount = 2);
        AudioManager.Instance.PlayAudioId(AudioId.bgm_main_menu);
        var (music, clock) = (game.Stage.Mixer.Voices.Single(voice => voice.Loops), Time.Now);

        AdManager.Instance.ShowARewardedVideo(RewardAdType.AddEnergy);
        // Asked for while the first ad is up, so it must be dropped: the last assertion finds no
        // report for the daily award.
        AdManager.Instance.ShowARewardedVideo(RewardAdType.DailyRewardRollAgain);
        game.Seconds(seconds);
        // The clock still reads what it did before the ad, although the stage ran on for the given
        // seconds.
        Assert.Equal((clock, true, "ad"), (Time.Now, music.IsPaused, game.App.QuitPage));

        // Closed twice so that a second click cannot pay again: after 5.2 seconds 2 hearts become
        // 3, not 4, and after 4.9 they stay at 2.
        game.Click(game.Intermission.CloseButton);
        game.Click(game.Intermission.CloseButton);
        game.Seconds(6);
        Assert.Equal((hearts, 1, false, 0), (game.Player.HeartCount, Time.Scale, music.IsPaused, OverrideButton.ButtonLockCount));
        Assert.Empty(game.Reports(EventId.watch_ad_claim_daily_award));
    }

    [Fact]
    public void The_close_clears_old_holds_of_the_lock_but_not_those_of_the_reward()
    {
        using var game = Playthrough.InScene("widgets", save => save.HeartCount = 2);
        // Paying the heart fires this handler, so the reward itself takes a hold. Of three holds,
        // the two older ones must go and this one stay, which gives 1; clearing after the payment
        // would give 0.
        EventManager.OnHeartChangeEventHandler.Add(_ => OverrideButton.ClickLock.Hold());
        OverrideButton.ClickLock.Hold();
        OverrideButton.ClickLock.Hold();

        AdManager.Instance.ShowARewardedVideo(RewardAdType.AddEnergy);
        game.WatchIntermission();

        Assert.Equal(1, OverrideButton.ButtonLockCount);
    }

    [Fact]
    public void The_back_key_closes_the_card_and_not_the_popup_beneath()
    {
        using var game = Playthrough.InScene("widgets");
        var popup = game.Showing<WidgetGallery>().Single().Popup;
        popup.OpenPopupRuntime();
        AdManager.Instance.ShowARewardedVideo(RewardAdType.AddEnergy);
        game.Seconds(6);

        // Down and up are sent a second apart, because a popup that reacted to either one after
        // the card had gone would close too.
        game.Send(new InputEvent(InputKind.KeyDown, Key: Key.Escape));
        game.Seconds(1);
        game.Send(new InputEvent(InputKind.KeyUp, Key: Key.Escape));
        game.Seconds(1);

        Assert.Equal((false, true), (game.Intermission.Active, popup.IsFocus));
    }

    [Theory]
    [InlineData(4, false, 201, true)]
    [InlineData(4, false, 200, false)]
    [InlineData(3, false, 201, false)]
    [InlineData(4, true, 201, false)]
    public void An_interstitial_comes_only_when_due_and_leaves_the_clock_running(int level, bool hasPaid, int seconds, bool isShown)
    {
        using var game = Playthrough.InScene(
            "widgets", save => (save.CurrentPlayerData.CurrentLevelId, save.VIPPurchased) = (level, hasPaid));
        // These 30 seconds show that the wait counts from the last ad: in the row with 200 seconds
        // the game is 230 seconds old, yet no ad is due.
        game.Seconds(30);
        AdManager.Instance.ShowARewardedVideo(RewardAdType.AddEnergy);
        game.SkipIntermission();
        game.Seconds(seconds);

        AdManager.Instance.LoadInterstitial();
        AdManager.Instance.ShowInterstitialAd();
        // The lock is held from the call itself, before the card's continue button can be reached
        // a second later.
        Assert.Equal(isShown, OverrideButton.IsLock());
        game.Seconds(1);
        Assert.Equal((isShown, 1), (game.Intermission.ContinueButton.ActiveInTree, Time.Scale));

        game.Press(Key.Escape);
        game.Seconds(1);
        Assert.Equal((false, 0), (game.Intermission.Active, OverrideButton.ButtonLockCount));
    }

    [Fact]
    public void No_tip_comes_twice_before_all_twelve_have_been_shown()
    {
        using var game = Playthrough.InScene("widgets");
        var tips = new List<string?>();
        for (var shown = 0; shown < 13; shown++)
        {
            AdManager.Instance.ShowARewardedVideo(RewardAdType.AddEnergy);
            tips.Add(game.Showing<Label>().Select(label => label.Key).Single(key => key?.StartsWith("intermission_tip_") == true));
            game.SkipIntermission();
        }

        // Both sides are sorted as text, so 10 comes before 2 in each and only the set of tips
        // counts. The thirteenth tip then equals the first.
        Assert.Equal(Enumerable.Range(1, 12).Select(tip => $"intermission_tip_{tip}").Order(), tips[..12].Order());
        Assert.Equal(tips[0], tips[12]);
    }
}
