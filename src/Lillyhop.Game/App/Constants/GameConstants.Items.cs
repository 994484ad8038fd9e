/*
 * Lists the game's items by kind and holds small values, rules and tints that go with them. Most
 * lists are built once from an enum by Values, which keeps the members that pass a test, so a
 * newly declared member joins its list without a change here. Random picks and
 * DiaryImageIdByLikeLevel then draw on these lists.
 */
namespace Lillyhop.Game.App;

public static partial class GameConstants
{
    /// <summary>The item catalogues, each in ascending order of value unless it is written out.</summary>
    public static partial class ItemArray
    {
        /// <summary>
        /// Takes the enum whole, without a test, so any placeholder member declared there would be
        /// listed too.
        /// </summary>
        public static readonly IReadOnlyList<TravelNodeType> AllTravelNodeTypes = Enum.GetValues<TravelNodeType>();

        /// <summary>The dishes, without the river's foods.</summary>
        public static readonly IReadOnlyList<FoodId> AllFoodIds = Values<FoodId>(id => (int)id is >= 100 and < 200);
        public static readonly IReadOnlyList<FrogId> AllFrogIds = Values<FrogId>(id => id != FrogId.None);
        public static readonly IReadOnlyList<AbilityId> AllFrogAbilitys = Values<AbilityId>(id => id != AbilityId.None);
        public static readonly IReadOnlyList<BoatId> AllBoatIds = Enum.GetValues<BoatId>();
        public static readonly IReadOnlyList<BackgroundId> AllBackgroundIds = Values<BackgroundId>(id => id != BackgroundId.None);
        /// <summary>
        /// Leaves out zero and negative values, not just a single named member.
        /// </summary>
        public static readonly IReadOnlyList<LandMarkId> AllLandMarks = Values<LandMarkId>(id => id > 0);
        public static readonly IReadOnlyList<DiaryImageId> AllDiaryImageIds = Values<DiaryImageId>(id => id != DiaryImageId.None);
        /// <summary>
        /// Both bounds are exclusive: 201 to 299 qualify, 200 and 300 do not.
        /// DiaryImageIdByLikeLevel uses the position in this list as the level, so an id added in
        /// the middle moves the later pictures up by one level.
        /// </summary>
        public static readonly IReadOnlyList<DiaryImageId> AllMainStoryImageIds = Values<DiaryImageId>(id => (int)id is > 200 and < 300);
        public static readonly IReadOnlyList<MissionId> AllMissionIds = Values<MissionId>(id => id != MissionId.None);
        public static readonly IReadOnlyList<PowerupId> AllPowerIds = Values<PowerupId>(id => id != PowerupId.None);
        public static readonly IReadOnlyList<IAPId> AllIAPIds = Values<IAPId>(id => id != IAPId.none);

        /// <summary>
        /// The packages are cut out as a numeric span that includes both ends. An id numbered
        /// between package_golden_frog and package_fish_5 is dropped as well, whatever its name.
        /// </summary>
        public static readonly IReadOnlyList<IAPId> AllIAPIdsWithoutPackage =
            Values<IAPId>(id => id is not (IAPId.none or (>= IAPId.package_golden_frog and <= IAPId.package_fish_5)));

        /// <summary>
        /// AllPowerIds contains these boosters too, so GetRandomPowerupId can return one of them.
        /// </summary>
        public static readonly IReadOnlyList<PowerupId> PowerupBoosterIds =
            [PowerupId.threeMatchColorBombBooster, PowerupId.threeMatchSquareBombBooster, PowerupId.threeMatchRowColEraseBooster];

        public static readonly IReadOnlyList<PowerupId> PowerupItemIds =
            [PowerupId.shovel, PowerupId.water, PowerupId.stick, PowerupId.tornado];

        /// <summary>A photo is due once more games than its number have been won.</summary>
        public static readonly IReadOnlyDictionary<DiaryImageId, int> CompleteGameUnlockDiaryImage = new Dictionary<DiaryImageId, int>
        {
            [DiaryImageId.Polution] = 0,
            [DiaryImageId.SeaRain] = 2,
            [DiaryImageId.Birthday] = 4,
            [DiaryImageId.Movie] = 7,
            [DiaryImageId.Sunbath] = 12,
            [DiaryImageId.SeaSunrise] = 15,
        };

        /// <summary>
        /// Every read draws again and may give another background, so keep the result in a variable
        /// if it is needed twice. The draw uses Chance.Looks, while the power-up and mission draws
        /// below use Chance.Rules.
        /// </summary>
        public static BackgroundId RandomBackgroundId => Chance.Looks.Pick(AllBackgroundIds);

        public static PowerupId GetRandomPowerupId() => Chance.Rules.Pick(AllPowerIds);

        public static MissionId GetRandomMissionId() => Chance.Rules.Pick(AllMissionIds);

        /// <summary>
        /// Copies the result into an array, so the test runs only while the list is built. It reads
        /// no static field, which lets the catalogues above call it in any order of initialisation.
        /// </summary>
        private static T[] Values<T>(Func<T, bool> belongs)
            where T : struct, Enum =>
            [.. Enum.GetValues<T>().Where(belongs)];
    }

    /// <summary>Small values and rules about items.</summary>
    public static partial class ItemValue
    {
        public const float MotorExtraSpeed = 20;
        public const int GameLevelSectionSkippedBySpeedup = 4;
        public const float MagnetForce = 10;

        /// <summary>The moves that a revive gives.</summary>
        public const int AdWatchCompleteAddStep = 5;

        /// <summary>
        /// Level 0 gives the first story picture. A negative level or one past the end does not
        /// throw but gives the enum's zero value.
        /// </summary>
        public static DiaryImageId DiaryImageIdByLikeLevel(int level) => ItemArray.AllMainStoryImageIds.ElementAtOrDefault(level);
    }

    /// <summary>The tints of collected items and of the globe's routes.</summary>
    public static class ItemColor
    {
        /// <summary>
        /// ExtensionMethods.FadeIn leaves a picture white, the same as BoughtColor, so a locked or
        /// unlocked tint has to be set again after such a fade.
        /// </summary>
        public static readonly Color LockedColor = Color.Black;
        public static readonly Color UnlockedColor = new(0.5f, 0.5f, 0.5f);
        public static readonly Color BoughtColor = Color.White;
        public static readonly Color UnWalkedColor = new(1, 0.83f, 0.5f);
        public static readonly Color WalkedColor = new(0.82f, 0.77f, 0.675f);
    }
}
