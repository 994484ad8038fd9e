namespace Lillyhop.Game.Services;

/// <summary>The social network, which only wants to hear that the game was started.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <param name="onFinished">Runs whether or not it succeeded.</param>
    /// <param name="onGameShown">Runs with false when a dialog of the network covers the game, and with true when it is gone.</param>
    void Init(Action onFinished, Action<bool> onGameShown);

    void ActivateApp();
}

/// <summary>Connects to nothing and shows no dialogs; the calls go to the log.</summary>
public sealed class LoggedSocialNetwork : ISocialNetwork
{
    public bool IsInitialized { get; private set; }

    public void Init(Action onFinished, Action<bool> onGameShown)
    {
        Log.Info("Social network: started offline");
        IsInitialized = true;
        onFinished();
    }

    public void ActivateApp() => Log.Info("Social network: activation noted, not sent");
}
