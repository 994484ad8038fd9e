/*
 * Feeds pointer, wheel and key events to a headless stage and checks who receives them: a control
 * on a canvas, the world gestures, a pick shape or a scroll view. Callbacks write names into
 * _calls, so the list shows both who was reached and in which order. Controls made by Noting are
 * 100 by 100 and sit at the screen center unless a layout places them, which is why most clicks go
 * there. The last test checks the positions that layouts and anchors give.
 */
namespace Lillyhop.Tests.Engine;

public sealed class InputTests : IDisposable
{
    private readonly StageDriver _driver = new();
    private readonly List<string> _calls = [];
    private readonly Canvas _canvas;

    public InputTests() => _canvas = _driver.Stage.Root.Add(new Canvas(10));

    private WorldGestures World => _driver.Stage.Input.World;

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void Fifty_clicks_in_one_frame_count_as_fifty()
    {
        _canvas.Add(Noting("click"));
        for (var click = 0; click < 50; click++)
        {
            // Enqueue only lines the events up, without running a frame, so the 50 pairs are
            // handled together when time next moves.
            _driver.Stage.Input.Enqueue(new InputEvent(InputKind.PointerDown, Screen.Center));
            _driver.Stage.Input.Enqueue(new InputEvent(InputKind.PointerUp, Screen.Center));
        }

        _driver.Seconds(1);

        Assert.Equal(50, _calls.Count);
    }

    [Fact]
    public void A_press_goes_to_the_topmost_blocker_and_otherwise_to_the_world()
    {
        var upper = _driver.Stage.Root.Add(new Node()).Add(new Canvas(20)).With(Noting("upper"));
        var later = Noting("later");
        _canvas.With(Noting("earlier"), later);
        World.Tapped.Add(_ => _calls.Add("world"));

        // The changes add up, each taking away the receiver of the last click: the higher canvas
        // ignores the pointer, the later control shrinks to nothing, and the clip no longer holds
        // the screen center at (540, 960). The first changes nothing.
        Action[] changes = [() => { }, () => upper.IgnoresPointer = true, () => later.Scale = 0, () => _canvas.Clip = new Rect(200, 200, 300, 300)];
        foreach (var change in changes)
        {
            change();
            _driver.Click(Screen.Center);
        }

        Assert.Equal(["upper", "later", "earlier", "world"], _calls);
    }

    [Fact]
    public void A_press_that_leaves_its_button_or_loses_focus_is_no_click_and_never_reaches_the_world()
    {
        _canvas.Add(Noting("click"));
        World.DragStarted.Add(_ => _calls.Add("world"));

        // The drag ends 300 to the right, well outside the control's half width of 50. The press
        // still belongs to the control, so the world must not see a drag either.
        _driver.Drag(Screen.Center, Screen.Center + new Vector2(300, 0));
        _driver.Send(new InputEvent(InputKind.PointerDown, Screen.Center), new InputEvent(InputKind.FocusLost));
        _driver.Send(new InputEvent(InputKind.PointerUp, Screen.Center));

        Assert.Empty(_calls);
    }

    [Fact]
    public void The_world_gets_taps_double_taps_long_presses_and_the_wheel_as_a_pinch()
    {
        World.Tapped.Add(_ => _calls.Add("tap"));
        World.DoubleTapped.Add(_ => _calls.Add("double"));
        World.LongPressed.Add(_ => _calls.Add("long"));
        World.Pinching.Add(pinch => _calls.Add($"pinch {pinch.PinchDelta}"));
        World.PinchEnded.Add(_ => _calls.Add("end"));

        _driver.Click(Screen.Center);
        _driver.Click(Screen.Center);
        _driver.Send(new InputEvent(InputKind.PointerDown, Screen.Center));
        _driver.Seconds(1);
        _driver.Send(new InputEvent(InputKind.PointerUp, Screen.Center));
        _driver.Wheel(Screen.Center, -1);
        _driver.Seconds(1);

        // The second click counts as a double tap and not as another tap, and the release after
        // the long press adds nothing. The wheel has no release of its own, so its pinch ends with
        // the passing of time.
        Assert.Equal(["tap", "double", "long", "pinch -1", "end"], _calls);
    }

