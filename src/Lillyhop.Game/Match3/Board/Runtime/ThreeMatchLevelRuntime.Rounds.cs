using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Match3;

// A round: the tap, the erasing and falling that follow it, and the checks at its end.
public sealed partial class ThreeMatchLevelRuntime
{
    private const int StepsLeftAtWarning = 5;

    private float _inputCooldownTimer;
    private bool _isPowerupRound;

    /// <summary>The taps that started a round and the tries with a power-up; lessons go by it.</summary>
    public int StepTaken { get; private set; }

    /// <summary>Gum grows only after a round in which none was removed.</summary>
    public bool ErasedSelfGlowBlockLastRound { get; set; }

    /// <summary>Whether a tap would be taken now, on a block that can be tapped.</summary>
    public bool AcceptsTap => LevelStatus == ThreeMatchLevelStatus.WaitingForErase && _inputCooldownTimer >= MinPlayerInputCoolDownTime;

    public void TryStartErasePhase(ThreeMatchBlock block)
    {
        if (!AcceptsTap || !IsClickable(block))
        {
            return;
        }

        HidePuzzleClickableBlockMask();
        _inputCooldownTimer = 0;
        var sourceId = GetBlockEraseSourceId();
        var group = GetTapGroup(block);
        switch (block)
        {
            case ThreeMatchNormalBlock when group.Count < 2:
                block.OnBlockEraseCannotStartEffect();
                break;
            case ThreeMatchNormalBlock when BoosterFor(group.Count) is not null:
                VibrationManager.Instance.VibrateLight();
                MoveTongue(block.CellPosition, WhileLoaded(Merge));
                break;
            case ThreeMatchNormalBlock:
                group.ForEach(member => EraseBlock(member, sourceId));
                PlaySound(AudioId.threematch_block_erase_normal);
                StartRound();
                break;
            case ThreeMatchBlockBoosterBomb when group.Count > 1:
                Merge();
                break;
            default:
                EraseBlock(block, sourceId);
                StartRound();
                break;
        }

        void Merge()
        {
            group.ForEach(member => CombineBlock(member, group, block));
            StartRound();
        }
    }

    /// <summary>What a group of normal blocks merges into on this level, if anything; the column rocket stands for either.</summary>
    public ThreeMatchBlockType? BoosterFor(int groupSize) => (groupSize, LevelData.LevelId) switch
    {
        ( >= 9, >= FirstLevelToHaveColorBombBooster) => ThreeMatchBlockType.ColorBomb,
        ( >= 7, >= FirstLevelToHaveBombBooster) => ThreeMatchBlockType.SquareBomb,
        ( >= 5, >= FirstLevelToHaveRowColBooster) => ThreeMatchBlockType.ColBomb,
        _ => null,
    };

    private void StartRound()
    {
        RoundInProcess = true;
        StepsLeft = Math.Max(0, StepsLeft - 1);
        StepTaken++;
        EraseBlocksFromQueue();
    }

    private void EraseBlocksFromQueue() => Run(ErasePhase());

    // Falls are not waited for: a falling block already holds its new cell, so the next pass sees the board as it will be.
    private IEnumerable<Wait> ErasePhase()
    {
        List<ThreeMatchBlock>? group;
        do
        {
            yield return While(() => IsBusyErasing);
            group = _skipWinningErasing ? null : TakeEraseGroup();
            group?.ForEach(block => EraseBlock(block, GetBlockEraseSourceId()));
            yield return While(() => IsBusyErasing);
            if (_skipWinningErasing)
            {
                yield break;
            }
        }
        while (CheckForFallingBlocks() || group is not null);

        yield return Wait.For(_winningErasing ? FinishWinningErasing() : EndRound());
    }

    private IEnumerable<Wait> EndRound()
    {
        if (!_isPowerupRound && !ErasedSelfGlowBlockLastRound && !IsDecided && TryGrowGum())
        {
            yield return While(() => !IsBoardQuiet);
        }

        OnTheeMatchFinishedErase.Raise();
        yield return Wait.For(CheckForLoseCondition());
        if (!IsDecided)
        {
            yield return Wait.For(EnsureMove());
        }

        CheckForTutorialRoundStart();
        (ErasedSelfGlowBlockLastRound, _isPowerupRound, RoundInProcess) = (false, false, false);
        if (StepsLeft == StepsLeftAtWarning && !IsDecided)
        {
            ShowFiveStepsWarning();
        }
    }

    private bool TryGrowGum()
    {
        // Most boards have no gum; the shuffle would draw nothing for them, but its code costs a frame's share to start.
        if (!Blocks.Exists(static block => block is SelfGrowBlock))
        {
            return false;
        }

        foreach (var gum in Chance.Rules.Shuffled(Blocks.OfType<SelfGrowBlock>()))
        {
            var cells = GetNeighbourGrids(gum, null, [ThreeMatchGridType.Normal]);
            var choices = cells.Exists(cell => !cell.IsOccupiedByBlock)
                ? cells.FindAll(cell => !cell.IsOccupiedByBlock)
                : cells.FindAll(cell => cell.OccupyingBlock is ThreeMatchNormalBlock { CanBeErased: true });
            if (choices.Count > 0)
            {
                gum.GrowToGrid(Chance.Rules.Pick(choices));
                return true;
            }
        }

        return false;
    }
}
