namespace Lillyhop.Game.App;

/// <summary>Holds the game's tables. The start-up reads them all; on a stage without one, each is read when first needed.</summary>
public sealed partial class DatabaseManager
{
    /// <summary>A boat's shortest trip, as an angle of the globe in radians.</summary>
    public const float BoatMinTravelDistance = 0.1f;

    public static DatabaseManager Instance => Stage.State<DatabaseManager>();

    public IReadOnlyDictionary<AchievementType, List<AchievementData>> AchievementTypeCache =>
        field ??= ReadCSV.LoadAchievementType(Table("AchievementData"));

    public IReadOnlyDictionary<int, AchievementData> AchievementIdCache =>
        field ??= AchievementTypeCache.Values.SelectMany(tiers => tiers).ToDictionary(tier => tier.Id);

    public IReadOnlyDictionary<int, DiaryData> DiaryIdCache => field ??= ReadCSV.LoadDiaryId(Table("DiaryData"));

    public IReadOnlyDictionary<IAPId, IAPData> IAPDataCache => field ??= ReadCSV.LoadIAPId(Table("IAPData"));

    public IReadOnlyDictionary<MissionId, MissionData> MissionDataCache => field ??= ReadCSV.LoadMissionID(Table("MissionData"));

    /// <summary>Reads every table now, so that a bad one is reported at the start and not in the middle of play.</summary>
    public void InitDatabaseManager() => Log.Info(
        $"Read {AchievementIdCache.Count} achievement tiers, {DiaryIdCache.Count} diary entries, "
        + $"{IAPDataCache.Count} products and {MissionDataCache.Count} missions.");

    private static CsvFile Table(string name) => CsvFile.Load(GameConstants.ResourcePath.CSVDataPath + name);
}
