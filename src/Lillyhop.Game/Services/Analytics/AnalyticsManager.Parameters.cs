/*
 * Decides which values go with which analytics event. Each Parameter pairs a key with a function
 * that looks the value up, so the fields hold no values and an event gets the state at the time of
 * reading. StandardParameters picks the list for an event, and Actions adds numbered entries to
 * some of them. Several parameters share a key but read different sources, so a list must not hold
 * two of those. Fields made from other fields stand below them, since static fields are set in the
 * order of the text.
 */
using static Lillyhop.Game.Services.EventId;

namespace Lillyhop.Game.Services;

// A parameter whose source is not on the stage, such as a level's while on the map, reads null and is left out.
public sealed partial class AnalyticsManager
{
    private static readonly Parameter GameClock = new("time", () => Time.Now);

    // The player's records.
    private static readonly Parameter SavedDifficulty = new("difficulty", () => Saved.CurrentDifficulty);
    private static readonly Parameter SessionGames = new("session_game_count", () => Session.GamePlayCountInCurrentSession);
    private static readonly Parameter SessionTime = new("session_game_time", () => Session.SessionGameTime);
    private static readonly Parameter WinLoseRun = new("continue_win_lose_count", () => Saved.WinLoseSequence);
    private static readonly Parameter Sessions = new("life_game_session_count", () => Saved.TotalSessionCount);
    private static readonly Parameter Hearts = new("life_count", () => Saved.HeartCount);
    private static readonly Parameter Money = new("current_money", () => Saved.ShellCount);
    private static readonly Parameter Purchases = new("purchase_count", () => Saved.TotalPurchaseCount);
    private static readonly Parameter CompletedGames = new("complete_game_count", () => Saved.CompleteGameCount);
    /// <summary>
    /// Cast to a number, because AnalyticsJournal would write an enum by its name.
    /// </summary>
    private static readonly Parameter Frog = new("frog_id", () => (int)Saved.CurrentFrogId);
    private static readonly Parameter Boat = new("fish_id", () => (int)Saved.CurrentBoatId);
    /// <summary>
    /// The saved roll, under the same key as WheelIndex, which asks the wheel's popup on the map;
    /// no event here takes both.
    /// </summary>
    private static readonly Parameter LastRoll = new("wheel_index", () => Saved.CurrentPlayerData.LastRollIndex);
    private static readonly Parameter LastRollSteps = new("wheel_number", () => Saved.LastExitGameplayData.MoveStep);
    private static readonly Parameter QuitPage = new("quit_page", () => GameApplicationManager.Instance.QuitPage);

    // The map and the tutorial.
    private static readonly Parameter WheelIndex = new("wheel_index", () => Stage.Find<MapLevelUI>()?.PopupSpinWheel.currentRollIndex);
    private static readonly Parameter TutorialPoint = new("tutorial_point", () => Stage.Find<TutorialManager>()?.TutorialStepId.ToString());
    private static readonly Parameter TutorialDeaths = new("total_die_count", () => 0);
    private static readonly Parameter PointDeaths = new("point_die_count", () => 0);
    private static readonly Parameter ScreenClicks = new("total_screen_click_count", () => Stage.Find<TutorialManager>()?.clickScreenTime.Count);

    // The run in progress.
    private static readonly Parameter RunDifficulty = new("difficulty", () => Stage.Find<GameplayManager>()?.CurrentDifficulty);
    private static readonly Parameter Outcome = new("end_game_state", () => Stage.Find<GameplayManager>()?.EndGameState);
    private static readonly Parameter RunSeconds = new("game_time", () => Stage.Find<GameplayManager>()?.GameTime);
    private static readonly Parameter Continues = new("continue_count", () => Stage.Find<GameplayPlayerManager>()?.ReviveCount);
    private static readonly Parameter RunPowerups = new("powerup_use_count", () => Stage.Find<GameplayPlayerManager>()?.UsePowerupCount);
    private static readonly Parameter TouchRate = new("gameplay_amp", () => Stage.Find<GameplayManager>()?.TouchFrequencyDuringGameplay);
    /// <summary>
    /// False is a value of its own; null, when there is no run, is what leaves the parameter out.
    /// </summary>
    private static readonly Parameter IsVictory = new("is_victory", () => Stage.Find<GameplayManager>()?.PlayerReachGoal);
    private static readonly Parameter KillingSection =
        new("killing_level_section_id", () => Stage.Find<GameplayPlayerManager>()?.KillingLevelSectionId.ToString());
    private static readonly Parameter ShellGain = new("shell_gain", () => Stage.Find<GameplayPlayerManager>()?.ShellGainedThisTurn);

    // The board.
    private static readonly Parameter Revives = new("revive_count", () => Stage.Find<GameplayUI>()?.ThreeMatchLoseResult.ReviveCount);
    private static readonly Parameter LevelId = new("level_id", () => Level?.LevelData.LevelId);
    private static readonly Parameter StepsLeft = new("step_left", () => Level?.StepsLeft);
    /// <summary>
    /// The uses of the separate powerups added up: 0 when none was used, null without a level.
    /// </summary>
    private static readonly Parameter LevelPowerups = new("powerup_use_count", () => Level?.PowerupUsage.Values.Sum());
    /// <summary>
    /// Whole multiples of the three-star score: 1800 points against 1000 give 1, and 2000 give 2. A
    /// level that asks for 0 points gives 0, which avoids a division by zero, and no level gives
    /// null.
    /// </summary>
    private static readonly Parameter Score = new("score_percentage", () => ScorePercentage(0));
    /// <summary>
    /// Adds the points still expected from the winning erasure: 1800 with 400 to come, against
    /// 1000, give 2 where Score gives 1.
    /// </summary>
    private static readonly Parameter FinalScore =
        new("score_percentage", () => ScorePercentage(Level?.PredictedScoreGainDuringWinningErasing ?? 0));

