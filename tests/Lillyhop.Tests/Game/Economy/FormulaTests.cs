/*
 * Checks EquationManager against literal figures, so a change of tuning shows up as a failed row.
 * Plain formulas are called directly; those that depend on wins or on the order of finding need a
 * game whose save supplies them. Random ones are drawn often enough that both ends of their range
 * turn up, and the smallest and largest draws are compared.
 */
namespace Lillyhop.Tests.Game.Economy;

/// <summary>The tuning formulas, by the figures a player sees in the game.</summary>
public sealed class FormulaTests
{
    /// <summary>
    /// Positions count from 0. With two frogs owned from the start, the first found one is at
    /// position 2 and costs 6000; the second dish is at position 1 and costs 2000.
    /// </summary>
    [Theory]
    [InlineData(0, 2000, 0, 100)]
    [InlineData(1, 4000, 2000, 500)]
    [InlineData(2, 6000, 3000, 2000)]
    [InlineData(3, 11000, 6000, 8000)]
    [InlineData(4, 16000, 9000, 18000)]
    public void Prices_and_like_levels_rise_by_position(int position, int frog, int dish, int likes)
    {
        Assert.Equal((frog, dish, likes),
            (EquationManager.UnlockFrogCost(position), EquationManager.UnlockFoodCost(position), EquationManager.LikeRequiredToNextLevel(position)));
    }

    [Fact]
    public void The_fixed_rewards_and_costs_are_what_the_game_promises()
    {
        // The two lists are matched by place, so a figure added to one needs its call at the same
        // place in the other.
        Assert.Equal(
            [5, 100, 500, 100, 30, 30, 500, 1500, 10, 5],
            [
                EquationManager.AchievementRewardGemAmount(), EquationManager.RewardShellCountForWalkedPoints(),
                EquationManager.MissionShellReward(), EquationManager.FirstTimeOpenCollectionShellAmnount(),
                EquationManager.ReviveCost(0), EquationManager.ReviveCost(3),
                EquationManager.AchievementRewardShellAmount(0), EquationManager.AchievementRewardShellAmount(2),
                EquationManager.GetTravelIdleTimeInSeconds(2, 1), EquationManager.FrogAbilityAddGameplayStep(),
            ]);
        Assert.Equal(2.5f, EquationManager.DynamicScaleByType(1, 2.5f));
    }

    [Theory]
    [InlineData(0, 300)]
    [InlineData(4, 380)]
    public void A_random_reward_stop_pays_its_base_and_up_to_forty_nine_more(int step, int least)
    {
        using var stage = new StageDriver(new HeadlessHost());

        // There are only 50 possible values, 300 to 349 at step 0, so with even odds 3000 draws
        // all but surely include both ends.
        var draws = Enumerable.Range(0, 3000).Select(_ => EquationManager.RandomRewardShellCount(step)).ToList();

        Assert.Equal((least, least + 49), (draws.Min(), draws.Max()));
    }

    [Theory]
    [InlineData(0, 2, 2)]
    [InlineData(10, 5, 7)]
    [InlineData(100, 31, 40)]
    public void The_shell_multiplier_of_a_level_grows_with_the_wins(int wins, int least, int bound)
    {
        using var game = Playthrough.InScene("widgets", save => save.CompleteGameCount = wins);

        var draws = Enumerable.Range(0, 500).Select(_ => EquationManager.GameplayShellRewardMultiplier()).ToList();

        Assert.Equal((least, bound), (EquationManager.GameplayShellRewardMultiplierMin(), EquationManager.GameplayShellRewardMultiplierMax()));
        // The upper bound is exclusive: 5 and 7 give draws of 5 or 6. With no wins both bounds are
        // 2, and the Math.Max keeps the expected largest draw at 2 instead of 1.
        Assert.Equal((least, Math.Max(least, bound - 1)), (draws.Min(), draws.Max()));
    }

    // The order is the place among the frogs found on the globe; the two starting frogs come before them, at -2 and -1.
    [Theory]
    [InlineData(-2, 1f, 1, 140, 0.9f, 1, 0.92f, 0.1f, 10)]
    [InlineData(0, 1.1f, 1, 200, 0.9f, 1, 0.9f, 0.1f, 50)]
    [InlineData(5, 1.35f, 1, 350, 0.87f, 1, 0.85f, 0.15f, 150)]
    [InlineData(10, 1.6f, 2, 500, 0.84f, 2, 0.8f, 0.2f, 250)]
    [InlineData(12, 1.7f, 2, 560, 0.84f, 2, 0.78f, 0.22f, 290)]
    [InlineData(45, 3.35f, 5, 1550, 0.63f, 2, 0.5f, 0.3f, 950)]
    public void Frog_abilities_grow_with_the_order_of_finding(
        int order, float shellShare, int moves, int shells, float revive, int gems, float idle, float score, int travelShells)
    {
        using var game = Playthrough.InScene("widgets");
        PlayerDataManager.Instance.UnlockAllFrog();
        // Shifts the order to a list index: -2 is index 0, the first starting frog, and 0 is index
        // 2, the first one found.
        var frog = game.Player.UnlockedFrogIds[order + 2];

        Assert.Equal((moves, shells, gems, travelShells), (
            EquationManager.FrogAbilityMoveMoreWhenFinishedAmount(frog), EquationManager.FrogAbilityGameplayMoreShellAmount(frog),
            EquationManager.FrogAbilityExtraGemWhenVisitPoint(frog), EquationManager.FrogAbilityMoreShellWhenVisitedPointAmount(frog)));
        // The shares are floats, so they are compared to four decimals. The rows also pin limits:
        // at order 45 the idle multiplier stops at 0.5 and the score bonus at 0.3, while at -2 the
        // score bonus does not fall below 0.1.
        Assert.Equal(shellShare, EquationManager.FrogAbilityPercentShellInGameplayMultiplier(frog), 4);
        Assert.Equal(revive, EquationManager.FrogAbilityReducesReviveCostMultiplier(frog), 4);
        Assert.Equal(idle, EquationManager.FrogAbilityReduceTravelIdleTimeMultiplier(frog), 4);
        Assert.Equal(score, EquationManager.FrogAbilityExtraGameScoreMultiplier(frog), 4);
    }
}
