/*
 * Pins down the turns within a frame: input, fixed updates with physics, updates, routines,
 * tweens, late updates, end-of-frame waits and sound. The tests step a headless stage in frames of
 * 1/60 s and compare what was called, in which frame, or how far a linear tween has moved a node.
 * Probe and Every write their turns into the shared list _calls, while Starter acts in frame 3, so
 * that a test can start something from inside an update or late update. Time.Scale has to be set
 * before the frames it should affect, and _calls is cleared where earlier frames don't matter.
 */
namespace Lillyhop.Tests.Engine;

/// <summary>When routines, tweens and their holds act, within a frame and from one frame to the next.</summary>
public sealed class FrameOrderTests : IDisposable
{
    private readonly StageDriver _driver = new();
    private readonly List<string> _calls = [];

    private Node Root => _driver.Stage.Root;

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_frame_takes_input_then_fixed_updates_each_with_its_physics_then_updates_routines_tweens_late_updates_end_waits_sound()
    {
        var probe = Root.Add(new Probe(_calls));
        _driver.Stage.FixedStepped.Add(() => _calls.Add("physics"));
        probe.Run(Every(Wait.NextFrame, "routine"));
        probe.Run(Every(Wait.EndOfFrame, "end of frame"));
        probe.Run(SoundAtTheEndOfFrame2());
        probe.MoveXTo(1, 10).OnUpdate(() => _calls.Add("tween"));
        _driver.Frames();
        // Only the second frame is judged, so the entries of the first are dropped.
        _calls.Clear();

        // The second frame ends at 2/60 s, when 3 fixed steps of 1/100 s are due, 1 of them taken in the first frame.
        _driver.Press(Key.A);

        // Both fixed updates already see the key, which proves that input is taken before them.
        Assert.Equal(["fixed A", "physics", "fixed A", "physics", "update A", "routine", "tween", "late", "end of frame"], _calls);

        // The sounds come last: one started at the end of the frame has played for that frame.
        Assert.Equal(1 / 60.0, Assert.Single(_driver.Stage.Mixer.Voices).Elapsed, 6);

        IEnumerable<Wait> SoundAtTheEndOfFrame2()
        {
            // The first wait ends with frame 1 and the second with frame 2, the frame judged
            // above.
            yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;
            _driver.Stage.Mixer.PlayOneShot(new SoundClip("hop", "", 5));
        }
    }

    /// <summary>
    /// A frame is 1/60 s of real time, or 1/120 s of game time at half speed. So 0.1 s takes 6
    /// frames on the real clock and 12 on the game's. The -1 is the starting value of resumed and
    /// means that the routine never went on, as when game time stands still.
    /// </summary>
    [Theory]
    [InlineData("next frame", 0.5f, 1, false)]
    [InlineData("next frame", 0f, 1, false)]
    [InlineData("end of frame", 0.5f, 0, true)]
    [InlineData("no seconds", 0.5f, 1, false)]
    [InlineData("condition", 0.5f, 1, false)] // True from the start, and still first asked in the next frame.
    [InlineData("game seconds", 0.5f, 12, false)] // 0.1 s at half speed.
    [InlineData("game seconds", 0f, -1, false)]
    [InlineData("real seconds", 0.5f, 6, false)]
    [InlineData("real seconds", 0f, 6, false)]
    [InlineData("tween", 0.5f, 24, false)] // 0.2 s at half speed ends in the tweens' turn of frame 23, after the routines'.
    [InlineData("nested routine", 0.5f, 3, false)] // 0.025 s at half speed.
    public void A_routine_started_in_an_update_goes_on_after_each_kind_of_wait_in_the_frame_given(
        string wait, float timeScale, int framesLater, bool afterLateUpdates)
    {
        Time.Scale = timeScale;
        var starter = Root.Add(new Starter());
        var resumed = (Frames: -1L, AfterLateUpdates: false);
        // Time.Frame is read here, when the routine is started, and not when its steps run, so it
        // marks the frame to count from.
        starter.Starting = () => starter.Run(Steps(Time.Frame));
        // The start is in frame 3 and the longest finite wait takes 24 frames, so 60 leave ample
        // room.
        _driver.Frames(60);

        Assert.Equal((framesLater, afterLateUpdates), resumed);

        IEnumerable<Wait> Steps(long startFrame)
        {
            yield return wait switch
            {
                "next frame" => Wait.NextFrame,
                "end of frame" => Wait.EndOfFrame,
                "no seconds" => Wait.Seconds(0),
                "condition" => Wait.Until(() => true),
                "game seconds" => Wait.Seconds(0.1f),
                "real seconds" => Wait.RealSeconds(0.1f),
                "tween" => Wait.For(starter.MoveXTo(1, 0.2f)),
                _ => Wait.For(Nested()),
            };
            // Starter notes the frame of its late update, so equal numbers mean that this frame's
            // late updates have already run.
            resumed = (Time.Frame - startFrame, starter.LateUpdateFrame == Time.Frame);
        }

        static IEnumerable<Wait> Nested()
        {
            yield return Wait.Seconds(0.025f);
        }
    }

