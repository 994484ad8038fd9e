/*
 * Spreads gum over the board and reports its removal. GrowToGrid raises the goal, sends an effect
 * to the chosen cell and puts the new gum there only when the effect arrives. Erasing runs through
 * the inherited neighbour listening and ends in OnBlockErasedEffect, which leaves a flag on the
 * level.
 */
using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Match3;

/// <summary>Gum: it never falls, and spreads by one cell after every round in which none was removed.</summary>
public sealed class SelfGrowBlock : NeighbourListeningBlock
{
    private static readonly Color BurstColor = new(1, 0, 1);

    private readonly SpriteNode _top;

    public SelfGrowBlock(ThreeMatchLevelRuntime level)
        : base(level, ThreeMatchBlockType.SelfGrow) =>
        _top = AddPicture(1);

    public override bool CanFallAtIndex(int colIndex, int rowIndex) => false;

    /// <summary>Stretches into a neighbouring cell, swallowing the normal block there if there is one.</summary>
    public void GrowToGrid(ThreeMatchGrid grid)
    {
        Level.UpdateWinningGoal(GoalToCheckOnErase, +1);
        Level.UIOnWinningGoalStatusChanged();
        // The hold spans the whole flight and is released only after the new gum is in place. The
        // colour is copied now because this block may be erased and reused before Arrive runs.
        var (growth, color) = (Level.Converting.Hold(), BlockColor);
        Effects.SpawnSelflGrowEffect(Position, grid.Position, SelfGrowBlockTime, Level.WhileLoaded(Arrive), color);
        PlaySound(AudioId.threematch_gum_grow);

        void Arrive()
        {
            // The cell is examined on arrival, not at launch, so a block that has left or entered
            // it meanwhile is handled correctly.
            if (grid.OccupyingBlock is { } swallowed)
            {
                Level.ConvertBlock(swallowed, BlockType, color);
            }
            else
            {
                Level.SpawnNewBlockAtIndex(grid.RowIndex, grid.ColIndex, BlockType, color);
            }

            growth.Release();
        }
    }

    protected override void SetBlockSprite()
    {
        base.SetBlockSprite();
        _top.Sprite = Sprites.GetThreeMatchBlockTopSprite(BlockType, BlockColor);
    }

    protected override void OnBlockErasedEffect(Vector3 position, Action? onEffectFinished)
    {
        // Leave calls this whether or not the goal still wants gum, so the flag does not depend on
        // the goal.
        Level.ErasedSelfGlowBlockLastRound = true;
        Effects.SpawnBlockNormalEraseWithColor(position, NormalBlockEraseTime, onEffectFinished, BurstColor);
        PlaySound(AudioId.threematch_gum_erase);
    }
}
