namespace Lillyhop.Game.Match3;

/// <summary>The drawing order of what is not a block; blocks sort from 0 upwards by their cell.</summary>
public static class BoardOrder
{
    public const int Frame = -200;
    public const int Cell = -100;
    public const int Bubble = 5_000;

    /// <summary>Added to the order of a block that falls under the board's mask, so that all such blocks share a draw call.</summary>
    public const int MaskedFall = 2_000;

    /// <summary>Added to a merging block's order, so that it flies over its neighbours.</summary>
    public const int Merging = 10_000;
    public const int Bin = 20_000;
}
