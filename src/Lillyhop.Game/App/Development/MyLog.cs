namespace Lillyhop.Game.App;

/// <summary>Keeps the last three lines of the log, and the stack trace of a fault among them, while it is active.</summary>
public sealed class MyLog : Node
{
    private const int Lines = 3;

    private readonly Queue<string> _entries = new();

    public string Text { get; private set; } = "";

    protected override void OnEnable() => Stage.Logged.Add(Keep);

    protected override void OnDisable() => Stage.Logged.Remove(Keep);

    private void Keep(LogEntry entry)
    {
        var parts = entry.Message.Split('\n', 2);
        _entries.Enqueue($"\n [{entry.Level}] : {parts[0]}");
        while (_entries.Count > Lines)
        {
            _entries.Dequeue();
        }

        if (parts is [_, var stackTrace])
        {
            _entries.Enqueue("\n" + stackTrace);
        }

        Text = string.Concat(_entries);
    }
}
