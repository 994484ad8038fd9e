namespace Lillyhop.Game.App;

/// <summary>The root of one big mode of the game, such as the globe or a puzzle; a level switch destroys it whole.</summary>
public class GameLevel(GameConstants.GameLevelId levelId) : Node
{
    public GameConstants.GameLevelId LevelId { get; } = levelId;

    /// <summary>A switch away from this level has begun.</summary>
    public bool LevelEnded { get; private set; }

    /// <summary>Sprites that will be needed later, beyond those that the level's nodes hold; the loading screen waits for both.</summary>
    public virtual IEnumerable<Sprite> Art => [];

    /// <summary>The level has just been put on the stage.</summary>
    public virtual void LoadLevel()
    {
    }

    public virtual void StartLevel()
    {
    }

    public virtual void EndLevel() => LevelEnded = true;

    /// <summary>The level is about to be destroyed.</summary>
    public virtual void UnloadLevel()
    {
    }

    internal IEnumerable<Sprite> SpritesToPrepare() =>
        Descendants<Visual>().Select(visual => (visual as Image)?.Sprite ?? (visual as SpriteNode)?.Sprite).OfType<Sprite>().Union(Art);
}
