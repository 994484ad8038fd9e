/*
 * Takes a food from its prefab through a spawn to its exit. OnFoodPrefabCached gives it a picture
 * and a collider, OnFoodSpawned puts it into play with a record and a path, and SelfDestroy takes
 * it out of the Foods list and hands it to the pool. In between, FixedUpdateFood draws it to the
 * tongue, and UpdateFood deals with food that is out of view. Contacts reach the movement path
 * through the two signals. The editor uses LoadFromDataEditor instead, which starts no path.
 */
namespace Lillyhop.Game.River;

/// <summary>A dish or a fruit on the river, which the tongue draws in and eats.</summary>
public class FoodRuntime : Floater
{
    private const float BigScale = 5;
    private const float BigScaleInEditor = 1.25f;
    private const float SmallScale = 0.8f;

    // How wide each shows, in world units.
    private const float BigWidth = 1.6f;
    private const float SmallWidth = 0.9f;

    /// <summary>Without it, the tongue's pull would fling the light fruit about like moons.</summary>
    private const float WaterDrag = 9;

    private readonly SpriteNode _leaf = new($"Sprites/River/{FoodContainerId.LotusLeaf}") { Order = -6 };

    public FoodRuntime()
    {
        (PhysicsLayer, Drag, AngularDrag, Order) = (RiverLayers.Food, WaterDrag, WaterDrag, 2);
        Add(_leaf);
    }

    public Signal<FoodRuntime> OnFoodCollidedWithTongueHead { get; } = new();

    public Signal<FoodRuntime> OnFoodCollidedWithOther { get; } = new();

    public FoodId Id { get; private set; }

    /// <summary>The record that it came from; the editor replaces it to change the food's settings.</summary>
    public FoodData CurrentData { get; set; } = new();

    /// <summary>In the editor, the food whose id this one repeats.</summary>
    public FoodRuntime? IdDependingFood { get; set; }

    public int ShellCount => IsBig ? 5 : 1;

    protected float CategoryMass => IsBig ? 0.1f : 0.01f;

    private bool IsBig => CurrentData.FoodShapeCategory == FoodShapeCategory.Big;

    public void OnFoodPrefabCached(FoodId foodId, FoodShapeCategory category)
    {
        // Dress reads the category through CurrentData, so the record has to be set first.
        CurrentData = new FoodData { FoodShapeCategory = category };
        Dress(foodId, BigScale);
    }

    public virtual void OnFoodSpawned(FoodData data, Node parent, GameLevelSectionRuntime? section)
    {
        // Handlers left from an earlier life would otherwise run beside the one that the new path
        // adds below.
        ClearEvents();
        BeginLife();
        (ParentGameLevelSectionRuntime, CurrentData) = (section ?? ParentGameLevelSectionRuntime, data);
        parent.Add(this);
        (LocalPosition, Scale) = (data.SpawnPosition, IsBig ? BigScale : SmallScale);
        (GravityScale, Mass) = (0, CategoryMass);
        GameplayManager.Instance.Foods.Add(this);
        // The path reads the record and the section's speed, so both must already be set.
        CurrentMovementPath.OnPathSpawned(this);
        // The spawn position is local to the parent, which is why the food joins it first. Leaving
        // it with the world position kept means that the path, and not the section's own motion,
        // carries the food from here.
        SetParent(ObjectPoolManager.Instance, keepWorld: true);
    }

    public void LoadFromDataEditor(FoodData? data, FoodId foodId, Node parent)
    {
        CurrentData = data ?? new FoodData();
        Dress(foodId, BigScaleInEditor);
        parent.Add(this).LocalPosition = CurrentData.SpawnPosition;
    }

    public void OnFoodCollideWithTongue()
    {
        AudioManager.Instance.PlayAudioId(AudioId.gameplay_tongue_food);
        VibrationManager.Instance.VibrateLight();
        // Knocks the food off a constant path before the eating starts; a static path listens to
        // the other signal.
        OnFoodCollidedWithTongueHead.Raise(this);
        GameplayPlayerManager.Instance.OnEatFood(this, Vector2.Distance(Position.XY(), FrogRuntime.Instance.Position.XY()));
    }

    /// <summary>The food has shrunk away.</summary>
    public virtual void BeingEaten() => SelfDestroy();

    public void FixedUpdateFood()
    {
        if (HasBeenVisibleToPlayer
            && GameplayPlayerManager.Instance.TongueHeadRuntimeInstance is { TongueState: Tonguestate.tongueout } tongue)
        {
            AddForce((tongue.Position - Position).XY().Normalized() * GameConstants.ItemValue.MagnetForce * Time.FixedDelta);
        }
    }

    public void UpdateFood()
    {
        if (VisibleToPlayer)
        {
            return;
        }

        // The conditions group as seen and beside the river, or below the bottom. Food beside the
        // view that has not been seen yet is therefore kept, since it may still come in.
        if (HasBeenVisibleToPlayer && RiverView.IsBeside(Position.X, margin: 1) || Position.Y < RiverView.Bottom)
        {
            SelfDestroy();
        }
        else if (ParentGameLevelSectionRuntime is not { Active: true } section || Position.Y > section.TopEndy())
        {
            // Safe to repeat every update: detaching acts once, and the maximum keeps a stronger
            // gravity. The food then sinks until it passes the bottom and is removed.
            DetachFromPath();
            (CurrentMovementPath.KeepStaticMovementOnPathDetached, GravityScale) = (true, MathF.Max(GravityScale, 0.15f));
        }
    }

    public override void SelfDestroy()
    {
        Stage.Find<GameplayManager>()?.Foods.Remove(this);
        ClearEvents();
        base.SelfDestroy();
    }

    protected void ClearEvents()
    {
        OnFoodCollidedWithTongueHead.Clear();
        OnFoodCollidedWithOther.Clear();
    }

    protected override void OnCollisionEnter(Collision collision) => OnFoodCollidedWithOther.Raise(this);

    protected override void OnTriggerEnter(RigidBody other)
    {
        // The tongue head arrives as a trigger and not as a collision, so it is passed on here to
        // release static paths too.
        if (other is TongueHeadRuntime)
        {
            OnFoodCollidedWithOther.Raise(this);
        }
    }

    protected override void OnBecameInvisible() => SetSolid(false);

    /// <summary>
    /// Sizes are divided by the scale so that the food shows equally wide at either scale. A big
    /// food is 1.6 / 5 = 0.32 wide locally in play and 1.6 / 1.25 = 1.28 in the editor, and 1.6 in
    /// the world both times. The scale given in play must match the one that OnFoodSpawned sets.
    /// </summary>
    private void Dress(FoodId foodId, float bigScale)
    {
        (Id, Scale) = (foodId, IsBig ? bigScale : SmallScale);
        var width = (IsBig ? BigWidth : SmallWidth) / Scale;
        var picture = foodId == FoodId.None ? FoodId.FoodPlaceHolder : foodId;
        ShowPicture(Sprite.Load(GameConstants.ResourcePath.FruitSpritePath + picture), new Vector2(width));
        (_leaf.Active, _leaf.At(0, -0.2f * width).Size) = (IsBig, new Vector2(1.4f, 1.05f) * width);
        ReplaceCollider(Collider.Circle(0.42f * width));
    }
}
