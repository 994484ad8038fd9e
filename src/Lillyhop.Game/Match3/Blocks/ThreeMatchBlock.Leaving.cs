using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Match3;

// A block is back in the pool before its effects run, and may be on the board again before they end: they get what they need up front.
public abstract partial class ThreeMatchBlock
{
    private const float CombineMoveDelay = 0.1f;

    /// <summary>Where the player sees the block; a refill block that has yet to come into view counts as in the top row.</summary>
    private Vector3 ShownPosition =>
        Position with { Y = MathF.Min(Position.Y, Level.GetBlockPositionByIndex(0, Level.LevelData.RowSize - 1).Y) };

    public virtual void OnBlockErased(int eraseSourceId) => Leave(grid => grid.OnBlockErasedAtGrid(this));

    public virtual void OnBlockBombed(int bombSourceId) => Leave(grid => grid.OnBlockBombedAtGrid(this));

    public virtual void OnBlockErasedByPowerup(int eraseSourceId) => OnBlockErased(eraseSourceId);

    public virtual void OnBlockBombedByPowerup(int eraseSourceId) => OnBlockBombed(eraseSourceId);

    /// <summary>Makes way for another block: it counts for its goal, but neither bursts nor pops a bubble.</summary>
    public void OnBlockBeingConvert()
    {
        Detach(null);
        CollectAndFly();
        DestroyBlock();
    }

    /// <summary>Leaves its cells, swells and flies into the tapped block of its group.</summary>
    public void CombineBlocks(ThreeMatchBlock combineSourceBlock, IReadOnlyList<ThreeMatchBlock> connectedBlocks)
    {
        var onArrived = combineSourceBlock == this ? PlanCombination(connectedBlocks) : null;
        Detach(grid => grid.OnBlockErasedAtGrid(this));
        CollectAndFly();
        (Order, Position) = (Order + BoardOrder.Merging, ShownPosition);
        StartOutlineGlowEffect();
        Tween.Together(
                this.ScaleTo(Level.BlockScale * BlockCombineScaleFactor, BlockCombineScaleUpTime, Ease.InSine),
                this.MoveTo(combineSourceBlock.CellPosition, BlockCombineMoveTime, Ease.InBack).Delayed(CombineMoveDelay))
            .OwnedBy(this)
            .Holding(Level.Erasing)
            .OnComplete(onArrived)
            .OnComplete(DestroyBlock);
    }

    /// <summary>Asked of the tapped block when a merge begins: what happens once the group has arrived.</summary>
    protected virtual Action? PlanCombination(IReadOnlyList<ThreeMatchBlock> connectedBlocks) => null;

    /// <summary>Shows the block breaking, and calls back when it may count for its goal.</summary>
    protected virtual void OnBlockErasedEffect(Vector3 position, Action? onEffectFinished) => onEffectFinished?.Invoke();

    protected virtual void OnBlockFlyToGoalEffect(ThreeMatchGoal goal, Vector3 position, Action onEffectFinished) => onEffectFinished();

    protected virtual void StartOutlineGlowEffect()
    {
    }

    protected virtual void EndOutlineGlowEffect()
    {
    }

    /// <summary>The block is on its way back to the pool.</summary>
    protected virtual void OnBlockDestroyed()
    {
    }

    private void Leave(Action<ThreeMatchGrid> notify)
    {
        var (goal, position) = (GoalToCheckOnErase, ShownPosition);
        Detach(notify);
        DestroyBlock();
        if (Level.CollectGoal(goal) is { } onArrived)
        {
            Level.UIOnWinningGoalStatusChanged();
            OnBlockErasedEffect(position, Level.WhileLoaded(() => OnBlockFlyToGoalEffect(goal, position, onArrived)));
        }
        else
        {
            OnBlockErasedEffect(position, null);
        }
    }

    private void Detach(Action<ThreeMatchGrid>? notify)
    {
        this.KillTweens();
        Level.RemoveBlockFromEraseQueue(this);
        foreach (var grid in AttachingGrids)
        {
            notify?.Invoke(grid);
            grid.OnBlockExitGrid(this);
        }

        IsAttachedToGrid = false;
    }

    private void CollectAndFly()
    {
        if (Level.CollectGoal(GoalToCheckOnErase) is { } onArrived)
        {
            OnBlockFlyToGoalEffect(GoalToCheckOnErase, ShownPosition, onArrived);
        }
    }

    private void DestroyBlock()
    {
        EndOutlineGlowEffect();
        Level.OnBlockDestroyedInPuzzle.Raise(this);
        Level.Blocks.Remove(this);
        OnBlockDestroyed();
        ObjectPoolManager.Instance.DestroyObject(this);
    }
}
