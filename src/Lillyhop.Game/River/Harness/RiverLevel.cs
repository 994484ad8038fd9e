namespace Lillyhop.Game.River;

/// <summary>The template of a river run: the river, the frog, the HUD, the host and the driver that moves them.</summary>
public sealed class RiverLevel : GameLevel
{
    private static readonly string[] ArtFolders = ["Sprites/River", "Sprites/Trash", "Sprites/Trash/Inside", "Sprites/Trash/Outline"];

    public RiverLevel()
        : base(GameConstants.GameLevelId.CoreGameplay)
    {
        var scenery = new RiverScenery();
        Driver = new RiverDriver(scenery);
        this.With(scenery, new GameplayPlayerManager(), new GameplayUI(), new GameplayManager(), Driver);
    }

    public RiverDriver Driver { get; }

    public override IEnumerable<Sprite> Art => GameplayManager.Instance.AvailableFoods
        .Select(id => Sprite.Find(GameConstants.ResourcePath.FruitSpritePath + id))
        .OfType<Sprite>()
        .Concat(ArtFolders.SelectMany(Sprite.InFolder));
}
