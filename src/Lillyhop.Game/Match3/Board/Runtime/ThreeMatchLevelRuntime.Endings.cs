using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Match3;

// Winning with its bonus of rockets, losing and giving up.
public sealed partial class ThreeMatchLevelRuntime
{
    private const float EndingPause = 1;
    private const float SkipAcceptedAfter = 1;
    private const float PauseBeforeFireworks = 0.3f;

    private bool _hasLost;
    private bool _winningEraseStarted;
    private bool _winningErasing;
    private bool _skipWinningErasing;
    private bool _mayPressSkipButton;
    private int _scoreDuringWinningErasing;

    public bool HasQuit { get; private set; }

    /// <summary>What a skip of the bonus is worth in all.</summary>
    public int PredictedScoreGainDuringWinningErasing { get; private set; }

    /// <summary>Whether the level is won, lost or given up, though its ending may still be playing.</summary>
    public bool IsDecided => HasQuit || _hasLost || AreAllGoalsReached();

    private bool CanSkipBonus => LevelData.LevelId > 1;

    /// <summary>Gives the level up, so that no ending starts any more; false when it is already decided or out of steps.</summary>
    public bool TryQuit()
    {
        if (IsDecided || HasFailedLevel())
        {
            return false;
        }

        (HasQuit, StepsLeft) = (true, 0);
        HideUsePowerupMask();
        return true;
    }

    public bool CheckForWinCondition()
    {
        var isWon = AreAllGoalsReached();
        if (isWon && !_winningEraseStarted && !HasQuit)
        {
            _winningEraseStarted = true;
            Run(WinLevelEffect());
        }

        return isWon;
    }

    public void SkipWinningErasing()
    {
        if (_mayPressSkipButton && !_skipWinningErasing)
        {
            IncreaseScoreBy(Math.Max(0, PredictedScoreGainDuringWinningErasing - _scoreDuringWinningErasing));
            EndBonus();
        }
    }

    private IEnumerable<Wait> CheckForLoseCondition()
    {
        if (StepsLeft == 0 && !IsDecided)
        {
            yield return While(() => !IsBoardQuiet || GoalChanging.IsHeld || _awaitsBonusSteps);
            yield return Wait.Seconds(EndingPause);
        }

        if (HasFailedLevel() && !IsDecided)
        {
            Lose();
        }
    }

    private void Lose()
    {
        _hasLost = true;
        Run(LoseLevelEffect());
    }

    private IEnumerable<Wait> LoseLevelEffect()
    {
        yield return While(() => !IsBoardQuiet);
        ReportLoss();
    }

    private IEnumerable<Wait> WinLevelEffect()
    {
        PlaySound(AudioId.threematch_win);
        CheerTheFrog();
        AudioManager.Instance.StopMusic(EndingPause);
        yield return While(IsStillPlaying);
        yield return Wait.Seconds(EndingPause);

        // A bubble wins at the very tap, before that tap's round has begun.
        yield return While(IsStillPlaying);
        yield return Wait.For(StartWinningErasing());

        // The frog's bonus steps are the bonus's to turn into rockets.
        bool IsStillPlaying() => !IsBoardQuiet || RoundInProcess || _awaitsBonusSteps;
    }

    private IEnumerable<Wait> StartWinningErasing()
    {
        _winningErasing = true;
        if (CanSkipBonus)
        {
            ShowSkipWinningErasingMessage();
        }

        var boosters = GetAttachedBlocks(null, BlockKinds.Boosters);
        var targets = Chance.Rules.Shuffled(GetAttachedBlocks(null, BlockKinds.NormalOnly));
        PredictedScoreGainDuringWinningErasing =
            (boosters.Count + targets.Count) * (LevelData.RowSize + LevelData.ColSize / 2) * ScorePerErase;
        AnalyticsManager.Instance.TrackEvent(EventId.match_three_finish_level);
        Tween.After(SkipAcceptedAfter, () => _mayPressSkipButton = true).OwnedBy(this);
        Run(MakeRocketTrailsAhead(boosters.Count + Math.Min(StepsLeft, targets.Count)));
        using (Converting.Hold())
        {
            yield return Wait.For(TurnStepsIntoRockets([.. targets.Take(StepsLeft)], boosters));
            yield return Wait.Seconds(PauseBeforeFireworks);
        }

        boosters.ForEach(booster => AddEraseQueue([booster]));
        EraseBlocksFromQueue();
    }

    /// <summary>Makes the rockets' effects one a frame while the steps turn into rockets: they go off close together at the end, and
    /// each one made as it fired cost its frame a tenth of a millisecond.</summary>
    private IEnumerable<Wait> MakeRocketTrailsAhead(int rockets)
    {
        for (var made = 1; made <= Math.Min(rockets, Math.Max(LevelData.RowSize, LevelData.ColSize)); made++)
        {
            Effects.CacheEffect(VisualEffectId.RowBombExplode, made);
            yield return Wait.NextFrame;
            Effects.CacheEffect(VisualEffectId.ColBombExplode, made);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> TurnStepsIntoRockets(List<ThreeMatchBlock> targets, List<ThreeMatchBlock> boosters)
    {
        var inFlight = 0;
        var shots = NewSequence();
        foreach (var (index, target) in targets.Index())
        {
            shots.InsertCallback(index * WinningEraseConvertInterval, () => Shoot(target));
        }

        yield return While(() => shots.IsRunning && !_skipWinningErasing || inFlight > 0);

        void Shoot(ThreeMatchBlock target)
        {
            if (_skipWinningErasing)
            {
                return;
            }

            StepsLeft--;
            inFlight++;
            ShootFromMoveUIToBlockToSpawnBooster(target.CellPosition, WhileLoaded(() =>
            {
                boosters.Add(ConvertBlock(target, BlockKinds.RandomRocket(), ThreeMatchBlockColor.None));
                inFlight--;
            }));
        }
    }

    private IEnumerable<Wait> FinishWinningErasing()
    {
        yield return While(() => !IsBoardQuiet);
        if (!_skipWinningErasing)
        {
            EndBonus();
        }
    }

    private void EndBonus()
    {
        _skipWinningErasing = true;
        var player = PlayerDataManager.Saved;
        if (player.CurrentAbility() == AbilityId.ExtraAddGameScore)
        {
            IncreaseScoreBy((int)MathF.Round(CurrentScore * EquationManager.FrogAbilityExtraGameScoreMultiplier(player.CurrentFrogId)));
        }

        if (CanSkipBonus)
        {
            HideSkipWinningErasingMessage();
        }

        ReportWin();
    }
}
