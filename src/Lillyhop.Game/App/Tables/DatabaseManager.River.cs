/*
 * Turns the list of river sections into lookups by id and by type. The list is loaded once, on
 * first use, and LoadGameLevelSectionData filters it and replaces the lookups together, so they
 * describe the same sections. Until that method has run the lookups are empty, and it must run
 * again after UseActionGameplay changes.
 */
namespace Lillyhop.Game.App;

// Only the river reads these, so the files are not touched until it or the debug panel asks.
public sealed partial class DatabaseManager
{
    public const GameLevelSectionId FirstSectionInRuns = (GameLevelSectionId)900;

    public List<GameLevelSectionData> AllLevelSectionDatas => field ??= SectionFile.LoadAll();

    public Dictionary<GameLevelSectionId, bool> LevelSectionIdsContainSmallPieces { get; private set; } = [];

    public Dictionary<GameLevelSectionId, float> GameLevelSectionExtraMovementSpeed { get; private set; } = [];

    public Dictionary<GameLevelSectionId, float> GameLevelSectionLength { get; private set; } = [];

    public Dictionary<GameLevelSectionId, GameLevelSectionType> GameLevelSectionTypeCache { get; private set; } = [];

    public Dictionary<GameLevelSectionId, int> GameLevelSectionDifficultyCache { get; private set; } = [];

    /// <summary>
    /// Starts with an empty list for each type, so a lookup by type finds its key even before the
    /// load.
    /// </summary>
    public Dictionary<GameLevelSectionType, List<GameLevelSectionId>> GameLevelSectionIdCacheByType { get; private set; } = ByType([]);

    /// <summary>A rebuild never lowers it.</summary>
    public float MaxExtraSpeedOflevelSection { get; private set; }

    /// <summary>
    /// Duplicates are dropped after the filters, so the first usable entry of an id wins even if an
    /// unready one precedes it. Unique ids are also what keeps ToDictionary from throwing.
    /// </summary>
    public void LoadGameLevelSectionData()
    {
        var sections = AllLevelSectionDatas
            .Where(data => data is { GameLevelSectionId: >= FirstSectionInRuns, ReadyToBeUsed: true })
            .Where(data => data.IsActionType || !GameApplicationManager.Instance.UseActionGameplay)
            .DistinctBy(data => data.GameLevelSectionId)
            .ToList();
        LevelSectionIdsContainSmallPieces = ById(data => data.ContainSmallPieces);
        GameLevelSectionExtraMovementSpeed = ById(data => data.ExtraMovementSpeed);
        GameLevelSectionLength = ById(data => data.Length);
        GameLevelSectionTypeCache = ById(data => data.GameLevelSectionType);
        GameLevelSectionDifficultyCache = ById(data => data.Difficulty);
        GameLevelSectionIdCacheByType = ByType(sections);
        // The old maximum joins the new speeds, so Max has a value even with no sections. With 2
        // from before and new speeds of 1 and 1.5, it stays 2.
        MaxExtraSpeedOflevelSection = GameLevelSectionExtraMovementSpeed.Values.Append(MaxExtraSpeedOflevelSection).Max();

        Dictionary<GameLevelSectionId, T> ById<T>(Func<GameLevelSectionData, T> read) =>
            sections.ToDictionary(data => data.GameLevelSectionId, read);
    }

    private static Dictionary<GameLevelSectionType, List<GameLevelSectionId>> ByType(List<GameLevelSectionData> sections) =>
        Enum.GetValues<GameLevelSectionType>().ToDictionary(
            type => type,
            type => sections.Where(data => data.GameLevelSectionType == type).Select(data => data.GameLevelSectionId).ToList());
}
