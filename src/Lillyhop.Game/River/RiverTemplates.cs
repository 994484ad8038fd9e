/*
 * Maps each kind of trash, food and prop to a template whose factory builds a node already set up
 * for its id. Trashes and Foods follow their enums, so a new member gets a template by itself.
 */
namespace Lillyhop.Game.River;

/// <summary>The templates of everything that a section can hold.</summary>
public static class RiverTemplates
{
    public static readonly IReadOnlyDictionary<TrashId, Template<TrashRuntime>> Trashes =
        Enum.GetValues<TrashId>().Where(id => id != TrashId.None).ToDictionary(id => id, id => new Template<TrashRuntime>(() =>
        {
            var trash = new TrashRuntime();
            trash.OnTrashPrefabCached(id, TrashData.UsualCategoryOf(id));
            return trash;
        }));

    public static readonly IReadOnlyDictionary<FoodId, Template<FoodRuntime>> Foods =
        Enum.GetValues<FoodId>().Where(id => id != FoodId.None).ToDictionary(id => id, id => new Template<FoodRuntime>(() =>
        {
            var food = new FoodRuntime();
            // Big is the only category tested; a food that is not Big is cached as Small.
            var isBig = FoodData.IsFoodOfCategory(id, FoodShapeCategory.Big);
            food.OnFoodPrefabCached(id, isBig ? FoodShapeCategory.Big : FoodShapeCategory.Small);
            return food;
        }));

    /// <summary>
    /// Listed by hand: a new LevelSectionPropId needs an entry here, and None has none, so looking
    /// it up fails.
    /// </summary>
    public static readonly IReadOnlyDictionary<LevelSectionPropId, Template<LevelSectionPropRuntime>> Props =
        new Dictionary<LevelSectionPropId, Template<LevelSectionPropRuntime>>
        {
            [LevelSectionPropId.GapOfWave] = new(() => new LevelSectionPropRuntime("Sprites/River/GapOfWave")),
            [LevelSectionPropId.SpriteProp] = new(() => new SpriteProp()),
        };
}
