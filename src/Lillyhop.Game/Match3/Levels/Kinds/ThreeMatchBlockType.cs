namespace Lillyhop.Game.Match3;

/// <summary>The kinds of block; sprite names are built from the value names.</summary>
public enum ThreeMatchBlockType
{
    None = 0,
    Normal = 1,
    RowBomb = 2,
    ColBomb = 3,
    SquareBomb = 4,
    ColorBomb = 5,
    NeighbourErase = 6,
    EraseAtBottomSmall = 7,
    NeighbourEraseFixedPosition = 8,
    StrongNeighbourEraseFixedPosition = 9,
    EraseAtBottomBig = 10,
    PearlCreator = 11,
    NeighbourEraseTwoTimes = 12,
    SelfGrow = 13,
    BombEraseOnlySmall = 14,
    BombEraseOnlyBig = 15,
}
