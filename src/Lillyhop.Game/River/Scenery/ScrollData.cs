namespace Lillyhop.Game.River;

/// <summary>A picture that repeats down the screen, and how fast it slides for each unit of the river's speed.</summary>
public sealed record ScrollData(SpriteNode Renderer, float SpeedY);
