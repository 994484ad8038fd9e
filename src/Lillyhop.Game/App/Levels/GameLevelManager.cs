using static Lillyhop.Game.App.GameConstants;

namespace Lillyhop.Game.App;

/// <summary>Owns the one current level and exchanges it for another, as a rule behind a screen.</summary>
public sealed class GameLevelManager : Node
{
    private Switch? _switch;

    public GameLevelManager()
    {
        Stage.Register(this);
        LaunchScreen = Add(new LaunchScreen().Hidden());
        LoadingScreen = Add(new LoadingScreen().Hidden());
    }

    public static GameLevelManager Instance => Stage.Get<GameLevelManager>();

    /// <summary>The template of each level.</summary>
    public Dictionary<GameLevelId, Func<GameLevel>> GameLevels { get; } = new()
    {
        [GameLevelId.MainMenu] = () => new MapGameLevel(),
        [GameLevelId.CoreGameplay] = () => new GameLevelCoreGameplay(),
    };

    public LevelTransitionScene LaunchScreen { get; }

    public LevelTransitionScene LoadingScreen { get; }

    public GameLevel? CurrentLevel { get; private set; }

    /// <summary>True from a request until its screen begins to lift.</summary>
    public bool IsTransittingLevel => _switch is not null;

    /// <summary>Starts a switch and says whether it did: a request during another switch is refused.</summary>
    /// <param name="extraLoadingLogic1">Runs once the old level is covered, before it is destroyed.</param>
    /// <param name="extraLoadingLogic2">Runs as soon as the new level stands.</param>
    /// <param name="extraLoadingLogic3">Runs when the screen has gone.</param>
    public bool TransitToLevel(
        GameLevelId levelId,
        LevelTransitionType transitionType,
        Action? extraLoadingLogic1 = null,
        Action? extraLoadingLogic2 = null,
        Action? extraLoadingLogic3 = null) =>
        TransitToLevel(GameLevels[levelId], transitionType, extraLoadingLogic1, extraLoadingLogic2, extraLoadingLogic3);

    /// <summary>The same for a level outside the game's own flow, such as a development scene's.</summary>
    public bool TransitToLevel(
        Func<GameLevel> template,
        LevelTransitionType transitionType,
        Action? extraLoadingLogic1 = null,
        Action? extraLoadingLogic2 = null,
        Action? extraLoadingLogic3 = null)
    {
        LaunchScreen.CompleteFadeOut();
        LoadingScreen.CompleteFadeOut();
        if (IsTransittingLevel)
        {
            return false;
        }

        var screen = transitionType switch
        {
            LevelTransitionType.LaunchScreen => LaunchScreen,
            LevelTransitionType.LoadingScreen => LoadingScreen,
            _ => null,
        };
        var request = _switch = new Switch(template, screen, extraLoadingLogic1, extraLoadingLogic2, extraLoadingLogic3);
        OverrideButton.ClickLock.Hold(this); // Every switch ends by resetting the lock.
        CurrentLevel?.EndLevel();
        if (screen is null)
        {
            OnLevelTransitionLoaded(request);
            OverrideButton.ClickLock.Reset();
        }
        else
        {
            screen.StartTransition(() => OnLevelTransitionLoaded(request));
        }

        return true;
    }

    public void OnLevelTransitionFinished() => CurrentLevel?.StartLevel();

    // Each step is guarded, so that a fault in one cannot leave the screen up for ever.
    private void OnLevelTransitionLoaded(Switch request)
    {
        Log.Guard(request.BeforeUnload);
        Log.Guard(UnloadCurrentLevel);
        Log.Guard(() => (CurrentLevel = Add(request.Template())).LoadLevel());
        Log.Guard(request.AfterLoad);
        Stage.Host.PrepareArt(CurrentLevel?.SpritesToPrepare() ?? []);
        if (request.Screen is null)
        {
            Log.Guard(request.AfterScreen);
            _switch = null;
        }
        else
        {
            Run(request.Screen.FinishTransition(onLifting: () => _switch = null, onGone: request.AfterScreen));
        }
    }

    private void UnloadCurrentLevel()
    {
        if (CurrentLevel is { } level)
        {
            level.UnloadLevel();
            Stage.Tweens.CompleteAll(exceptId: EquationManager.UIHelper.Killable);
            Stage.Tweens.KillAll();
            level.Destroy();
            CurrentLevel = null;
        }
    }

    private sealed record Switch(
        Func<GameLevel> Template, LevelTransitionScene? Screen, Action? BeforeUnload, Action? AfterLoad, Action? AfterScreen);
}
