namespace Kestrovar.Gameplay.Components;

// What the two wind attacks do to a walker: the tornado holds it on a ring, the vortex pushes it back.
public sealed partial class BlockMove
{
    const float RingRadius = 2.5f;

    SpecialAttackController.SpecialAttackData? _wind;
    bool _isHeld;
    float _effectTime;

    /// <summary>One attack acts on an object only once.</summary>
    bool _isEffectFinished;

    public void SetSpecialAttackEffect(SpecialAttackController.SpecialAttackData data)
    {
        if (_wind?.AttackId != data.AttackId)
            _isEffectFinished = false;
        _wind = data;
        if (!data.Active && _isHeld)
            letGo();
        if (!data.Active || _isEffectFinished)
            return;

        if (data.AttackType == SpecialAttackController.Type.WIND_1)
            (Active, _isHeld) = (false, true);
        else if (data.AttackType == SpecialAttackController.Type.WIND_2)
            _velocity = -_baseVelocity * data.PushValue;
    }

    void forgetWinds() => (_wind, _isHeld, _effectTime, _isEffectFinished) = (null, false, 0, false);

    void moveAround()
    {
        if (!_isHeld || _wind is not { } wind)
            return;

        Node.Position = wind.TargetPosition + (Node.Position - wind.TargetPosition).Normalized() * RingRadius;
        sortByHeight();
        if (!stillBlows(wind))
            letGo();
    }

    // The ring has moved it off its line: on its old heading it would pass the ninja by and stand there for good.
    void letGo()
    {
        (_isHeld, _isEffectFinished, _effectTime) = (false, true, 0);
        obeyStops();
        Reaim();
    }

    void push()
    {
        if (_wind is not { AttackType: SpecialAttackController.Type.WIND_2, Active: true } wind || stillBlows(wind))
            return;

        _velocity = _baseVelocity;
        restartClock();
    }

    bool stillBlows(SpecialAttackController.SpecialAttackData wind)
    {
        _isEffectFinished |= _effectTime >= wind.AffectTime;
        _effectTime = _isEffectFinished ? 0 : _effectTime + Time.Delta;
        return !_isEffectFinished;
    }
}
