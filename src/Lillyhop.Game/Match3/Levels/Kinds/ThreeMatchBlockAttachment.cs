namespace Lillyhop.Game.Match3;

/// <summary>The extra pictures of obstacles.</summary>
public enum ThreeMatchBlockAttachment
{
    None = 0,
    LeftChain = 1,
    RightChain = 2,
    PearlOpen = 3,
    NeighbourEraseTwoTimes_None = 4,
}
