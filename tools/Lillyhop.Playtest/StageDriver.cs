namespace Lillyhop.Playtest;

/// <summary>Steps a headless stage and works its pointer and keys. A logged error fails the step in which it comes.</summary>
public class StageDriver : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Stage.FramesPerSecond);

    private readonly List<string> _errors = [];
    private readonly IStageRunner? _runner;

    public StageDriver(HeadlessHost? host = null, long seed = 1)
    {
        Host = host ?? new HeadlessHost();
        Stage = OpenStage(seed);
    }

    /// <summary>Drives a stage that runs elsewhere, on which <see cref="Host"/> has no bearing.</summary>
    public StageDriver(IStageRunner runner) => (_runner, Host, Stage) = (runner, new HeadlessHost(), Watch(runner.Stage));

    public HeadlessHost Host { get; }

    public Stage Stage { get; protected set; }

    public List<string> Warnings { get; } = [];

    public void Frames(int count = 1)
    {
        for (var frame = 0; frame < count; frame++)
        {
            Host.Now += FrameTime;
            if (_runner is null)
            {
                Stage.Step();
            }
            else
            {
                _runner.Step();
            }

            ThrowOnErrors();
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds * Stage.FramesPerSecond));

    /// <summary>Steps until a condition holds or the time is up, and says which.</summary>
    public bool TryUntil(Func<bool> condition, float seconds)
    {
        for (var frame = 0; frame < seconds * Stage.FramesPerSecond && !condition(); frame++)
        {
            Frames();
        }

        return condition();
    }

    public void Until(
        Func<bool> condition, float seconds = 30, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryUntil(condition, seconds))
        {
            throw new PlaytestException($"Waited {seconds} s in vain for {what}");
        }
    }

    /// <summary>Queues events and plays the frame that takes them.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        if (_runner is null)
        {
            Stage.Input.Enqueue(events);
        }
        else
        {
            _runner.Deliver(events);
        }

        Frames();
    }

    public void Click(Vector2 point) => Send(new InputEvent(InputKind.PointerDown, point), new InputEvent(InputKind.PointerUp, point));

    /// <summary>Clicks where a node shows; fails if it is hidden or, for a control, covered.</summary>
    public void Click(Node node)
    {
        if (!node.ActiveInTree || node is Control control && !CanReach(control))
        {
            throw new PlaytestException($"The {node.GetType().Name} is hidden or lies under a {Stage.Input.UiAt(PointOn(node))?.GetType().Name}.");
        }

        Click(PointOn(node));
    }

    /// <summary>Whether a click on the middle of a control would land on it.</summary>
    public bool CanReach(Control control) => control.ActiveInTree && ControlOver(control) == control;

    /// <summary>The control that a click on the middle of a node would land on: the node itself, or what lies over it.</summary>
    public Control? ControlOver(Node node) => Stage.Input.UiAt(PointOn(node))?.Ancestor<Control>();

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Send(new InputEvent(InputKind.PointerDown, from));
        for (var frame = 1; frame <= frames; frame++)
        {
            Send(new InputEvent(InputKind.PointerMove, Vector2.Lerp(from, to, frame / (float)frames)));
        }

        Send(new InputEvent(InputKind.PointerUp, to));
    }

    public void Wheel(Vector2 point, float notches) => Send(new InputEvent(InputKind.Wheel, point, notches));

    public void Press(Key key) => Send(new InputEvent(InputKind.KeyDown, Key: key), new InputEvent(InputKind.KeyUp, Key: key));

    public void SetFocus(bool hasFocus) => Send(new InputEvent(hasFocus ? InputKind.FocusGained : InputKind.FocusLost));

    /// <summary>The nodes of a kind that are active now.</summary>
    public IEnumerable<T> Showing<T>()
        where T : Node
    {
        var found = new List<T>();
        Collect(Stage.Root);
        return found;

        void Collect(Node node)
        {
            if (node is T wanted)
            {
                found.Add(wanted);
            }

            for (var index = 0; index < node.Children.Count; index++)
            {
                if (node.Children[index].Active)
                {
                    Collect(node.Children[index]);
                }
            }
        }
    }

    /// <summary>Runs something that is meant to log errors, and returns them instead of failing.</summary>
    public List<string> CollectErrors(Action action)
    {
        ThrowOnErrors();
        var collected = new List<string>();
        void Take(LogEntry entry)
        {
            collected.AddRange(_errors);
            _errors.Clear();
        }

        Stage.Logged.Add(Take);
        action();
        Stage.Logged.Remove(Take);
        return collected;
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        ThrowOnErrors();
    }

    protected Stage OpenStage(long seed) => Watch(Host.CreateStage(seed));

    private Stage Watch(Stage stage)
    {
        stage.Logged.Add(entry => (entry.Level switch { LogLevel.Error => _errors, LogLevel.Warning => Warnings, _ => null })?.Add(entry.Message));
        return stage;
    }

    private static Vector2 PointOn(Node node) => node is UiNode ui ? ui.ScreenRect.Center : node.ScreenPosition;

    private void ThrowOnErrors()
    {
        if (_errors.Count > 0)
        {
            var message = string.Join("\n", _errors.Distinct());
            _errors.Clear();
            throw new PlaytestException(message);
        }
    }
}
