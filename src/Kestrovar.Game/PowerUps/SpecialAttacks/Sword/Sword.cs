namespace Kestrovar.Gameplay.Components;

/// <summary>The blade of one swipe: it follows the finger, draws a trail and cuts whatever it passes through.</summary>
public sealed class Sword(InputController inputController, EffectSpawner effectSpawner, Damage damageComp, Line[] trails)
    : Component, ISpecialAttack, IWeapon
{
    const int MaxLineLenght = 10;

    Vector2 _currentDirection;

    public WeaponKind Kind => WeaponKind.Sword;

    /// <param name="from">The start of the stroke that drew the sword. That one cuts too: a mouse goes far in it.</param>
    public void Init(int damage, Vector3 from)
    {
        damageComp.Amount = damage;
        ObjectMapper.Instance.Add(Node, damageComp);
        Node.Position = from.AsVector2();
        Node.Require<CircleShape>().BeginSweep();
        extendTrail(Node.Position);
        inputController.OnTouchMoved += OnTouchMoved;
    }

    public void OnTouchMoved(Vector3 position)
    {
        var point = position.AsVector2();
        if (point != Node.Position)
            _currentDirection = point - Node.Position;
        Node.Position = point;
        extendTrail(point);
    }

    public void CreateEffectOnTarget(Node target)
    {
        // A fast blade is well past its target by now, so the cut goes where the two met.
        var way = _currentDirection.Normalized();
        float behind = Math.Clamp(Vector2.Dot(Node.Position - target.Position, way), 0, _currentDirection.Length());
        ((SplashEffect)effectSpawner.Spawn(Effect.Type.SPLASH_SWORD, Node.Position - way * behind)).Init(_currentDirection);
    }

    public void DestroyAttack()
    {
        inputController.OnTouchMoved -= OnTouchMoved;
        Node.Hidden().Destroy();
    }

    void extendTrail(Vector2 point)
    {
        foreach (var trail in trails)
        {
            trail.Points.Add(point);
            if (trail.Points.Count > MaxLineLenght)
                trail.Points.RemoveAt(0);
        }
    }
}
