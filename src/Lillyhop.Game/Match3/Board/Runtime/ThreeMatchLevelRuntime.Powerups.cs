using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Match3;

// Arming and using the four tools, none of which costs a step.
public sealed partial class ThreeMatchLevelRuntime
{
    private const int ShovelLessonLevelId = 10;
    private const float TornadoArrivalTime = 1;

    private PowerupId _powerupToUse;

    /// <summary>How often each starter booster and power-up was used in this level.</summary>
    public Dictionary<PowerupId, int> PowerupUsage { get; } = new()
    {
        [PowerupId.threeMatchRowColEraseBooster] = 0,
        [PowerupId.threeMatchSquareBombBooster] = 0,
        [PowerupId.threeMatchColorBombBooster] = 0,
        [PowerupId.shovel] = 0,
        [PowerupId.water] = 0,
        [PowerupId.stick] = 0,
        [PowerupId.tornado] = 0,
    };

    /// <summary>Whether a power-up is armed, so that the next tap on the board uses it.</summary>
    public bool TryingToUsePowerup => _powerupToUse != PowerupId.None;

    /// <summary>Whether a lesson points at a slot of the bar and waits for it to be pressed.</summary>
    public bool ShowingSelectPowerupMask { get; private set; }

    /// <summary>Arms a power-up if the board is waiting for a tap, or disarms whichever is armed.</summary>
    public void ShowUsePowerupMask(PowerupId id)
    {
        if (TryingToUsePowerup)
        {
            HideUsePowerupMask();
            return;
        }

        HidePowerupMask();
        if (LevelStatus != ThreeMatchLevelStatus.WaitingForErase || ShowingPuzzleClickableBlockMask || IsShowingMessage)
        {
            return;
        }

        ShowPuzzleClickableBlockMask(LevelData.LevelId == ShovelLessonLevelId
            ? [(4, 0)]
            : [.. Grids.Where(grid => grid.GridType != ThreeMatchGridType.Empty).Select(grid => (grid.ColIndex, grid.RowIndex))]);
        ShowSelectPowerupMaskEffect(PowerupBar.SlotOf(id), useForTutorial: false);
        _powerupToUse = id;
    }

    public void HideUsePowerupMask()
    {
        if (TryingToUsePowerup)
        {
            _powerupToUse = PowerupId.None;
            HidePuzzleClickableBlockMask();
            HideSelectPowerupMaskEffect();
        }
    }

    public void ShowPowerupSelectMask(int slot, bool useForTutorial)
    {
        if (!ShowingPuzzleClickableBlockMask && !ShowingSelectPowerupMask)
        {
            ShowingSelectPowerupMask = true;
            ShowSelectPowerupMaskEffect(slot, useForTutorial);
        }
    }

    public void HidePowerupMask()
    {
        if (ShowingSelectPowerupMask)
        {
            ShowingSelectPowerupMask = false;
            HideSelectPowerupMaskEffect();
        }
    }

    /// <summary>Uses the armed power-up on a cell. The shovel stays armed when it is tried on a booster or a shell.</summary>
    public void TryUsePowerup(int colIndex, int rowIndex)
    {
        StepTaken++;
        var id = _powerupToUse;
        if (!TryingToUsePowerup || GetBlockAtIndex(rowIndex, colIndex) is not { } block
            || id == PowerupId.shovel && (block.IsBoosterBomb || block.BlockType.IsShell()))
        {
            return;
        }

        HideUsePowerupMask();
        PlayerDataManager.Saved.CurrentPlayerData.ReducePowerup(id, 1);
        PowerupUsage[id]++;
        switch (id)
        {
            case PowerupId.shovel:
                UseSingleErasePowerup(block);
                break;
            case PowerupId.stick:
                UseRowErasePowerup(colIndex, rowIndex);
                break;
            case PowerupId.water:
                UseColErasePowerup(colIndex);
                break;
            default:
                ShufflePowerup();
                break;
        }
    }

    private void UseSingleErasePowerup(ThreeMatchBlock block)
    {
        var carryOn = StartPowerupRound();
        Effects.SpawnShovel(block.CellPosition, ShovelActionTime, WhileLoaded(() =>
        {
            AnnounceErase(block);
            block.OnBlockErasedByPowerup(GetBlockEraseSourceId());
            carryOn();
        }));
    }

    private void UseRowErasePowerup(int colIndex, int rowIndex)
    {
        var sweep = PowerupSweep(GetAttachedBlocksOfRow(rowIndex));
        Effects.SpawnChopStick(GetBlockPositionByIndex(colIndex, rowIndex), ChopStickActionTime, sweep);
    }

    private void UseColErasePowerup(int colIndex)
    {
        var blocks = GetAttachedBlocksOfCol(colIndex);
        blocks.Reverse();
        var spout = GetBlockPositionByIndex(colIndex, blocks[0].CoreRowIndex) + Vector3.UnitY * BlockScale;
        Effects.SpawnFaucet(spout, FaucetActionTime, PowerupSweep(blocks));
    }

    private void ShufflePowerup()
    {
        var interruption = InterruptLevel();
        Effects.SpawnTornado(Vector3.Zero, TornadoArrivalTime, WhileLoaded(() =>
        {
            interruption.Release();
            Run(StartShufflePuzzle());
        }));
    }

    /// <summary>Starts a round that waits for the power-up, and gives what to call when that has done its work.</summary>
    private Action StartPowerupRound()
    {
        var interruption = InterruptLevel();
        (RoundInProcess, _isPowerupRound) = (true, true);
        return () =>
        {
            interruption.Release();
            EraseBlocksFromQueue();
        };
    }

    /// <summary>Starts a power-up round, and gives the effect's callback, which hits the blocks one after another.</summary>
    private Action PowerupSweep(List<ThreeMatchBlock> blocks)
    {
        const float beat = 1 / ColRowEraseBlockErasePerSecond;
        var carryOn = StartPowerupRound();
        return WhileLoaded(() =>
        {
            var (sweep, sourceId) = (NewSequence(), GetBlockEraseSourceId());
            blocks.ForEach(block => sweep.AppendCallback(() => PowerupBombBlock(block, sourceId)).AppendInterval(beat));
            sweep.AppendInterval(beat).Holding(Erasing).OnComplete(carryOn);
        });
    }

    private void PowerupBombBlock(ThreeMatchBlock block, int sourceId)
    {
        if (block.CanBeErased)
        {
            IncreaseScoreBy(ScorePerErase);
            block.OnBlockBombedByPowerup(GetBlockEraseSourceId());
            OnBlockBombedByPowerupInPuzzle.Raise(new BlockHit(block, sourceId));
        }
    }
}
