namespace Lillyhop.Game.River;

/// <summary>Where and how one food appears in its section.</summary>
public sealed record FoodData : PlacementData
{
    /// <summary>Dishes have lower ids, and fruits higher ones.</summary>
    private const FoodId DishesEnd = (FoodId)1000;

    public FoodShapeCategory FoodShapeCategory { get; init; }

    /// <summary>Added to the section's speed or, with a ramp, reached in its place.</summary>
    public float PathMoveSpeed { get; init; }

    public float ReachPathMoveSpeedDuration { get; init; }

    public Ease ReachPathMoveSpeedEaseType { get; init; }

    public int DependingFoodIndex { get; init; } = Independent;

    // Kept with the record for the author; play does not read them.
    public Vector3 ContainerPosition { get; init; }

    public Vector2 ContainerScale { get; init; } = Vector2.One;

    public Vector2 ShadowScale { get; init; } = Vector2.One;

    public Vector2 PathLocalPosition { get; init; }

    public Quaternion PathRotation { get; init; } = Quaternion.Identity;

    public Vector2 PathLocalScale { get; init; } = Vector2.One;

    public override int DependingIndex => DependingFoodIndex;

    public static bool IsFoodOfCategory(FoodId foodId, FoodShapeCategory category) => category switch
    {
        FoodShapeCategory.Small => foodId > DishesEnd,
        FoodShapeCategory.Big => foodId is < DishesEnd and not FoodId.Chili,
        _ => false,
    };

    public static bool IsFoodOfEffect(FoodId foodId, FoodEatenEffectId effectId) =>
        (foodId == FoodId.Chili) == (effectId == FoodEatenEffectId.Spicy);

    public static FoodShape GetFoodShape(FoodId _) => FoodShape.Circle;

    public static FoodContainerId GetFoodContainerId(FoodId _) => FoodContainerId.LotusLeaf;

    public static FoodContainerShape GetFoodContainerShape(FoodContainerId _) => FoodContainerShape.Circle;

    /// <summary>What stands for a category in the editor.</summary>
    public static FoodId SampleOf(FoodShapeCategory category) => category switch
    {
        FoodShapeCategory.Small => FoodId.Apple,
        FoodShapeCategory.Big => FoodId.Pancake,
        _ => FoodId.None,
    };

    /// <summary>The record of an edited food.</summary>
    public static FoodData SaveData(FoodRuntime food, GameLevelSectionRuntime section) => food.CurrentData with
    {
        SpawnPosition = food.LocalPosition,
        PathLocalPosition = food.CurrentMovementPath.LocalPosition.XY(),
        PathLocalScale = food.CurrentMovementPath.LocalScale.XY(),
        PathRotation = food.CurrentMovementPath.Rotation,
        DependingFoodIndex = food.IdDependingFood is { } source ? section.Foods.IndexOf(source) : Independent,
    };
}
