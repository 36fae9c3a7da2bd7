namespace Kestrovar.Gameplay.Components;

/// <summary>A stopwatch of a run's playing time, advanced by its screen.</summary>
public sealed class Timer
{
    float _durationInSeconds;
    bool _isRunning;

    public float DurationInSeconds => _durationInSeconds;

    /// <summary>A toggle: starts from 0 and returns 0, or stops a running timer and returns its time.</summary>
    public float Start()
    {
        if (_isRunning)
            return Stop();

        _isRunning = true;
        return _durationInSeconds = 0;
    }

    public float Stop()
    {
        _isRunning = false;
        return _durationInSeconds;
    }

    public void TakeTime(float seconds)
    {
        if (_isRunning)
            _durationInSeconds += seconds;
    }
}
