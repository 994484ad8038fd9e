namespace Lillyhop.Game.Match3;

public sealed partial class GameplayManager
{
    /// <summary>Called when the win bonus is over, or at the end of the river.</summary>
    public void playerWinTheGame()
    {
        _hasWonRiverRun |= GameplayInProgress;
        if (IsWon)
        {
            EndGameplay();
        }
    }

    /// <summary>Books the run and shows its result. A revived level that ends again counts as another game.</summary>
    public void EndGameplay()
    {
        if (_level is { HasQuit: true } || _isLeaving)
        {
            return;
        }

        GameplayEnded = true;
        Log.Info("EndGameplay");
        if (_isRiverRun)
        {
            EndRiverRun();
            return;
        }

        EndGameSaveData();
        ShowResult();
    }

    /// <summary>Gives the level up as lost, unless its outcome is settled already; says whether it did.</summary>
    public bool TryQuit()
    {
        if (!ThreeMatchLevel.TryQuit())
        {
            return false;
        }

        AudioManager.Instance.StopMusic(1);
        GameplayUI.Instance.BackToMapPopup.OpenPopupRuntime();
        EndGameSaveData();
        return true;
    }

    public void ShowResult() => GameplayUI.Instance.ShowResult();

    public void EndGameSaveData()
    {
        var session = PlayerDataManager.Instance.CurrentSessionData;
        Player.LastExitGameplayData.LoadFromGameplay(IsWon, ThreeMatchLevel.CurrentStar);
        Player.LastTimeGameplayStart = PlayerPresistentData.PlayClock;
        Player.TotalGameCount++;
        session.GameplayCountSinceLastAdWatched++;
        session.GamePlayCountInCurrentSession++;
        Player.WinLoseSequence = IsWon ? Math.Max(0, Player.WinLoseSequence) + 1 : Math.Min(0, Player.WinLoseSequence) - 1;
        if (IsWon)
        {
            BookWin();
        }
        else if (ThreeMatchLevel.HasFailedLevel() || ThreeMatchLevel.IsStuck)
        {
            AnalyticsManager.Instance.TrackAction(ActionId.lose_a_game);
            Player.DeadCount++;
        }
    }

    private void BookWin()
    {
        // What the win pays, its stars and a heart, is saved before the level is marked as passed, so that a crash in between
        // never passes it for nothing.
        EventManager.OnPlayerCollectStarEventHandler.Raise(ThreeMatchLevel.CurrentStar);
        if (Player.HeartCount < GameConstants.MaxEnergyCount)
        {
            Player.HeartCount++;
        }

        Player.LastGameLevelSectionIds = [];
        AnalyticsManager.Instance.TrackAction(ActionId.win_a_game);
        PlayerDataManager.Instance.CurrentSessionData.WinCountInCurrentSession++;
        Player.CompleteGameCount++;
        Player.LastLevelId = 0;
        Player.CurrentPlayerData.CompleteLevel();
        if (Player.CompleteGameCount is 2 or 3)
        {
            var milestone = Player.CompleteGameCount == 2 ? EventId.tutorial_finish_game_2 : EventId.tutorial_finish_game_3;
            AnalyticsManager.Instance.TrackEvent(milestone);
        }

        if (!GameplayPlayerManager.Instance.WatchedAd)
        {
            Player.CurrentDifficulty++;
            Log.Info("!WatchedAd,CurrentDifficulty++");
        }
    }
}
