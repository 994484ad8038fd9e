namespace Lillyhop.Game.App;

/// <summary>Builds the objects that live for the whole run, which sets the game going.</summary>
public static class FirstScene
{
    /// <summary>Run in this order when the studio screen begins to fade; the later ones read the saved record.</summary>
    private static readonly Action[] Initialisers =
    [
        ReadWorldAhead,
        () => DatabaseManager.Instance.InitDatabaseManager(),
        () => AdManager.Instance.InitAdManager(),
        () => RewardManager.Instance.InitRewardManager(),
        () => PlayerDataManager.Instance.InitPlayerDataManager(),
        () => SpriteAtlasManager.Instance.InitSpriteAtlasManager(),
        () => DiaryManager.Instance.InitDiaryManager(),
        () => AudioManager.Instance.InitAudioManager(),
        () => TutorialMesssageManager.Instance.InitTutorialMessageManager(),
        () => NotificationManager.Instance.InitNotificationManager(),
        () => MissionManager.Instance.InitMissionManager(),
        () => GameMaskManager.Instance.InitGameMaskManager(),
        () => VisualEffectManager.Instance.InitManager(),
    ];

    public static void Build(Stage stage, LaunchOptions options)
    {
        // The first map needs these, and the studio screen leaves spare threads time to make them.
        GlobeLayout.Prepare(stage.Resources);
        HomeFoods.Prepare();
        GameApplicationManager.Instance.Configure(options);

        stage.Root.Add(new SharedServices(showsDebugPanel: options.Debug));
        stage.Root.Add(new GameLevelManager());
        stage.Root.Add(new RewardManager());
        stage.Root.Add(new DiaryManager());
        stage.Root.Add(new TutorialManager());
        stage.Root.Add(new TutorialMesssageManager());
        stage.Root.Add(new NotificationManager());
        stage.Root.Add(new GameMaskManager());

        GameApplicationManager.Instance.Start(stage.Root.Add(new StudioScreen()), Initialisers);
    }

    /// <summary>Reading the world map's drawing takes most of a second, which the first map would otherwise wait for.</summary>
    private static void ReadWorldAhead()
    {
        if (Sprite.Find(GlobeSurface.World) is { } world)
        {
            Stage.Current.Host.ReadArtAhead([world]);
        }
    }
}
