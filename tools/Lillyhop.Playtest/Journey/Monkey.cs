/*
 * Picks one random deed at a time from a weighted table, carries it out on the playthrough and
 * returns a description, which Soak keeps as its trace. Pointer deeds share one way of choosing a
 * point, mostly something that can be hit, and now and then a sensible bot takes over for a while.
 * The deeds draw from the one Chance handed in, so an added or reordered draw changes what follows
 * for the same seed.
 */
namespace Lillyhop.Playtest;

/// <summary>Does everything that a player can, at any moment and to no purpose. Most of its clicks are aimed at something.</summary>
public sealed class Monkey
{
    private readonly Playthrough _game;
    private readonly Chance _chance;
    private readonly JourneyBot _bot;
    private readonly List<Func<string>> _deeds;

    public Monkey(Playthrough game, Chance chance)
    {
        (_game, _chance, _bot) = (game, chance, new JourneyBot(game));
        (int Weight, Func<string> Deed)[] table =
        [
            (140, () => Click(times: 1)), (24, () => Click(times: 2)), (8, ClickTwoThings), (16, Drag), (12, Scroll), (8, Escape),
            (4, Hold), (3, LoseFocus), (3, MoveClock), (1, Relaunch), (20, PlaySensibly),
        ];
        // Each deed is repeated as often as its weight, so a plain pick is a weighted one: a
        // single click fills 140 of the 239 places, a relaunch one.
        _deeds = [.. table.SelectMany(entry => Enumerable.Repeat(entry.Deed, entry.Weight))];
    }

    /// <summary>Does one thing, waits a little or not at all, and says what it did.</summary>
    public string Act()
    {
        // Once the game has quit, only a relaunch makes sense.
        var deed = _game.Host.HasQuit ? Relaunch() : _chance.Pick(_deeds)();
        // The first draw picks a limit and the second a wait within it, so short waits are common
        // and long ones rare.
        var frames = _chance.Range(0, _chance.Pick([1, 4, 15, 15, 40, 90]));
        _game.Frames(frames);
        return $"{deed}, then {frames} frames";
    }

    private static string NameOf(Node? node) =>
        node is null ? "the world" : $"{node.Ancestor<PopupRuntime>()?.GetType().Name} {(node.Ancestor<Control>() as Button)?.Caption.Key ?? node.GetType().Name}";

    private Vector2 Anywhere() => new(_chance.Range(0, Screen.Width), _chance.Range(0, Screen.Height));

    /// <summary>
    /// A roll of 0.05 leaves the list empty, 0.25 gathers the shapes on the screen, and 0.7 takes
    /// one random control within reach. An empty list falls back to any point.
    /// </summary>
    private Vector2 Target()
    {
        var kind = _chance.Value();
        List<Vector2> points = kind < 0.1f ? []
            : kind < 0.4f ? [.. _game.Showing<Pickable>().Select(shape => shape.ScreenPosition).Where(Screen.Bounds.Contains)]
            : [.. _chance.Shuffled(_game.Showing<Control>()).Where(_game.CanReach).Take(1).Select(control => control.ScreenRect.Center)];
        return points.Count > 0 ? _chance.Pick(points) : Anywhere();
    }

    private string Click(int times)
    {
        var point = Target();
        // Named before the click, which may remove what was there.
        var name = NameOf(_game.Stage.Input.UiAt(point));
        for (var click = 0; click < times; click++)
        {
            _game.Click(point);
            _game.Frames(_chance.Range(0, click < times - 1 ? 8 : 0));
        }

        return $"click {times}× {name} at {point:0}";
    }

    private string ClickTwoThings()
    {
        // Both points are chosen before either click, so the second lands where it was aimed even
        // if the first changed the screen.
        Vector2[] points = [Target(), Target()];
        var names = string.Join(" and ", points.Select(point => $"{NameOf(_game.Stage.Input.UiAt(point))} at {point:0}"));
        Array.ForEach(points, _game.Click);
        return "click " + names;
    }

    private string Drag()
    {
        var (from, to) = (Target(), Anywhere());
        _game.Drag(from, to, _chance.Range(1, 20));
        return $"drag from {from:0} to {to:0}";
    }

    private string Scroll()
    {
        var notches = _chance.Pick([-5, -1, -1, 1, 1, 5]);
        _game.Wheel(Target(), notches);
        return $"scroll {notches}";
    }

    private string Escape()
    {
        _game.Send(new InputEvent(InputKind.KeyDown, Key: Key.Escape));
        // With 0 the key goes down and up with no frame in between.
        _game.Frames(_chance.Pick([0, 0, 5, 50]));
        _game.Send(new InputEvent(InputKind.KeyUp, Key: Key.Escape));
        return "Escape";
    }

    private string Hold()
    {
        var point = Target();
        _game.Send(new InputEvent(InputKind.PointerDown, point));
        _game.Frames(_chance.Range(10, 120));
        _game.Send(new InputEvent(InputKind.PointerUp, point));
        return $"hold at {point:0}";
    }

    private string LoseFocus()
    {
        _game.SetFocus(false);
        // The clock moves while the focus is away, so the game comes back to find up to ten
        // minutes gone.
        _game.Host.Now += TimeSpan.FromSeconds(_chance.Range(0, 600));
        _game.Frames(_chance.Range(0, 30));
        _game.SetFocus(true);
        return "lose focus";
    }

    private string MoveClock()
    {
        // Goes either way, from a minute through 25 hours (1500) to about 416 days (600,000).
        var jump = TimeSpan.FromMinutes(_chance.Pick([1, 25, 800, 1500, 600_000]) * _chance.Pick([-1, 1]));
        _game.Host.Now += jump;
        return $"move the clock by {jump}";
    }

    private string Relaunch()
    {
        _game.Restart(TimeSpan.FromMinutes(_chance.Range(0, 120)));
        return "relaunch";
    }

    // Left to itself a monkey never sees the end of a level.
    private string PlaySensibly()
    {
        // Uses single steps, which lack the deadline of PlayUntil, so a stuck screen does not
        // throw here.
        var steps = _chance.Range(1, 40);
        for (var step = 0; step < steps; step++)
        {
            _bot.Step();
        }

        return $"play on for {steps} steps";
    }
}
