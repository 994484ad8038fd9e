namespace Lillyhop.Game.App;

/// <summary>What has happened since the game was started, or since the player came back from a long absence; never saved.</summary>
public sealed class SessionData
{
    public int WinCountInCurrentSession { get; set; }

    public int GamePlayCountInCurrentSession { get; set; }

    public int GameplayCountSinceLastAdWatched { get; set; }

    public int StartingShellCountInCurrentSession { get; private set; }

    /// <summary>When the session began, on the play clock.</summary>
    public int LastSectionEndTime { get; private set; }

    public int SessionGameTime => PlayerPresistentData.PlayClock - LastSectionEndTime;

    /// <summary>Starts a new session.</summary>
    public void ResetData()
    {
        PlayerDataManager.Saved.TotalSessionCount++;
        WinCountInCurrentSession = GamePlayCountInCurrentSession = GameplayCountSinceLastAdWatched = 0;
        StartingShellCountInCurrentSession = PlayerDataManager.Saved.ShellCount;
        LastSectionEndTime = PlayerPresistentData.PlayClock;
    }
}
