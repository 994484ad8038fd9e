using System.Runtime.ExceptionServices;
using Lillyhop.Desktop.Startup;
using Lillyhop.Desktop.Windowing;

namespace Lillyhop.Tools.Windowed;

/// <summary>Lets a script play the game in the real window. Script and window have a thread each and take turns, step by step.</summary>
internal class Pilot : IFrameWatcher, IStageRunner
{
    private readonly SemaphoreSlim _scriptsTurn = new(0);
    private readonly SemaphoreSlim _windowsTurn = new(0);
    private GameWindow? _window;
    private ExceptionDispatchInfo? _fault;
    private bool _awaitsMouse;
    private bool _hasLanded;
    private int _steps;

    public Stage Stage { get; private set; } = null!;

    /// <summary>How many steps are played for each one of the window's.</summary>
    public int Speed { get; set; } = 1;

    /// <summary>Stops the game while art is being prepared, so that a slow machine cannot use up a script's patience.</summary>
    public bool WaitsForArt { get; set; } = true;

    /// <summary>Clicks go through the X server instead of straight to the stage. Nothing but clicks can be sent then.</summary>
    public bool UsesRealMouse { get; init; }

    /// <summary>Raised on the script's thread after every step.</summary>
    public event Action? Stepped;

    /// <summary>Opens the window and closes it when the script, which begins before the first step, has ended.</summary>
    public void Fly(string? savePath, LaunchOptions options, long seed, Action<Playthrough> script)
    {
        Launcher.Run(savePath, seed, Build, this);
        _fault?.Throw();

        void Build(Stage stage)
        {
            FirstScene.Build(Stage = stage, options);
            new Thread(() => Follow(script)) { IsBackground = true, Name = "Pilot" }.Start();
        }
    }

    public void Deliver(ReadOnlySpan<InputEvent> events)
    {
        if (!UsesRealMouse)
        {
            Stage.Input.Enqueue(events);
            return;
        }

        if (events is not [{ Kind: InputKind.PointerDown, Position: var point }, { Kind: InputKind.PointerUp }] || _window is null)
        {
            throw new PlaytestException("The real mouse only clicks, and only once the window shows.");
        }

        var pixel = _window.Renderer.Letterbox.ToPixels(new Rect(point, point)).Location + _window.Window.Position;
        RealProcess.Xdotool(Environment.GetEnvironmentVariable("DISPLAY"), $"mousemove {pixel.X} {pixel.Y} click 1");
        _awaitsMouse = true;
    }

    public void Step()
    {
        if (++_steps % Speed != 0 && !_awaitsMouse)
        {
            Stage.Step();
        }
        else
        {
            _windowsTurn.Release();
            _scriptsTurn.Wait();
        }

        Stepped?.Invoke();
    }

    public virtual bool AllowStep(Stage stage)
    {
        if (_hasLanded || WaitsForArt && !stage.Host.IsArtReady)
        {
            return false;
        }

        if (!_awaitsMouse)
        {
            _scriptsTurn.Release();
            _windowsTurn.Wait();
        }

        // The game stands still until a click has come round.
        _awaitsMouse &= !stage.Input.HasQueuedEvents;
        return !_awaitsMouse && !_hasLanded;
    }

    public virtual void OnListed(DrawList list)
    {
    }

    public virtual void OnShown(GameWindow window) => _window = window;

    public virtual IFileFolder WatchSaves(IFileFolder saves) => saves;

    private void Follow(Action<Playthrough> script)
    {
        _scriptsTurn.Wait();
        Stage.MakeCurrent();
        try
        {
            using var game = new Playthrough(this);
            script(game);
        }
        catch (Exception fault)
        {
            _fault = ExceptionDispatchInfo.Capture(fault);
        }

        _hasLanded = true;
        Stage.Host.Quit();
        _windowsTurn.Release();
    }
}
