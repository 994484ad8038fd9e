/*
 * Builds one node that holds the managers as its children and registers it on the stage, where
 * Instance looks it up.
 */
namespace Lillyhop.Game.Services;

/// <summary>The managers that every mode uses, wired to the desktop's outside services. Start-up calls their initialisers.</summary>
public sealed class SharedServices : Node
{
    public SharedServices(bool showsDebugPanel = false)
    {
        Stage.Register(this);
        Add(new DebugManager(showsDebugPanel));
        Add(new CameraManager());
        Add(new InputManager());
        Add(new ObjectPoolManager());
        Add(new SpriteAtlasManager());
        Add(new AudioManager());
        Add(new VibrationManager(new LoggedHaptics()));
        Add(new VisualEffectManager());
        Add(new AnalyticsManager(new AnalyticsJournal(Stage.Host.OpenFolder(AnalyticsJournal.FolderName)), new LoggedAttribution()));
        Add(new PushNotificationManager(new LoggedPushService()));
        // The inner Add runs first, so the notice joins this node before the manager whose share
        // folder shows it; the card below goes in ahead of its manager in the same way.
        Add(new ScreenShotManager(new ShareFolder(Stage.Host, Add(new ShareNotice()))));
        Add(new AdManager(Add(new IntermissionCard())));
    }

    public static SharedServices Instance => Stage.Get<SharedServices>();

    public ISocialNetwork SocialNetwork { get; } = new LoggedSocialNetwork();
}
