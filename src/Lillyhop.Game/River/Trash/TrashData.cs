/*
 * Holds the saved settings of a piece of trash and the tables that tie kinds, outlines and
 * categories together. A record names a category, and TrashRuntime uses these tables to turn it
 * into a scale, a picture size, a collider and a body type. The lookups search the tables on each
 * call and answer with a default when nothing matches. In the editor the trip also runs backwards:
 * SaveData copies the record that a piece came from and overwrites what can be changed on the
 * stage.
 */
using static Lillyhop.Game.River.TrashId;
using static Lillyhop.Game.River.TrashShapeCategory;

namespace Lillyhop.Game.River;

/// <summary>Where and how one piece of trash appears in its section.</summary>
public sealed record TrashData : PlacementData
{
    /// <summary>The scale of each sized category; for the long ones, the thickness.</summary>
    public static readonly IReadOnlyDictionary<TrashShapeCategory, float> TrashScaleData = new (TrashShapeCategory, float)[]
    {
        (SquareSmallLight, 0.2f), (SquareSmallHeavy, 0.35f), (SquareBigLight, 0.6f), (SquareBigHeavy, 1),
        (CircleSmallLight, 0.2f), (CircleSmallHeavy, 0.35f), (CircleBigLight, 0.7f), (CircleBigHeavy, 1),
        (RectSmallLight, 0.8f), (RectSmallHeavy, 1.2f), (RectBigLight, 0.8f), (RectBigHeavy, 1.2f),
        (LongSmallLight, 0.2f), (LongSmallHeavy, 0.4f), (LongBigLight, 0.5f), (LongBigHeavy, 0.6f),
    }.ToDictionary();

    /// <summary>
    /// Each kind but None stands in one list. GetTrashShape takes the first match, so a kind
    /// entered twice would get the outline of the list that is met first.
    /// </summary>
    public static readonly IReadOnlyDictionary<TrashShape, TrashId[]> TrashShapeData = new Dictionary<TrashShape, TrashId[]>
    {
        [TrashShape.Circle] = [TestingCircle, RedPlasticCircle, WheelTie, Bowl, PlasticCap, Gear],
        [TrashShape.Box] = [TestingSquare, TestingRect, RedPlasticBox, IceBlock, Chip, OilBottle, Bag],
        [TrashShape.Long] = [TestingLong, Straw, WoodRod, TSteel, IronRod],
        [TrashShape.Texture] = [TestingTexture, MetalTexture, Net, IceFloor],
        [TrashShape.Rect] = [MetalBin, Bottle],
    };

    /// <summary>
    /// One kind may serve several categories: Bottle is in RectSmallLight (109) and RectBigLight
    /// (111), and UsualCategoryOf takes the highest number, 111. SampleOf takes the first kind of a
    /// list, so the order within a list matters too.
    /// </summary>
    public static readonly IReadOnlyDictionary<TrashShapeCategory, TrashId[]> TrashShapeCategoryData = new (TrashShapeCategory, TrashId[])[]
    {
        (SquareSmall_Old, [TestingSquare, RedPlasticBox, IceBlock]), (Square_Old, [TestingSquare, RedPlasticBox, IceBlock]),
        (CircleSmall_Old, [TestingCircle, RedPlasticCircle]), (Circle_Old, [TestingCircle, Bag, WheelTie]),
        (RectSmall_Old, [TestingRect]), (Rect_Old, [TestingRect, MetalBin]), (Long_Old, [TestingLong, Straw, WoodRod]),
        (Obstacle, [MetalTexture]), (AreaEffect, [TestingTexture, Net]),
        (SquareSmallLight, [RedPlasticBox]), (SquareSmallHeavy, [Chip]), (SquareBigLight, [Bag]), (SquareBigHeavy, [OilBottle]),
        (CircleSmallLight, [PlasticCap]), (CircleSmallHeavy, [Gear]), (CircleBigLight, [Bowl]), (CircleBigHeavy, [WheelTie]),
        (RectSmallLight, [Bottle]), (RectSmallHeavy, [MetalBin]), (RectBigLight, [Bottle]), (RectBigHeavy, [MetalBin]),
        (LongSmallLight, [Straw]), (LongSmallHeavy, [IronRod]), (LongBigLight, [WoodRod]), (LongBigHeavy, [TSteel]),
    }.ToDictionary();