    /// <summary>
    /// Updates and routines come before the tweens' turn, so their tween starts in frame 3 itself.
    /// Late updates and end-of-frame waits come after it, so theirs has to wait for frame 4.
    /// </summary>
    [Theory]
    [InlineData("update", 3)]
    [InlineData("routine", 3)]
    [InlineData("late update", 4)]
    [InlineData("end of frame", 4)]
    public void A_tween_made_before_the_tweens_turn_starts_in_that_frame_and_one_made_after_it_in_the_next(string where, long startFrame)
    {
        var starter = Root.Add(new Starter());
        var started = -1L;
        void Make() => Tween.Value(0, 1, 1, _ => { }).OnStart(() => started = Time.Frame);
        switch (where)
        {
            case "update":
                starter.Starting = Make;
                break;
            case "late update":
                starter.LateStarting = Make;
                break;
            default:
                starter.Run(MakeInFrame3(where == "routine" ? Wait.NextFrame : Wait.EndOfFrame));
                break;
        }

        _driver.Frames(6);

        Assert.Equal(startFrame, started);

        IEnumerable<Wait> MakeInFrame3(Wait wait)
        {
            // The frame is checked again after each wait, so Make runs in frame 3 in the turn that
            // belongs to the given wait.
            while (Time.Frame < 3)
            {
                yield return wait;
            }

            Make();
        }
    }

    [Fact]
    public void A_delayed_tween_reads_its_start_value_when_its_delay_is_over()
    {
        var node = Root.Add(new Node());
        node.MoveXTo(10, 1, Ease.Linear).Delayed(0.5f);
        _driver.Seconds(0.25f);
        // The node is moved during the delay. A start value read when the tween was made would be
        // 0 and lead to 5 instead of 7.
        node.Position = new Vector3(4, 0, 0);

        _driver.Seconds(0.75f);

        // Half way from 4 to 10.
        Assert.Equal(7, node.Position.X, 3);
    }

    [Fact]
    public void Switching_a_node_off_ends_its_routines_but_its_tweens_move_on()
    {
        var node = Root.Add(new Node());
        node.MoveXTo(10, 1, Ease.Linear);
        node.Run(Every(Wait.NextFrame, "routine"));
        _driver.Seconds(0.5f);
        // The routine has noted its turns for half a second, so the list is emptied to show that
        // none follow once the node is off.
        _calls.Clear();

        node.Active = false;
        _driver.Seconds(0.5f);

        Assert.Equal(10, node.Position.X);
        Assert.Empty(_calls);
    }

    /// <summary>
    /// Half a second at half speed is 0.25 s of game time. A tween inside a sequence follows the
    /// clock of the sequence, so Unscaled counts on the outer one and has no effect on the inner
    /// one. For the two timers the expected value is 1 if the callback ran and 0 if not.
    /// </summary>
    [Theory]
    [InlineData("tween", 0.25f)]
    [InlineData("unscaled tween", 0.5f)]
    [InlineData("unscaled tween in a sequence", 0.25f)]
    [InlineData("tween in an unscaled sequence", 0.5f)]
    [InlineData("delayed tween", 0.125f)] // 0.25 s of game time, half of it the delay.
    [InlineData("Tween.After", 1)] // 0.375 s of real time.
    [InlineData("Node.RunAfter", 0)] // 0.375 s of game time, which takes 0.75 s.
    [InlineData("Time.Now", 0.25f)]
    [InlineData("Time.RealNow", 0.5f)]
    [InlineData("Time.Delta", 1 / 120f)]
    public void At_half_speed_half_a_second_of_frames_is_a_quarter_of_a_second_of_game_time_except_on_real_time(string what, float expected)
    {
        var node = Root.Add(new Node());
        var fired = 0f;
        Time.Scale = 0.5f;
        _ = what switch
        {
            "tween" => node.MoveXTo(1, 1, Ease.Linear),
            "unscaled tween" => node.MoveXTo(1, 1, Ease.Linear).Unscaled(),
            "unscaled tween in a sequence" => Tween.Sequence(node.MoveXTo(1, 1, Ease.Linear).Unscaled()),
            "tween in an unscaled sequence" => Tween.Sequence(node.MoveXTo(1, 1, Ease.Linear)).Unscaled(),
            "delayed tween" => node.MoveXTo(1, 1, Ease.Linear).Delayed(0.125f),
            "Tween.After" => Tween.After(0.375f, () => fired = 1),
            "Node.RunAfter" => node.RunAfter(0.375f, () => fired = 1),
            _ => null as object,
        };

        _driver.Seconds(0.5f);

        var reading = what switch
        {
            "Time.Now" => Time.Now,
            "Time.RealNow" => Time.RealNow,
            "Time.Delta" => Time.Delta,
            "Tween.After" or "Node.RunAfter" => fired,
            _ => node.Position.X,
        };
        Assert.Equal(expected, reading, 4);
    }

