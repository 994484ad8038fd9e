using System.Diagnostics;
using System.Globalization;

namespace Lillyhop.Game.Services;

/// <summary>The developers' panel: frame time, the last lines of the log, the reasons for difficulty changes, and cheats.</summary>
public sealed partial class DebugManager : Canvas, IUpdatable
{
    private const int ConsoleLines = 21;

    private readonly Queue<string> _logQueue = new();
    private readonly List<string> _difficultyTexts = [];
    private long _lastFrameStamp = Stopwatch.GetTimestamp();
    private float _deltaTime;

    /// <summary>The panel exists in every run, since the game reads its switches, but is only shown on request.</summary>
    public DebugManager(bool isShown)
        : base(Layers.Debug)
    {
        Active = isShown;
        BuildLayout();
        LogToggle.Changed.Add(_ => OpenLog());
        ConsoleToggle.Changed.Add(_ => OpenMyConsole());
        V2Toggle.SetQuietly(GameApplicationManager.Instance.UseGameplayV2);
        V2Toggle.Changed.Add(_ => OnV2ToggleChange());
        Stage.Register(this);
    }

    public static DebugManager Instance => Stage.Get<DebugManager>();

    public static string DescribeFrameTime(float seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", seconds * 1000, 1 / seconds);

    public void OpenLog() => _readout.Active = LogToggle.IsOn;

    public void OpenMyConsole() => _console.Active = ConsoleToggle.IsOn;

    public void OpenHiddenMenu() => (HiddenMenu.Active, DifficultyMenu.Active) = (!HiddenMenu.Active, false);

    public void OpenDifficultyMenu() => (HiddenMenu.Active, DifficultyMenu.Active) = (false, true);

    /// <summary>Logs why the difficulty changed and, while the readout is on, shows all reasons so far for a few seconds.</summary>
    public void LogDifficultyReason(string reason)
    {
        Log.Info(reason);
        if (!LogToggle.IsOn)
        {
            return;
        }

        _difficultyTexts.Add(reason + "\n");
        DifficultyLogText.KillTweens();
        (DifficultyLogText.Text, DifficultyLogText.Alpha, DifficultyLogText.Active) = (string.Concat(_difficultyTexts), 1, true);
        DifficultyLogText.FadeTo(0, 1).Delayed(5).OnComplete(() => DifficultyLogText.Text = "");
    }

    /// <summary>Unlike the fade after each reason, forgets the reasons so far: the next one shows alone.</summary>
    public Routine FadeDifficultyReasonText() => Run(ForgetDifficultyReasons());

    void IUpdatable.Update()
    {
        // The stage's own clocks tick evenly whatever the machine does, so the true frame time has to be measured.
        var stamp = Stopwatch.GetTimestamp();
        _deltaTime += ((float)Stopwatch.GetElapsedTime(_lastFrameStamp, stamp).TotalSeconds - _deltaTime) * 0.1f;
        _lastFrameStamp = stamp;
        if (LogToggle.IsOn && !GameApplicationManager.Instance.IsLoading)
        {
            LogText.Text = $"{DescribeFrameTime(_deltaTime)}\nCurrentDifficulty:{Saved.CurrentDifficulty}\n"
                + $"ButtonLockCount ={OverrideButton.ButtonLockCount}";
        }
    }

    protected override void OnEnable() => Stage.Logged.Add(HandleLog);

    protected override void OnDisable() => Stage.Logged.Remove(HandleLog);

    private IEnumerable<Wait> ForgetDifficultyReasons()
    {
        yield return Wait.Seconds(6);
        _difficultyTexts.Clear();
        DifficultyLogText.Active = false;
    }

    private void HandleLog(LogEntry entry)
    {
        _logQueue.Enqueue($"\n [{(entry.Level == LogLevel.Info ? "Log" : entry.Level)}] : {entry.Message}");
        while (_logQueue.Count > ConsoleLines)
        {
            _logQueue.Dequeue();
        }

        ConsoleText.Text = string.Concat(_logQueue);
    }
}
