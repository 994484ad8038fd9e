/*
 * Carries one run from preparation to departure: a puzzle level played through _level, or a river
 * run, where _level stays null. InitManager prepares the first kind and InitRiverRun the second,
 * then StartGameplay notes the start time and lifts any pause, and the per-frame update drives the
 * level and the UI once _initialized is set. RestartGameLevel and BackToMap both go through Leave,
 * which sets _isLeaving; from then on neither of them, nor EndGameplay, does anything.
 */
namespace Lillyhop.Game.Match3;

/// <summary>The host of one played level: it prepares and starts the run, books its outcome and leaves it.</summary>
public sealed partial class GameplayManager : Node, IUpdatable
{
    private ThreeMatchLevelRuntime? _level;
    private bool _initialized;
    private bool _isLeaving;
    private int _startGameTime;
    private int _touchCountDuringGameplay;

    public GameplayManager() => Stage.Register(this);

    public static GameplayManager Instance => Stage.Get<GameplayManager>();

    public GameplayData CurrentGameplayData { get; private set; } = new();

    /// <summary>
    /// Throws in a river run, which loads no level, so code that serves both kinds of run has to
    /// check HasThreeMatchLevel or _level first.
    /// </summary>
    public ThreeMatchLevelRuntime ThreeMatchLevel => _level ?? throw new InvalidOperationException("No level has been loaded.");

    public bool HasThreeMatchLevel => _level is not null;

    /// <summary>Whether a river run is under way. A puzzle level never sets it: it has no clock, so there is nothing to pause.</summary>
    public bool GameplayStarted { get; private set; }

    /// <summary>Set by the first ending; a revive does not clear it.</summary>
    public bool GameplayEnded { get; private set; }

    public bool Paused { get; private set; }

    public bool TestplayInvincible { get; private set; }

    public int CurrentDifficulty { get; set => field = Math.Clamp(value, 1, 10); }

    public float ThisSessionStartTime { get; private set; }

    public bool GameplayInProgress => GameplayStarted && !Paused && !GameplayEnded && !GameplayPlayerManager.Instance.IsDeath;

    public int GameTime => (int)MathF.Round(Time.Now) - _startGameTime;

    /// <summary>
    /// The start is rounded to a whole second and can lie ahead of the clock: a run begun at 10.6
    /// counts from 11, so this reads 0 until 11 has passed, and the division never meets zero or a
    /// negative time.
    /// </summary>
    public float TouchFrequencyDuringGameplay => Time.Now > _startGameTime ? _touchCountDuringGameplay / (Time.Now - _startGameTime) : 0;

    /// <summary>
    /// TryQuit does not set GameplayEnded, so a level given up before any ending reads quit rather
    /// than lose.
    /// </summary>
    public string EndGameState => !GameplayEnded ? "quit" : IsWon ? "win" : "lose";

    public string LevelType => CurrentGameplayData.TargetTravelPointType switch
    {
        TravelPointType.TravelPoint => "travelPoint",
        TravelPointType.RandomPoint => "normal",
        _ => "special",
    };

    private bool IsWon => _level?.AreAllGoalsReached() ?? _hasWonRiverRun;

    private static PlayerPresistentData Player => PlayerDataManager.Saved;

    public void InitManager(GameplayData data)
    {
        CurrentGameplayData = data;
        CameraManager.Instance.InitInGameplay();
        GameConstants.WorldCoordinates.RefreshWorldCoordinates();
        GameplayPlayerManager.Instance.InitPlayer(data);
        BackgroundRuntime.Instance.LoadFromId(
            data.BackgroundId == BackgroundId.None ? GameConstants.ItemArray.RandomBackgroundId : data.BackgroundId);
        LoadThreeMatchLevel();
        GameplayUI.Instance.InitGameplayUI();
        // Comes after the level and the UI are set up, because Update touches both as soon as this
        // is true.
        _initialized = true;
        AnalyticsManager.Instance.TrackAction(ActionId.start_a_game);
    }

    public void StartGameplay(GameplayData data)
    {
        if (!GameplayStarted)
        {
            _level?.StartLevel();
            (TestplayInvincible, GameplayStarted, GameplayEnded) = (data.TestplayInvincible, _isRiverRun, false);
            (ThisSessionStartTime, _startGameTime) = (Time.Now, (int)MathF.Round(Time.Now));
            ResumeGamePlay();
        }

        EventManager.OnGameStartEventHandler.Raise();
    }

    public void PauseGamePlay() => Paused = PhysicsWorld.Current.IsPaused = true;

    public void ResumeGamePlay() => Paused = PhysicsWorld.Current.IsPaused = false;

    /// <summary>Replays the level, for a heart once a game has been completed.</summary>
    public void RestartGameLevel()
    {
        // A heart must be in hand even before the first completed game, when the replay costs
        // none.
        if (Player.HeartCount <= 0 || _isLeaving)
        {
            return;
        }

        if (Player.CompleteGameCount > 0)
        {
            Player.HeartCount--;
        }

        // The same data object goes on to the next run with its boosters cleared. Instance is
        // looked up only when the callbacks run, so they reach the manager registered by then and
        // not necessarily this one.
        var data = CurrentGameplayData;
        data.RestartGame();
        Leave(GameConstants.GameLevelId.CoreGameplay, () => Instance.InitManager(data), () => Instance.StartGameplay(data));
    }

    public void BackToMap()
    {
        if (_isLeaving)
        {
            return;
        }

        AudioManager.Instance.StopMusic(1);
        AnalyticsManager.Instance.TrackEvent(EventId.end_game);
        Leave(GameConstants.GameLevelId.MainMenu, OnMapCreated, OnMapShown);

        static void OnMapCreated()
        {
            MapManager.Instance.InitMapPlay();
            MapSectionRuntime.Instance.ShowTravelNodes();
        }

        static void OnMapShown()
        {
            MapManager.Instance.MapStart();
        }
    }

    void IUpdatable.Update()
    {
        if (_initialized)
        {
            _touchCountDuringGameplay += Stage.Input.WasPressed ? 1 : 0;
            _level?.UpdateLevel();
            GameplayUI.Instance.UpdateGameplayUI();
        }
    }

    // The board plays on behind the loading screen, so it may have begun a lesson since the exit was announced.
    protected override void OnDestroy()
    {
        Stage.Find<GameMaskManager>()?.ClearLevelMasks();
        Stage.Find<TutorialMesssageManager>()?.Dismiss();
    }

    private void LoadThreeMatchLevel()
    {
        // The level becomes a sibling of this node, or its child when there is no parent. The
        // field is assigned before InitLevel, so whatever asks for ThreeMatchLevel during that
        // call finds it.
        _level = (Parent ?? this).Add(new ThreeMatchLevelRuntime());
        _level.InitLevel(CurrentGameplayData.ThreeMatchLevelId);
    }

    private void Leave(GameConstants.GameLevelId destination, Action onCreated, Action onShown)
    {
        // Set before the event is raised, so a handler that asks to leave again is turned away.
        _isLeaving = true;
        EventManager.OnExitGameEventHandler.Raise();
        GameLevelManager.Instance.TransitToLevel(
            destination, LevelTransitionType.LoadingScreen, ObjectPoolManager.Instance.DestroyPoolAll, onCreated, onShown);
    }
}
