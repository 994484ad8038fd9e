/*
 * Fills the screen with a picture, surrounds it with mirrored copies and lets wavelets drift over
 * it. The constructor lays out the tiles without a picture, and LoadFromId then gives them all the
 * same one.
 */
namespace Lillyhop.Game.Match3;

/// <summary>The scenery behind a level, with light playing on its water.</summary>
public sealed partial class BackgroundRuntime : Node
{
    /// <summary>A camera shake must not show the picture's edge, so mirrored copies lie around it.</summary>
    private static readonly (int X, int Y)[] Tiles = [(0, 0), (-1, 0), (1, 0), (0, -1), (0, 1), (-1, -1), (1, -1), (-1, 1), (1, 1)];

    private readonly SpriteNode[] _tiles;

    public BackgroundRuntime()
    {
        Stage.Register(this);
        Layer = Layers.Backdrop;
        var size = Screen.Size / Sprite.UnitsPerWorldUnit;
        // Neighbours are mirrored across the edge they share, so the same pixels meet there and no
        // seam shows: the tile at (1, 0) is flipped sideways and begins with the right edge of the
        // middle one.
        _tiles = [.. Tiles.Select(at => new SpriteNode { FlipX = at.X != 0, FlipY = at.Y != 0 }.At(at.X * size.X, at.Y * size.Y))];
        this.With(_tiles);
        Add(new ParticleEmitter("Sprites/Hud/Wavelet")
        {
            PlaysOnEnable = true,
            Rate = 2.5f,
            Duration = float.PositiveInfinity,
            Area = new Vector2(size.X, 9.5f),
            Lifetime = (2.5f, 4),
            Size = (0.5f, 0.9f),
            Speed = (0.1f, 0.25f),
            Direction = 0,
            AlphaOverLife = new Curve((0, 0), (0.5f, 0.4f), (1, 0)),
            Order = 1,
        }.At(0, -2.5f));
    }

    public static BackgroundRuntime Instance => Stage.Get<BackgroundRuntime>();

    public BackgroundId BackgroundId { get; private set; }

    public void LoadFromId(BackgroundId id)
    {
        BackgroundId = id;
        // The id's text ends the path, so renaming an id means renaming its picture.
        var picture = Sprite.Load(GameConstants.ResourcePath.BackgroundSpritePath + id);
        Array.ForEach(_tiles, tile => tile.Sprite = picture);
    }
}
