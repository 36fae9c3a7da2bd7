namespace Kestrovar.Engine;

/// <summary>
/// Work that goes on, every so many seconds of real time, while the game is in the background. Nothing else runs there:
/// no frame, no routine, no tween and no sound. The host hands over the time that passes with
/// <see cref="Runtime.PassInBackground"/>; in the foreground a timer does nothing.
/// </summary>
public sealed class BackgroundTimer
{
    readonly double _seconds;
    readonly Action _work;
    double _elapsed;

    BackgroundTimer(double seconds, Action work) => (_seconds, _work) = (seconds, work);

    public bool IsStopped { get; private set; }

    /// <summary>Runs <paramref name="work"/> each time <paramref name="seconds"/> have passed in the background.</summary>
    public static BackgroundTimer Start(double seconds, Action work)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        var timer = new BackgroundTimer(seconds, work);
        var timers = Runtime.Current.BackgroundTimers;
        // Those stopped in the foreground go here, so that timers started again and again do not pile up.
        timers.RemoveAll(static stopped => stopped.IsStopped);
        timers.Add(timer);
        return timer;
    }

    public void Stop() => IsStopped = true;

    /// <summary>A spell in the background counts from its start.</summary>
    internal void Restart() => _elapsed = 0;

    /// <summary>The work runs at most once for each wake of the host, however long it slept.</summary>
    internal void Pass(double seconds)
    {
        if (IsStopped || (_elapsed += seconds) < _seconds - Clock.Tolerance)
            return;

        _elapsed = 0;
        Log.Guard(_work);
    }
}
