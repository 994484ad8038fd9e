/*
 * Holds the map's life cycle together. InitMapPlay sets the components up once and fills the queue
 * of entry actions; MapStart then starts the linger clock and runs the first of them. From
 * InitMapPlay on, LateUpdate steps the components each frame, except while a level transition is
 * under way. PlayGame settles difficulty and hearts and hands over to TransitToGameplay, which
 * books the boosters and passes the same choices to the level.
 */
using static Lillyhop.Game.Map.MapState;

namespace Lillyhop.Game.Map;

/// <summary>Runs the map mode: sets its components up, steps them in order and leaves for a level.</summary>
public sealed partial class MapManager : Node, ILateUpdatable
{
    /// <summary>A player who lingers on the map this long gets an easier level.</summary>
    private const float LingerSeconds = 30;
    private const int EasedDownToDifficulty = 6;

    private float _mapStartTime;

    public MapManager()
    {
        Stage.Register(this);
        StarParticle = Add(new StarrySky());
        CloudParticle = Add(new CloudLayer());
        MapSectionRuntime = Add(new MapSectionRuntime());
    }

    public static MapManager Instance => Stage.Get<MapManager>();

    public StarrySky StarParticle { get; }

    public CloudLayer CloudParticle { get; }

    public MapSectionRuntime MapSectionRuntime { get; }

    public bool IsMapStarted { get; private set; }

    public ExitGameplayData LastExitGameplayData => Saved.LastExitGameplayData;

    /// <summary>
    /// Later calls change nothing. The flag is raised only after the set-up has finished, so
    /// LateUpdate never steps components that are half prepared.
    /// </summary>
    public void InitMapPlay()
    {
        if (!IsMapStarted)
        {
            InitMapManager();
        }

        IsMapStarted = true;
    }

    /// <summary>The transition screen has gone.</summary>
    public void MapStart()
    {
        AudioManager.Instance.PlayAudioId(AudioId.bgm_main_menu);
        // The clock for LingerSeconds starts once the map is visible, so loading time does not
        // count towards an easier level.
        _mapStartTime = Time.Now;
        // Needs the queue that InitMapPlay has filled; before that there would be nothing to run.
        CheckForAction();
    }

    /// <summary>Starts a level. It costs a heart if there is one; refusing for want of hearts is the caller's business.</summary>
    public void PlayGame()
    {
        EventManager.OnMapEnterGameEventHandler.Raise();
        // Takes off one step per start and stops at the floor: after 30 seconds difficulty 7
        // becomes 6, while 6 stays 6.
        if (Time.Now - _mapStartTime >= LingerSeconds && Saved.CurrentDifficulty > EasedDownToDifficulty)
        {
            DebugManager.Instance.LogDifficultyReason("(mapStartTime - Time.time >= 30, CurrentDifficulty--");
            Saved.CurrentDifficulty--;
        }

        // Until a first game has been completed, starting is free. The check on HeartCount keeps
        // it from falling below zero.
        if (Saved is { HeartCount: > 0, CompleteGameCount: > 0 })
        {
            Saved.HeartCount--;
        }

        TransitToGameplay();
    }

    /// <summary>
    /// Leaves for the level without touching hearts or difficulty; those belong to PlayGame.
    /// </summary>
    public void TransitToGameplay()
    {
        EventManager.OnMapExitEventHandler.Raise();
        // The popup's choices are read once, before the transition begins. Booking the boosters,
        // InitManager and StartGameplay all use this one result, so what is booked matches what
        // the level gets.
        var parameters = GameplayData();
        Progress.EnterGameCheckUsePowerup(parameters.HasColRowBoomBooster, parameters.HasSquareBoomBooster, parameters.HasColorBoomBooster);
        GameLevelManager.Instance.TransitToLevel(
            GameConstants.GameLevelId.CoreGameplay,
            LevelTransitionType.LoadingScreen,
            () =>
            {
                AudioManager.Instance.StopMusic(1);
                ObjectPoolManager.Instance.DestroyPoolAll();
            },
            () => GameplayManager.Instance.InitManager(parameters),
            () => GameplayManager.Instance.StartGameplay(parameters));
    }

