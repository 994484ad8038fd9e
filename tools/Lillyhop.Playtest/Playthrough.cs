namespace Lillyhop.Playtest;

/// <summary>The whole game running headless, from its studio screen on.</summary>
public sealed partial class Playthrough : StageDriver
{
    private readonly LaunchOptions _options;

    public Playthrough(LaunchOptions? options = null, HeadlessHost? host = null, long seed = 1)
        : base(host, seed)
    {
        _options = options ?? new LaunchOptions();
        FirstScene.Build(Stage, _options);
    }

    /// <summary>Plays a game that has been built already and runs elsewhere.</summary>
    public Playthrough(IStageRunner runner)
        : base(runner) => _options = GameApplicationManager.Instance.Options;

    /// <summary>Drops the game without warning, lets time pass and starts it again on the same saves.</summary>
    public void Restart(TimeSpan after = default)
    {
        Host.Now += after;
        Host.HasQuit = false;
        Stage = OpenStage(Stage.Setup.Seed + 1);
        FirstScene.Build(Stage, _options);
    }
}
