namespace Lillyhop.Playtest;

public sealed partial class Playthrough
{
    public PlayerPresistentData Player => PlayerDataManager.Saved;

    public GameApplicationManager App => GameApplicationManager.Instance;

    public GameLevelManager Levels => GameLevelManager.Instance;

    /// <summary>A game whose studio screen has just gone, on a new save or one that <paramref name="save"/> has changed.</summary>
    public static Playthrough Started(
        Action<PlayerPresistentData>? save = null, LaunchOptions? options = null, HeadlessHost? host = null, long seed = 1)
    {
        host ??= new HeadlessHost();
        if (save is not null)
        {
            using var earlier = new StageDriver(host, seed);
            GameApplicationManager.Instance.Configure(options ?? new LaunchOptions());
            save(PlayerDataManager.Saved);
            PlayerDataManager.Saved.SaveAllPlayerData();
        }

        var game = new Playthrough(options, host, seed);
        game.Until(() => !game.App.IsLoading);
        return game;
    }

    /// <summary>A game on the globe, whose player is past the tutorial, has won one level and is not owed a roll.</summary>
    public static Playthrough OnMap(
        Action<PlayerPresistentData>? save = null, LaunchOptions? options = null, HeadlessHost? host = null, long seed = 1)
    {
        var game = Started(AsReturningPlayer + save, options, host, seed);
        game.PassLaunchScreen();
        return game;
    }

    /// <summary>A game in a development scene, given as "name" or "name:argument".</summary>
    public static Playthrough InScene(string scene, Action<PlayerPresistentData>? save = null, long seed = 1) =>
        Started(save, new LaunchOptions { Scene = scene }, seed: seed);

    /// <summary>Drops the game, lets time pass, starts it again and clicks through the launch screen if that comes.</summary>
    public void Relaunch(TimeSpan after = default)
    {
        Restart(after);
        Until(() => !App.IsLoading);
        PassLaunchScreen();
    }

    public void PassLaunchScreen()
    {
        if (Levels.LaunchScreen.Active)
        {
            Click(Levels.LaunchScreen.Button);
            AwaitLevel();
        }
    }

    /// <summary>Plays until the running level switch has ended and its screen has gone.</summary>
    public void AwaitLevel() => Until(() => !Levels.IsTransittingLevel && !Levels.LaunchScreen.Active && !Levels.LoadingScreen.Active);

    /// <summary>A change to a save after which the tutorial is over, one level is won and no roll is owed.</summary>
    public static void AsReturningPlayer(PlayerPresistentData save)
    {
        save.TutorialStep = TutorialStepId.TutorialEnd;
        save.TotalGameCount = save.CompleteGameCount = 1;
        save.CurrentPlayerData.CurrentLevelId = 2;
        save.LastExitGameplayData.Victory = false;
    }
}
