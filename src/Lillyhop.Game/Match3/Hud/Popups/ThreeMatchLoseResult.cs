/*
 * Runs the offer to play on after the steps run out. OpenPopupRuntime loads the data and starts a
 * routine that reveals the buttons in turn; a gem payment and a finished video both end in Revive,
 * which adds the steps and closes the popup. ReviveCount and AdWatched are kept between openings,
 * which is what raises the price and limits the video to one use.
 */
namespace Lillyhop.Game.Match3;

/// <summary>Out of steps: offers five more for gems, dearer each time, or once in a level for a video.</summary>
public sealed partial class ThreeMatchLoseResult : DimmingPopup
{
    private const int BasePrice = 50;

    private Routine? _entrance;

    /// <summary>The revives bought with gems in this level.</summary>
    public int ReviveCount { get; private set; }

    public bool AdWatched { get; private set; }

    /// <summary>
    /// The reduction is rounded to whole gems before it is subtracted. With a multiplier of 0.8,
    /// the third revive costs 50 × 3 = 150 in full, the reduction is 30 and the price 120.
    /// </summary>
    public int GemReduced =>
        HasDiscount ? (int)MathF.Round((1 - EquationManager.FrogAbilityReducesReviveCostMultiplier(Player.CurrentFrogId)) * FullPrice) : 0;

    public int GemNeededToRevive => FullPrice - GemReduced;

    private int FullPrice => BasePrice * (ReviveCount + 1);

    private static bool HasDiscount => Player.CurrentAbility() == AbilityId.TwentyPercentReviveCost;

    private static PlayerPresistentData Player => PlayerDataManager.Saved;

    public override void InitPopupRuntime()
    {
        base.InitPopupRuntime();
        // The click only asks for the video; the steps are granted in WatchAdComplete.
        WatchAdButton.Clicked.Add(() => AdManager.Instance.ShowARewardedVideo(RewardAdType.AddThreeMatchStep));
        PayButton.Clicked.Add(OnClickPay);
    }

    public override Tween? OpenPopupRuntime()
    {
        if (IsFocus)
        {
            return null;
        }

        LoadFromData();
        FrogRuntime.Instance.Mood = FrogMood.Sad;
        AudioManager.Instance.StopMusic(1);
        AudioManager.Instance.PlayAudioId(AudioId.threematch_out_of_move);
        Dim();
        var popIn = EquationManager.UIHelper.ScaleToOneWithoutLock(this);
        _entrance = Run(ShowButtons(popIn));
        return popIn;
    }

    public override void ClosePopupRuntime()
    {
        // Stopped before the button tweens are killed, as a routine still running could start new
        // ones on a closed popup.
        _entrance?.Stop();
        base.ClosePopupRuntime();
        WatchAdButton.KillTweens();
        PayButton.KillTweens();
    }

    public override void OnClickCloseButton()
    {
        GameplayUI.Instance.BackToMapPopup.OpenPopupRuntime();
        ClosePopupRuntime();
    }

    public void WatchAdComplete()
    {
        // The focus check drops a video that finishes after the popup has closed, and the flag
        // drops a second completion.
        if (IsFocus && !AdWatched)
        {
            AdWatched = true;
            Revive(EventId.match_three_revive_ad, cost: 0, watchedAd: true);
        }
    }

    private void LoadFromData()
    {
        WatchAdButton.Active = GameApplicationManager.Instance.HasReviveAd && !AdWatched && AdManager.Instance.rewardedVideoAvailability;
        // At scale 0 the buttons are invisible until ShowButtons grows them.
        WatchAdButton.Scale = PayButton.Scale = _close.Scale = 0;
        PayButton.Caption.SetNumber(GemNeededToRevive);
        _gems.Value = Player.GemCount;
        _discount.Active = HasDiscount;
        _frogAbilityPortrait.Sprite = SpriteAtlasManager.Instance.GetCurrentFrogPortraits();
        FrogAbilityText.Text = $"-({GemReduced})";
        _goals.ShowGoals();
    }

    private IEnumerable<Wait> ShowButtons(Tween popIn)
    {
        // Reads the Active state that LoadFromData has just set, so the data must be loaded before
        // this routine starts.
        Button[] offers = WatchAdButton.Active ? [WatchAdButton, PayButton] : [PayButton];
        using (OverrideButton.ClickLock.Hold())
        {
            yield return Wait.For(popIn);
            yield return Wait.Seconds(0.5f);
            foreach (var offer in offers)
            {
                yield return Wait.For(EquationManager.UIHelper.ScaleToOneWithoutLock(offer));
            }
        }

        Array.ForEach(offers, offer => EquationManager.UIHelper.PunchScale(offer, 0.2f));
        // Until a first game has been completed, the close button stays at scale 0 and the offers
        // are all the player sees.
        if (Player.CompleteGameCount > 0)
        {
            yield return Wait.Seconds(1);
            EquationManager.UIHelper.ScaleToOneWithoutLock(_close);
        }
    }

    private void OnClickPay()
    {
        // Kept in a local because raising ReviveCount changes GemNeededToRevive: without a
        // discount it goes from 50 to 100 after the first purchase.
        var price = GemNeededToRevive;
        if (Player.GemCount < price)
        {
            NotificationManager.Instance.ShowMessage(NotificationId.NotEnoughSteps);
            return;
        }

        Player.GemCount -= price;
        Revive(EventId.match_three_revive_gem, price, watchedAd: false);
        ReviveCount++;
    }

    private void Revive(EventId report, int cost, bool watchedAd)
    {
        AnalyticsManager.Instance.TrackEvent(report, ("cost", cost), ("watch_ad", watchedAd ? 1 : 0));
        GameplayManager.Instance.ThreeMatchLevel.AddExtraStep(GameConstants.ItemValue.AdWatchCompleteAddStep);
        FrogRuntime.Instance.Mood = FrogMood.Calm;
        ClosePopupRuntime();
        RunAfter(0, () => AudioManager.Instance.TryAddPlayThreeMatchEndFrameSound(AudioId.threematch_revive));
        if (Player.MusicOn)
        {
            AudioManager.Instance.PlayAudioId(Player.CurrentPlayerData.GetBgmId());
        }
    }
}
