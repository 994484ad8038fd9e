/*
 * Gives each new section its asset's values through OnPrefabCached, and works out the extra speed
 * afresh at each read, so it follows the run's current difficulty.
 */
namespace Lillyhop.Game.River;

/// <summary>Builds the pooled sections of one asset.</summary>
public sealed class SectionTemplate(GameLevelSectionData data) : ITemplate<GameLevelSectionRuntime>
{
    public float ExtraMovementSpeed => GameLevelSectionRuntime.SpeedInPlay((data.ExtraMovementSpeedMin, data.ExtraMovementSpeedMax));

    public GameLevelSectionRuntime Build()
    {
        var section = new GameLevelSectionRuntime();
        section.OnPrefabCached(data);
        return section;
    }
}
