/*
 * Runs nested enumerators as one routine. Resume asks IsDue whether the last awaited value still
 * holds it back; if not, Advance runs the steps up to the next value to wait for, which Await
 * records with the earliest frame and any wake time.
 */
using System.Collections;

namespace Kestrovar.Engine;

/// <summary>A running timed routine. Another routine waits for its end by yielding it.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> _steps = new();
    object? _awaited;
    double _wakeTime;
    long _earliestFrame;

    internal Routine(IEnumerator steps) => _steps.Push(steps);

    public bool IsDone { get; private set; }

    internal bool AwaitsEndOfFrame => _awaited == Wait.EndOfFrame;

    public void Stop() => IsDone = true;

    /// <summary>Goes on when the wait is over. An exception is logged and ends the routine.</summary>
    internal void Resume(Clock clock)
    {
        try
        {
            if (!IsDone && IsDue(clock))
                Advance(clock);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }

    /// <summary>
    /// The order counts: an awaited routine is checked before the frame, so its end can be noticed
    /// in the same frame. Frame 0 means that nothing was awaited yet, and the first Resume runs at
    /// once.
    /// </summary>
    bool IsDue(Clock clock) => _awaited switch
    {
        Routine other => other.IsDone,
        _ when _earliestFrame == 0 || AwaitsEndOfFrame => true,
        _ when _earliestFrame > clock.Frame => false,
        Wait { Condition: { } condition } => condition(),
        Wait wait => (wait.IsReal ? clock.Real : clock.Now) >= _wakeTime - Clock.Tolerance,
        _ => true,
    };

    void Advance(Clock clock)
    {
        while (!IsDone)
        {
            var steps = _steps.Peek();
            if (!steps.MoveNext())
            {
                _steps.Pop();
                IsDone |= _steps.Count == 0;
            }
            else if (steps.Current is IEnumerator nested)
            {
                // The loop enters the nested steps at once, and returns to the outer ones without
                // a frame between.
                _steps.Push(nested);
            }
            else if (steps.Current is not Routine { IsDone: true })
            {
                Await(steps.Current, clock);
                return;
            }
        }
    }

    void Await(object? awaited, Clock clock)
    {
        _awaited = awaited;
        _earliestFrame = clock.Frame + 1;
        if (awaited is Wait wait)
            _wakeTime = (wait.IsReal ? clock.Real : clock.Now) + wait.Duration;
    }
}
