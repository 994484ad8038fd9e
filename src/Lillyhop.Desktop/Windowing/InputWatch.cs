/*
 * Hooks into SDL's event stream and turns each event that matters into an InputEvent on the
 * router's queue, which the stage's steps work off. SDL calls Take as an event joins its own
 * queue; Translate picks the kind and drops the rest by returning null. The last pointer place and
 * the state of the left button are kept between events, because wheel and leave events depend on
 * them.
 */
using Lillyhop.Desktop.Rendering;

namespace Lillyhop.Desktop.Windowing;

/// <summary>Passes the window's events to the game in order. Polling would lose every click that begins and ends within a frame.</summary>
internal sealed class InputWatch : IDisposable
{
    private const byte LeftButton = 1;
    private const int RightArrow = 0x4000004f;
    /// <summary>
    /// The pointer's place before the first mouse event, and the one reported when it leaves the
    /// window.
    /// </summary>
    private static readonly Vector2 Away = new(-1, -1);

    private readonly InputRouter _input;
    private readonly nint _window;
    /// <summary>
    /// Kept in a field so that the delegate is not collected while SDL holds its pointer, and so
    /// that Dispose removes the same one.
    /// </summary>
    private readonly Sdl.EventWatch _watch;
    private Vector2 _pointer = Away;
    private bool _isDown;

    public InputWatch(InputRouter input, nint window)
    {
        (_input, _window, _watch) = (input, window, Take);
        Sdl.SDL_AddEventWatch(_watch, 0);
    }

    public void Dispose() => Sdl.SDL_DelEventWatch(_watch, 0);

    /// <summary>
    /// SDL codes letters and digits as their lower-case characters, so 'c' becomes Key.A + 2. This
    /// needs Key to list its letters and digits in unbroken order.
    /// </summary>
    private static Key? KeyOf(int code) => code switch
    {
        '\e' => Key.Escape,
        ' ' => Key.Space,
        >= 'a' and <= 'z' => Key.A + (code - 'a'),
        >= '0' and <= '9' => Key.Digit0 + (code - '0'),
        RightArrow => Key.Right,
        RightArrow + 1 => Key.Left,
        RightArrow + 2 => Key.Down,
        RightArrow + 3 => Key.Up,
        _ => null,
    };

    private int Take(nint context, in SdlEvent raised)
    {
        if (Translate(raised) is { } input)
        {
            _input.Enqueue(input);
        }

        // SDL ignores what a watch returns, so MonoGame still gets the event.
        return 0;
    }

    private Vector2 MovePointer(in SdlEvent raised)
    {
        // Mouse events count in window units, which can differ from back buffer pixels, so the
        // letterbox is fitted to the window's size here.
        Sdl.SDL_GetWindowSize(_window, out var width, out var height);
        return _pointer = Letterbox.In(width, height).ToScreen(raised.X, raised.Y);
    }

    private InputEvent? Translate(in SdlEvent raised)
    {
        switch (raised.Kind)
        {
            case SdlEventKind.MouseMove:
                return new InputEvent(InputKind.PointerMove, MovePointer(raised));
            case SdlEventKind.MouseDown or SdlEventKind.MouseUp when raised.Button == LeftButton:
                _isDown = raised.Kind == SdlEventKind.MouseDown;
                return new InputEvent(_isDown ? InputKind.PointerDown : InputKind.PointerUp, MovePointer(raised));
            case SdlEventKind.Wheel when raised.Notches != 0:
                // In a wheel event X and Y do not hold the pointer's place, so the last known one
                // is used.
                return new InputEvent(InputKind.Wheel, _pointer, raised.Notches);
            // Repeats are dropped, so a held key gives a single KeyDown.
            case SdlEventKind.KeyDown or SdlEventKind.KeyUp when raised.KeyRepeats == 0 && KeyOf(raised.KeyCode) is { } key:
                return new InputEvent(raised.Kind == SdlEventKind.KeyDown ? InputKind.KeyDown : InputKind.KeyUp, Key: key);
            case SdlEventKind.Window:
                // Leaving is ignored while the left button is held, so a drag can go on past the
                // edge.
                return raised.WindowChange switch
                {
                    SdlWindowChange.PointerLeft when !_isDown => new InputEvent(InputKind.PointerMove, Away),
                    SdlWindowChange.FocusGained => new InputEvent(InputKind.FocusGained),
                    SdlWindowChange.FocusLost => new InputEvent(InputKind.FocusLost),
                    _ => null,
                };
            default:
                return null;
        }
    }
}
