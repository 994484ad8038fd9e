namespace Lillyhop.Game.River;

/// <summary>A stretch of the river in play. Its origin is its bottom edge, and it scrolls down from the top of the screen.</summary>
public sealed partial class GameLevelSectionRuntime : Node
{
    private const float HardestDifficulty = 9;
    private const int BeginnersGames = 3;
    private const float BeginnersPace = 0.9f;

    private FloatRange _extraSpeed;

    public GameLevelSectionData? LinkedData { get; private set; }

    public GameLevelSectionId GameLevelSectionId { get; set; }

    public GameLevelSectionType GameLevelSectionType { get; set; }

    public int Difficulty { get; set; }

    public float Length { get; set; } = GameLevelSectionData.DefaultLength;

    /// <summary>What was taken for this section; a piece that has left play may since have been lent to another.</summary>
    public List<TrashRuntime> Trashes { get; } = [];

    public List<FoodRuntime> Foods { get; } = [];

    public List<ShellRuntime> Shells { get; } = [];

    public List<LevelSectionPropRuntime> LevelSectionProps { get; } = [];

    public float ExtraMovementSpeed => SpeedInPlay(_extraSpeed);

    /// <summary>In world units a second.</summary>
    public float ScrollSpeed => Host.CurrentMotorSpeed() + ExtraMovementSpeed;

    public bool IsGap => GameLevelSectionId is >= GameLevelSectionId.Gap_FastToFast and <= GameLevelSectionId.Gap_SlowToSlow;

    public bool IsAllTrashesAndFoodInactive => !Trashes.Exists(trash => trash.Active) && !Foods.Exists(food => food.Active);

    private static GameplayManager Host => GameplayManager.Instance;

    /// <summary>The extra speed that a range comes to at the run's difficulty.</summary>
    public static float SpeedInPlay(FloatRange range) =>
        float.Lerp(range.Min, range.Max, Geometry.Clamp01(Host.CurrentDifficulty / HardestDifficulty))
        * (PlayerDataManager.Saved.CompleteGameCount < BeginnersGames ? BeginnersPace : 1);

    public bool IsValidSection() => GameLevelSectionId != GameLevelSectionId.None;

    public float TopEndy() => Position.Y + Length;

    public void FirstTimeCreationInit()
    {
        (Difficulty, GameLevelSectionId, GameLevelSectionType) = (0, GameLevelSectionId.None, GameLevelSectionType.None);
        (Length, LinkedData) = (GameLevelSectionData.DefaultLength, null);
        Trashes.Clear();
        Foods.Clear();
    }

    public void OnPrefabCached(GameLevelSectionData data)
    {
        FirstTimeCreationInit();
        (LinkedData, Difficulty, Length) = (data, data.Difficulty, data.Length);
        (GameLevelSectionId, GameLevelSectionType) = (data.GameLevelSectionId, data.GameLevelSectionType);
        _extraSpeed = (data.ExtraMovementSpeedMin, data.ExtraMovementSpeedMax);
    }

    public void UpdateLevelSection() => Position -= Vector3.UnitY * ScrollSpeed * Time.Delta;

    /// <summary>Gives a gap the next section's pace, and a length that lasts about three seconds at it.</summary>
    public void UpdateLengthOfGap(float nextSpeed)
    {
        if (IsGap)
        {
            _extraSpeed = nextSpeed;
        }
        else
        {
            nextSpeed = LinkedData?.ExtraMovementSpeed ?? 0;
        }

        Length = 3 * nextSpeed + 5 + (nextSpeed > 5 ? 2 : 0);
    }
}
