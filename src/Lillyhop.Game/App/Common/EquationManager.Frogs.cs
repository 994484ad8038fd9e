/*
 * Turns a frog's unlock order into the strength of its abilities, the number of completed games
 * into shell reward multipliers, and the angle between two points into a travel distance. The
 * ability and reward formulas keep no state and read the player data at each call, so their
 * results move with it.
 */
namespace Lillyhop.Game.App;

// The later a frog was found, the stronger its ability. The integer divisions are meant: those abilities grow in steps.
public static partial class EquationManager
{
    private static float WinsCurve => MathF.Pow(PlayerDataManager.Saved.CompleteGameCount, 0.8f);

    public static float FrogAbilityPercentShellInGameplayMultiplier(FrogId frog) => 1.1f + 0.05f * OrderOf(frog);

    /// <summary>
    /// Orders 0 to 9 give 1, order 10 gives 2, and from 40 on it stays at 5.
    /// </summary>
    public static int FrogAbilityMoveMoreWhenFinishedAmount(FrogId frog) => Math.Clamp(OrderOf(frog) / 10 + 1, 1, 5);

    public static int FrogAbilityGameplayMoreShellAmount(FrogId frog) => 200 + 30 * OrderOf(frog);

    /// <summary>
    /// Falls by 0.03 for every five orders, so order 12 gives 0.84; the floor of 0.5 is reached at
    /// order 70.
    /// </summary>
    public static float FrogAbilityReducesReviveCostMultiplier(FrogId frog) => Math.Clamp(0.9f - 0.03f * (OrderOf(frog) / 5), 0.5f, 1);

    public static int FrogAbilityExtraGemWhenVisitPoint(FrogId frog) => Math.Clamp(OrderOf(frog) / 5, 1, 2);

    public static float FrogAbilityReduceTravelIdleTimeMultiplier(FrogId frog) => Math.Clamp(0.9f - 0.01f * OrderOf(frog), 0.5f, 1);

    public static float FrogAbilityExtraGameScoreMultiplier(FrogId frog) => Math.Clamp(0.1f + 0.01f * OrderOf(frog), 0.1f, 0.3f);

    public static int FrogAbilityMoreShellWhenVisitedPointAmount(FrogId frog) => 50 + 20 * OrderOf(frog);

    public static int FrogAbilityAddGameplayStep() => 5;

    /// <summary>
    /// Ten completed games make the curve about 6.3, so the minimum is 5 and the maximum 7; with
    /// none, both are 2.
    /// </summary>
    public static int GameplayShellRewardMultiplierMin() => Math.Clamp((int)(WinsCurve * 0.8f), 2, 999);

    public static int GameplayShellRewardMultiplierMax() => Math.Clamp((int)WinsCurve + 1, 2, 999);

    public static int GameplayShellRewardMultiplier() =>
        Chance.Rules.Range(GameplayShellRewardMultiplierMin(), GameplayShellRewardMultiplierMax());

    /// <summary>The way between two points of the globe, in hundredths of a boat's shortest trip.</summary>
    public static int TravelDistanceOnEarth(Vector3 from, Vector3 to)
    {
        // The lengths of the vectors cancel out here, so the points need not be normalised.
        var radians = MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to));
        return (int)(radians * 100 / DatabaseManager.BoatMinTravelDistance);
    }

    private static int OrderOf(FrogId frog) => PlayerDataManager.Instance.GetFrogUnlockOrder(frog);
}
