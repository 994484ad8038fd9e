using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Match3;

// From the goal intro to the first tap.
public sealed partial class ThreeMatchLevelRuntime
{
    private const float BonusStepsSeconds = 2;

    private bool _awaitsBonusSteps;

    public void StartLevel()
    {
        OnTheeMatchLevelStarted.Raise();
        var progress = PlayerDataManager.Saved.CurrentPlayerData;
        progress.OnStartGame();
        AudioManager.Instance.PlayAudioId(progress.GetBgmId());
        if (LevelIdsWithNewElements.Contains(LevelData.LevelId))
        {
            ShowGoalIntro(WhileLoaded(SpawnBoosters));
        }
        else
        {
            SpawnBoosters();
        }
    }

    private void SpawnBoosters()
    {
        _levelStarted = true;
        var interruption = InterruptLevel();
        var placements = new Queue<(PowerupId, ThreeMatchBlock)>(
            StarterBoosters.Zip(Chance.Rules.Shuffled(GetAttachedBlocks(null, BlockKinds.NormalOnly))));
        PlaceNext();

        void PlaceNext()
        {
            if (placements.TryDequeue(out var placement))
            {
                PlaceStarterBooster(placement.Item1, placement.Item2, PlaceNext);
                return;
            }

            interruption.Release();
            CheckForTutorialRoundStart();
            Run(EnsureMove());
            GrantBonusSteps();

            // A level that wants nothing is won from the start. No goal will arrive to say so, and the board takes no tap once it is won.
            CheckForWinCondition();
        }
    }

    private void PlaceStarterBooster(PowerupId booster, ThreeMatchBlock block, Action then)
    {
        var (type, color) = booster switch
        {
            PowerupId.threeMatchColorBombBooster => (ThreeMatchBlockType.ColorBomb, GetRandomColor()),
            PowerupId.threeMatchSquareBombBooster => (ThreeMatchBlockType.SquareBomb, ThreeMatchBlockColor.None),
            _ => (BlockKinds.RandomRocket(), ThreeMatchBlockColor.None),
        };
        Effects.SpawnGameStartConvertBlock(block.CellPosition, BoosterBombSpawnEffectTime, WhileLoaded(Land), type, color);

        void Land()
        {
            ConvertBlock(block, type, color);
            OnTheeMatchStarterBoosterSpawned.Raise();
            then();
        }
    }

    private void GrantBonusSteps()
    {
        var steps = EquationManager.FrogAbilityAddGameplayStep();
        _awaitsBonusSteps = true;
        PlaySound(AudioId.gold_frog_add_step);
        ShowBonusSteps(steps, WhileLoaded(() =>
        {
            _awaitsBonusSteps = false;

            // A board without a move can be lost before they arrive, and steps given then would count as a revive.
            if (!_hasLost)
            {
                AddExtraStep(steps);
            }
        }));
    }
}
