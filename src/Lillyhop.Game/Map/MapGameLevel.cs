namespace Lillyhop.Game.Map;

/// <summary>Everything that lives for one visit to the globe.</summary>
public sealed class MapGameLevel : GameLevel
{
    public MapGameLevel()
        : base(GameConstants.GameLevelId.MainMenu)
    {
        var map = Add(new MapManager());
        Add(new CameraMovement(map.CloudParticle));
        Add(new EarthParticleManager());
        Add(new IndicatorManager());
        Add(new MapLevelUI());
        Add(new NoGameplayManager());
    }

    /// <summary>What every visit needs; it can be prepared before there is a level.</summary>
    public static IEnumerable<Sprite> CommonArt =>
    [
        Sprite.Load(GlobeSurface.World)!,
        .. Sprite.InFolder("Sprites/Map"),
        .. Sprite.InFolder("Sprites/Effect"),
        .. Sprite.InFolder("Sprites/Meta/Mission"),
        .. Sprite.InFolder("Sprites/Meta/DailyGift"),
        .. Sprite.InFolder("Sprites/LandMark"),
        .. BookManager.ArtToPrepare,
        .. Sprite.InFolder(TravelNodeFigure.Silhouettes),
        .. GameConstants.ItemArray.AllTravelNodeTypes.Select(kind => SpriteAtlasManager.Instance.TravelNodeTypes[kind]).OfType<Sprite>(),
    ];

    public override IEnumerable<Sprite> Art => CommonArt;
}
