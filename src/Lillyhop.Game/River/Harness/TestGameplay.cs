/*
 * Turns a command line text, or settings filled in by code, into a river run. Parse reads the text
 * into a record and returns null for text it cannot accept, which the scene uses as its validity
 * check. StartTestGameplay then lets ChooseSections pick the section ids, packs them into
 * GameplayData and hands that to Start, which switches levels and begins the run. StartAgain goes
 * through the same Start with the data of the current run.
 */
using System.Globalization;
using static Lillyhop.Game.River.GameLevelSectionId;

namespace Lillyhop.Game.River;

/// <summary>The settings of a trial run on the river, which the game's own flow never visits.</summary>
public sealed record TestGameplay
{
    /// <summary>The most ids that one range on the command line may span.</summary>
    private const int WidestRange = 1000;

    /// <summary>
    /// Taken out of a run over all sections; naming one of these by id or range still plays it.
    /// </summary>
    private static readonly GameLevelSectionId[] LessonsAndGaps =
    [
        Tutorial_Pattern1, Tutorial_Pattern2, Tutorial_Pattern3, Tutorial_Pattern4, Tutorial_FoodAppear, Tutorial_FoodsAppear,
        Tutorial_TrashAppear, Tutorial_TrashesAppear, Gap_EndGame, Gap_StartGame, Gap_FastToFast, Gap_FastToSlow, Gap_SlowToFast,
        Gap_SlowToSlow,
    ];

    /// <summary>Without ids a run is drawn; "2111" repeats a section, "1001-1005,2111" plays those and "all" every one.</summary>
    public static DevelopmentScene Scene { get; } =
        new("river[:ids]", ids => Parse(ids)?.StartTestGameplay(), ids => Parse(ids) is not null);

    /// <summary>Counts hits instead of dying of them.</summary>
    public bool TestplayInvincible { get; init; }

    public bool HasExtraLifeShipSuperShield { get; init; }

    public FrogId FrogId { get; init; }

    public BackgroundId BackgroundId { get; init; }

    /// <summary>
    /// Zero means not set, and ChooseSections then looks at the next setting.
    /// </summary>
    public int SingleGameLevelSectionIdInt { get; init; }

    /// <summary>
    /// Applies to the edited section and to a single id: 2111 alone is played five times by
    /// default. Ranges are played once.
    /// </summary>
    public int LoopHowManayTimes { get; init; } = 5;

    /// <summary>
    /// A range whose Max lies below its Min adds no sections instead of throwing.
    /// </summary>
    public IReadOnlyList<TestLevelIdRange> TestLevelIdRanges { get; init; } = [];

    public IReadOnlyList<GameLevelSectionData> TestGameLevelSectionDatas { get; init; } = [];

    public GameLevelSectionEditor? GameLevelSectionEditor { get; init; }

    /// <summary>
    /// Has effect when no narrower setting is given. It keeps sections that are marked ready and
    /// not below the first id for runs.
    /// </summary>
    public bool TestAllLevels { get; init; }

    /// <summary>Starts a run without a loading screen.</summary>
    public static void Start(GameplayData data)
    {
        // Filled by the first callback and read by the last, so both must share this variable.
        RiverLevel? level = null;
        GameLevelManager.Instance.TransitToLevel(
            () => level = new RiverLevel(),
            LevelTransitionType.None,
            ObjectPoolManager.Instance.DestroyPoolAll,
            () => level?.Driver.Begin(data));
    }

    public static void StartAgain() => Start(GameplayManager.Instance.CurrentGameplayData);

    /// <summary>
    /// The settings compete in a fixed order: the edited section, the single id, the ranges, the
    /// section data, then all levels.
    /// </summary>
    public void StartTestGameplay() => Start(new GameplayData
    {
        FrogId = FrogId,
        BackgroundId = BackgroundId,
        HasShield = HasExtraLifeShipSuperShield,
        TestplayInvincible = TestplayInvincible,
        LevelSectionIds = [.. ChooseSections()],
    });

    private static TestGameplay? Parse(string? ids)
    {
        if (ids is null or "all")
        {
            return new TestGameplay { TestAllLevels = ids is not null };
        }

        // Zero covers both "0" and text that is not a plain number, such as "1001-1005", which
        // goes on to the range parser.
        if (Number(ids) is > 0 and var single)
        {
            return new TestGameplay { SingleGameLevelSectionIdInt = single };
        }

        // An entry without a dash gives one number that serves as both ends. "1001-1005,2111"
        // becomes [1001, 1005] and [2111].
        var ranges = Array.ConvertAll(ids.Split(','), range => range.Split('-', 2).Select(Number).ToArray());
        // One bad entry refuses the whole text. "1-1000" passes with a difference of 999, while
        // "1-1001" and "5-3" do not.
        return Array.TrueForAll(ranges, ends => ends[0] > 0 && ends[^1] - ends[0] is >= 0 and < WidestRange)
            ? new TestGameplay { TestLevelIdRanges = [.. ranges.Select(ends => new TestLevelIdRange(ends[0], ends[^1]))] }
            : null;
    }

    /// <summary>
    /// Accepts digits alone, so signs, spaces and numbers too big for an int all give 0, which
    /// Parse treats as invalid.
    /// </summary>
    private static int Number(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;

    // An empty list leaves the choice to the run's host.
    private IEnumerable<GameLevelSectionId> ChooseSections() => this switch
    {
        { GameLevelSectionEditor.LoadedGameLevelSectionRuntime: { } edited } =>
            Enumerable.Repeat(edited.GameLevelSectionId, LoopHowManayTimes),
        { SingleGameLevelSectionIdInt: not 0 } => Enumerable.Repeat((GameLevelSectionId)SingleGameLevelSectionIdInt, LoopHowManayTimes),
        { TestLevelIdRanges.Count: > 0 } => TestLevelIdRanges
            .SelectMany(range => Enumerable.Range(range.Min, Math.Max(0, range.Max - range.Min + 1)))
            .Select(id => (GameLevelSectionId)id),
        { TestGameLevelSectionDatas.Count: > 0 } => TestGameLevelSectionDatas.Select(data => data.GameLevelSectionId),
        { TestAllLevels: true } => DatabaseManager.Instance.AllLevelSectionDatas
            .Where(data => data is { GameLevelSectionId: >= DatabaseManager.FirstSectionInRuns, ReadyToBeUsed: true })
            .Select(data => data.GameLevelSectionId)
            .Except(LessonsAndGaps),
        _ => [],
    };

    /// <summary>Both ends are included.</summary>
    public readonly record struct TestLevelIdRange(int Min, int Max);
}
