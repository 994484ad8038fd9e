namespace Lillyhop.Game.Match3;

// Seeing to it that the player always has a move.
public sealed partial class ThreeMatchLevelRuntime
{
    /// <summary>Lost for want of a move that no shuffle can give, so that more steps would not help.</summary>
    public bool IsStuck { get; private set; }

    /// <summary>Whether two normal blocks of one colour touch.</summary>
    public bool IsLevelSolvable() =>
        Blocks.Exists(block => block is ThreeMatchNormalBlock { CanBeErased: true }
            && IsNormalBlockConnectedToAnotherNormalBlock(block, BlockKinds.NormalOnly, [block.BlockColor]));

    /// <summary>Waits for a quiet board and deals the normal blocks out again, with at least one pair among them.</summary>
    public IEnumerable<Wait> StartShufflePuzzle()
    {
        yield return While(() => !IsBoardQuiet);
        var normals = GetAttachedBlocks(null, BlockKinds.NormalOnly);
        var connected = normals.FindAll(block => IsNormalBlockConnectedToAnotherNormalBlock(block, BlockKinds.NormalOnly, null));
        if (connected.Count == 0)
        {
            yield break;
        }

        do
        {
            Deal(normals, connected);
        }
        while (!IsLevelSolvable());

        using var interruption = InterruptLevel();
        foreach (var block in normals.Cast<ThreeMatchNormalBlock>())
        {
            block.StartShuffleMovement();
        }

        yield return While(() => Shuffling.IsHeld);
        OnTheeMatchBlockFinishedShuffling.Raise();
    }

    /// <summary>Exchanges the cells of two single-cell blocks without moving their pictures.</summary>
    public static void SwapBlockPosition(ThreeMatchBlock block1, ThreeMatchBlock block2)
    {
        if (block1 != block2)
        {
            var (row, col) = (block1.CoreRowIndex, block1.CoreColIndex);
            block1.ExitGrids();
            block2.ExitGrids();
            block1.EnterGrids(block2.CoreRowIndex, block2.CoreColIndex);
            block2.EnterGrids(row, col);
        }
    }

    private void Deal(List<ThreeMatchBlock> normals, List<ThreeMatchBlock> connected)
    {
        var order = Chance.Rules.Shuffled(normals);
        foreach (var (block, other) in normals.Zip(order))
        {
            SwapBlockPosition(block, other);
        }

        var anchor = Chance.Rules.Pick(connected);
        if (GetNeighbourBlocks(anchor, BlockKinds.NormalOnly) is { Count: > 0 } neighbours)
        {
            var hasTwin = connected.Count(block => block.BlockColor == anchor.BlockColor) > 1;
            var partner = order.First(block => block != anchor && (!hasTwin || block.BlockColor == anchor.BlockColor));
            partner.ForceChangeColor(anchor.BlockColor);
            SwapBlockPosition(partner, Chance.Rules.Pick(neighbours));
        }
    }

    private IEnumerable<Wait> EnsureMove()
    {
        if (!IsLevelSolvable())
        {
            yield return Wait.For(StartShufflePuzzle());
            if (!IsDecided && !IsLevelSolvable() && GetAttachedBlocks(null, BlockKinds.Boosters).Count == 0)
            {
                IsStuck = true;
                Lose();
            }
        }
    }
}
