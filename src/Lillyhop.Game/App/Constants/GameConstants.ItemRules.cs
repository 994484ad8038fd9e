/*
 * Decides which abilities and achievements apply in the current game mode, deals abilities to new
 * frogs, turns an ability into the number its description shows, and tells when some panels may
 * appear. The mode comes from GameApplicationManager.UseGameplay, which picks the puzzle or the
 * idle variant of a list at each call. GetNextFrogAbilityId chooses an ability from that list, and
 * FrogAbilityDescription later reads the saved choice and has FrogAbilityParamString format its
 * number.
 */
using System.Globalization;

namespace Lillyhop.Game.App;

public static partial class GameConstants
{
    /// <summary>The number that an ability's description shows for a frog.</summary>
    public static string FrogAbilityParamString(FrogId frog, AbilityId ability)
    {
        // The formulas return different kinds of numbers, so each arm converts its own. A shell
        // multiplier of 1.1 is a gain of 0.1 and shows 10, a cost multiplier of 0.8 is a cut of
        // 0.2 and shows 20, and the score share is used as it is. An ability without an arm shows
        // 100.
        int? value = ability switch
        {
            AbilityId.None => null,
            AbilityId.TenPercentShell => Percent(EquationManager.FrogAbilityPercentShellInGameplayMultiplier(frog) - 1),
            AbilityId.MoveMoreWhenFinished => EquationManager.FrogAbilityMoveMoreWhenFinishedAmount(frog),
            AbilityId.TwentyMoreShell => EquationManager.FrogAbilityGameplayMoreShellAmount(frog),
            AbilityId.TwentyPercentReviveCost => Percent(1 - EquationManager.FrogAbilityReducesReviveCostMultiplier(frog)),
            AbilityId.ExtraGemWhenVisitedPoint => EquationManager.FrogAbilityExtraGemWhenVisitPoint(frog),
            AbilityId.ReduceTravelIdleTime => Percent(1 - EquationManager.FrogAbilityReduceTravelIdleTimeMultiplier(frog)),
            AbilityId.ExtraAddGameScore => Percent(EquationManager.FrogAbilityExtraGameScoreMultiplier(frog)),
            _ => 100,
        };
        // None leaves the value null and gives an empty text, whereas a zero is still written as
        // "0".
        return value?.ToString(CultureInfo.InvariantCulture) ?? "";

        // Every share is a whole percentage; cutting the fraction off would show 13% as 12 when the float falls just short.
        static int Percent(float share) => (int)MathF.Round(share * 100);
    }

    public static partial class ItemArray
    {
        /// <summary>
        /// The order matters, because DealtFrogAbility picks by position: moving or inserting an
        /// entry changes what later frogs receive.
        /// </summary>
        private static readonly AbilityId[] PuzzleAbilities =
        [
            AbilityId.MoveMoreWhenFinished, AbilityId.TwentyPercentReviveCost, AbilityId.ExtraGemWhenVisitedPoint,
            AbilityId.ExtraAddGameScore,
        ];

        /// <summary>
        /// Differs from the puzzle list by having ReduceTravelIdleTime and lacking
        /// TwentyPercentReviveCost, which also shifts the position of ExtraGemWhenVisitedPoint.
        /// </summary>
        private static readonly AbilityId[] IdleAbilities =
        [
            AbilityId.MoveMoreWhenFinished, AbilityId.ExtraGemWhenVisitedPoint, AbilityId.ReduceTravelIdleTime,
            AbilityId.ExtraAddGameScore,
        ];

        private static AbilityId[] FrogAbilities => GameApplicationManager.Instance.UseGameplay ? PuzzleAbilities : IdleAbilities;

        /// <summary>
        /// Compares numeric enum values, so EatFoodNum and everything numbered below it stay out,
        /// and a new type numbered above it joins by itself.
        /// </summary>
        private static readonly AchievementType[] PuzzleAchievements = Values<AchievementType>(type => type > AchievementType.EatFoodNum);

        /// <summary>
        /// Must stay below PuzzleAchievements: static fields are initialised in textual order, and
        /// this one reads the other while it is being built.
        /// </summary>
        private static readonly AchievementType[] IdleAchievements =
        [
            .. PuzzleAchievements.Except([
                AchievementType.CompleteGame, AchievementType.BadLuck, AchievementType.VeryBadLuck, AchievementType.GoodNoob,
                AchievementType.GoodTraveller, AchievementType.VeryGoodTraveller]),
        ];

        public static IReadOnlyList<AchievementType> AllShowAchievementTypes =>
            GameApplicationManager.Instance.UseGameplay ? PuzzleAchievements : IdleAchievements;

        /// <summary>The ability of the frog that is being unlocked: they are dealt in turn.</summary>
        public static AbilityId GetNextFrogAbilityId()
        {
            var saved = PlayerDataManager.Saved;
            // With fewer than three unlocked frogs the draw is random and may repeat. After that
            // the count of saved abilities sets the turn: with 5 of them, 5 % 4 = 1 gives
            // TwentyPercentReviveCost in the puzzle mode and ExtraGemWhenVisitedPoint in the idle
            // one.
            return saved.UnlockedFrogIds.Count < 3 ? Chance.Rules.Pick(FrogAbilities) : DealtFrogAbility(saved.FrogAbilitys.Count);
        }

        /// <summary>The ability dealt to a frog found when so many frogs had one.</summary>
        public static AbilityId DealtFrogAbility(int frogsWithAbilities) => FrogAbilities[frogsWithAbilities % FrogAbilities.Length];
    }

    public static partial class ItemValue
    {
        /// <summary>
        /// The pattern also fails when no map is found, and the camera is then not asked at all.
        /// The count must exceed 2, so the third completed game is the first that qualifies.
        /// </summary>
        public static bool IsTimeToShowAirport() =>
            Stage.Find<MapManager>() is { IsMapStarted: true } && CameraMovement.Instance.ThisCameraDistance == CameraDistance.Far
            && PlayerDataManager.Saved.CompleteGameCount > 2;

        public static bool IsTimeToShowMission() => PlayerDataManager.Saved.CompleteGameCount >= 0;

        /// <summary>
        /// Uses the airport's threshold of three completed games, but without its conditions on map
        /// and camera.
        /// </summary>
        public static bool IsTimeToShowPowerPanel() => PlayerDataManager.Saved.CompleteGameCount > 2;

        /// <summary>Empty for a frog without an ability.</summary>
        public static string FrogAbilityDescription(FrogId frog) =>
            PlayerDataManager.Saved.FrogAbilitys.GetValueOrDefault(frog) is not AbilityId.None and var ability
                ? LocalizationManager.GetStringByKey($"frog_ability_{(int)ability}", FrogAbilityParamString(frog, ability))
                : "";
    }
}
