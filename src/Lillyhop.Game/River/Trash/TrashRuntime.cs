/*
 * Carries a piece of litter through its life on the river. OnTrashPrefabCached gives it a kind, a
 * picture and a body; OnTrashSpawned then places it by a record, lists it with the GameplayManager
 * and starts it on its path. UpdateTrash removes it once it is out of sight and past the edges,
 * and detaches it from its path when its section is gone. The editor enters by LoadFromDataEditor,
 * which caches and places a piece without starting its life. Picture and collider are set together
 * in Shape, so that they stay matched.
 */
namespace Lillyhop.Game.River;

/// <summary>Litter on the river: a loose piece to push away, an obstacle, or a patch that everything floats through.</summary>
public sealed class TrashRuntime : Floater
{
    private const float MostGravity = 10;
    private const float LeastDetachedGravity = 0.015f;
    /// <summary>
    /// Compared with the squared speed, which spares a square root; the limit is a speed of about
    /// 17.3.
    /// </summary>
    private const float FastestSquared = 300;
    private const float ObstacleReach = 3;
    private const float FurthestAboveSection = 10;

    /// <summary>A collider is this much of its picture, so that a near miss is a miss.</summary>
    private const float Snugness = 0.9f;

    private readonly SpriteNode _plating = new() { Order = 1 };

    public TrashRuntime()
    {
        AngularDrag = 1.5f;
        Add(_plating);
    }

    public Signal<TrashRuntime> OnTrashCollidedWithTongueHead { get; } = new();

    public Signal<TrashRuntime> OnTrashCollidedWithOther { get; } = new();

    public TrashId Id { get; private set; }

    /// <summary>The record that it came from; the editor replaces it to change the piece's settings.</summary>
    public TrashData CurrentData { get; set; } = new();

    /// <summary>In the editor, the piece whose id this one repeats.</summary>
    public TrashRuntime? IdDependingTrash { get; set; }

    public TrashShapeCategory TrashShapeCategory => CurrentData.TrashShapeCategory;

    /// <summary>Obstacles and area effects ride the river whatever touches them.</summary>
    public bool IsFixed => TrashShapeCategory is TrashShapeCategory.Obstacle or TrashShapeCategory.AreaEffect;

    /// <summary>
    /// Goes by the outline of the kind, while TrashData.IsLong goes by the category.
    /// </summary>
    private bool IsLong => TrashData.GetTrashShape(Id) == TrashShape.Long;

    /// <summary>
    /// Id and record are set first, because the scale, the body type and Shape read them.
    /// </summary>
    public void OnTrashPrefabCached(TrashId trashId, TrashShapeCategory category)
    {
        (Id, CurrentData) = (trashId, new TrashData { TrashShapeCategory = category });
        var sprite = Sprite.Load(GameConstants.ResourcePath.TrashSpritePath + (trashId == TrashId.None ? TrashId.TestingSquare : trashId));
        var size = (sprite?.Size ?? Vector2.One) / Sprite.UnitsPerWorldUnit;

        // Every picture is drawn at the size that it has on screen, so the category's scale must not change that.
        Scale = IsLong ? 1 : TrashData.TrashScaleData.GetValueOrDefault(category, 1);
        // Dividing undoes the scale: a picture 0.5 wide in a category of scale 0.2 is shaped 2.5
        // wide, and 2.5 times 0.2 is 0.5 again.
        Shape(sprite, size / Scale);
        (BodyType, Order) = (IsFixed ? BodyType.Kinematic : BodyType.Dynamic, category == TrashShapeCategory.AreaEffect ? -10 : 0);
        Shadow.Active = category != TrashShapeCategory.AreaEffect;
        _plating.Color = trashId == TrashId.IceBlock ? Emitters.Frost : Color.White;
    }

    public void OnTrashSpawned(TrashData data, Node parent, GameLevelSectionRuntime? section)
    {
        // Listeners of an earlier life would still be called, so both signals are emptied;
        // subscribe after spawning, not before.
        OnTrashCollidedWithTongueHead.Clear();
        OnTrashCollidedWithOther.Clear();
        ParentGameLevelSectionRuntime = section;
        Place(data, parent);
        (GravityScale, Mass, Drag) = (Math.Clamp(data.ExtraGravity, 0, MostGravity), data.Mass, data.Drag);
        BeginLife();
        GameplayManager.Instance.Trashes.Add(this);
        CurrentMovementPath.OnPathSpawned(this);
        // The record's position is relative to the parent, so the piece is placed there first and
        // then moves to the pool's node with its place in the world kept.
        SetParent(ObjectPoolManager.Instance, keepWorld: true);
    }

