namespace Lillyhop.Game.Meta;

/// <summary>The daily wheel: one free spin a day, and one more for a video.</summary>
public sealed partial class PopupDailyRewardRuntime : MapPopup
{
    private const float SpinSeconds = 1.6f;

    private Tween? _spin;

    /// <summary>Counter-clockwise from the pointer. The first is never won.</summary>
    public static IReadOnlyList<Prize> Prizes { get; } =
    [
        new(Gems: 10),
        new(Powerup: PowerupId.threeMatchColorBombBooster),
        new(Gems: 20),
        new(Powerup: PowerupId.shovel),
        new(Gems: 50),
        new(Powerup: PowerupId.threeMatchColorBombBooster),
    ];

    public override void InitPopupRuntime()
    {
        rollButton.Clicked.Add(OnClickRollButton);
        rollAgainButton.Clicked.Add(OnClickRollAgainButton);

        // The next offer waits until the prize is put away, or it would show through under the prize's own button.
        EventManager.OnCloseRewardPopupEventHandler.Add(this, LoadLayout);
        base.InitPopupRuntime();
    }

    public override void UpdatePopupRuntime()
    {
        if (IsFocus && _spin is not { IsRunning: true } && !rollButton.Active && DailyRewardButton.IsTimeToCollectReward())
        {
            LoadLayout();
        }

        if (_nextReward.ActiveInTree)
        {
            _countdown.Show();
        }

        base.UpdatePopupRuntime();
    }

    /// <summary>The video for the second spin has been watched. The spin is saved as used with its prize, when the wheel stops, so
    /// that a game closed while it turns still owes it.</summary>
    public void OnWatchRollAgainAd() => Spin();

    protected override void OnOpening() => LoadLayout();

    private static void SaveReward(Prize prize)
    {
        if (prize.Gems > 0)
        {
            Player.GemCount += prize.Gems;
            RewardManager.Instance.ShowGemReward(prize.Gems, null, showAd: false);
        }
        else
        {
            Player.CurrentPlayerData.AddPowerup(prize.Powerup, 1);
            RewardManager.Instance.ShowReward(prize.Powerup, showExtra: false, null);
        }

        // The prize is saved before the spin is marked as used, so that a crash in between never uses the spin up for nothing. The
        // free spin also offers the day's spin for a video again, so that offer is saved before it too.
        var wasFree = DailyRewardButton.IsTimeToCollectReward();
        Player.WatchAdGetDailyReward = !wasFree;
        if (wasFree)
        {
            Player.LastShowDailyRewardTime = ExtensionMethods.TimeNow();
        }

        EventManager.OnClaimDailyRewardEvebtHandler.Raise();
    }

    private void OnClickRollButton()
    {
        AnalyticsManager.Instance.TrackEvent(EventId.free_claim_daily_award);
        rollButton.Active = false;
        Spin();
    }

    private void OnClickRollAgainButton()
    {
        if (AdManager.Instance.rewardedVideoAvailability)
        {
            // Only this button goes: a video left before it pays still owes the spin, so the countdown
            // would tell a player who comes back the wrong thing. The next open offers the spin again.
            rollAgainButton.Active = false;
            AdManager.Instance.ShowARewardedVideo(RewardAdType.DailyRewardRollAgain);
        }
    }

    private void Spin()
    {
        var segment = Chance.Rules.Range(1, PrizeWheel.SegmentCount);
        _spin = Wheel.SpinTo(segment, SpinSeconds).Holding(OverrideButton.ClickLock).OnComplete(() => SaveReward(Prizes[segment]));
    }

    private void LoadLayout() => Offer(
        DailyRewardButton.IsTimeToCollectReward() ? rollButton : DailyRewardButton.AbleToCollectReward() ? rollAgainButton : _nextReward);

    /// <summary>Shows one of the three things that share the place under the wheel.</summary>
    private void Offer(UiNode shown)
    {
        CloseButton!.Active = true;
        rollButton.Active = shown == rollButton;
        rollAgainButton.Active = shown == rollAgainButton;
        _nextReward.Active = shown == _nextReward;
        _countdown.Show();
    }

    /// <summary>What a segment of the wheel gives: gems, or else one power-up.</summary>
    public sealed record Prize(int Gems = 0, PowerupId Powerup = PowerupId.None);
}
