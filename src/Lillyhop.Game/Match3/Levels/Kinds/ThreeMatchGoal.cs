/*
 * Lists the goals with fixed numbers that have gaps and do not follow the order of
 * ThreeMatchBlockColor, so blocks are matched to goals through BlockKinds.Goal.
 */
namespace Lillyhop.Game.Match3;

/// <summary>What a level can ask the player to collect; goal icons are named after the values.</summary>
public enum ThreeMatchGoal
{
    None = 0,
    BlockGoal_Normal_Red = 1,
    BlockGoal_Normal_Yellow = 2,
    BlockGoal_Normal_Blue = 3,
    BlockGoal_Normal_Green = 4,
    BlockGoal_Normal_Orange = 5,
    BlockGoal_Normal_Purple = 6,
    /// <summary>
    /// Bubbles are an attachment of the cell, not a block, so BlockKinds.Goal does not return this
    /// value.
    /// </summary>
    Bubble = 7,
    Block_NeighbourErase_None = 8,
    Block_NeighbourErase_Rainbow = 9,
    BlockGoal_EraseAtBottomSmall_None = 15,
    BlockGoal_NeighbourEraseFixedPosition_None = 16,
    BlockGoal_NeighbourEraseFixedPosition_Rainbow = 17,
    BlockGoal_StrongNeighbourEraseFixedPosition_None = 23,
    BlockGoal_StrongNeighbourEraseFixedPosition_Rainbow = 24,
    BlockGoal_EraseAtBottomBig_None = 30,
    Pearl = 31,
    Block_NeighbourEraseTwoTimes_None = 32,
    Block_NeighbourEraseTwoTimes_Rainbow = 33,
    BlockGoal_SelfGrow_None = 39,
    Block_BombEraseOnlySmall_None = 40,
    BombEraseOnlyBig = 41,
}
