/*
 * Start runs a routine at once up to its first wait; later passes resume those whose wait matches,
 * at the end of a frame or before it.
 */
namespace Kestrovar.Engine;

/// <summary>Resumes the running routines, oldest first.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> _running = [];

    public void Start(Routine routine)
    {
        routine.Resume(Runtime.Current.Clock);
        if (!routine.IsDone)
            _running.Add(routine);
    }

    public void ResumeDue() => Resume(atEndOfFrame: false);

    public void ResumeAtEndOfFrame()
    {
        Resume(atEndOfFrame: true);
        _running.RemoveAll(static routine => routine.IsDone);
    }

    void Resume(bool atEndOfFrame)
    {
        var clock = Runtime.Current.Clock;
        // A routine started during the pass lands past count, so it waits for a later pass.
        for (int i = 0, count = _running.Count; i < count; i++)
            if (_running[i].AwaitsEndOfFrame == atEndOfFrame)
                _running[i].Resume(clock);
    }
}
