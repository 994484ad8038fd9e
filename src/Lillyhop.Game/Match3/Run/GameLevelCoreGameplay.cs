namespace Lillyhop.Game.Match3;

/// <summary>The template of a played level: scenery, frog, HUD and the host that adds the board to them.</summary>
public sealed class GameLevelCoreGameplay : GameLevel
{
    private static readonly string[] ArtFolders = ["Sprites/Board", "Sprites/Effect", "Sprites/Hud", "Sprites/PowerupIcon"];

    public GameLevelCoreGameplay()
        : base(GameConstants.GameLevelId.CoreGameplay) =>
        this.With(new BackgroundRuntime(), new GameplayPlayerManager(), new GameplayUI(), new GameplayManager());

    public override IEnumerable<Sprite> Art => ArtFolders.SelectMany(Sprite.InFolder);
}
