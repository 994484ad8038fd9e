namespace Lillyhop.Game.App;

public sealed partial class GameApplicationManager
{
    private static readonly TimeSpan AbsenceThatEndsASession = TimeSpan.FromMinutes(5);

    private DateTimeOffset _lastFocusTime;
    private DateTimeOffset _lastLostFocusTime;

    /// <summary>True while another window has the focus.</summary>
    public bool IsLeftApp { get; private set; }

    /// <summary>Whole seconds of the spell in focus under way, which the saved play time takes in when the focus goes; 0 while away.</summary>
    public int UnsavedPlaySeconds => IsInitialized && !IsLeftApp ? SecondsInFocusUntil(Time.Wall) : 0;

    private void FollowFocus()
    {
        _lastFocusTime = _lastLostFocusTime = Time.Wall;
        Stage.Current.Input.FocusChanged.Add(hasFocus =>
        {
            IsLeftApp = !hasFocus;
            (hasFocus ? (Action)OnFocusGained : OnFocusLost)();
        });
    }

    private void OnFocusGained()
    {
        _lastFocusTime = Time.Wall;
        var absence = _lastFocusTime - _lastLostFocusTime;
        Log.Info($"left app for {absence.TotalSeconds:0} seconds");
        if (absence >= AbsenceThatEndsASession && IsInitialized)
        {
            PlayerDataManager.Instance.CurrentSessionData.ResetData();
        }
    }

    private void OnFocusLost()
    {
        _lastLostFocusTime = Time.Wall;
        var seconds = SecondsInFocusUntil(_lastLostFocusTime);
        Log.Info($"Focus app for {seconds} seconds");

        // An ad has stopped the clock already, and its close would restart it under the pause menu.
        if (Stage.Find<GameplayUI>() is { GameplayCanvas.Alpha: 1 } hud && !AdManager.Instance.IsPlayingAd)
        {
            hud.PauseGame();
        }

        if (IsInitialized)
        {
            PlayerDataManager.Saved.TotalPlayTime += seconds;
            AnalyticsManager.Instance.TrackEvent(EventId.quit_app);
            AnalyticsManager.Instance.TrackAction(ActionId.quit_app);
        }
    }

    // The wall clock may have been set back meanwhile.
    private int SecondsInFocusUntil(DateTimeOffset end) => Math.Max(0, (int)(end - _lastFocusTime).TotalSeconds);
}