    [Fact]
    public void Cells_are_entered_while_the_button_is_held_and_never_by_hovering()
    {
        var cells = Enumerable.Range(0, 3).Select(column => _driver.Stage.Root.Add(new PickRect(Vector2.One).At(column, 0))).ToList();
        cells.ForEach(cell => cell.FingerEntered.Add(() => _calls.Add($"{cell.Position.X}")));

        _driver.Send(new InputEvent(InputKind.PointerMove, cells[2].ScreenPosition));
        // The cell under the press counts as entered too, so the drag notes both 0 and 1.
        _driver.Drag(cells[0].ScreenPosition, cells[1].ScreenPosition);

        Assert.Equal(["0", "1"], _calls);
    }

    [Fact]
    public void An_orbiting_camera_picks_the_near_side_of_a_sphere()
    {
        var camera = _driver.Stage.Camera;
        var globe = _driver.Stage.Root.Add(new PickSphere(20));
        camera.Position = new Vector3(15, 0, 20);
        camera.LookAt(Vector3.Zero);
        // The camera is 25 from the center of a sphere of radius 20, so it sees points whose
        // direction is within a cosine of 20 / 25 = 0.8 of its own. This one has 0.98. The ray
        // meets the sphere again on the far side, which must not be the hit.
        var spot = Vector3.Normalize(new Vector3(3, 1, 4.5f)) * 20;

        var hit = _driver.Stage.Input.PickAt(camera.WorldToScreen(spot).XY());

        Assert.Same(globe, hit?.Shape);
        Assert.InRange(Vector3.Distance(spot, hit!.Value.Point), 0, 0.01f);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_and_comes_to_rest_within_its_ends()
    {
        var list = _canvas.Add(new ScrollView(Axis.Vertical, Column(0, [.. Enumerable.Range(0, 30).Select(row => Noting($"{row}"))])).Sized(100, 500));

        _driver.Drag(Screen.Center, Screen.Center + new Vector2(0, 200));
        var atRelease = list.NormalizedPosition;
        _driver.Seconds(3);
        // The rows are 3000 tall in a window of 500, which leaves 2500 to scroll, so the drag
        // alone makes 0.08. The list must then glide on by at least 0.05 more.
        Assert.InRange(list.NormalizedPosition, atRelease + 0.05f, 0.5f);

        _driver.Wheel(Screen.Center, -100);
        _driver.Seconds(1);
        // Dragging on at the end pulls the list past it, and the time that follows lets it come
        // back to exactly 1.
        _driver.Drag(Screen.Center, Screen.Center + new Vector2(0, 200));
        _driver.Seconds(2);
        _driver.Click(Screen.Center);
        _driver.Click(Screen.Center + new Vector2(0, 300));

        Assert.Equal(1, list.NormalizedPosition, 3);
        // At the end the window shows 2500 to 3000, so its center at 2750 lies in row 27. The
        // second click is 300 above the center, outside the half height of 250, and hits nothing.
        Assert.Equal(["27"], _calls);
    }

    [Fact]
    public void An_instant_key_press_is_held_for_exactly_one_frame()
    {
        _driver.Press(Key.Escape);
        Assert.True(_driver.Stage.Input.IsKeyHeld(Key.Escape));
        _driver.Frames();
        Assert.False(_driver.Stage.Input.IsKeyHeld(Key.Escape));
    }

    [Fact]
    public void Layouts_and_anchors_follow_their_content()
    {
        var (first, second, corner) = (Box(100, 50), Box(200, 70), Box(10, 10));
        var column = _canvas.Add(Column(10, new UiNode().Stretched().With(corner.At(Anchors.TopRight)), first, second));
        // The column is 50 + 10 + 70 = 130 tall around y = 960, so it reaches up to 1025 and its
        // first box down to 975. The stretched node takes no room in it.
        Assert.Equal(new Rect(490, 975, 590, 1025), first.ScreenRect);

        first.Active = false;

        // Without the first box its gap goes as well, leaving 200 by 70 around the center. The
        // corner follows to (540 + 100, 960 + 35).
        Assert.Equal((new Vector2(200, 70), Screen.Center, new Vector2(640, 995)), (column.Size, second.ScreenPosition, corner.ScreenPosition));
    }

    private Control Noting(string name) => new Control().Sized(100, 100).Calling(() => _calls.Add(name));
}
