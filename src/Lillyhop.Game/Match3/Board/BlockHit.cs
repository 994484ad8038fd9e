namespace Lillyhop.Game.Match3;

/// <summary>A block and the cause that hit it. An obstacle that takes several hits counts each cause once.</summary>
public readonly record struct BlockHit(ThreeMatchBlock Block, int SourceId);
