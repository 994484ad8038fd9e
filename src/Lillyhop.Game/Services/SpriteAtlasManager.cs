/*
 * Maps ids to sprites through one table per folder, with the id's own name as the file name. A
 * table remembers each answer, including null, so a picture that was missing at the first request
 * stays missing for that table. InitSpriteAtlasManager fills the public tables ahead of use, while
 * the private ones fill as they are asked. BoatSprite and PhotoSprite use no table and call
 * Sprite.Load each time.
 */
namespace Lillyhop.Game.Services;

/// <summary>Finds the picture of an item or a board piece from its id alone; null when there is none.</summary>
public sealed partial class SpriteAtlasManager : Node
{
    private readonly SpriteTable<string> _mainMenu = new("MainMenu");
    private readonly SpriteTable<string> _gameplay = new("River");
    private readonly SpriteTable<BoatId> _boatPortraits = new("Boat/Portrait");
    private readonly SpriteTable<AchievementType> _achievements = new("Achievement");
    private readonly SpriteTable<PowerupId> _powerups = new("PowerupIcon");

    public SpriteAtlasManager() => Stage.Register(this);

    public static SpriteAtlasManager Instance => Stage.Get<SpriteAtlasManager>();

    public SpriteTable<IAPId> IAPProductSprites { get; } = new("Product");

    /// <summary>
    /// Reads the same folder as the main menu table but has its own cache, because its keys are
    /// enum values and not strings.
    /// </summary>
    public SpriteTable<TravelNodeType> TravelNodeTypes { get; } = new("MainMenu");

    public SpriteTable<FrogId> FrogPortraitSprites { get; } = new("Frog/Portrait");

    public SpriteTable<FrogId> FrogSprites { get; } = new("Frog/Full");

    public SpriteTable<FoodId> FoodSprites { get; } = new("Food");

    public SpriteTable<LandMarkId> LandMarkSprites { get; } = new("LandMark");

    /// <summary>Looks up every item's picture, so that no menu has to wait for the disk.</summary>
    public void InitSpriteAtlasManager()
    {
        Fill(IAPProductSprites);
        Fill(TravelNodeTypes);
        Fill(FrogPortraitSprites);
        Fill(FrogSprites);
        Fill(FoodSprites);
        Fill(LandMarkSprites);
    }

    public static Sprite? BoatSprite(BoatId boat) => Sprite.Load(GameConstants.ResourcePath.BoatSpritePath + boat);

    public static Sprite? PhotoSprite(DiaryImageId photo) => Sprite.Load(GameConstants.ResourcePath.DiaryImagePath + photo);

    public Sprite? GetMainMenuSprite(string spriteName) => _mainMenu[spriteName];

    public Sprite? GetGameplaySprite(string spriteName) => _gameplay[spriteName];

    public Sprite? GetFrogPortraits(FrogId frogId) => FrogPortraitSprites[frogId];

    /// <summary>
    /// The saved id is read on each call, so the answer follows a change of frog.
    /// </summary>
    public Sprite? GetCurrentFrogPortraits() => GetFrogPortraits(PlayerDataManager.Saved.CurrentFrogId);

    public Sprite? GetBoatPortraits(BoatId boatId) => _boatPortraits[boatId];

    public Sprite? GetFoodSprite(FoodId foodId) => FoodSprites[foodId];

    public Sprite? GetLandMarkSprite(LandMarkId landMarkId) => LandMarkSprites[landMarkId];

    public Sprite? GetAchievementIconSprite(AchievementType achievementType) => _achievements[achievementType];

    public Sprite? GetThreeMatchPowerupSprite(PowerupId id) => _powerups[id];

    /// <summary>
    /// The enum constraint is what lets the ids be listed, so tables keyed by string cannot be
    /// filled this way.
    /// </summary>
    private static void Fill<TId>(SpriteTable<TId> table)
        where TId : struct, Enum
    {
        foreach (var id in Enum.GetValues<TId>())
        {
            // Reading the entry is enough, since the indexer stores what it finds.
            _ = table[id];
        }
    }
}
