namespace Lillyhop.Game.River;

/// <summary>The pictures and the collider of each outline that an obstacle can have.</summary>
public static class ObstacleShapes
{
    /// <summary>The rim, whose silhouette is also the shadow.</summary>
    public static Sprite? Outline(TextureShape shape) => Load("Outline", shape);

    /// <summary>The plating within the rim.</summary>
    public static Sprite? Inside(TextureShape shape) => Load("Inside", shape);

    public static Collider ColliderOf(TextureShape shape, Vector2 size) => shape switch
    {
        TextureShape.Circle => Collider.Polygon(Enumerable.Range(0, 8).Select(corner => Geometry.Direction(corner * 45) * size / 2)),
        TextureShape.SemiCircle => Collider.Polygon(Enumerable.Range(0, 7)
            .Select(corner => (Geometry.Direction(corner * 30) * new Vector2(0.5f, 1) - new Vector2(0, 0.5f)) * size)),
        TextureShape.Triangle => Collider.Polygon([-size / 2, new Vector2(size.X, -size.Y) / 2, new Vector2(0, size.Y / 2)]),
        _ => Collider.Box(size),
    };

    private static Sprite? Load(string layer, TextureShape shape) =>
        Sprite.Load($"{GameConstants.ResourcePath.TrashSpritePath}{layer}/{(shape == TextureShape.None ? TextureShape.Square : shape)}");
}
