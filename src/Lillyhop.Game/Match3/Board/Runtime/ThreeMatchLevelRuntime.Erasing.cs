using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Match3;

// The ways in which a block is taken off the board.
public sealed partial class ThreeMatchLevelRuntime
{
    private readonly Queue<List<ThreeMatchBlock>> _blockEraseQueue = [];
    private int _blockEraseSourceId;

    /// <summary>Names a new cause of erasing, such as one blast.</summary>
    public int GetBlockEraseSourceId() => ++_blockEraseSourceId;

    /// <summary>Queues blocks to be erased together, once the board has finished with what is ahead of them.</summary>
    public void AddEraseQueue(List<ThreeMatchBlock> blocks) => _blockEraseQueue.Enqueue(blocks);

    public void RemoveBlockFromEraseQueue(ThreeMatchBlock block)
    {
        foreach (var group in _blockEraseQueue)
        {
            group.Remove(block);
        }
    }

    /// <summary>Erases a block in a way that obstacles beside it react to.</summary>
    public void EraseBlock(ThreeMatchBlock? block, int sourceId)
    {
        if (block is { CanBeErased: true })
        {
            AnnounceErase(block);
            block.OnBlockErased(sourceId);
        }
    }

    /// <summary>Hits a block with a blast, which its neighbours do not feel.</summary>
    public void BombBlock(ThreeMatchBlock? block, int sourceId)
    {
        if (block is { CanBeErased: true })
        {
            IncreaseScoreBy(ScorePerErase);
            OnBlockBombedInPuzzle.Raise(new BlockHit(block, GetBlockEraseSourceId()));
            block.OnBlockBombed(sourceId);
        }
    }

    public void CombineBlock(ThreeMatchBlock block, IReadOnlyList<ThreeMatchBlock> connectedBlocks, ThreeMatchBlock sourceBlock)
    {
        AnnounceErase(block);
        block.CombineBlocks(sourceBlock, connectedBlocks);
    }

    /// <summary>Replaces a block, without score, and returns the new one.</summary>
    public ThreeMatchBlock ConvertBlock(ThreeMatchBlock blockToConvert, ThreeMatchBlockType type, ThreeMatchBlockColor color)
    {
        var (row, col) = (blockToConvert.CoreRowIndex, blockToConvert.CoreColIndex);
        blockToConvert.OnBlockBeingConvert();
        var block = TakeBlock(type);
        block.OnBlockConvertToThisBlock(row, col, color);
        return block;
    }

    /// <summary>Scores a block that is about to go and tells the obstacles.</summary>
    internal void AnnounceErase(ThreeMatchBlock block)
    {
        IncreaseScoreBy(ScorePerErase);
        OnBlockErasedInPuzzle.Raise(new BlockHit(block, GetBlockEraseSourceId()));
    }

    private List<ThreeMatchBlock>? TakeEraseGroup()
    {
        while (_blockEraseQueue.TryDequeue(out var group))
        {
            if (group.Count > 0)
            {
                return group;
            }
        }

        return null;
    }
}
