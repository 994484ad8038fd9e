namespace Lillyhop.Game.Services;

/// <summary>Whatever shows the ads. It answers through the listener, on the game's thread.</summary>
public interface IAdProvider
{
    bool IsRewardedVideoAvailable { get; }

    void Init(string appKey, IAdListener listener);

    void ShowRewardedVideo();

    void LoadInterstitial();

    void ShowInterstitial();

    void SetApplicationPaused(bool isPaused);
}

/// <summary>What an <see cref="IAdProvider"/> reports.</summary>
public interface IAdListener
{
    void OnVideoAvailabilityChanged(bool isAvailable);

    void OnVideoOpened();

    void OnVideoEnded();

    /// <summary>The video was watched to its end; this may come before or after it is closed.</summary>
    void OnVideoRewarded();

    void OnVideoClosed();

    void OnVideoShowFailed(int code, string description);

    void OnInterstitialReady();
}
