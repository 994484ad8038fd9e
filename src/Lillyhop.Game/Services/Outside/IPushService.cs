namespace Lillyhop.Game.Services;

/// <param name="Data">Extra data as JSON.</param>
/// <param name="ActionId">The button with which the message was opened.</param>
public sealed record PushMessage(string Body, string DisplayType, string? Data = null, string? ActionId = null);

/// <param name="Subject">The permission, the subscription or the e-mail subscription.</param>
public sealed record PushStateChange(string Subject, string From, string To);

public sealed record PushOptions(bool RequiresPrivacyConsent, bool PromptsForPermission, bool LogsVerbosely, bool AlertsInGame);

/// <summary>The service that delivers messages to the device from outside.</summary>
public interface IPushService
{
    Signal<PushMessage> Received { get; }

    Signal<PushMessage> Opened { get; }

    Signal<PushStateChange> StateChanged { get; }

    bool IsSubscribed { get; }

    void Start(string appId, PushOptions options);

    void PostToThisDevice(string text, DateTimeOffset deliverAt);

    void ClearNotifications();
}

/// <summary>Connects to nothing, so it is never subscribed and no message arrives; the calls go to the log.</summary>
public sealed class LoggedPushService : IPushService
{
    public Signal<PushMessage> Received { get; } = new();

    public Signal<PushMessage> Opened { get; } = new();

    public Signal<PushStateChange> StateChanged { get; } = new();

    public bool IsSubscribed => false;

    public void Start(string appId, PushOptions options) => Log.Info($"Push: started offline with {options}");

    public void PostToThisDevice(string text, DateTimeOffset deliverAt) => Log.Info($"Push: \"{text}\" for {deliverAt:u} noted, not sent");

    public void ClearNotifications() => Log.Info("Push: notifications cleared");
}
