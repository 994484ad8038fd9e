using System.Collections.Concurrent;

namespace Lillyhop.Desktop.Startup;

/// <summary>Writes the log to a file of bounded size, and its errors to the terminal as well.</summary>
/// <remarks>A spare thread writes the file a few times a second: opening it for each line cost the frame a tenth of a millisecond,
/// and a blast that fires a dozen rockets logs a line for each. Disposing writes what is left.</remarks>
internal sealed class LogWriter : IDisposable
{
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(0.25);
    private static readonly TimeSpan LongestFinish = TimeSpan.FromSeconds(2);

    private readonly RollingFile _file;
    private readonly ConcurrentQueue<(DateTime At, LogEntry Entry)> _waiting = new();
    private readonly ManualResetEventSlim _finishing = new();
    private readonly Thread _writer;
    private string? _lastError;

    public LogWriter(IFileFolder folder)
    {
        _file = new RollingFile(folder, "Lillyhop.log");
        _writer = new Thread(WriteOut) { IsBackground = true, Name = "Log writer", Priority = ThreadPriority.BelowNormal };
        _writer.Start();
    }

    public void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            // A fault that comes back every frame would push its own cause out of the file.
            if (entry.Message == _lastError)
            {
                return;
            }

            Console.Error.WriteLine(_lastError = entry.Message);
        }

        _waiting.Enqueue((DateTime.UtcNow, entry));
    }

    public void Dispose()
    {
        _finishing.Set();
        _writer.Join(LongestFinish);
    }

    private void WriteOut()
    {
        var lines = new List<string>();
        while (true)
        {
            var isFinishing = _finishing.Wait(Pause);
            while (_waiting.TryDequeue(out var waiting))
            {
                var (at, (level, message)) = waiting;
                lines.Add($"{at.ToLocalTime():yyyy-MM-dd HH:mm:ss.fff} {level} {message}");
            }

            if (lines.Count > 0)
            {
                _file.TryAppend(string.Join('\n', lines));
                lines.Clear();
            }

            if (isFinishing)
            {
                return;
            }
        }
    }
}
