namespace Lillyhop.Game.River;

/// <summary>The size of a food: the dishes are big and the fruits small.</summary>
public enum FoodShapeCategory
{
    None,
    Square_Old,
    Small,
    Big,
}

public enum FoodShape
{
    None,
    Circle,
    Box,
    Mesh,
}

public enum FoodContainerId
{
    None,
    LotusLeaf,
}

public enum FoodContainerShape
{
    None,
    Circle,
    Box,
}

public enum FoodEatenEffectId
{
    None,
    Faster,
    Spicy,
    Money,
}
