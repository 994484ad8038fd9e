using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Match3;

/// <summary>A pooled piece of the board. This half holds what it is and where; the other, how it leaves.</summary>
public abstract partial class ThreeMatchBlock : Node
{
    private int _eraseBlockerCount;

    protected ThreeMatchBlock(ThreeMatchLevelRuntime level, ThreeMatchBlockType type)
    {
        (Level, BlockType, BlockRowSize, BlockColSize) = (level, type, type.Rows(), type.Columns());

        // The block's own origin is the middle of its bottom left cell; its pictures sit on the middle of the footprint.
        var middle = new Vector3(BlockColSize - 1, BlockRowSize - 1, 0) * DefaultBlockSize / 2;
        BlockSpriteRenderer = Add(new SpriteNode { LocalPosition = middle, Scale = DefaultBlockSize });
    }

    /// <summary>The main picture, and the parent of any others.</summary>
    public SpriteNode BlockSpriteRenderer { get; }

    public ThreeMatchBlockType BlockType { get; }

    public ThreeMatchBlockColor BlockColor { get; private set; }

    /// <summary>The row of the footprint's bottom left cell.</summary>
    public int CoreRowIndex { get; private set; }

    public int CoreColIndex { get; private set; }

    public int BlockRowSize { get; }

    public int BlockColSize { get; }

    /// <summary>False from the moment the block starts to leave the board.</summary>
    public bool IsAttachedToGrid { get; private set; }

    public bool Falling { get; private set; }

    /// <summary>A combined blast is on its way to this block, so a colour bomb passes it over.</summary>
    public bool MarkedErase { get; private set; }

    public bool IsBoosterBomb => BlockType.IsBooster();

    public bool CanBeErased => IsAttachedToGrid && _eraseBlockerCount <= 0;

    public ThreeMatchGoal GoalToCheckOnErase => BlockType.Goal(BlockColor);

    public int CellIndex => Level.LevelData.CellIndex(CoreRowIndex, CoreColIndex);

    /// <summary>Where the block rests, or will when it has landed.</summary>
    public Vector3 CellPosition => Level.GetBlockPositionByIndex(CoreColIndex, CoreRowIndex);

    public IEnumerable<ThreeMatchGrid> AttachingGrids =>
        IsAttachedToGrid ? Footprint(CoreRowIndex, CoreColIndex).OfType<ThreeMatchGrid>() : [];

    protected ThreeMatchLevelRuntime Level { get; }

    protected static VisualEffectManager Effects => VisualEffectManager.Instance;

    protected static SpriteAtlasManager Sprites => SpriteAtlasManager.Instance;

    /// <summary>The template of each kind.</summary>
    public static ThreeMatchBlock Create(ThreeMatchLevelRuntime level, ThreeMatchBlockType type) => type switch
    {
        ThreeMatchBlockType.Normal => new ThreeMatchNormalBlock(level),
        ThreeMatchBlockType.RowBomb => new ThreeMatchBlockRowBomb(level),
        ThreeMatchBlockType.ColBomb => new ThreeMatchBlockColBomb(level),
        ThreeMatchBlockType.SquareBomb => new ThreeMatchBlockSquareBomb(level),
        ThreeMatchBlockType.ColorBomb => new ThreeMatchBlockColorBomb(level),
        ThreeMatchBlockType.NeighbourErase => new ThreeMatchNeighbourEraseBlock(level),
        ThreeMatchBlockType.EraseAtBottomSmall => new ThreeMatchEraseAtBottomBlock(level),
        ThreeMatchBlockType.NeighbourEraseFixedPosition => new ThreeMatchNeighbourEraseFixedPositionBlock(level),
        ThreeMatchBlockType.StrongNeighbourEraseFixedPosition => new ThreeMatchStrongNeighbourEraseFixedPositionBlock(level),
        ThreeMatchBlockType.EraseAtBottomBig => new ThreeMatchEraseAtBottomBigBlock(level),
        ThreeMatchBlockType.PearlCreator => new PearlCreatorBlock(level),
        ThreeMatchBlockType.NeighbourEraseTwoTimes => new NeighbourEraseTwoTimesBlock(level),
        ThreeMatchBlockType.SelfGrow => new SelfGrowBlock(level),
        ThreeMatchBlockType.BombEraseOnlySmall => new BombEraseOnlyBlock(level),
        ThreeMatchBlockType.BombEraseOnlyBig => new BombEraseOnlyBigBlock(level),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such block."),
    };

    public void MarkErase() => MarkedErase = true;

    public void IncreaseEraseBlocker() => _eraseBlockerCount++;

    public void DecreaseEraseBlocker() => _eraseBlockerCount--;

    /// <summary>Puts the block on the board, wiping whatever its last use left behind.</summary>
    public virtual void OnBlockSpawned(int rowIndex, int colIndex, ThreeMatchBlockColor color, bool muteSpawnEffect)
    {
        this.KillTweens();
        (MarkedErase, IsAttachedToGrid) = (false, true);
        Level.Blocks.Add(this);
        ForceChangeColor(color == ThreeMatchBlockColor.Random ? Level.GetRandomColor() : color);
        EnterGrids(rowIndex, colIndex);
        (Scale, Position) = (Level.BlockScale, CellPosition);
        UpdateRendererOrder();
    }