    public TrashShapeCategory TrashShapeCategory { get; init; }

    /// <summary>
    /// Matters for obstacles, whose two pictures and collider ObstacleShapes picks by it. None
    /// loads the square's pictures and gets a plain box.
    /// </summary>
    public TextureShape TextureShape { get; init; }

    /// <summary>The directional paths carry a piece the way that its top points.</summary>
    public Quaternion SpawnRotation { get; init; } = Quaternion.Identity;

    /// <summary>Counts only for obstacles and area effects.</summary>
    public Vector2 SpawnScale { get; init; } = Vector2.One;

    /// <summary>
    /// Clamped to between 0 and 10 at spawning; off its path, a piece has it added to a pull that
    /// grows with height.
    /// </summary>
    public float ExtraGravity { get; init; }

    public float Mass { get; init; } = 1;

    public float Drag { get; init; }

    /// <summary>A long piece's thickness in the editor.</summary>
    public float LongTrashHeight { get; init; }

    /// <summary>A long piece's length.</summary>
    public float LongTrashWidth { get; init; }

    public bool FlipX { get; init; }

    public bool FlipY { get; init; }

    /// <summary>
    /// A position in the section's list of trash, so it holds just as long as that list keeps its
    /// order.
    /// </summary>
    public int DependingTrashIndex { get; init; } = Independent;

    public override int DependingIndex => DependingTrashIndex;

    /// <summary>
    /// Counts on the four sized long categories ending the enum: one added after them would be
    /// taken for long.
    /// </summary>
    public static bool IsLong(TrashShapeCategory category) => category is Long_Old or >= LongSmallLight;

    public static bool IsTrashOfCategory(TrashId trashId, TrashShapeCategory category) =>
        TrashShapeCategoryData.GetValueOrDefault(category, []).Contains(trashId);

    /// <summary>
    /// An unlisted kind finds an empty pair, whose key is TrashShape.None.
    /// </summary>
    public static TrashShape GetTrashShape(TrashId trashId) => TrashShapeData.FirstOrDefault(shape => shape.Value.Contains(trashId)).Key;

    /// <summary>The category that a kind's template is made for: a sized one if it has any.</summary>
    public static TrashShapeCategory UsualCategoryOf(TrashId trashId) =>
        TrashShapeCategoryData.Keys.Where(category => IsTrashOfCategory(trashId, category)).DefaultIfEmpty(AreaEffect).Max();

    /// <summary>What stands for a category in the editor.</summary>
    public static TrashId SampleOf(TrashShapeCategory category) => TrashShapeCategoryData.GetValueOrDefault(category, []).FirstOrDefault();

    /// <summary>The record of an edited piece.</summary>
    public static TrashData SaveData(TrashRuntime trash, GameLevelSectionRuntime section)
    {
        var (data, picture) = (trash.CurrentData, trash.SpriteRenderer);
        var longSize = IsLong(data.TrashShapeCategory) ? picture.Size : default;
        // A loose piece's scale on the stage comes from its category, so the record's own value is
        // kept; a fixed piece takes its scale from the record, so the stage's value is saved.
        // IndexOf gives -1 when the piece depended on is not in this section.
        return data with
        {
            SpawnPosition = trash.LocalPosition,
            SpawnRotation = trash.LocalRotation,
            SpawnScale = trash.IsFixed ? trash.LocalScale.XY() : data.SpawnScale,
            FlipX = picture.FlipX,
            FlipY = picture.FlipY,
            LongTrashWidth = longSize.X,
            LongTrashHeight = longSize.Y,
            DependingTrashIndex = trash.IdDependingTrash is { } source ? section.Trashes.IndexOf(source) : Independent,
        };
    }
}
