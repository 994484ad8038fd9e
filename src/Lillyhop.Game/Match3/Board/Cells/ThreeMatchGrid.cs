/*
 * Ties one board position to the level. The constructor copies the cell's type and attachment from
 * the level data and, unless the cell is empty, adds the tile, a touch area and perhaps a bubble.
 * Blocks then report their entering, leaving, erasing and bombing, which keeps OccupyingBlock
 * current and lets a hit pop the bubble and count towards the goal. A finger on the cell goes
 * either to the armed power-up or to the occupying block.
 */
namespace Lillyhop.Game.Match3;

/// <summary>One position of the board: it knows its block, pops its bubble and passes the player's clicks on.</summary>
public sealed class ThreeMatchGrid : Node
{
    private readonly ThreeMatchLevelRuntime _level;
    /// <summary>
    /// Null on an empty cell and on a cell that starts without a bubble.
    /// </summary>
    private readonly SpriteNode? _bubble;

    public ThreeMatchGrid(ThreeMatchLevelRuntime level, int rowIndex, int colIndex)
    {
        var cellIndex = level.LevelData.CellIndex(rowIndex, colIndex);
        (_level, RowIndex, ColIndex) = (level, rowIndex, colIndex);
        (GridType, GridAttachment) = (level.LevelData.Grids[cellIndex], level.LevelData.AttachmentAt(cellIndex));
        IsBottomGrid = level.LevelData.IsBottom(rowIndex, colIndex);
        LocalPosition = level.GetBlockPositionByIndex(colIndex, rowIndex);
        if (GridType == ThreeMatchGridType.Empty)
        {
            // An empty cell keeps its indices, type and position but gets no PickRect, so no
            // finger event reaches it.
            return;
        }

        var (sprites, size) = (SpriteAtlasManager.Instance, new Vector2(level.BlockSize));
        // Neighbours alternate: cell (0, 0) sums to 0 and is drawn at full alpha, cell (0, 1) sums
        // to 1 and is drawn at half.
        var checker = (rowIndex + colIndex) % 2 == 0 ? 1 : 0.5f;
        Add(new SpriteNode(sprites.GetThreeMatchBlockGridSprite(GridType)) { Size = size, Order = BoardOrder.Cell, Alpha = checker });
        Add(new PickRect(size)).FingerEntered.Add(OnFingerEnteredBlock);
        if (ContainsAttachment(ThreeMatchGridAttachment.Bubble))
        {
            var bubble = sprites.GetThreeMatchBlockGridAttachmentSprite(ThreeMatchGridAttachment.Bubble);
            _bubble = Add(new SpriteNode(bubble) { Size = size, Order = BoardOrder.Bubble });
        }
    }

    public int RowIndex { get; }

    public int ColIndex { get; }

    public ThreeMatchGridType GridType { get; }

    public ThreeMatchGridAttachment GridAttachment { get; private set; }

    /// <summary>A falling block occupies the cell that it is bound for from the moment it starts.</summary>
    public ThreeMatchBlock? OccupyingBlock { get; private set; }

    public bool IsOccupiedByBlock => OccupyingBlock is not null;

    /// <summary>Whether this is the lowest playable cell of its column, where shells leave the board.</summary>
    public bool IsBottomGrid { get; }

    /// <summary>
    /// With combined flags, all of them must be present for this to be true.
    /// </summary>
    public bool ContainsAttachment(ThreeMatchGridAttachment attachment) => (GridAttachment & attachment) == attachment;

    public void RemoveGridAttachment(ThreeMatchGridAttachment attachment) => GridAttachment &= ~attachment;

    public void OnBlockEnterGrid(ThreeMatchBlock block)
    {
        // The check only logs. The new block takes the cell either way, so the old one has to exit
        // first.
        if (IsOccupiedByBlock)
        {
            Log.Error($"This grid is occupied!    ColIndex: {ColIndex}     RowIndex: {RowIndex}");
        }

        OccupyingBlock = block;
    }

    public void OnBlockExitGrid(ThreeMatchBlock block)
    {
        ExpectOccupant(block);
        OccupyingBlock = null;
    }

    /// <summary>
    /// Leaves OccupyingBlock as it is; only OnBlockExitGrid empties the cell.
    /// </summary>
    public void OnBlockErasedAtGrid(ThreeMatchBlock block)
    {
        ExpectOccupant(block);
        PopBubbleOver(block);
    }

    public void OnBlockBombedAtGrid(ThreeMatchBlock block) => PopBubbleOver(block);

    private void OnFingerEnteredBlock()
    {
        // Without a block there is nothing to tap, and a held click lock or an unloading level
        // drops the touch altogether.
        if (OccupyingBlock is null || OverrideButton.ClickLock.IsHeld || _level.IsUnloading)
        {
            return;
        }

        if (_level.TryingToUsePowerup && _level.LevelStatus != ThreeMatchLevelStatus.Interrupted)
        {
            _level.TryUsePowerup(ColIndex, RowIndex);
        }
        else
        {
            OccupyingBlock.OnFingerEnteredBlock();
        }
    }

    private void ExpectOccupant(ThreeMatchBlock block)
    {
        if (block != OccupyingBlock)
        {
            Log.Error("Not matching block!");
        }
    }

    private void PopBubbleOver(ThreeMatchBlock block)
    {
        // Blocks outside BlockKinds.Basic leave the bubble whole.
        if (!ContainsAttachment(ThreeMatchGridAttachment.Bubble) || !BlockKinds.Basic.Contains(block.BlockType))
        {
            return;
        }

        // False when the level has no bubble goal or the count drops below 0, as from 0 to -1. The
        // bubble still pops then, but no win check or icon update follows.
        if (_level.UpdateWinningGoal(ThreeMatchGoal.Bubble, -1))
        {
            _level.CheckForWinCondition();
            _level.UIOnWinningGoalStatusChanged();
        }

        // Clearing the flag keeps a later hit on this cell from counting the same bubble again.
        RemoveGridAttachment(ThreeMatchGridAttachment.Bubble);
        VisualEffectManager.Instance.SpawnBubbleSplash(Position, GameConstants.ThreeMatchGameplay.BubbleBlockSplashTime, null);
        _bubble?.Active = false;
    }
}
