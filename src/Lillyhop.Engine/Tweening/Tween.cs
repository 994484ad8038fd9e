namespace Lillyhop.Engine.Tweening;

/// <summary>A change over time. It starts by itself at the next update, so until then it can be set up or put into a sequence.</summary>
public abstract partial class Tween
{
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private Action? _onKill;
    private List<Hold>? _holds;
    private float _delay;
    private int _rounds = 1;
    private LoopKind _loopKind;
    private int _round;
    private bool _hasStarted;
    private bool _isComplete;
    private bool _isKilled;

    private protected Tween() => Stage.Current.Tweens.Add(this);

    public bool IsRunning => !_isKilled && !_isComplete;

    /// <summary>The seconds from its creation to its end, delay and loops included.</summary>
    public double Duration => IsEndless ? double.PositiveInfinity : _delay + RoundSeconds * _rounds;

    internal object? Target { get; private set; }

    internal TweenChannels Channel { get; private set; }

    internal string? Id { get; private set; }

    internal bool IsUnscaled { get; private set; }

    internal bool IsNested { get; set; }

    internal double Elapsed { get; set; }

    internal bool IsEndless => _rounds < 0;

    /// <summary>Whether something that it has yet to move has been destroyed.</summary>
    internal virtual bool IsOrphan => !_isComplete && Target is Node { IsDestroyed: true };

    private protected abstract double RoundSeconds { get; }

    private protected Ease Easing { get; set; }

    private protected float Overshoot { get; private set; } = Tweening.Easing.DefaultOvershoot;

    private protected bool IsRelative { get; private set; }

    public Tween Eased(Ease ease, float overshoot = Tweening.Easing.DefaultOvershoot)
    {
        (Easing, Overshoot) = (ease, overshoot);
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = Math.Max(0, seconds);
        return this;
    }

    public Tween Looped(int rounds, LoopKind kind = LoopKind.Restart)
    {
        (_rounds, _loopKind) = (rounds == 0 ? 1 : rounds, kind);
        return this;
    }

    public Tween Forever(LoopKind kind = LoopKind.Restart) => Looped(-1, kind);

    /// <summary>Takes the goal as an offset from wherever the value is when the tween starts.</summary>
    public Tween Relative()
    {
        IsRelative = true;
        return this;
    }

    /// <summary>Runs on real time. Inside a sequence, the outermost sequence's choice holds.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        IsUnscaled = unscaled;
        return this;
    }

    public Tween WithId(string id)
    {
        Id = id;
        return this;
    }

    /// <summary>Lets the tween be killed through a target, and end when that is a node and is destroyed.</summary>
    public Tween OwnedBy(object target, TweenChannels channel = TweenChannels.Other)
    {
        (Target, Channel) = (target, channel);
        return this;
    }

    /// <summary>Raises a counter from now until the tween ends, however it ends; released just before the completion callbacks.</summary>
    public Tween Holding(Counter counter)
    {
        if (IsRunning)
        {
            (_holds ??= []).Add(counter.Hold());
        }

        return this;
    }

    /// <summary>Runs at the first update after the delay, before the start value is read.</summary>
    public Tween OnStart(Action? callback) => Adding(ref _onStart, callback);

    public Tween OnUpdate(Action? callback) => Adding(ref _onUpdate, callback);

    public Tween OnComplete(Action? callback) => Adding(ref _onComplete, callback);

    /// <summary>Runs once when the tween is gone, whether it completed or was cut short.</summary>
    public Tween OnKill(Action? callback) => Adding(ref _onKill, callback);

    /// <summary>Stops the tween where it is.</summary>
    public void Kill()
    {
        if (!_isKilled)
        {
            _isKilled = true;
            KillNested();
            ReleaseHolds();
            Log.Guard(_onKill);
        }
    }

    /// <summary>Jumps to the end, running every callback on the way. An endless tween has no end and is killed.</summary>
    public void Complete()
    {
        if (double.IsInfinity(Duration))
        {
            Kill();
        }
        else
        {
            Seek(Duration);
        }
    }

    /// <summary>Plays forwards to a time since the tween's creation.</summary>
    internal void Seek(double time)
    {
        if (!IsRunning || time + FrameClock.Tolerance < _delay || !TryStart())
        {
            return;
        }

        var ends = time + FrameClock.Tolerance >= Duration;
        var (round, fraction) = Locate(time);
        for (; _round < round && IsRunning; _round++)
        {
            ShowRound(_round, 1, silent: false);
            RewindNested(playsBackwards: _loopKind == LoopKind.Yoyo && _round % 2 == 0);
        }

        ShowRound(round, fraction, silent: false);
        if (IsRunning)
        {
            Log.Guard(_onUpdate);
        }

        if (ends && IsRunning)
        {
            _isComplete = true;
            ReleaseHolds();
            Log.Guard(_onComplete);
            if (!IsNested)
            {
                Kill();
            }
        }
    }

    /// <summary>Shows a time that has been played before, without callbacks: the way back of a looping sequence.</summary>
    internal void Scrub(double time)
    {
        if (_hasStarted && !_isKilled)
        {
            var (round, fraction) = Locate(time);
            ShowRound(round, fraction, silent: true);
        }
    }

    /// <summary>Readies a nested tween for its sequence's next round.</summary>
    internal void Rewind()
    {
        Scrub(0);
        (_round, _isComplete) = (0, false);
        RewindNested(playsBackwards: false);
    }

    /// <summary>Reads the start value.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Shows a fraction of one round, moved on by a number of whole rounds.</summary>
    private protected abstract void Show(float fraction, int roundsAhead, bool silent);

    private protected virtual void RewindNested(bool playsBackwards)
    {
    }

    private protected virtual void KillNested()
    {
    }

    private bool TryStart()
    {
        if (!_hasStarted)
        {
            _hasStarted = true;
            Log.Guard(_onStart);
            Log.Guard(static tween => tween.Begin(), this);
        }

        return IsRunning;
    }

    private (int Round, float Fraction) Locate(double time)
    {
        if (RoundSeconds <= 0 || time + FrameClock.Tolerance >= Duration)
        {
            return (Math.Max(0, _rounds - 1), 1);
        }

        var rounds = Math.Max(0, time - _delay) / RoundSeconds;
        return ((int)rounds, (float)(rounds % 1));
    }

    private void ShowRound(int round, float fraction, bool silent)
    {
        var backwards = _loopKind == LoopKind.Yoyo && round % 2 == 1;
        if (!_isKilled)
        {
            Show(backwards ? 1 - fraction : fraction, _loopKind == LoopKind.Incremental ? round : 0, silent || backwards);
        }
    }

    private void ReleaseHolds() => _holds?.ForEach(static hold => hold.Release());

    private Tween Adding(ref Action? callbacks, Action? callback)
    {
        callbacks += callback;
        return this;
    }
}
