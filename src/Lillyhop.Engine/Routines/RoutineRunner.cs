namespace Lillyhop.Engine.Routines;

/// <summary>Resumes a stage's routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Node owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        _routines.Add(routine);
        routine.Execute();
        return routine;
    }

    public void Resume(bool atEndOfFrame)
    {
        for (var index = 0; index < _routines.Count; index++)
        {
            _routines[index].Resume(atEndOfFrame);
        }

        StopOrphans();
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    /// <summary>Unwinds the routines whose node has been switched off, so that what they hold is released.</summary>
    public void StopOrphans()
    {
        for (var index = 0; index < _routines.Count; index++)
        {
            if (!_routines[index].IsRunning)
            {
                _routines[index].Stop();
            }
        }
    }
}
