namespace Lillyhop.Tools.Shots;

/// <summary>What a shot starts its games and takes its pictures with.</summary>
internal abstract class ShotCamera(AvailableLanguage language)
{
    /// <summary>A machine set to the language that was asked for, for games that are not started by <see cref="Start"/>.</summary>
    public HeadlessHost NewHost()
    {
        var host = new HeadlessHost();
        new DocumentStore(host.SettingsFiles).Save(GameConstants.SaveGameKey.CurrentLanguageSetting, language);
        return host;
    }

    public Playthrough Start(LaunchOptions? options = null, long seed = 1) => new(options, NewHost(), seed);

    /// <summary>A shipped level's board once its first move is due, the golden frog's steps are in and a second has passed.</summary>
    public Playthrough ReadyBoard(int levelId) => Settled(Playthrough.OnBoard(levelId, host: NewHost()));

    /// <summary>The same for a level that is not shipped.</summary>
    public Playthrough ReadyBoard(ThreeMatchLevelData level) => Settled(Playthrough.OnBoard(level, host: NewHost()));

    public abstract void Take(StageDriver game, string? name = null);

    /// <summary>Plays on and lays pictures side by side, the first being of the present frame.</summary>
    /// <param name="frames">How many pictures.</param>
    /// <param name="everyNth">The game's frames from one picture to the next.</param>
    /// <param name="area">The part of the screen to show, at full size; otherwise all of it at half size.</param>
    public virtual void Strip(StageDriver game, string? name = null, int frames = 12, int everyNth = 4, Rect? area = null) =>
        game.Frames((frames - 1) * everyNth);

    /// <summary>Lays the same part of many games' screens side by side, at half size.</summary>
    public virtual void Gallery(int count, int columns, Rect area, Func<int, StageDriver> start)
    {
    }

    /// <summary>Draws the contact sheet of a folder of sprites.</summary>
    public virtual void Sheet(string sprites)
    {
    }

    private static Playthrough Settled(Playthrough game)
    {
        game.AwaitFullSteps();
        game.Seconds(1);
        return game;
    }
}
