namespace Lillyhop.Game.App;

/// <summary>The game's tuning formulas and a few shared utilities.</summary>
public static partial class EquationManager
{
    /// <summary>In shells, by the frog's position among the unlocked ones.</summary>
    public static int UnlockFrogCost(int position) => position switch { 0 => 2000, 1 => 4000, _ => 5000 * position - 4000 };

    /// <summary>In shells, by the dish's position among the unlocked ones.</summary>
    public static int UnlockFoodCost(int position) => position switch { 0 => 0, 1 => 2000, _ => 3000 * position - 3000 };

    public static int LikeRequiredToNextLevel(int level) => level switch { 0 => 100, 1 => 500, _ => (int)(2000 * MathF.Pow(level - 1, 2)) };

    public static int AchievementRewardGemAmount() => 5;

    public static int AchievementRewardShellAmount(int order) => 500 + 500 * order;

    public static int RandomRewardShellCount(int step) => 300 + 20 * step + Chance.Rules.Range(0, 50);

    public static int RewardShellCountForWalkedPoints() => 100;

    public static int MissionShellReward() => 500;

    public static int FirstTimeOpenCollectionShellAmnount() => 100;

    public static int ReviveCost(int reviveCount) => 30;

    public static int GetTravelIdleTimeInSeconds(int rollNumber, int rollIndex) => 10;

    public static float DynamicScaleByType(int scaleType, float baseNumber) => baseNumber;

    /// <summary>A routine that acts after some game time.</summary>
    public static IEnumerable<Wait> ActivateAction(float actionTime, Action? action)
    {
        yield return Wait.Seconds(actionTime);
        action?.Invoke();
    }

    public static IEnumerable<Wait> DelayDestroy(float actionTime, Node pooled) => ExtensionMethods.DelayDestroy(pooled, actionTime);

    /// <summary>Points that start at the first position and turn one degree each while they close in on the second.</summary>
    public static Vector3[] SprialPath(Vector3 from, Vector3 to, int count) =>
    [
        .. Enumerable.Range(0, count).Select(index =>
            to + Vector3.Transform(from - to, Geometry.Euler(new Vector3(0, 0, index))) * (count - index) / count),
    ];

    /// <summary>What must be added to and removed from the first list to make it the second.</summary>
    public static void SyncList<T>(IReadOnlyList<T> syncFrom, IReadOnlyList<T> syncTo, out List<T> listToAdd, out List<T> listToRemove)
    {
        listToAdd = [.. syncTo.Where(item => !syncFrom.Contains(item))];
        listToRemove = [.. syncFrom.Where(item => !syncTo.Contains(item))];
    }

    /// <summary>Shuffles in place.</summary>
    public static class FisherYates
    {
        public static void Shuffle<T>(IList<T> deck)
        {
            for (var last = deck.Count - 1; last > 0; last--)
            {
                var other = Chance.Rules.Range(0, last + 1);
                (deck[last], deck[other]) = (deck[other], deck[last]);
            }
        }
    }

    /// <summary>Draws without repeats.</summary>
    public static class RandomFromList
    {
        /// <summary>Shuffles the list and gives its first items.</summary>
        public static T[] Random<T>(IList<T> list, int count)
        {
            FisherYates.Shuffle(list);
            return [.. list.Take(count)];
        }
    }
}
