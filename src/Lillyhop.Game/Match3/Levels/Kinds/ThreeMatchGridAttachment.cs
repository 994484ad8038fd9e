namespace Lillyhop.Game.Match3;

/// <summary>What lies on a cell, whichever block is in it.</summary>
[Flags]
public enum ThreeMatchGridAttachment
{
    None = 0,
    Bubble = 1,
    Net = 2,
}
