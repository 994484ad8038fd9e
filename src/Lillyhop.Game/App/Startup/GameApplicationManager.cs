/*
 * Takes the application from launch to its first playable screen. Start sets up what must work
 * before the managers exist, waits while the studio screen shows, then runs the initialisers and
 * picks the first mode: a development scene, the tutorial or the map. The language lives in the
 * settings store and can be read at once, while the saved player record is read only after the
 * initialisers have run. Configure has to come before Start, because the choice of mode depends on
 * the flags and options.
 */
namespace Lillyhop.Game.App;

/// <summary>The root of the application: it starts the game, keeps the language and the feature flags, and follows the focus.</summary>
public sealed partial class GameApplicationManager
{
    private const float StudioSeconds = 0.8f;
    private const float StudioFadeSeconds = 1;
    private const string UnlockingEverything = "Is Debug Build. Unlocking stuffs . . . ";

    public static GameApplicationManager Instance => Stage.State<GameApplicationManager>();

    /// <summary>
    /// Starts as a default set of options, so it can be read before Configure replaces it.
    /// </summary>
    public LaunchOptions Options { get; private set; } = new();

    /// <summary>True until the studio screen has gone.</summary>
    public bool IsLoading { get; private set; }

    /// <summary>True once every manager has been initialised.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>Where the player is, for the analytics.</summary>
    public string QuitPage => GameLevelManager.Instance.CurrentLevel?.LevelId switch
    {
        _ when AdManager.Instance.IsPlayingAd => "ad",
        GameConstants.GameLevelId.CoreGameplay => "gameplay",
        GameConstants.GameLevelId.MainMenu => "map",
        _ => "",
    };

    private static DocumentStore Settings => Stage.Current.Settings;

    /// <summary>
    /// The flag alone does nothing: the run must also have been launched with the debug option.
    /// </summary>
    private bool UnlocksAll => UnlockAll && Options.Debug;

    /// <summary>Shows the studio screen, and initialises the managers in order as it begins to fade.</summary>
    public void Start(StudioScreen studioScreen, IReadOnlyList<Action> initialisers)
    {
        Stage.Current.Host.KeepScreenAwake();
        Stage.Current.Tweens.Reserve(800);
        // The focus can change before the managers are ready, so the handlers check IsInitialized
        // before they touch the saved record.
        FollowFocus();
        RestoreLanguage();
        Log.Info($"GameConstants.VersionString = {GameConstants.VersionString}");
        AnalyticsManager.Instance.InitAnalyticsManager();
        PushNotificationManager.Instance.Init();
        StartSocialNetwork(SharedServices.Instance.SocialNetwork);
        IsLoading = true;
        Log.Info("Start loading studio screen");
        // The managers start at 0.8 seconds, and the fade that begins with them takes 1 second
        // more. IsInitialized therefore turns true while IsLoading is still true, and the first
        // mode starts under the fading studio screen.
        Tween.After(StudioSeconds, () =>
        {
            // The chained assignment switches the studio screen off and clears IsLoading in one
            // step.
            studioScreen.Picture.FadeTo(0, StudioFadeSeconds).Unscaled().OnKill(() => IsLoading = studioScreen.Active = false);
            Initialize(initialisers);
        });
    }

    /// <summary>Enters the globe behind the launch screen.</summary>
    public void StartMapPlay()
    {
        // Collections live in the saved record and can be unlocked at once; the landmarks have to
        // wait for SetUpMap, which has the map's nodes at hand.
        if (UnlocksAll)
        {
            UnlockCollections();
        }

        // The first painting takes longer than the launch screen's stay, unless it begins while that fades in.
        Stage.Current.Host.PrepareArt(MapGameLevel.CommonArt);
        GameLevelManager.Instance.TransitToLevel(
            GameConstants.GameLevelId.MainMenu,
            LevelTransitionType.LaunchScreen,
            GameConstants.WorldCoordinates.RefreshWorldCoordinates,
            SetUpMap,
            () => MapManager.Instance.MapStart());
    }

    /// <summary>
    /// Falls back to the map when the tutorial is switched off, or when trips are not earned in
    /// puzzle levels.
    /// </summary>
    public void StartTutorialPlay()
    {
        if (NoTutorial || !UseGameplay)
        {
            StartMapPlay();
        }
        else
        {
            TutorialManager.Instance.PlayTutorialStep(TutorialStepId.StoryPhoto1);
        }
    }

    /// <summary>The stored choice, which is not the language on screen if this machine cannot show it.</summary>
    public AvailableLanguage CurrentLanguage() =>
        Settings.Load(GameConstants.SaveGameKey.CurrentLanguageSetting, AvailableLanguage.English, Enum.IsDefined);

