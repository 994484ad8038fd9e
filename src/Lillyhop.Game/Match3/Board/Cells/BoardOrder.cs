namespace Lillyhop.Game.Match3;

/// <summary>The drawing order of what is not a block; blocks sort from 0 upwards by their cell.</summary>
public static class BoardOrder
{
    public const int Frame = -200;
    public const int Cell = -100;
    public const int Bubble = 5_000;

    /// <summary>Added to a merging block's order, so that it flies over its neighbours.</summary>
    public const int Merging = 10_000;
    public const int Bin = 20_000;
}
