namespace Lillyhop.Game.Map;

/// <summary>The planet itself: one picture with its air and shading from afar, and sharp tiles from close by.</summary>
public sealed class Earth : Node
{
    /// <summary>The camera size at which the tiles begin to fade in, and the one at which they have.</summary>
    private const float TilesBeginAt = 10, TilesCoverAt = 7;

    /// <summary>From a tile's middle to its corners, in world units.</summary>
    private const float TileReach = 3.8f;

    /// <summary>How far beyond the screen tiles are drawn ahead of need: about one step.</summary>
    private const float LookAhead = 3;

    private static readonly Vector3[] TileCenters =
        [.. Enumerable.Range(0, GlobeSurface.Columns * GlobeSurface.Rows).Select(tile => PointOfTile(tile, Anchors.Center))];

    private readonly SurfaceNode?[] _tiles = new SurfaceNode?[TileCenters.Length];
    private readonly Node _tileRoot = new() { Order = MapOrder.Tiles };
    private readonly SpriteNode _atmosphere = Disc("Atmosphere", 1.25f, MapOrder.Atmosphere);
    private readonly SpriteNode _shading = Disc("Shading", 1.024f, MapOrder.Shading);

    // The whole picture stays beneath the tiles, where it stands in for any that is not painted yet.
    public Earth()
    {
        var whole = new SurfaceNode(Sprite.Load(GlobeSurface.World), 64, 32, PointOfWorld) { Order = MapOrder.Earth };
        this.With(_atmosphere, whole, _tileRoot, _shading);

        // Finding a tile's sprite reads the head of its drawing: a dragged frame would pay some tenths of a millisecond a tile.
        Sprite.FindAhead(GlobeSurface.TileFolder);
    }

    public void Show(in GlobeView view)
    {
        _tileRoot.Alpha = Geometry.Clamp01((TilesBeginAt - view.Size) / (TilesBeginAt - TilesCoverAt));
        _atmosphere.Active = view.Size > StarrySky.HiddenBelowSize;
        _shading.Alpha = Geometry.Clamp01((view.Size - TilesBeginAt) / TilesBeginAt);
        if (_tileRoot.Alpha > 0)
        {
            Prepare(view with { Size = CameraMovement.CloseSize });
            for (var tile = 0; tile < _tiles.Length; tile++)
            {
                _tiles[tile]?.Active = view.Sees(TileCenters[tile], TileReach);
            }
        }
    }

    /// <summary>Makes the tiles in and around a view, and has their pictures drawn.</summary>
    public void Prepare(in GlobeView view)
    {
        for (var tile = 0; tile < _tiles.Length; tile++)
        {
            if (_tiles[tile] is null && view.Sees(TileCenters[tile], TileReach + LookAhead))
            {
                _tiles[tile] = _tileRoot.Add(MakeTile(tile).Hidden());
            }
        }
    }

    private static SpriteNode Disc(string name, float globes, int order) =>
        new("Sprites/Map/" + name) { FacesCamera = true, Size = new Vector2(2 * GlobeGraph.Radius * globes), Order = order };

    private static Vector3 PointOfWorld(Vector2 uv) => new GeoPoint(uv.Y * 180 - 90, uv.X * 360 - 180).ToPosition();

    private static Vector3 PointOfTile(int tile, Vector2 uv)
    {
        var (row, column) = Math.DivRem(tile, GlobeSurface.Columns);
        var degrees = new Vector2(column + uv.X, row + 1 - uv.Y) * GlobeSurface.TileDegrees;
        return new GeoPoint(90 - degrees.Y, degrees.X - 180).ToPosition();
    }

    private SurfaceNode MakeTile(int tile)
    {
        var sprite = Sprite.Load(GlobeSurface.Tile(tile % GlobeSurface.Columns, tile / GlobeSurface.Columns));
        Stage.Host.PrepareArt(sprite is null ? [] : [sprite]);
        return new SurfaceNode(sprite, 6, 6, uv => PointOfTile(tile, uv));
    }
}