    public void OnBlockConvertToThisBlock(int rowIndex, int colIndex, ThreeMatchBlockColor color)
    {
        OnBlockSpawned(rowIndex, colIndex, color, muteSpawnEffect: false);
        Scale = 0.01f;
        this.ScaleTo(Level.BlockScale, DefaultBlockConvertScaleTime, Ease.OutCubic).Holding(Level.Converting);
    }

    public void ForceChangeColor(ThreeMatchBlockColor color)
    {
        BlockColor = color;
        SetBlockSprite();
    }

    /// <summary>The player's click. Unless a kind can be tapped, it only shakes.</summary>
    public virtual void OnFingerEnteredBlock() => OnBlockEraseCannotStartEffect();

    public void OnBlockEraseCannotStartEffect()
    {
        if (Level.LevelStatus == ThreeMatchLevelStatus.WaitingForErase && IsAttachedToGrid)
        {
            PlaySound(AudioId.threematch_block_cannot_erase);
            ThreeMatchTweening.BlockError(BlockSpriteRenderer);
        }
    }

    /// <summary>Whether the block has room at a lower place, and nothing but holes on its way there.</summary>
    public virtual bool CanFallAtIndex(int colIndex, int rowIndex) =>
        IsAttachedToGrid
        && Footprint(rowIndex, colIndex).All(grid => grid is { GridType: ThreeMatchGridType.Normal })
        && Enumerable.Range(rowIndex, CoreRowIndex - rowIndex).SelectMany(row => Footprint(row, colIndex))
            .All(grid => grid?.OccupyingBlock is null || grid.OccupyingBlock == this);

    /// <summary>Takes the new cells at once and starts to fall there. A later fall, a merge or an erase may cut the tween short.</summary>
    public virtual Tween OnBlockFall(int fallRowIndex)
    {
        ExitGrids();
        EnterGrids(fallRowIndex, CoreColIndex);
        var distance = Vector3.Distance(Position, CellPosition);
        var seconds = distance * BlockFallingTimePerUnitDistance;
        var fall = ThreeMatchTweening.BlockFall(this, CellPosition, seconds, static () => PlaySound(AudioId.threematch_block_fall_land));

        // Each change between masked and unmasked blocks costs a draw call, so only those that pass outside the cells are masked,
        // and those are drawn together, after the resting ones. Blocks of two columns never overlap, and in one column a falling
        // block came from above the resting ones, which it was drawn over already.
        var staysInside = IsOverCells(fallRowIndex, 1 + (int)MathF.Ceiling(distance / Level.BlockSize - 0.01f));
        var band = staysInside ? 0 : BoardOrder.MaskedFall;
        (Falling, Masking) = (true, staysInside ? default : Masking.Inside(BoardFrame.MaskChannel));
        UpdateRendererOrder();
        Order += band;
        return fall.Holding(Level.Falling).OnKill(() => (Falling, Masking, Order) = (false, default, Order - band));
    }

    /// <summary>Blocks have come, gone or moved.</summary>
    internal virtual void OnBoardChanged(TapGroupSizes groups)
    {
    }

    internal void EnterGrids(int rowIndex, int colIndex)
    {
        (CoreRowIndex, CoreColIndex) = (rowIndex, colIndex);
        foreach (var grid in AttachingGrids)
        {
            grid.OnBlockEnterGrid(this);
        }
    }

    internal void ExitGrids()
    {
        foreach (var grid in AttachingGrids)
        {
            grid.OnBlockExitGrid(this);
        }
    }

    protected static void PlaySound(AudioId sound) => ThreeMatchLevelRuntime.PlaySound(sound);

    /// <summary>The click on a kind that can start a round.</summary>
    protected void TryTap()
    {
        if (CanBeErased)
        {
            Level.TryStartErasePhase(this);
        }
        else
        {
            OnBlockEraseCannotStartEffect();
        }
    }

    protected virtual void SetBlockSprite() => BlockSpriteRenderer.Sprite = Sprites.GetThreeMatchBlockSprite(BlockType, BlockColor);

    /// <summary>Adds a picture in front of the main one or, with a negative order, behind it.</summary>
    protected SpriteNode AddPicture(int order, Sprite? sprite = null) => BlockSpriteRenderer.Add(new SpriteNode(sprite) { Order = order });

    protected void UpdateRendererOrder() => Order = CellIndex * 10;

    /// <summary>Whether the footprint lies on playable cells at each of a run of rows upwards. Refills ask it eighty times at once.
    /// </summary>
    private bool IsOverCells(int fromRow, int rows)
    {
        for (var row = fromRow; row < fromRow + rows; row++)
        {
            for (var cell = 0; cell < BlockRowSize * BlockColSize; cell++)
            {
                if (Level.GetGridAtIndex(row + cell / BlockColSize, CoreColIndex + cell % BlockColSize) is not { GridType: ThreeMatchGridType.Normal })
                {
                    return false;
                }
            }
        }

        return true;
    }

    private IEnumerable<ThreeMatchGrid?> Footprint(int rowIndex, int colIndex)
    {
        for (var cell = 0; cell < BlockRowSize * BlockColSize; cell++)
        {
            yield return Level.GetGridAtIndex(rowIndex + cell / BlockColSize, colIndex + cell % BlockColSize);
        }
    }
}
