namespace Lillyhop.Game.Match3;

public sealed partial class GameplayData
{
    /// <summary>A river run's sections, without gaps; when it is empty the host chooses.</summary>
    public List<GameLevelSectionId> LevelSectionIds { get; init; } = [];

    /// <summary>The kind of place that a river run leads to.</summary>
    public TravelPointType TargetTravelPointType { get; set; }

    /// <summary>The frog starts a river run in a bubble.</summary>
    public bool HasShield { get; set; }
}
