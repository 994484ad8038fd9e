namespace Lillyhop.Game.Match3;

/// <summary>A block's colour; <see cref="Random"/> becomes one of the level's colours when the block is placed.</summary>
public enum ThreeMatchBlockColor
{
    None = 0,
    Red = 1,
    Blue = 2,
    Green = 3,
    Yellow = 4,
    Purple = 5,
    Orange = 6,
    Random = 99,
}
