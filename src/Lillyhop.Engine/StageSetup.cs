namespace Lillyhop.Engine;

/// <summary>Everything that a stage takes from outside.</summary>
public sealed record StageSetup(IHost Host, IFileFolder SaveFiles, IFileFolder SettingsFiles, long Seed)
{
    public SpriteLibrary Sprites { get; init; } = SpriteLibrary.Shipped;
}