    /// <summary>
    /// The tween is at 2 when the kill comes. A final 2 means that it was stopped where it stood,
    /// and 4 means that it was not reached and ran to its end.
    /// </summary>
    [Theory]
    [InlineData("its own tween", TweenChannels.All, 2)]
    [InlineData("its own tween", TweenChannels.Look, 4)]
    [InlineData("a sequence it owns", TweenChannels.All, 2)]
    [InlineData("a sequence it owns", TweenChannels.Transform, 4)] // A sequence is owned on the channel Other.
    [InlineData("a sequence of its tween", TweenChannels.All, 4)]
    public void Killing_a_nodes_tweens_halfway_reaches_its_own_on_those_channels_and_a_sequence_only_if_it_owns_it(
        string tween, TweenChannels channels, float x)
    {
        var node = Root.Add(new Node());
        _ = tween switch
        {
            "its own tween" => node.MoveXTo(4, 1, Ease.Linear),
            "a sequence it owns" => Tween.Sequence(node.MoveXTo(4, 1, Ease.Linear)).OwnedBy(node),
            _ => Tween.Sequence(node.MoveXTo(4, 1, Ease.Linear)),
        };
        _driver.Seconds(0.5f);

        node.KillTweens(channels);
        _driver.Seconds(1);

        Assert.Equal(x, node.Position.X, 3);
    }

    /// <summary>
    /// The expected numbers are the hold counts seen inside the callbacks, where -1 means not
    /// called. Completion calls both callbacks, while a kill, also by way of the node or the
    /// sequence, calls only OnKill.
    /// </summary>
    [Theory]
    [InlineData("runs to its end", 1, 1)]
    [InlineData("is completed", 1, 1)]
    [InlineData("is killed", -1, 1)]
    [InlineData("loses its node", -1, 1)]
    [InlineData("has its sequence killed", -1, 1)]
    public void A_tween_lets_go_of_its_hold_once_and_before_its_completion_and_kill_callbacks(
        string end, int heldOnComplete, int heldOnKill)
    {
        var (node, counter) = (Root.Add(new Node()), new Counter());
        // The test keeps a hold of its own, so the count is 2 with the tween's and 1 after its
        // release. A second release would show as 0.
        counter.Hold();
        var seen = (OnComplete: -1, OnKill: -1);
        var tween = node.MoveXTo(1, 0.5f).Holding(counter)
            .OnComplete(() => seen.OnComplete = counter.Count)
            .OnKill(() => seen.OnKill = counter.Count);
        var sequence = end == "has its sequence killed" ? Tween.Sequence(tween) : null;
        _driver.Seconds(0.25f);
        Assert.Equal(2, counter.Count);

        Action act = end switch
        {
            "runs to its end" => () => _driver.Seconds(0.25f),
            "is completed" => tween.Complete,
            "is killed" => tween.Kill,
            "loses its node" => node.Destroy,
            _ => sequence!.Kill,
        };
        act();
        Assert.Equal(((heldOnComplete, heldOnKill), 1), (seen, counter.Count));
        // Another second of frames gives a late second release or callback the chance to show
        // itself.
        _driver.Seconds(1);

        Assert.Equal(((heldOnComplete, heldOnKill), 1), (seen, counter.Count));
    }

    /// <summary>
    /// Waits first and notes afterwards, so each entry falls in the turn in which that wait ends.
    /// It has no end of its own and runs until its node stops it.
    /// </summary>
    private IEnumerable<Wait> Every(Wait wait, string name)
    {
        while (true)
        {
            yield return wait;
            _calls.Add(name);
        }
    }

    /// <summary>Notes each of its calls, and whether the key A was pressed in the frame by then.</summary>
    private sealed class Probe(List<string> calls) : Node, IFixedUpdatable, IUpdatable, ILateUpdatable
    {
        public void FixedUpdate() => calls.Add($"fixed {Pressed}");

        public void Update() => calls.Add($"update {Pressed}");

        public void LateUpdate() => calls.Add("late");

        private string Pressed => Stage.Input.WasKeyPressed(Key.A) ? "A" : "-";
    }

    /// <summary>Does something in the update or the late update of a frame, and notes the frame of its last late update.</summary>
    private sealed class Starter : Node, IUpdatable, ILateUpdatable
    {
        /// <summary>
        /// The theories above count on this frame: their expected start frames 3 and 4 and
        /// MakeInFrame3 have to change with it.
        /// </summary>
        public long StartingFrame => 3;

        public Action? Starting { get; set; }

        public Action? LateStarting { get; set; }

        /// <summary>
        /// Starts at -1, which matches no frame, so nothing counts as after the late updates before
        /// the first one has run.
        /// </summary>
        public long LateUpdateFrame { get; private set; } = -1;

        public void Update()
        {
            if (Time.Frame == StartingFrame)
            {
                Starting?.Invoke();
            }
        }

        public void LateUpdate()
        {
            if (Time.Frame == StartingFrame)
            {
                LateStarting?.Invoke();
            }

            LateUpdateFrame = Time.Frame;
        }
    }
}
