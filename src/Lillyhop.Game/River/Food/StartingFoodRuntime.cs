namespace Lillyhop.Game.River;

/// <summary>The treat that hangs from the balloon before a run. It belongs to no section and never goes to the pool.</summary>
public sealed class StartingFoodRuntime : FoodRuntime
{
    private const float SinkSeconds = 2;

    private readonly RigidBody _balloon;

    public StartingFoodRuntime(RigidBody balloon)
    {
        _balloon = balloon;
        OnFoodPrefabCached(FoodId.Donut, FoodShapeCategory.Small);
        Scale = 1.3f;
    }

    public Signal OnBeingEaten { get; } = new();

    public override void OnFoodSpawned(FoodData data, Node parent, GameLevelSectionRuntime? section)
    {
        ClearEvents();
        BeginLife();
        (ParentGameLevelSectionRuntime, GravityScale, Mass) = (section, 0, CategoryMass);
    }

    public override void BeingEaten()
    {
        OnBeingEaten.Raise();
        OnBeingEaten.Clear();
        (Mass, Drag, Alpha) = (0, 0, 0);
        BeginLeaving();
        GravityScale = _balloon.GravityScale = 0.2f;
        Tween.After(SinkSeconds, () => GravityScale = _balloon.GravityScale = -0.5f).OwnedBy(this);
    }
}