    /// <summary>
    /// Takes the run's difficulty when there is a run and the saved one otherwise, for events such
    /// as quit_app that are not tied to a run.
    /// </summary>
    private static readonly Parameter Difficulty = new("difficulty", () => RunDifficulty.Read() ?? SavedDifficulty.Read());
    /// <summary>
    /// The same reader as Continues under another key, which some tutorial events use: the number
    /// of revivals is sent as that of deaths.
    /// </summary>
    private static readonly Parameter RunDeaths = Continues with { Key = "total_die_count" };
    /// <summary>
    /// Hearts goes under current_life here and under life_count in the other lists.
    /// </summary>
    private static readonly Parameter[] AdContext =
        [SessionGames, WinLoseRun, Sessions, Hearts with { Key = "current_life" }, Money, SessionTime];

    private static SessionData Session => PlayerDataManager.Instance.CurrentSessionData;

    /// <summary>
    /// Looked up again at each use, so it follows the level now on the stage and is null when there
    /// is none.
    /// </summary>
    private static ThreeMatchLevelRuntime? Level => Stage.Find<ThreeMatchLevelRuntime>();

    /// <summary>Not a percentage, for all its name: how many whole three-star scores have been reached.</summary>
    private static int? ScorePercentage(int scoreToCome) =>
        Level?.ThreeStarRequireScore == 0 ? 0 : (Level?.CurrentScore + scoreToCome) / Level?.ThreeStarRequireScore;

    /// <summary>
    /// The ranges compare enum values, so an event's place in EventId decides whether it falls in
    /// one, and an event inserted between two bounds joins that range. An event without an arm gets
    /// an empty list.
    /// </summary>
    private IEnumerable<Parameter> StandardParameters(EventId eventId) => eventId switch
    {
        tutorial_quit_app => [TutorialPoint, TutorialDeaths, GameClock],
        tutorial_die => [TutorialPoint, PointDeaths, TutorialDeaths, GameClock],
        reach_tutorial_StoryPhoto1 => [GameClock, ScreenClicks],
        reach_tutorial_LandingPage or reach_tutorial_FoodAppear or reach_tutorial_TrashAppear or reach_tutorial_TrashStop =>
            [GameClock, PointDeaths],
        reach_tutorial_TrashesAppear => [GameClock, PointDeaths, TouchRate],
        reach_tutorial_FoodsAppear or reach_tutorial_TongueTouchFoods => [GameClock],
        >= reach_tutorial_Pattern1 and <= reach_tutorial_Pattern4 => [GameClock, RunDeaths, IsVictory],
        >= reach_tutorial_EnterMap and <= reach_tutorial_ClickClaimDiaryImage => [SessionGames, GameClock],
        >= tutorial_finish_game_1_section_1 and <= tutorial_finish_game_3 => [GameClock, RunDeaths],
        end_game => [RunDifficulty, SessionGames, WinLoseRun, Outcome, RunSeconds, RunPowerups, Frog, Boat, Continues],
        continue_game_with_ads or continue_game_with_money or dont_continue_game =>
            [RunDifficulty, SessionGames, WinLoseRun, KillingSection, Continues, Money, LastRoll, LastRollSteps, Hearts, RunSeconds],
        quit_app => [Difficulty, SessionGames, WinLoseRun, QuitPage, Hearts, .. Actions(5)],
        first_time_purchase => [Difficulty, SessionGames, WinLoseRun, .. Actions(5)],
        purchase_iap => [Difficulty, SessionGames, Sessions, Purchases, .. Actions(4)],
        watch_ad_roll_wheel or dont_watch_ad_roll_wheel => [WheelIndex, SavedDifficulty, .. AdContext],
        watch_ad_double_money or watch_ad_revive => [ShellGain, RunDifficulty, .. AdContext],
        watch_ad_double_restarurant => [SavedDifficulty, .. AdContext],
        fly_to_location => [SavedDifficulty, SessionGames, WinLoseRun, Sessions, .. Actions(4)],
        share_gallery or share_food or share_frog => Actions(8),
        match_three_finish_level => [LevelId, StepsLeft, Revives, FinalScore, LevelPowerups],
        match_three_revive or match_three_fail_level => [LevelId, Revives, Score, LevelPowerups],
        claim_mission => [CompletedGames],
        _ => [],
    };

    /// <summary>
    /// Numbered from 1 and no longer than the actions there are: with three actions and a limit of
    /// 5, the keys are action1 to action3.
    /// </summary>
    private IEnumerable<Parameter> Actions(int most) =>
        GetActions().Take(most).Select((action, index) => new Parameter($"action{index + 1}", () => action));

    /// <summary>
    /// Being a record, it can be copied under a new key by a with expression, which leaves the
    /// first one as it was.
    /// </summary>
    private sealed record Parameter(string Key, Func<object?> Read);
}
