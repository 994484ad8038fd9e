namespace Lillyhop.Game.App;

/// <summary>What the command line can change about a run.</summary>
public sealed record LaunchOptions
{
    /// <summary>Feature flags by name, set over the game's own values.</summary>
    public IReadOnlyDictionary<string, bool> Flags { get; init; } = new Dictionary<string, bool>();

    /// <summary>Shows the debug panel.</summary>
    public bool Debug { get; init; }

    /// <summary>A development scene as "name" or "name:argument", in place of the game's own flow.</summary>
    public string? Scene { get; init; }

    /// <summary>One line on what is wrong with these options, or null.</summary>
    public string? FindFault()
    {
        if (Flags.Keys.FirstOrDefault(name => !GameApplicationManager.IsFlag(name)) is { } unknown)
        {
            return $"There is no flag \"{unknown}\". The flags are {string.Join(", ", GameApplicationManager.FlagNames)}.";
        }

        return Scene is null ? null : DevelopmentScenes.FindFault(Scene);
    }
}
