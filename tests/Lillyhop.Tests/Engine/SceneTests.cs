/*
 * Checks the node tree and what hangs on it: life-cycle hooks, reparenting, counted holds,
 * routines, signals, fixed steps, visibility and update order. Most tests put nodes under Root,
 * drive frames, and have callbacks write words into the shared _calls list, whose exact order is
 * then compared. That list and the driver are new for each test, so nothing carries over.
 */
namespace Lillyhop.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly StageDriver _driver = new();
    private readonly List<string> _calls = [];

    private Node Root => _driver.Stage.Root;

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void Hooks_follow_the_parent_being_switched_and_destroyed()
    {
        var child = new Probe(_calls);
        var parent = new Node().With(child);
        // Hooks wait until the node is part of the stage; being given a parent is not enough.
        Assert.Empty(_calls);

        Root.Add(parent);
        _driver.Frames();
        parent.Active = false;
        _driver.Frames();
        // Switching the parent off leaves the child's own flag alone and changes only what it adds
        // up to in the tree.
        Assert.Equal((true, false), (child.Active, child.ActiveInTree));
        parent.Active = true;
        // Destroyed before the next frame, the child is enabled again but gets no second update,
        // which is why the list below holds only one.
        parent.Destroy();
        _driver.Frames();

        Assert.Equal(["enable", "update", "disable", "enable", "disable", "destroy"], _calls);
    }

    [Fact]
    public void Reparenting_keeps_either_the_world_or_the_local_placement()
    {
        var parent = Root.Add(new Node { LocalPosition = new Vector3(10, 0, 0), Angle = 90, Scale = 2 });
        var kept = Root.Add(new Node().At(1, 2));
        var carried = Root.Add(new Node().At(1, 0));

        kept.SetParent(parent, keepWorld: true);
        carried.SetParent(parent, keepWorld: false);

        Assert.InRange(Vector3.Distance(new Vector3(1, 2, 0), kept.Position), 0, 1e-4f);
        // Scale and Angle are relative to the parent: 1 / 2 = 0.5, and 0 - 90 = -90, which reads
        // as 270.
        Assert.Equal((0.5f, 270), (kept.Scale, MathF.Round(kept.Angle)));
        // The local (1, 0) is doubled to (2, 0), turned by 90 degrees to (0, 2) and moved by 10
        // along x.
        Assert.InRange(Vector3.Distance(new Vector3(10, 2, 0), carried.Position), 0, 1e-4f);
    }

    [Fact]
    public void A_hold_counts_once_and_is_void_after_a_reset_or_its_owners_end()
    {
        var counter = new Counter();
        var owner = Root.Add(new Node());
        var stale = counter.Hold();
        counter.Reset();
        var twice = counter.Hold();
        counter.Hold(owner);

        // Two holds count here. The stale one must take nothing off and the other only one, though
        // it is released twice, so the owner's hold is left.
        stale.Release();
        twice.Release();
        twice.Release();
        Assert.Equal(1, counter.Count);

        owner.Destroy();
        Assert.Equal(0, counter.Count);
    }

    [Fact]
    public void A_routine_starts_at_once_nests_and_lets_go_when_its_node_is_switched_off()
    {
        var (node, counter) = (Root.Add(new Node()), new Counter());
        IEnumerable<Wait> Inner()
        {
            _calls.Add($"inner {Time.Frame}");
            yield return Wait.Seconds(0.5f);
        }

        IEnumerable<Wait> Outer()
        {
            // Released when the routine's enumerator is disposed, so the count also drops if the
            // routine is stopped halfway.
            using var hold = counter.Hold();
            yield return Wait.For(Inner());
            _calls.Add($"outer {Time.Frame}");
            yield return Wait.NextFrame;
            _calls.Add("never");
        }

        node.Run(Outer());
        _driver.Frames(30);
        Assert.Equal(1, counter.Count);
        // Stops the routine while it waits for the next frame. Switching the node on again does
        // not bring it back, so "never" is not written.
        node.Active = false;
        node.Active = true;
        _driver.Frames(5);

        Assert.Equal(["inner 0", "outer 30"], _calls);
        Assert.Equal(0, counter.Count);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_frame_goes_on()
    {
        var signal = new Signal();
        signal.Add(() => throw new InvalidOperationException("first"));
        signal.Add(() => _calls.Add("handler"));
        Tween.Call(signal.Raise);
        Root.RunAfter(0, () => throw new InvalidOperationException("second"));
        Tween.Call(() => _calls.Add("tween"));

        var errors = _driver.CollectErrors(() => _driver.Frames());

        // Each throw is logged by itself: the signal goes on to its second handler, and the later
        // tween still runs.
        Assert.Equal(2, errors.Count);
        Assert.Equal(["handler", "tween"], _calls);
    }

    [Fact]
    public void Fixed_updates_come_a_hundred_times_a_second_of_game_time()
    {
        var steps = 0;
        _driver.Stage.FixedStepped.Add(() => steps++);

        _driver.Seconds(2);
        Time.Scale = 0;
        _driver.Seconds(1);

        // Two seconds give 2 * 100 steps; the third second passes at scale 0 and adds none.
        Assert.Equal(200, steps);
    }

    [Fact]
    public void A_watch_tells_when_its_node_enters_and_leaves_the_view()
    {
        var watch = Root.Add(new VisibilityWatch(1).At(0, 20));
        watch.BecameVisible.Add(() => _calls.Add($"in {watch.Position.Y:0}"));
        watch.BecameInvisible.Add(() => _calls.Add($"out {watch.Position.Y:0}"));

        // The 60 units take 60 frames, one unit each, so the callbacks read whole numbers: 8 is
        // the first place in view and -9 the first out of it.
        watch.MoveYTo(-40, 1, Ease.Linear);
        _driver.Seconds(1);

        Assert.Equal(["in 8", "out -9"], _calls);
    }

    [Fact]
    public void Updates_keep_the_order_of_joining_while_many_nodes_come_and_go()
    {
        var ticks = Enumerable.Range(0, 40).Select(number => Root.Add(new Ticker(_calls, number))).ToList();
        ticks.Where(tick => tick.Number % 2 == 0 && tick.Number < 30).ToList().ForEach(tick => tick.Active = false);
        (ticks[4].Active, ticks[0].Active) = (true, true);
        // Number 3 comes after 1 in the same frame, so it must be skipped at once, not from the
        // next frame on.
        ticks[1].Then = () => ticks[3].Active = false;

        _driver.Frames();
        ticks[1].Then = null;
        _driver.Frames();

        // Odd numbers from 1 to 29 without 3, then 30 to 39, which never left. Numbers 4 and 0
        // joined again in that order and so go last.
        int[] order = [.. Enumerable.Range(0, 15).Select(n => 2 * n + 1).Where(n => n != 3), .. Enumerable.Range(30, 10), 4, 0];
        var once = string.Join(' ', order);
        Assert.Equal($"{once} {once}", string.Join(' ', _calls));
    }

    private sealed class Ticker(List<string> calls, int number) : Node, IUpdatable
    {
        public int Number => number;

        public Action? Then { get; set; }

        public void Update()
        {
            calls.Add($"{number}");
            Then?.Invoke();
        }
    }

    private sealed class Probe(List<string> calls) : Node, IUpdatable
    {
        public void Update() => calls.Add("update");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
