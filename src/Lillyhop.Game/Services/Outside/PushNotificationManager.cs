/*
 * Joins an IPushService to the log and passes a few requests on to it. The constructor only stores
 * the service and registers the node for Instance; the service is not started until Init is
 * called.
 */
namespace Lillyhop.Game.Services;

/// <summary>Starts the push service, never asking the player for permission, and logs whatever it reports.</summary>
public sealed class PushNotificationManager : Node
{
    private readonly IPushService _service;

    public PushNotificationManager(IPushService service)
    {
        _service = service;
        Stage.Register(this);
    }

    public static PushNotificationManager Instance => Stage.Get<PushNotificationManager>();

    public void Init()
    {
        // The listeners are added before Start, so that reports made while the service starts are
        // logged too.
        _service.Received.Add(this, message => Log.Info($"Push received: {message}"));
        _service.Opened.Add(this, message => Log.Info($"Push opened: {message}"));
        _service.StateChanged.Add(this, change => Log.Info($"Push {change.Subject}: {change.From} -> {change.To}"));

        var settings = ServiceSettings.Current;
        _service.Start(
            settings.Key(ServiceKey.Push),
            new PushOptions(settings.PushRequiresPrivacyConsent, PromptsForPermission: false, LogsVerbosely: true, AlertsInGame: false));
    }

    public bool HasUserSubscribed() => _service.IsSubscribed;

    /// <summary>Sends this device a test message.</summary>
    public void PostNotification()
    {
        // Without a subscription nothing is posted; LoggedPushService is never subscribed, so with
        // it this does nothing.
        if (HasUserSubscribed())
        {
            _service.PostToThisDevice("Test Message", Time.Wall.ToUniversalTime().AddSeconds(30));
        }
    }

    public void CancelAllNotifications() => _service.ClearNotifications();
}