    public void LoadFromDataEditor(TrashData? data, TrashId trashId, Node parent)
    {
        data ??= new TrashData();
        OnTrashPrefabCached(trashId, data.TrashShapeCategory);
        Place(data, parent);
        // A sized category supplies the thickness; one without a scale, such as Long_Old, falls
        // back on the record's height, and a height of zero leaves the picture as it is.
        if (IsLong && TrashData.TrashScaleData.GetValueOrDefault(TrashShapeCategory, data.LongTrashHeight) is > 0 and var thickness)
        {
            Shape(SpriteRenderer.Sprite, SpriteRenderer.Size with { Y = thickness });
        }
    }

    public void UpdateTrash()
    {
        if (!VisibleToPlayer && HasLeftTheRiver())
        {
            SelfDestroy();
            return;
        }

        // With no extra gravity, a piece at height 50 gets a pull of 0.5, and below a height of
        // 1.5 the pull stays at 0.015, so it does not fade to nothing.
        if (DetachedFromPath)
        {
            // What was knocked far upstream comes back the faster.
            GravityScale = Math.Clamp(Position.Y * 0.01f + CurrentData.ExtraGravity, LeastDetachedGravity, MostGravity);
            Velocity *= Velocity.LengthSquared() > FastestSquared ? 0.95f : 1;
        }

        if (ParentGameLevelSectionRuntime is not { Active: true } section || Position.Y > section.TopEndy() + FurthestAboveSection)
        {
            DetachFromPath();
            CurrentMovementPath.KeepStaticMovementOnPathDetached = false;
            if (GameApplicationManager.Instance.UseGameplayV2 && !VisibleToPlayer)
            {
                SelfDestroy();
            }
        }
    }

    public override void SelfDestroy()
    {
        // A stage without a GameplayManager has no list to leave.
        Stage.Find<GameplayManager>()?.Trashes.Remove(this);
        base.SelfDestroy();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other is TongueWeight)
        {
            if (!IsFixed && !DetachedFromPath)
            {
                VibrationManager.Instance.VibrateLight();
            }

            OnTrashCollidedWithTongueHead.Raise(this);
        }

        OnTrashCollidedWithOther.Raise(this);
    }

    /// <summary>
    /// A piece not yet seen may wait beside the river to drift in, so the sides count only after it
    /// has been visible. On its path it may stray 1.5 past the edge and return. The bottom counts
    /// whether it was seen or not, with 3 more for obstacles.
    /// </summary>
    private bool HasLeftTheRiver() =>
        HasBeenVisibleToPlayer && RiverView.IsBeside(Position.X, margin: DetachedFromPath ? 0 : 1.5f)
        || Position.Y < RiverView.Bottom - (TrashShapeCategory == TrashShapeCategory.Obstacle ? ObstacleReach : 0);

    private void Place(TrashData data, Node parent)
    {
        // Must come first: IsFixed and Shape judge by the record's category.
        CurrentData = data;
        parent.Add(this);
        (LocalPosition, LocalRotation) = (data.SpawnPosition, data.SpawnRotation);
        if (IsFixed)
        {
            LocalScale = data.SpawnScale.WithZ(1);
        }

        SpriteRenderer.FlipX = Shadow.FlipX = _plating.FlipX = data.FlipX;
        SpriteRenderer.FlipY = Shadow.FlipY = _plating.FlipY = data.FlipY;
        if (TrashShapeCategory == TrashShapeCategory.Obstacle)
        {
            _plating.Sprite = ObstacleShapes.Inside(data.TextureShape);
            Shape(ObstacleShapes.Outline(data.TextureShape), _plating.Size);
        }
        else if (IsLong && data.LongTrashWidth > 0)
        {
            Shape(SpriteRenderer.Sprite, SpriteRenderer.Size with { X = data.LongTrashWidth });
        }
    }

    /// <summary>
    /// Obstacles, area effects and long pieces get a collider of full size, the others nine tenths
    /// of it: a circle 1 wide has a radius of 0.45.
    /// </summary>
    private void Shape(Sprite? sprite, Vector2 size)
    {
        ShowPicture(sprite, size);
        ReplaceCollider(TrashShapeCategory switch
        {
            TrashShapeCategory.Obstacle => ObstacleShapes.ColliderOf(CurrentData.TextureShape, size),
            TrashShapeCategory.AreaEffect => Collider.Box(size, isTrigger: true),
            _ when TrashData.GetTrashShape(Id) == TrashShape.Circle => Collider.Circle(size.X / 2 * Snugness),
            _ => Collider.Box(IsLong ? size : size * Snugness),
        });
    }
}
