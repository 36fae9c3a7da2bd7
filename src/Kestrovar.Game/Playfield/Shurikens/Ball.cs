using Kestrovar.Utils;
using Kestrovar.ZPool;

namespace Kestrovar.Gameplay.Components;

/// <summary>A thrown shuriken. Its body flies and bounces; this starts it, spins it and keeps it up to speed.</summary>
public sealed class Ball : Component, IWeapon, IPoolListener, IContactBegan
{
    const float DegreesPerSpin = 100;
    // Shares of the full speed.
    const float Stalled = 0.2f;
    const float Slowed = 0.6f;
    // How far along its way a curved flight bulges.
    const float CurveApex = 0.3f;

    bool _isFlying;
    MoveType _moveType;
    float _movingTime;
    float _movedTime;
    BezierInfo? _bezierInfo;
    Vector2 initLocalScale;

    public enum MoveType { NORMAL, CURVE }

    public required Body RigidBody { private get; init; }

    public WeaponKind Kind => WeaponKind.Shuriken;
    public float Speed { get; private set; } = 20;
    public int Damage { get; private set; } = 1;
    public float RotateSpeed { get; private set; }

    /// <summary>The velocity: direction and speed in one.</summary>
    public Vector2 Director => RigidBody.Velocity;

    /// <summary>Told once, when this flight ends and the shuriken goes back to its pool.</summary>
    public Action<Ball>? OnFlightEnded { get; set; }

    /// <param name="gun">The ninja who throws it, if he does: his outfit may make it faster or larger.</param>
    public void Init(float speed, int damage, float rotateSpeed, Gun? gun)
    {
        var outfit = gun?.Outfit?.OutfitType;
        Speed = speed * (outfit == Outfit.Type.OUTFIT_10 ? C.GameConfig.Outfit.Outfit10.SpeedBaseShurikenIncrease : 1);
        (Damage, RotateSpeed) = (damage, rotateSpeed);
        Node.EnsureComponent<Damage>().Amount = damage;
        (_moveType, _movingTime, _movedTime, _bezierInfo) = (MoveType.NORMAL, 0, 0, null);
        Node.LocalScale =
            initLocalScale * (outfit == Outfit.Type.OUTFIT_11 ? C.GameConfig.Outfit.Outfit11.ScaleShurikenIncrease : 1);
    }

    public void Shoot(Vector2 direction)
    {
        RigidBody.Velocity = direction.Normalized() * Speed;
        Node.Rotation = RotateSpeed > 0 ? 0 : direction.Angle();
        _isFlying = true;
    }

    public void SetMoveType(MoveType type) => _moveType = type;

    /// <summary>Sets out <paramref name="angle"/> degrees off the direction and curves back to it, until the first hit.</summary>
    public void ShootCurve(Vector2 direction, float angle, float distance, bool isLeft)
    {
        if (_moveType != MoveType.CURVE)
            return;

        Vector3 start = new(Node.Position, 0), end = start + new Vector3(direction.Normalized() * distance, 0);
        (_movedTime, _movingTime) = (0, Vector3.Distance(start, end) / Speed);
        var control = MathHelper.GetBezierControlPoint(start, end, angle, CurveApex, isLeft);
        _bezierInfo = new() { Start = start, End = end, Control = control };
        Shoot(headingAt(_bezierInfo, 0));
    }

    public void Destroy() => Assets.Destroy(Node);

    public void OnSpawn() { }

    public void OnRecycle()
    {
        _isFlying = false;
        OnFlightEnded?.Invoke(this);
        OnFlightEnded = null;
    }

    void IContactBegan.ContactBegan(Contact contact)
    {
        if (_moveType == MoveType.CURVE && !contact.IsTrigger && contact.Other.Has<IBattleObject>())
            _moveType = MoveType.NORMAL;
    }

    protected override void Created() => initLocalScale = Node.LocalScale;

    protected override void Frame()
    {
        if (!_isFlying)
            return;

        var velocity = RigidBody.Velocity;
        if (_moveType == MoveType.CURVE && _bezierInfo is not null && _movingTime > 0)
        {
            RigidBody.Velocity = headingAt(_bezierInfo, _movedTime / _movingTime) * Speed;
            _movedTime += Time.Delta;
        }

        Node.Rotation = RotateSpeed > 0 ? Node.Rotation + Time.Delta * RotateSpeed * DegreesPerSpin : velocity.Angle();
        keepSpeed(velocity);
    }

    static Vector2 headingAt(BezierInfo curve, float t) =>
        MathHelper.DerivativeBezier(curve.Start, curve.Control, curve.End, t).AsVector2().Normalized();

    void keepSpeed(Vector2 velocity)
    {
        float speed = velocity.Length();
        if (speed < Stalled * Speed)
            RigidBody.Velocity = new(XRandom.NextBool() ? -Speed : Speed, 0);
        else if (speed < Slowed * Speed)
            RigidBody.Velocity = velocity.Normalized() * Speed;
    }
}
