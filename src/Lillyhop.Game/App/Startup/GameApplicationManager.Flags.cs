namespace Lillyhop.Game.App;

public sealed partial class GameApplicationManager
{
    private static readonly Dictionary<string, Action<GameApplicationManager, bool>> FlagSetters = new(StringComparer.OrdinalIgnoreCase)
    {
        [nameof(UseGameplay)] = (app, on) => app.UseGameplay = on,
        [nameof(HasMission)] = (app, on) => app.HasMission = on,
        [nameof(HasAd)] = (app, on) => app.HasAd = on,
        [nameof(HasInterstitialAd)] = (app, on) => app.HasInterstitialAd = on,
        [nameof(HasReviveAd)] = (app, on) => app.HasReviveAd = on,
        [nameof(RotateEarth)] = (app, on) => app.RotateEarth = on,
        [nameof(HasRestaurant)] = (app, on) => app.HasRestaurant = on,
        [nameof(MoneyToUnlockFood)] = (app, on) => app.MoneyToUnlockFood = on,
        [nameof(AdIsForDoubleStep)] = (app, on) => app.AdIsForDoubleStep = on,
        [nameof(WalkWholeMap)] = (app, on) => app.WalkWholeMap = on,
        [nameof(NoStory)] = (app, on) => app.NoStory = on,
        [nameof(NoTutorial)] = (app, on) => app.NoTutorial = on,
        [nameof(NoFog)] = (app, on) => app.NoFog = on,
        [nameof(PlayTutorial)] = (app, on) => app.PlayTutorial = on,
        [nameof(UnlockAll)] = (app, on) => app.UnlockAll = on,
        [nameof(UseActionGameplay)] = (app, on) => app.UseActionGameplay = on,
        [nameof(UseGameplayV2)] = (app, on) => app.UseGameplayV2 = on,
    };

    /// <summary>The feature flags that the command line can set.</summary>
    public static IReadOnlyCollection<string> FlagNames => FlagSetters.Keys;

    /// <summary>Trips are earned in puzzle levels; without it they are idle trips.</summary>
    public bool UseGameplay { get; set; } = true;

    public bool HasMission { get; set; } = true;

    public bool HasAd { get; set; } = true;

    public bool HasInterstitialAd { get; set; } = true;

    public bool HasReviveAd { get; set; } = true;

    public bool RotateEarth { get; set; } = true;

    public bool HasRestaurant { get; set; }

    /// <summary>Found frogs and dishes cost shells, if there are restaurants to earn them.</summary>
    public bool MoneyToUnlockFood { get; set; }

    public bool AdIsForDoubleStep { get; set; }

    public bool WalkWholeMap { get; set; }

    public bool NoStory { get; set; }

    public bool NoTutorial { get; set; }

    public bool NoFog { get; set; }

    /// <summary>Starts the tutorial whatever the save says.</summary>
    public bool PlayTutorial { get; set; }

    /// <summary>Gives the player everything; only in a debug run.</summary>
    public bool UnlockAll { get; set; }

    /// <summary>Limits the river to its action sections.</summary>
    public bool UseActionGameplay { get; set; }

    /// <summary>Chooses the river's second control scheme.</summary>
    public bool UseGameplayV2 { get; set; }

    public bool HasShell => HasRestaurant;

    public static bool IsFlag(string name) => FlagSetters.ContainsKey(name);

    /// <summary>Takes the command line's choices, before anything reads a flag.</summary>
    public void Configure(LaunchOptions options)
    {
        Options = options;
        foreach (var (name, on) in options.Flags)
        {
            FlagSetters[name](this, on);
        }
    }
}
