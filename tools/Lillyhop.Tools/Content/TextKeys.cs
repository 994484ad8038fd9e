/*
 * Builds the text keys that the game puts together from ids and adds those found in its calls.
 * AskedFor joins both for TextCheck.KeyFaults. TextMeasurer uses Families to try each member in a
 * box that shows another, so keys belong in one family only if they can share a box. The opening
 * story's keys are therefore added in AskedFor alone, which checks that they exist without trying
 * them in each other's boxes.
 */
using static Lillyhop.Game.App.GameConstants;

namespace Lillyhop.Tools.Content;

/// <summary>The keys that the game builds from ids, in families whose members take turns in the same boxes.</summary>
public static class TextKeys
{
    /// <summary>
    /// FirstArgumentsOf puts this pattern before its own capture and reads group 1, so a group in
    /// here must not capture. The match starts at a word boundary, so Text does not cover a call of
    /// SetText.
    /// </summary>
    private const string CalleesWithKey =
        @"SetKey|GetStringByKey|Text|AddPanel|Panel|Ribbon|Label\.\w+|Button\.(?:Primary|Secondary|Video)|ShowTutorialMessage\w*";

    public static IReadOnlyList<string[]> Families { get; } =
    [
        Numbered("frog_name_", ItemArray.AllFrogIds),
        Numbered("frog_desc_", ItemArray.AllFrogIds),
        Numbered("frog_ability_", ItemArray.AllFrogAbilitys),
        Numbered("fish_name_", ItemArray.AllBoatIds),
        Numbered("food_name_", ItemArray.AllFoodIds),
        Numbered("food_desc_", ItemArray.AllFoodIds),
        Numbered("landmark_name_", ItemArray.AllLandMarks),
        Numbered("landmark_desc_", ItemArray.AllLandMarks),
        Numbered("diary_desc_", ItemArray.AllDiaryImageIds),
        Numbered("achievement_desc_", SpriteNames.Named<AchievementType>()),
        Numbered("loading_message_", Enumerable.Range(0, 12)),
        Numbered("intermission_tip_", Enumerable.Range(1, IntermissionCard.TipCount)),
        Numbered("shop_welcome_message_", Enumerable.Range(1, 3)),
        Numbered("treasure_point_popup_desc_", Enumerable.Range(0, 3)),
        [.. new[] { "win", "lose", "neutral" }.SelectMany(mood => Numbered($"random_point_popup_desc_{mood}_", Enumerable.Range(0, 5)))],
        [.. ItemArray.AllIAPIdsWithoutPackage.Select(id => $"production_name_{id}")],
        [.. ItemArray.AllIAPIdsWithoutPackage.Where(HasDescription).Select(id => $"production_desc_{id}")],
        [.. ItemArray.AllPowerIds.Select(id => $"production_desc_powerup_{id}_5")],
        [.. ItemArray.AllPowerIds.Select(id => $"threeMatch_powerup_{id}")],
        [.. ItemArray.PowerupItemIds.Select(id => $"threeMatch_powerup_{id}_description")],
        [.. Enum.GetNames<NotificationId>().Where(id => id.StartsWith("NotEnough", StringComparison.Ordinal)).Select(id => $"shortage_{id}")],
    ];

    /// <summary>The keys that the code is known to ask for.</summary>
    public static IEnumerable<string> AskedFor(GameSource source) =>
        [.. Families.SelectMany(family => family), .. Numbered("opening_story_", Enumerable.Range(0, 21)), .. source.FirstArgumentsOf(CalleesWithKey)];

    // A boat shows its dice instead.
    private static bool HasDescription(IAPId id) => !$"{id}".StartsWith("fish_", StringComparison.Ordinal);

    /// <summary>
    /// Uses the number behind an id, not its name: an enumeration member with the value 3 gives
    /// frog_name_3. Keys that carry the name are interpolated in Families instead.
    /// </summary>
    private static string[] Numbered<T>(string prefix, IEnumerable<T> ids)
        where T : IConvertible =>
        [.. ids.Select(id => prefix + id.ToInt32(null))];
}
