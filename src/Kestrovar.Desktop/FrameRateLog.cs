using System.Diagnostics;

namespace Kestrovar.Desktop;

/// <summary>Writes to the log, once a minute of play, how many pictures reached the window and what the process holds.</summary>
/// <remarks>Time in the background does not count, as the window then draws nothing on purpose.</remarks>
sealed class FrameRateLog
{
    const int PeriodSeconds = 60;

    static readonly long TicksPerPeriod = Stopwatch.Frequency * PeriodSeconds;

    long _periodStart = Stopwatch.GetTimestamp();
    int _pictures, _frames;

    public void Ran(int frames) => _frames += frames;

    public void Drew()
    {
        _pictures++;
        long now = Stopwatch.GetTimestamp();
        if (now - _periodStart < TicksPerPeriod)
            return;

        double seconds = (now - _periodStart) / (double)Stopwatch.Frequency;
        using var process = Process.GetCurrentProcess();
        Log.Info($"Drew {_pictures / seconds:F1} pictures and ran {_frames / seconds:F1} frames a second; "
            + $"{process.WorkingSet64 >> 20} MB in memory");
        Restart();
    }

    /// <summary>Starts the count afresh, after the game was in the background.</summary>
    public void Restart()
    {
        _periodStart = Stopwatch.GetTimestamp();
        _pictures = _frames = 0;
    }
}
