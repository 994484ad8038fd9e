/*
 * Runs the game on MonoGame's loop. In each frame Update takes the steps that the pacer finds due
 * and lets the sound follow, Draw has the stage fill the reused draw list for the renderer, and
 * EndDraw shows the picture and sleeps until the next step. Initialize makes the renderer, stage,
 * input watch and sound, so the fields they fill are null before it. Closing is only a flag, which
 * Update turns into an exit; EndRun then lets the stage work off its last events.
 */
using Lillyhop.Desktop.Rasterising;
using Lillyhop.Desktop.Rendering;
using Lillyhop.Desktop.Sound;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;

namespace Lillyhop.Desktop.Windowing;

/// <summary>The window and its loop: events in, steps, picture and sound out.</summary>
public sealed class GameWindow : Xna.Game
{
    internal const string Icon = "Sprites/Title/AppIcon";

    private const float ShareOfDisplay = 0.9f;
    private const int IconSize = 128;

    /// <summary>How long a frame waits for pictures that it lacks, so that a popup opens whole.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(18);
    /// <summary>
    /// Applies until a frame with something in it has been drawn, since by then few pictures can be
    /// ready.
    /// </summary>
    private static readonly TimeSpan FirstPatience = TimeSpan.FromSeconds(2);

    private readonly SvgPainter _painter;
    private readonly Func<GameWindow, Stage> _openStage;
    private readonly FramePacer _pacer = new();
    private readonly DrawList _list = new();
    private Stage _stage = null!;
    private InputWatch? _input;
    private SoundDevice? _sound;
    private bool _showsHand;
    private bool _hasDrawn;
    /// <summary>
    /// Volatile, because Close may set it on another thread while Update reads it.
    /// </summary>
    private volatile bool _isClosing;

    /// <param name="openStage">Builds what the window shows, once there is a renderer.</param>
    public GameWindow(SvgPainter painter, Func<GameWindow, Stage> openStage)
    {
        (_painter, _openStage) = (painter, openStage);
        var display = Sdl.UsableArea;
        // On a usable area of 1280 by 720, the window has to fit into 1280 by 648.
        var size = Letterbox.In(display.Width, (int)(display.Height * ShareOfDisplay)).Area;
        // The manager registers itself with the game, so no reference to it is kept.
        _ = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
        };
        (IsFixedTimeStep, InactiveSleepTime, IsMouseVisible) = (false, TimeSpan.Zero, true);
        (Window.Title, Window.AllowUserResizing) = ("Lillyhop", true);
    }

    public Renderer Renderer { get; private set; } = null!;

    public IFrameWatcher? Watcher { get; init; }

    public bool IsClosing => _isClosing;

    /// <summary>Closes the window after this frame; safe to call from any thread.</summary>
    public void Close() => _isClosing = true;

    protected override void Initialize()
    {
        base.Initialize();
        Sdl.SDL_SetWindowMinimumSize(Window.Handle, 180, 320);
        // The renderer comes before the stage because the callback may already use it through this
        // window, and the input watch comes after because it needs the stage's input.
        Renderer = new Renderer(GraphicsDevice, _painter, Sdl.UsableArea.Height) { Letterbox = Fit() };
        _stage = _openStage(this);
        _input = new InputWatch(_stage.Input, Window.Handle);
        _sound = SoundDevice.Open();
        using var icon = _painter.ToBitmap(Icon, IconSize, IconSize);
        Sdl.SetIcon(Window.Handle, icon);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        // The pacer returns 1 to 5, so a frame that comes early still takes a step and the wait in
        // EndDraw makes up for it. Closing drops the steps that are left.
        for (var steps = _pacer.TakeSteps(); steps > 0 && !_isClosing; steps--)
        {
            // Without a watcher the step is taken. A refused step still counts as used and is not
            // made up later.
            if (Watcher?.AllowStep(_stage) ?? true)
            {
                _stage.Step();
            }
        }

        _sound?.Follow(_stage.Mixer);
        if (_showsHand != _stage.Input.IsOverControl)
        {
            _showsHand = !_showsHand;
            Mouse.SetCursor(_showsHand ? MouseCursor.Hand : MouseCursor.Arrow);
        }

        if (_isClosing)
        {
            Exit();
        }
    }

    protected override void Draw(Xna.GameTime gameTime) => Log.Guard(static window => window.DrawStage(), this);

    protected override void EndDraw()
    {
        // The base call presents the picture, so the watcher has to come after it. The wait is
        // last, so that it covers only what the frame's work has left over.
        base.EndDraw();
        Watcher?.OnShown(this);
        _pacer.WaitForNextStep();
    }

    /// <summary>Closing counts as losing focus, which is when the game saves its play time.</summary>
    protected override void EndRun()
    {
        _stage.Input.Enqueue(new InputEvent(InputKind.FocusLost));
        // Queued events are handled in steps, so it steps until none are left, without asking the
        // watcher or the pacer.
        while (_stage.Input.HasQueuedEvents)
        {
            _stage.Step();
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // The fields are null if Initialize never got that far. The renderer goes before the
            // base call, which disposes the graphics device.
            _input?.Dispose();
            _sound?.Dispose();
            Renderer?.Dispose();
        }

        base.Dispose(disposing);
    }

    private Letterbox Fit() =>
        Letterbox.In(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    private void DrawStage()
    {
        _stage.Draw(_list);
        Watcher?.OnListed(_list);
        // Measured anew for each frame, so that a resized window takes effect at once.
        Renderer.Letterbox = Fit();
        Renderer.Draw(_list, _hasDrawn ? Patience : FirstPatience);
        // An empty list does not count, so the long first wait is kept for the first real picture.
        _hasDrawn |= !_list.Commands.IsEmpty;
    }
}