    public GameplayData GameplayData()
    {
        var choices = MapLevelUI.Instance.PopupStartGame;
        return new GameplayData
        {
            ThreeMatchLevelId = Progress.CurrentLevelId,
            HasColRowBoomBooster = choices.HasColRowBoomBooster,
            HasSquareBoomBooster = choices.HasSquareBoomBooster,
            HasColorBoomBooster = choices.HasColorBoomBooster,
        };
    }

    /// <summary>
    /// Due only while the first story photo is still locked, with food bought, a restaurant on
    /// record, the player standing still and the restaurant feature on.
    /// </summary>
    public bool IsTimeToTeachRestaurant() =>
        !Saved.UnlockedDiaryImages.Contains(DiaryImageId.main_story_photo_0) && Saved.BoughtFoodIds.Count > 0
        && Saved.RestaurantDatas.Count > 0 && !CameraMovement.Instance.IsPlayerMoving() && Flags.HasRestaurant;

    public List<int> GetLogInDiaryIdsAtMapPoint(Vector3 position) => RegionValuesAt(position, region => region.LoginDiaryId);

    public List<int> GetDiaryIdsAtMapPoint(Vector3 position) => RegionValuesAt(position, region => region.DiaryId);

    public List<Continents> GetContinentsAtMapPoint(Vector3 position) => RegionValuesAt(position, region => region.Continents);

    // After the tweens, so that what is pinned to the globe never trails the camera by a frame.
    void ILateUpdatable.LateUpdate()
    {
        if (!IsMapStarted || GameLevelManager.Instance.IsTransittingLevel)
        {
            return;
        }

        // The order matters: the view is refreshed after the camera has been stepped, so it is
        // built from this frame's camera, and the interface and indicators follow once both are
        // settled.
        MapSectionRuntime.UpdateMapSectionRuntime();
        CameraMovement.Instance.CameraMovementUpdate();
        MapSectionRuntime.RefreshView();
        MapLevelUI.Instance.MapLevelUIUpdate();
        CameraManager.Instance.UpdateCameraManager();
        NoGameplayManager.Instance.UpdateNoGameplayManager();
        IndicatorManager.Instance.UpdateIndicatorManager();
    }

    private void InitMapManager()
    {
        MapSectionRuntime.InitMapSectionRuntime();
        CameraMovement.Instance.InitCameraMovement();
        // Comes after the camera's set-up for the same reason as in LateUpdate: the first view
        // depends on where the camera stands.
        MapSectionRuntime.RefreshView();
        MapLevelUI.Instance.InitMapLevelUI();
        BookManager.Instance.InitBookManager();
        EarthParticleManager.Instance.InitEarthParticleManager();
        IndicatorManager.Instance.InitIndicatorManager();
        // Comes last because it binds the walk to the current CameraMovement and judges claims, by
        // which time the components are ready. It only queues; nothing runs until MapStart.
        InitActionAtMapStart();
    }

    /// <summary>
    /// Gathers one value from every region whose circle contains the position. A point exactly on
    /// the rim is outside, the default value counts as "none" and is dropped, and repeats are
    /// merged: overlapping regions with 12, 0 and 12 give just 12. With no match the list is empty.
    /// </summary>
    private List<T> RegionValuesAt<T>(Vector3 position, Func<RegionPointRuntime, T> valueOf)
        where T : struct =>
    [
        .. MapSectionRuntime.RegionPoints
            .Where(region => region.AreaRadius > Vector3.Distance(position, region.Position))
            .Select(valueOf)
            .Where(value => !value.Equals(default(T)))
            .Distinct(),
    ];
}
