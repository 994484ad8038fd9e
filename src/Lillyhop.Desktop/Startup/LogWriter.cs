namespace Lillyhop.Desktop.Startup;

/// <summary>Writes the log to a file of bounded size, and its errors to the terminal as well.</summary>
internal sealed class LogWriter(IFileFolder folder)
{
    private readonly RollingFile _file = new(folder, "Lillyhop.log");
    private string? _lastError;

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

        _file.TryAppend($"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level} {entry.Message}");
    }
}
