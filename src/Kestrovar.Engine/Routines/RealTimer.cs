namespace Kestrovar.Engine;

/// <summary>
/// Work that goes on every so many seconds of real time, in the foreground and in the background alike, on one count: a
/// spell that crosses a pause keeps its rhythm. In the foreground the frames count the time; in the background, where
/// nothing else runs (no frame, no routine, no tween and no sound), the host hands it over with
/// <see cref="Runtime.PassInBackground"/>.
/// </summary>
public sealed class RealTimer
{
    readonly double _seconds;
    readonly Action _work;
    double _elapsed;

    RealTimer(double seconds, Action work) => (_seconds, _work) = (seconds, work);

    public bool IsStopped { get; private set; }

    /// <summary>Runs <paramref name="work"/> each time <paramref name="seconds"/> of real time have passed.</summary>
    public static RealTimer Start(double seconds, Action work)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        var timer = new RealTimer(seconds, work);
        Runtime.Current.RealTimers.Add(timer);
        return timer;
    }

    public void Stop() => IsStopped = true;

    /// <summary>The work runs at most once for each frame or wake of the host, however long it slept.</summary>
    internal void Pass(double seconds)
    {
        if (IsStopped || (_elapsed += seconds) < _seconds - Clock.Tolerance)
            return;

        _elapsed = 0;
        Log.Guard(_work);
    }
}
