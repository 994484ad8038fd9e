/*
 * Answers questions about block kinds: whether they are boosters or shells, how many cells they
 * span and which goal they count towards. Goal sends normal blocks to ColorGoal, which goes by the
 * exact colour; obstacles with a Rainbow goal only distinguish between no colour and some colour.
 * Boosters match no case and give None, so they count towards no goal.
 */
using static Lillyhop.Game.Match3.ThreeMatchBlockType;

namespace Lillyhop.Game.Match3;

/// <summary>What holds for every block of a kind.</summary>
public static class BlockKinds
{
    /// <summary>
    /// IsBooster names the same four kinds again, so a change here must be made there too. Basic
    /// spreads this list and must stay below it, as static initialisers run in textual order and
    /// the list would still be null.
    /// </summary>
    public static IReadOnlyList<ThreeMatchBlockType> Boosters { get; } = [RowBomb, ColBomb, SquareBomb, ColorBomb];

    public static IReadOnlyList<ThreeMatchBlockType> NormalOnly { get; } = [Normal];

    /// <summary>The kinds that can turn up on any board.</summary>
    public static IReadOnlyList<ThreeMatchBlockType> Basic { get; } = [Normal, .. Boosters];

    public static bool IsBooster(this ThreeMatchBlockType type) => type is RowBomb or ColBomb or SquareBomb or ColorBomb;

    public static bool IsShell(this ThreeMatchBlockType type) =>
        type is ThreeMatchBlockType.EraseAtBottomSmall or ThreeMatchBlockType.EraseAtBottomBig;

    /// <summary>
    /// Sizes are looked up in GameConstants, so a new kind that spans several cells needs its size
    /// set there.
    /// </summary>
    public static int Rows(this ThreeMatchBlockType type) => GameConstants.ThreeMatchGameplay.BlockRowSize(type);

    public static int Columns(this ThreeMatchBlockType type) => GameConstants.ThreeMatchGameplay.BlockColSize(type);

    /// <summary>The goal that a block counts towards. Chained ice counts as ice.</summary>
    public static ThreeMatchGoal Goal(this ThreeMatchBlockType type, ThreeMatchBlockColor color) =>
        (type, IsPlain: color == ThreeMatchBlockColor.None) switch
        {
            (Normal, _) => ColorGoal(color),
            (NeighbourErase, true) => ThreeMatchGoal.Block_NeighbourErase_None,
            (NeighbourErase, false) => ThreeMatchGoal.Block_NeighbourErase_Rainbow,
            (NeighbourEraseFixedPosition or StrongNeighbourEraseFixedPosition, true) =>
                ThreeMatchGoal.BlockGoal_NeighbourEraseFixedPosition_None,
            (NeighbourEraseFixedPosition or StrongNeighbourEraseFixedPosition, false) =>
                ThreeMatchGoal.BlockGoal_NeighbourEraseFixedPosition_Rainbow,
            (NeighbourEraseTwoTimes, true) => ThreeMatchGoal.Block_NeighbourEraseTwoTimes_None,
            (NeighbourEraseTwoTimes, false) => ThreeMatchGoal.Block_NeighbourEraseTwoTimes_Rainbow,
            (ThreeMatchBlockType.EraseAtBottomSmall, _) => ThreeMatchGoal.BlockGoal_EraseAtBottomSmall_None,
            (ThreeMatchBlockType.EraseAtBottomBig, _) => ThreeMatchGoal.BlockGoal_EraseAtBottomBig_None,
            (PearlCreator, _) => ThreeMatchGoal.Pearl,
            (SelfGrow, _) => ThreeMatchGoal.BlockGoal_SelfGrow_None,
            (BombEraseOnlySmall, _) => ThreeMatchGoal.Block_BombEraseOnlySmall_None,
            (BombEraseOnlyBig, _) => ThreeMatchGoal.BombEraseOnlyBig,
            _ => ThreeMatchGoal.None,
        };

    /// <summary>
    /// A draw of exactly 0.5 gives a RowBomb. The draw comes from Chance.Rules, so each call uses
    /// up one of its values.
    /// </summary>
    public static ThreeMatchBlockType RandomRocket() => Chance.Rules.Value() > 0.5f ? ColBomb : RowBomb;

    /// <summary>
    /// The two enums number the colours differently: Yellow is 4 as a colour but 2 as a goal, so a
    /// cast could not replace this switch. None and Random give no goal, which means a block must
    /// have its real colour before it is counted.
    /// </summary>
    private static ThreeMatchGoal ColorGoal(ThreeMatchBlockColor color) => color switch
    {
        ThreeMatchBlockColor.Red => ThreeMatchGoal.BlockGoal_Normal_Red,
        ThreeMatchBlockColor.Blue => ThreeMatchGoal.BlockGoal_Normal_Blue,
        ThreeMatchBlockColor.Green => ThreeMatchGoal.BlockGoal_Normal_Green,
        ThreeMatchBlockColor.Yellow => ThreeMatchGoal.BlockGoal_Normal_Yellow,
        ThreeMatchBlockColor.Purple => ThreeMatchGoal.BlockGoal_Normal_Purple,
        ThreeMatchBlockColor.Orange => ThreeMatchGoal.BlockGoal_Normal_Orange,
        _ => ThreeMatchGoal.None,
    };
}
