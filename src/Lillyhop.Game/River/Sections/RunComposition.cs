/*
 * Draws the list of section ids for a run from the player's saved record. DrawKinds first fixes
 * the kinds and their order from the games completed and the current win or loss sequence, then
 * Draw picks one id for each kind, using Suits to filter all but the reward sections. A kind
 * without candidates is skipped with a warning, so the list can be shorter than the kinds drawn.
 */
using static Lillyhop.Game.River.GameLevelSectionType;

namespace Lillyhop.Game.River;

/// <summary>Chooses a run's sections to suit how the player has been doing.</summary>
public static class RunComposition
{
    private const int GamesBetweenFeasts = 20;

    private static PlayerPresistentData Player => PlayerDataManager.Saved;

    private static bool IsLosing => Player.WinLoseSequence < -1;

    private static bool IsOnAStreak => Player.WinLoseSequence >= 3;

    /// <summary>Prefers sections that are neither in this run nor in the last, and repeats one only when it must.</summary>
    public static List<GameLevelSectionId> Draw()
    {
        var run = new List<GameLevelSectionId>();
        foreach (var kind in DrawKinds())
        {
            var candidates = DatabaseManager.Instance.GameLevelSectionIdCacheByType[kind].FindAll(id => kind == Reward || Suits(id));
            var unused = candidates.Except(run).ToList();
            // The choices go from best to worst, and the first that is not empty is used. With
            // candidates A, B and C, A in this run and B in the last, only C is left.
            List<GameLevelSectionId>[] choices = [[.. unused.Except(Player.LastGameLevelSectionIds)], unused, candidates];
            if (Array.Find(choices, ids => ids.Count > 0) is { } best)
            {
                run.Add(Chance.Rules.Pick(best));
            }
            else
            {
                Log.Warning($"No {kind} section suits this run.");
            }
        }

        return run;
    }

    /// <summary>
    /// The arms are tried in order, so the first two games get the fixed mix even after losses.
    /// </summary>
    private static GameLevelSectionType[] DrawKinds() => Player.CompleteGameCount switch
    {
        < 2 => [Reward, Special, Special, Special, Reward],
        var games when IsLosing || games % GamesBetweenFeasts == 0 => [Reward, Reward, Reward, Reward, Reward],
        _ when IsOnAStreak => [Special, Special, Special, Special, Reward],
        _ => Chance.Rules.Pick(GameLevelSectionData.GameLevelSectionTypeCombinations),
    };

    /// <summary>
    /// A streak brings in the sections with small pieces only from the seventh completed game;
    /// before that, and without a streak, those sections are kept out.
    /// </summary>
    private static bool Suits(GameLevelSectionId id) => IsLosing || Player.CompleteGameCount < 3
        ? GameLevelSectionData.EasyLevelSections.Contains(id)
        : DatabaseManager.Instance.LevelSectionIdsContainSmallPieces[id] == (IsOnAStreak && Player.CompleteGameCount >= 7);
}
