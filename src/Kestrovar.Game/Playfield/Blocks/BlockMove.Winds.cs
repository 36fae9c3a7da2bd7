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

        // The word that the wind has let go names no centre to be thrown round.
        if (wind.Active)
            Node.Position = wind.TargetPosition + (Node.Position - wind.TargetPosition).Normalized() * RingRadius;
        if (stillBlows(wind))
            return;

        (Active, _isHeld) = (true, false);
        restartClock();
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
