/*
 * Runs ads through an IAdProvider and listens to its reports. ShowARewardedVideo notes the reward
 * and starts the video; the provider then reports the opening, the earning and the closing, and
 * PayIfClosed pays once the last two have both arrived, in either order. LoadInterstitial asks for
 * an interstitial, and ShowInterstitialAd starts one when ShouldShowInterstitialAd agrees. Both
 * kinds share the time of the last ad, so a rewarded video also puts off the next interstitial.
 * InitAdManager hands the provider its listener, so it comes before any ad.
 */
namespace Lillyhop.Game.Services;

/// <summary>Shows rewarded ads, with the game stopped, and pays for them; shows an interstitial after a move when one is due.</summary>
public sealed partial class AdManager : Node, IAdListener
{
    private const int SecondsBetweenAds = 200;
    private const int LastLevelWithoutInterstitials = 3;
    private const float InterstitialNoticeSeconds = 1;

    private readonly IAdProvider _provider;
    private RewardAdType _currentRewardAdType;
    private bool _isRewardEarned;
    private int _lastWatchAdTime;

    public AdManager(IAdProvider provider)
    {
        _provider = provider;
        Stage.Register(this);
    }

    public static AdManager Instance => Stage.Get<AdManager>();

    /// <summary>Whether a rewarded ad is open.</summary>
    public bool IsPlayingAd { get; private set; }

    public bool rewardedVideoAvailability { get; private set; }

    public bool InterstitialAdReady { get; private set; }

    /// <summary>Whole seconds of game time since an ad of either kind was started, or else the game.</summary>
    public int TimeDifferenceBetweenLastWatchAd => GameSeconds - _lastWatchAdTime;

    /// <summary>
    /// The wait must be exceeded, so 200 seconds are not enough and 201 are; the first level id
    /// that can bring an interstitial is 4.
    /// </summary>
    public bool ShouldShowInterstitialAd =>
        TimeDifferenceBetweenLastWatchAd > SecondsBetweenAds
        && InterstitialAdReady
        && GameApplicationManager.Instance.HasInterstitialAd
        && PlayerDataManager.Saved is { VIPPurchased: false, CurrentPlayerData.CurrentLevelId: > LastLevelWithoutInterstitials };

    private static int GameSeconds => (int)MathF.Round(Time.Now);

    public void InitAdManager()
    {
        _provider.Init(ServiceSettings.Current.Key(ServiceKey.Ads), this);
        Stage.Input.FocusChanged.Add(this, hasFocus => _provider.SetApplicationPaused(!hasFocus));
    }

    public void ShowARewardedVideo(RewardAdType rewardAdType)
    {
        if (IsPlayingAd)
        {
            return;
        }

        Log.Info("ShowAd " + rewardAdType);
        if (rewardAdType == RewardAdType.DoubleStep)
        {
            AnalyticsManager.Instance.TrackAction(ActionId.watch_ad_roll_whell);
            AnalyticsManager.Instance.TrackEvent(EventId.watch_ad_roll_wheel);
        }
        else if (rewardAdType == RewardAdType.DailyRewardRollAgain)
        {
            AnalyticsManager.Instance.TrackEvent(EventId.watch_ad_claim_daily_award);
        }

        // Noted before the call, since the provider may report a failure from inside it, and that
        // handler sets the reward back to None.
        _currentRewardAdType = rewardAdType;
        if (_provider.IsRewardedVideoAvailable)
        {
            _lastWatchAdTime = GameSeconds;
            _provider.ShowRewardedVideo();
        }
    }

    public void LoadInterstitial()
    {
        // Cleared before the request: a provider may answer within the call, as IntermissionCard
        // does, and clearing afterwards would wipe out its answer.
        InterstitialAdReady = false;
        _provider.LoadInterstitial();
    }

    /// <summary>If one is due: announces an interstitial, shows it and lets the map go on. Otherwise its queue waits.</summary>
    public void ShowInterstitialAd()
    {
        if (!ShouldShowInterstitialAd)
        {
            return;
        }

        // Restarting the clock now, not after the notice, makes a second call during the notice
        // find nothing due.
        _lastWatchAdTime = GameSeconds;
        TutorialMesssageManager.Instance.ShowTutorialMessageWithoutOK("interstitial_ads_message", 0);
        Tween.After(InterstitialNoticeSeconds, () =>
        {
            TutorialMesssageManager.Instance.HideMessage();
            _provider.ShowInterstitial();
            Stage.Find<MapManager>()?.CheckForAction();
        }).Holding(OverrideButton.ClickLock);
    }

    void IAdListener.OnVideoAvailabilityChanged(bool isAvailable)
    {
        rewardedVideoAvailability = isAvailable;
        Log.Info($"Rewarded video available: {isAvailable}");
    }

    /// <summary>
    /// The time scale stays at 0 until OnVideoClosed sets it back to 1, so a provider must follow
    /// each opening with a closing.
    /// </summary>
    void IAdListener.OnVideoOpened()
    {
        (IsPlayingAd, Time.Scale) = (true, 0);
        AudioManager.Instance.PauseMusic();
    }

    void IAdListener.OnVideoEnded() => OverrideButton.ClickLock.Reset();

    void IAdListener.OnVideoRewarded()
    {
        _isRewardEarned = true;
        PayIfClosed();
    }

    void IAdListener.OnVideoClosed()
    {
        (IsPlayingAd, Time.Scale) = (false, 1);
        OverrideButton.ClickLock.Reset();
        AudioManager.Instance.UnPauseMusic();
        PayIfClosed();
    }

    void IAdListener.OnVideoShowFailed(int code, string description)
    {
        Log.Warning($"The rewarded video failed with code {code}: {description}");
        _currentRewardAdType = RewardAdType.None;
    }

    void IAdListener.OnInterstitialReady() => InterstitialAdReady = true;

    // Closing clears the click lock, which would void the holds of a reward's own animation if that came first.
    private void PayIfClosed()
    {
        if (_isRewardEarned && !IsPlayingAd)
        {
            // Copied and cleared before paying, so a report that arrives during the payment finds
            // nothing owed and the reward is paid once.
            var reward = _currentRewardAdType;
            (_currentRewardAdType, _isRewardEarned) = (RewardAdType.None, false);
            RewardThePlayer(reward);
        }
    }
}
