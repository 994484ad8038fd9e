/*
 * Handles taps, hints and merging for the plain coloured block. Each board change brings fresh
 * group sizes, from which CheckHintIcon picks the booster to advertise. A merge asks the same
 * Level.BoosterFor again when it creates the booster, so hint and result follow one rule.
 */
using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Match3;

/// <summary>The coloured block. Its emblem turns into the booster that a tap on its group would make.</summary>
public sealed class ThreeMatchNormalBlock : ThreeMatchBlock
{
    private readonly SpriteNode _top;
    private readonly SpriteNode _hintIcon;
    private readonly SpriteNode _glow;

    public ThreeMatchNormalBlock(ThreeMatchLevelRuntime level)
        : base(level, ThreeMatchBlockType.Normal)
    {
        _glow = AddPicture(-2, Sprite.Load("Sprites/Board/Frame/Glow")).Hidden();
        _top = AddPicture(-1);
        _hintIcon = AddPicture(1);
    }

    /// <summary>The booster that the block advertises, if any.</summary>
    public ThreeMatchBlockType? Hint { get; private set; }

    public override void OnBlockSpawned(int rowIndex, int colIndex, ThreeMatchBlockColor color, bool muteSpawnEffect)
    {
        // This must precede the base call, which sets the sprite and so draws the hint; a reused
        // block would otherwise show its old one.
        Hint = null;
        base.OnBlockSpawned(rowIndex, colIndex, color, muteSpawnEffect);
    }

    public override void OnFingerEnteredBlock()
    {
        // A tap on a falling block is dropped without the shake that TryTap gives to other blocks
        // that cannot be erased.
        if (!Falling)
        {
            TryTap();
        }
    }

    public override void OnBlockErasedByPowerup(int eraseSourceId)
    {
        PlaySound(AudioId.threematch_block_erase_normal);
        base.OnBlockErasedByPowerup(eraseSourceId);
    }

    public override void OnBlockBombedByPowerup(int eraseSourceId)
    {
        PlaySound(AudioId.threematch_block_erase_normal);
        base.OnBlockBombedByPowerup(eraseSourceId);
    }

    /// <summary>Glides to the cell that a shuffle has dealt it.</summary>
    public void StartShuffleMovement()
    {
        // Order and target both come from the core indices, so the shuffle must have assigned the
        // new cell before this call.
        UpdateRendererOrder();
        this.MoveTo(CellPosition, BlockShuffleMoveTime, Ease.InOutBack).Holding(Level.Shuffling);
    }

    internal override void OnBoardChanged(TapGroupSizes groups) => CheckHintIcon(groups);

    protected override void SetBlockSprite()
    {
        base.SetBlockSprite();
        _top.Sprite = Sprites.GetThreeMatchBlockTopSprite(BlockType, BlockColor);
        ShowHint();
    }

    /// <summary>
    /// The returned action runs when the group has arrived, before DestroyBlock, so this block's
    /// cell and colour still hold. The list's count is also read only then, so the list must keep
    /// its length until that moment.
    /// </summary>
    protected override Action PlanCombination(IReadOnlyList<ThreeMatchBlock> connectedBlocks) => () =>
    {
        // Only a colour bomb inherits the group's colour. Any answer other than the two named
        // bombs becomes a rocket picked at random.
        var (type, color) = Level.BoosterFor(connectedBlocks.Count) switch
        {
            ThreeMatchBlockType.ColorBomb => (ThreeMatchBlockType.ColorBomb, BlockColor),
            ThreeMatchBlockType.SquareBomb => (ThreeMatchBlockType.SquareBomb, ThreeMatchBlockColor.None),
            _ => (BlockKinds.RandomRocket(), ThreeMatchBlockColor.None),
        };
        Level.SpawnNewBlockAtIndex(CoreRowIndex, CoreColIndex, type, color);
        PlaySound(AudioId.threemach_block_normal_combine);
    };

    protected override void StartOutlineGlowEffect() => _glow.Active = true;

    protected override void EndOutlineGlowEffect() => _glow.Active = false;

    protected override void OnBlockErasedEffect(Vector3 position, Action? onEffectFinished)
    {
        // The burst gets no callback; the goal flight is started at once instead of after
        // NormalBlockEraseTime.
        Effects.SpawnBlockNormalErase(position, NormalBlockEraseTime, null, BlockColor);
        onEffectFinished?.Invoke();
    }

    protected override void OnBlockFlyToGoalEffect(ThreeMatchGoal goal, Vector3 position, Action onEffectFinished) =>
        Effects.SpawnWinningGoalImage(goal, position.XY(), BlockFlyToMissionTargetIconTime, onEffectFinished, false);

    private void CheckHintIcon(TapGroupSizes groups)
    {
        // The var pattern matches even null and merely names the result, so losing a hint counts
        // as a change too. The sprite is looked up only when the hint differs.
        if (IsAttachedToGrid && Level.BoosterFor(groups.Of(this)) is var hint && hint != Hint)
        {
            Hint = hint;
            ShowHint();
        }
    }

    /// <summary>
    /// Without a hint the block's own emblem appears in its own colour; with one, say SquareBomb,
    /// that type's icon is fetched with colour None.
    /// </summary>
    private void ShowHint() =>
        _hintIcon.Sprite = Sprites.GetThreeMatchBlockIconSprite(Hint ?? BlockType, Hint is null ? BlockColor : ThreeMatchBlockColor.None);
}
