using Kestrovar.Utils;

namespace Kestrovar.Gameplay.Components;

/// <summary>Counts down to the next wave and, if the wave's chance comes up, hands out one new object.</summary>
public abstract class Spawner<T> : Component where T : class
{
    /// <summary>Time left until the next wave. A spawner whose countdown stands at 0 or below is idle.</summary>
    protected float _cooldownInSeconds;

    /// <summary>Waves since the last restart, whether or not they brought anything.</summary>
    protected int _turnCount;

    bool _enable;
    float _timeToNextWaveInSeconds;

    public event Action<T>? OnCreated;

    /// <summary>Freezes or releases the countdown where it stands.</summary>
    public void SetActive(bool active) => _enable = active;

    public void OnGameOver()
    {
        _enable = false;
        onGameOver();
    }

    /// <summary>Starts over for a new run.</summary>
    protected void recalcValues()
    {
        _turnCount = 0;
        _enable = true;
        _cooldownInSeconds = _timeToNextWaveInSeconds = calcTimeDelayWhenInit();
    }

    protected void onCreated(T obj) => OnCreated?.Invoke(obj);

    protected virtual T? spawn2() => null;

    protected virtual float calcTimeDelayWhenInit() => float.MaxValue;

    /// <summary>The chance, from 0 to 1, that a wave brings an object.</summary>
    protected virtual float getRatioSpawnPerTime() => float.MinValue;

    protected virtual float calcTimeToNextWave() => float.MaxValue;

    protected virtual void onGameOver() { }

    protected override void Frame()
    {
        if (!_enable || !(_cooldownInSeconds > 0))
            return;

        _cooldownInSeconds -= Time.Delta;
        if (_cooldownInSeconds > 0)
            return;

        _turnCount++;
        _timeToNextWaveInSeconds = calcTimeToNextWave();
        // The overshoot is carried over, so that waves keep their rhythm however long the run.
        _cooldownInSeconds += _timeToNextWaveInSeconds;
        if (RandomHelper.Chance01(getRatioSpawnPerTime()) && spawn2() is { } obj)
            onCreated(obj);
    }
}
