/*
 * Drives an iterator, and the iterators nested in it, from one wait to the next. Resume checks
 * whether the current wait is over, Execute tests its condition, and RunToNextWait advances the
 * top of the stack until something new is waited for. The routine ends when the stack is empty, on
 * Stop or a fault, or when its owner is destroyed or enters another life.
 */
namespace Lillyhop.Engine.Routines;

/// <summary>A running iterator that is resumed once a frame. Stopping it runs its <c>finally</c> and <c>using</c> blocks.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _stack = new();
    private readonly Node _owner;
    private readonly int _ownerLife;
    private Wait _wait;
    private long _waitingSinceFrame;
    private double _dueTime;
    private bool _isStopped;
    private bool _isExecuting;

    internal Routine(Node owner, IEnumerable<Wait> steps)
    {
        (_owner, _ownerLife) = (owner, owner.Life);
        _stack.Push(steps.GetEnumerator());
    }

    public bool IsRunning => !_isStopped && _stack.Count > 0 && _owner.Life == _ownerLife && !_owner.IsDestroyed;

    private FrameClock Clock => _owner.Stage.Clock;

    private double Now => _wait.IsRealTime ? Clock.RealNow : Clock.Now;

    public void Stop()
    {
        _isStopped = true;
        // An iterator cannot be disposed from within its own MoveNext, so a routine that stops
        // itself is only marked, and Execute cleans up afterwards. Inner iterators are disposed
        // before outer ones.
        while (!_isExecuting && _stack.TryPop(out var steps))
        {
            Log.Guard(static ended => ended.Dispose(), steps);
        }
    }

    internal void Resume(bool atEndOfFrame)
    {
        if (!IsRunning)
        {
            Stop();
        }
        else if (_wait.IsEndOfFrame == atEndOfFrame && (atEndOfFrame || Clock.Frame > _waitingSinceFrame) && Now + FrameClock.Tolerance >= _dueTime)
        {
            Execute();
        }
    }

    internal void Execute()
    {
        _isExecuting = true;
        try
        {
            // A condition that is still false leaves the wait as it is, to be tested again at a
            // later Resume.
            if (_wait.Condition?.Invoke() != false)
            {
                RunToNextWait();
            }
        }
        catch (Exception fault)
        {
            Log.Error(fault);
            _isStopped = true;
        }

        _isExecuting = false;
        if (!IsRunning)
        {
            Stop();
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            var steps = _stack.Peek();
            if (!steps.MoveNext())
            {
                // The loop goes on, so the outer iterator continues in the same frame.
                _stack.Pop().Dispose();
            }
            else if (steps.Current.Nested is { } nested)
            {
                _stack.Push(nested.GetEnumerator());
            }
            else
            {
                _wait = steps.Current;
                _waitingSinceFrame = Clock.Frame;
                // Now picks its clock by _wait, which must therefore be set first.
                _dueTime = Now + _wait.Duration;
                return;
            }
        }
    }
}
