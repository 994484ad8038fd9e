/*
 * Checks tweens: easing, sequences, loops, killing, completing, holds, time scale and the
 * ready-made moves. Each test starts tweens on one shared node, lets the driver run for a set
 * time, and compares where the node is. Callbacks go through Note, which adds the frame number, so
 * the order and the moment of each are checked together. At sixty frames a second, 0.25 seconds is
 * frame 15.
 */
namespace Lillyhop.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    private readonly StageDriver _driver = new();
    private readonly List<string> _calls = [];
    private readonly Node _node;

    public TweenTests() => _node = _driver.Stage.Root.Add(new Node());

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void Every_ease_joins_its_ends_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (var step = 0; step < 1000; step++)
            {
                // Neighbouring samples are a thousandth apart, so a step of 0.05 would be a slope
                // of 50, which counts as a jump.
                Assert.True(MathF.Abs(ease.At((step + 1) / 1000f) - ease.At(step / 1000f)) < 0.05f, $"{ease} at {step}");
            }
        }

        Assert.Equal((0.75f, 0.125f), (Ease.OutQuad.At(0.5f), Ease.InCubic.At(0.5f)));
    }

    [Fact]
    public void A_sequence_runs_its_steps_on_time_and_reads_each_start_when_it_comes()
    {
        // The scaling joins the move at 0 and lasts until 1, so the nested sequence runs from 1 to
        // 2 seconds. Its relative move starts from the 10 reached by then: 12.5 halfway, where a
        // start read at creation would give 2.5.
        Tween.Sequence(_node.MoveXTo(10, 0.5f))
            .Join(_node.ScaleTo(3, 1))
            .Append(Tween.Sequence(_node.MoveXTo(5, 1, Ease.Linear).Relative(), Tween.Call(() => Note("nested"))))
            .InsertCallback(0.25f, () => Note("inserted"))
            .OnComplete(() => Note("first"))
            .OnComplete(() => Note("second"))
            .OnKill(() => Note("kill"));

        _driver.Seconds(1.5f);
        Assert.Equal((12.5f, 3), (_node.Position.X, _node.Scale));
        _driver.Seconds(1);

        // The callback at 0.25 seconds falls on frame 15 and the end at 2 seconds on frame 120.
        // Inner steps finish before outer ones, handlers run in the order they were added, and the
        // kill comes last.
        Assert.Equal(["inserted 15", "nested 120", "first 120", "second 120", "kill 120"], _calls);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 2.5f, 10)]
    [InlineData(LoopKind.Yoyo, 7.5f, 0)]
    [InlineData(LoopKind.Incremental, 12.5f, 20)]
    public void Loops_restart_return_or_go_on(LoopKind kind, float inSecondRound, float atEnd)
    {
        _node.MoveXTo(10, 1, Ease.Linear).Looped(2, kind);

        _driver.Seconds(1.25f);
        // A quarter into the second round, Restart is at 2.5 again, Yoyo is on its way back at 10
        // - 2.5, and Incremental adds to the first round: 10 + 2.5.
        Assert.Equal(inSecondRound, _node.Position.X, 3);
        _driver.Seconds(1);
        Assert.Equal(atEnd, _node.Position.X);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 5, 2)]
    [InlineData(LoopKind.Yoyo, 20, 1)]
    public void A_looping_sequence_replays_its_steps(LoopKind kind, float halfASecondIntoRoundTwo, int callbacksInTwoRounds)
    {
        Tween.Sequence(_node.MoveXTo(10, 1, Ease.Linear), Tween.Call(() => Note("")), _node.MoveXTo(30, 1, Ease.Linear)).Forever(kind);

        _driver.Seconds(2.5f);
        // A round takes two seconds. Half a second into the second, Restart is between 0 and 10
        // again, while Yoyo walks the last move backwards from 30 to 10.
        Assert.Equal(halfASecondIntoRoundTwo, _node.Position.X, 3);
        _driver.Seconds(1.4f);
        // At 3.9 seconds Restart has passed the callback at 1 and at 3; Yoyo passed it backwards
        // at 3, which does not call it.
        Assert.Equal(callbacksInTwoRounds, _calls.Count);
        _driver.Seconds(0.6f);
        // At 4.5 seconds the third round runs forwards for both kinds, so both are at 5.
        Assert.Equal(5, _node.Position.X, 3);
    }

    [Fact]
    public void A_tween_made_in_a_callback_waits_for_the_next_update_even_with_no_length()
    {
        // A negative delay counts as none and fires on frame 1. The move made there has no length
        // either, but still ends only on frame 2.
        Tween.After(-3, () => _node.MoveXTo(1, -1).OnComplete(() => Note("moved")));

        _driver.Frames(3);

        Assert.Equal(["moved 2"], _calls);
    }

    [Fact]
    public void Killing_by_target_spares_nested_tweens_and_other_channels()
    {
        Tween.Sequence(Tween.Call(() => _node.KillTweens(TweenChannels.Transform)), _node.MoveXTo(4, 0.5f));
        _node.ScaleTo(9, 0.5f);
        _node.FadeTo(0, 0.5f);

        _driver.Seconds(1);

        // The kill runs before the scaling has changed anything, so Scale is still 1. The move in
        // the sequence belongs to the sequence and goes on, and fading is not a transform channel.
        Assert.Equal((4, 1, 0), (_node.Position.X, _node.Scale, _node.Alpha));
    }

    [Fact]
    public void Tweens_run_on_inactive_nodes_and_end_with_destroyed_ones_releasing_their_holds()
    {
        var counter = new Counter();
        _node.Active = false;
        Tween.Sequence(_node.MoveXTo(10, 1, Ease.Linear).Holding(counter)).Holding(counter).OnComplete(() => Note("done"));

        _driver.Seconds(0.5f);
        // The sequence and the move inside it each have a hold of their own, hence 2.
        Assert.Equal((5, 2), (_node.Position.X, counter.Count));
        _node.Destroy();
        Assert.Equal(0, counter.Count);
        _driver.Seconds(1);

        Assert.Empty(_calls);
    }

    [Fact]
    public void Complete_all_survives_being_called_from_a_callback_among_unruly_tweens()
    {
        var tweens = _driver.Stage.Tweens;
        Tween? victim = null;
        Tween.After(0.1f, () =>
        {
            // Finishes the move to x = 3, whose own callback kills the victim and makes a new
            // tween while the list is being worked through. KillAll then removes that child, the
            // spared tween and the endless spin; the move to y = 7 is made afterwards and so lives
            // on.
            tweens.CompleteAll(exceptId: "spared");
            tweens.KillAll();
            _node.MoveYTo(7, 0.1f);
        }).OnComplete(() => Note("caller"));
        _node.MoveXTo(3, 5).OnComplete(() =>
        {
            victim?.Kill();
            Tween.After(0, () => Note("child"));
        });
        victim = Tween.After(5, () => Note("victim"));
        Tween.After(5, () => Note("spared")).WithId("spared");
        _node.SpinTo(360, 1).Forever();

        _driver.Seconds(1);

        Assert.Equal(["caller 6"], _calls);
        Assert.Equal((new Vector3(3, 7, 0), 0), (_node.Position, tweens.Count));
    }

    [Fact]
    public void Only_unscaled_tweens_run_while_time_stands_still()
    {
        Time.Scale = 0;
        _node.MoveXTo(1, 0.1f);
        _node.MoveYTo(1, 0.1f).Unscaled();

        _driver.Seconds(1);

        Assert.Equal(new Vector3(0, 1, 0), _node.Position);
    }

    [Fact]
    public void A_spin_counts_whole_turns_from_the_normalised_angle_and_a_turn_goes_the_short_way()
    {
        var other = _driver.Stage.Root.Add(new Node { Angle = 350 });
        _node.Angle = -90;
        _node.SpinTo(810, 1, Ease.Linear);
        other.TurnTo(30, 1, Ease.Linear);

        _driver.Seconds(0.5f);

        // The start of -90 is read as 270, so the spin covers 540 degrees and is at 270 + 270 =
        // 540 halfway, which is 180. The turn goes from 350 up by 40 and is at 370, which is 10.
        Assert.Equal((180, 10), (MathF.Round(_node.Angle), MathF.Round(other.Angle)));
    }

    [Fact]
    public void Punches_shakes_and_hops_move_and_end_where_they_began()
    {
        // Functions, not tweens, so that each move is made only after the one before it has ended.
        Func<Tween>[] makers = [() => _node.PunchPosition(Vector3.One, 1, 1, 0), () => _node.Shake(Vector2.One, 1), () => _node.Hop(1, 1)];
        foreach (var make in makers)
        {
            make();
            _driver.Seconds(0.4f);
            Assert.NotEqual(default, _node.Position);
            _driver.Seconds(0.6f);
            Assert.Equal(default, _node.Position);
        }
    }

    [Fact]
    public void A_path_is_walked_at_an_even_pace()
    {
        _node.MoveAlong([new Vector3(1, 0, 0), new Vector3(1, 0, 0), new Vector3(1, 3, 0)], 1, Ease.Linear);

        _driver.Seconds(0.5f);

        // The way is 1 + 0 + 3 = 4 long, so half of it is 1 along x and 1 up. The repeated point
        // adds no length and must not cause a stop.
        Assert.Equal(new Vector3(1, 1, 0), _node.Position);
    }

    [Fact]
    public void A_clip_can_be_held_and_played_on()
    {
        var clip = new Clip(2).Track(value => _node.Scale = value, new Curve((0, 0), (1, 8)));
        var player = _node.Add(new ClipPlayer());

        player.HoldAt(clip, 0.25f);
        _driver.Seconds(1);
        // A quarter of the way up the straight line from 0 to 8 is 2, and a whole second does not
        // move it while the clip is held.
        Assert.Equal(2, _node.Scale);
        player.Speed = 1;
        _driver.Seconds(3);
        Assert.Equal(8, _node.Scale);
    }

    private void Note(string what) => _calls.Add($"{what} {Time.Frame}");
}
