namespace Kestrovar.Gameplay.Components;

public sealed partial class Gun
{
    const float FirstThrowSeconds = 1;
    // Frames add up to a hair less than the interval that they make; that must not cost a further frame.
    const float Tolerance = 1e-4f;

    bool _enable;
    float _cooldownInSeconds;
    float _additionFirerate;
    float _multiplyFirerate = 1;
    bool _rightSideIsNext;

    public delegate void ShootHandler();

    /// <summary>A throw is due. The run makes the shurikens.</summary>
    public event ShootHandler? Shoot;

    /// <summary>In the double pattern, this and <see cref="ShootRight"/> take turns before <see cref="Shoot"/>.</summary>
    public event ShootHandler? ShootLeft;

    public event ShootHandler? ShootRight;

    public enum ShootType { NORMAL, DOUBLE }

    /// <summary>Throws a second: the shuriken's own rate and every upgrade, before the outfit has its say.</summary>
    public float FireRate { get; private set; }

    public int Level { get; private set; }
    public ShootType Type { get; private set; }

    float DelayPerShotInSeconds => (FireRate + _additionFirerate) * _multiplyFirerate is > 0 and var rate ? 1 / rate : 1;

    /// <summary>Stops or restarts the clock; it keeps the time left until the next throw.</summary>
    public void SetEnable(bool enable) => _enable = enable;

    public void AddFireRate(float amount)
    {
        Level++;
        FireRate += amount;
    }

    public void SetAdditionFirerate(float value) => _additionFirerate = value;

    public void SetMultiplyFirerate(float value) => _multiplyFirerate = value;

    public void SetShootType(ShootType type) => (Type, _rightSideIsNext) = (type, false);

    protected override void Frame()
    {
        if (!_enable || _usePowerUp)
            return;

        _cooldownInSeconds -= Time.Delta;
        if (_cooldownInSeconds > Tolerance)
            return;

        if (Type == ShootType.DOUBLE)
        {
            (_rightSideIsNext ? ShootRight : ShootLeft)?.Invoke();
            _rightSideIsNext = !_rightSideIsNext;
        }

        _cooldownInSeconds = DelayPerShotInSeconds;
        Shoot?.Invoke();
    }

    void initClock(float fireRate, int level)
    {
        (Level, FireRate) = (level, fireRate);
        (_additionFirerate, _multiplyFirerate) = (0, 1);
        (_enable, _cooldownInSeconds) = (true, FirstThrowSeconds);
        SetShootType(ShootType.NORMAL);
    }
}