    /// <summary>
    /// Saves the choice as well as applying it, so the next launch finds it in RestoreLanguage.
    /// </summary>
    public void SetGameLanguage(AvailableLanguage language)
    {
        Settings.Save(GameConstants.SaveGameKey.CurrentLanguageSetting, language);
        LocalizationManager.ChangeLanguage(language);
    }

    /// <summary>A routine that acts after some game time.</summary>
    public IEnumerable<Wait> DelayCall(Action action, float delayTime) => EquationManager.ActivateAction(delayTime, action);

    /// <summary>
    /// Activates the app at once if the network is ready, and otherwise from the callback. The
    /// callback checks again, because being called back does not mean that the network came up.
    /// </summary>
    private static void StartSocialNetwork(ISocialNetwork network)
    {
        if (network.IsInitialized)
        {
            network.ActivateApp();
        }
        else
        {
            // Game time stands still while the network hides the game, and runs at normal speed
            // once it is shown again.
            network.Init(InitCallback, isGameShown => Time.Scale = isGameShown ? 1 : 0);
        }

        void InitCallback()
        {
            if (network.IsInitialized)
            {
                network.ActivateApp();
            }
            else
            {
                Log.Warning("The social network failed to initialise.");
            }
        }
    }

    /// <summary>
    /// Writes to the saved record, so the managers must have been initialised first.
    /// </summary>
    private static void UnlockCollections()
    {
        Log.Info(UnlockingEverything);
        PlayerDataManager.Instance.UnlockAllFrog();
        PlayerDataManager.Instance.UnlockAllBoat();
        PlayerDataManager.Instance.UnlockAllFood();
        PlayerDataManager.Saved.UnlockedDiaryImages = [.. GameConstants.ItemArray.AllDiaryImageIds];
        FillPurse();
    }

    private static void FillPurse() => (PlayerDataManager.Saved.ShellCount, PlayerDataManager.Saved.HeartCount) = (9_999_999, 99);

    /// <summary>
    /// With no stored choice the system's language is used, and SetGameLanguage stores it. From
    /// then on the stored value decides, even if the system's language changes.
    /// </summary>
    private void RestoreLanguage() => SetGameLanguage(
        Settings.Load(GameConstants.SaveGameKey.CurrentLanguageSetting, Languages.ForSystem(Stage.Current.Host.Locale), Enum.IsDefined));

    /// <summary>
    /// Runs the initialisers in the order of the list, since later ones rely on earlier ones.
    /// IsInitialized is set only after the last, because the focus handlers take it as leave to use
    /// the saved record.
    /// </summary>
    private void Initialize(IReadOnlyList<Action> initialisers)
    {
        foreach (var initialiser in initialisers)
        {
            Log.Guard(initialiser);
        }

        IsInitialized = true;
        AnalyticsManager.Instance.TrackAction(ActionId.start_app);
        Log.Info("Finish loading studio screen");
        StartFirstMode();
    }

    /// <summary>
    /// The first match wins. A development scene overrides everything, and PlayTutorial skips the
    /// new player's branch, so a forced tutorial is not tracked as a first start. A save that has
    /// begun the tutorial but completed 0 games goes back to the tutorial; one with 3 completed
    /// games goes to the map.
    /// </summary>
    private void StartFirstMode()
    {
        var saved = PlayerDataManager.Saved;
        if (Options.Scene is { } scene)
        {
            DevelopmentScenes.Start(scene);
        }
        else if (!PlayTutorial && saved.TutorialStep == TutorialStepId.None)
        {
            AnalyticsManager.Instance.TrackAction(ActionId.start_tutorial);
            AnalyticsManager.Instance.SetUserToNonPaidUser();
            StartTutorialPlay();
        }
        else if (PlayTutorial || saved.CompleteGameCount == 0)
        {
            StartTutorialPlay();
        }
        else
        {
            StartMapPlay();
        }
    }

    /// <summary>
    /// The map is initialised before its travel nodes are shown, and the unlocking comes last
    /// because it walks through those nodes.
    /// </summary>
    private void SetUpMap()
    {
        MapManager.Instance.InitMapPlay();
        MapSectionRuntime.Instance.ShowTravelNodes();
        if (UnlocksAll)
        {
            Log.Info(UnlockingEverything);
            foreach (var landmark in MapSectionRuntime.Instance.TravelNodes.Where(node => node.Kind == TravelNodeType.LandMark))
            {
                PlayerDataManager.Instance.SaveNode(landmark);
            }

            PlayerDataManager.Saved.SaveCurrentPlayerData();

            FillPurse();
        }
    }
}
