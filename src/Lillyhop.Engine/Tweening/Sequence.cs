/*
 * Plays its steps by handing each the time since that step's start. The base class turns elapsed
 * time into a fraction of a round, and Show turns that into seconds on the line, bent by the
 * sequence's own ease. Forward play seeks the steps and runs their callbacks; the way back of a
 * yoyo only scrubs them.
 */
namespace Lillyhop.Engine.Tweening;

/// <summary>Tweens on a shared time line. Set a tween up before adding it; killing by target no longer reaches it afterwards.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(double Start, Tween Tween)> _steps = [];
    private double _length;
    /// <summary>
    /// Where Join places a tween. After appending 2 seconds and joining 3, the length is 3, so the
    /// next append starts at 3.
    /// </summary>
    private double _lastStart;

    internal Sequence()
    {
    }

    internal override bool IsOrphan => base.IsOrphan || _steps.Exists(static step => step.Tween.IsOrphan);

    private protected override double RoundSeconds => _length;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween? tween) => Place(_lastStart = _length, tween);

    /// <summary>Adds a tween that starts with the last appended one.</summary>
    public Sequence Join(Tween? tween) => Place(_lastStart, tween);

    public Sequence Insert(float atSeconds, Tween? tween) => Place(Math.Max(0, atSeconds), tween);

    public Sequence AppendInterval(float seconds) => Append(Interval(seconds));

    public Sequence AppendCallback(Action? callback) => Append(Call(callback));

    public Sequence InsertCallback(float atSeconds, Action? callback) => Insert(atSeconds, Call(callback));

    private protected override void Show(float fraction, int roundsAhead, bool silent)
    {
        var time = Easing.At(fraction, Overshoot) * _length;
        if (silent)
        {
            // Goes last to first so that the earliest step writes last. With X going 0 to 1 and
            // then 1 to 2, a second each, time 0.5 shows 1 and then 0.5.
            for (var index = _steps.Count - 1; index >= 0; index--)
            {
                if (_steps[index] is var (start, tween) && time <= start + tween.Duration)
                {
                    tween.Scrub(time - start);
                }
            }

            return;
        }

        // A step's callback may kill the sequence, hence the check on each pass.
        for (var index = 0; index < _steps.Count && IsRunning && _steps[index].Start <= time + FrameClock.Tolerance; index++)
        {
            var (start, tween) = _steps[index];
            if (tween.IsOrphan)
            {
                Kill();
            }

            tween.Seek(time - start);
        }
    }

    private protected override void RewindNested(bool playsBackwards)
    {
        // Also last to first, leaving the first step's start value showing. A way back needs no
        // rewind, as it scrubs the steps already played.
        for (var index = _steps.Count - 1; index >= 0 && !playsBackwards; index--)
        {
            _steps[index].Tween.Rewind();
        }
    }

    private protected override void KillNested() => _steps.ForEach(static step => step.Tween.Kill());

    private Sequence Place(double start, Tween? tween)
    {
        if (tween is null)
        {
            return this;
        }

        if (tween.IsEndless)
        {
            throw new ArgumentException("An endless tween cannot be a step of a sequence; start it from a callback.", nameof(tween));
        }

        tween.IsNested = true;
        // Keeps steps sorted by start, which lets Show stop at the first one not yet due; equal
        // starts stay in the order added.
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        _length = Math.Max(_length, start + tween.Duration);
        return this;
    }
}
