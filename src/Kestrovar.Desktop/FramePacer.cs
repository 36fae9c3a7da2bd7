using System.Diagnostics;

namespace Kestrovar.Desktop;

/// <summary>Deals out frames of exactly 1/60 s against the real clock, whatever the display's own rate.</summary>
sealed class FramePacer
{
    const int MaxCatchUp = 5;

    static readonly long TicksPerFrame = Stopwatch.Frequency / Time.FramesPerSecond;

    long? _nextDue;

    /// <summary>Forgets the time that has passed: the next frame is due at once, and alone.</summary>
    public void Restart() => _nextDue = null;

    public void SleepUntilDue()
    {
        while (_nextDue - Stopwatch.GetTimestamp() is > 0 and long ticks)
            Sdl.Delay((uint)Math.Max(1, ticks * 1000 / Stopwatch.Frequency));
    }

    /// <summary>How many frames to run before drawing. What a very late host owes beyond five is dropped.</summary>
    public int TakeDueFrames()
    {
        long now = Stopwatch.GetTimestamp();
        long first = _nextDue ?? now;
        long due = (now - first) / TicksPerFrame + 1;
        _nextDue = first + due * TicksPerFrame;
        return (int)Math.Min(due, MaxCatchUp);
    }
}
