namespace Kestrovar.Gameplay.Components;

/// <summary>A block that stops once, part of the way in, and is out of reach while it does its trick.</summary>
public abstract class BlockMidwayTrick(Hittable parts, string idle, string hit) : BlockActor(parts, idle, hit)
{
    float _distanceToTrick;

    public Vector2 StartPosition { get; protected set; }

    protected Vector2 TargetPosition { get; private set; }

    /// <summary>The point of the trick lies behind it.</summary>
    protected bool HasPassed { get; set; }

    protected void Measure(Vector2 target, float shareOfWay)
    {
        (StartPosition, TargetPosition, HasPassed) = (Node.Position, target, false);
        _distanceToTrick = Vector2.Distance(StartPosition, target) * shareOfWay;
        Parts.Collider.EnableCollider(true);
    }

    protected void Withdraw()
    {
        Parts.Collider.EnableCollider(false);
        Parts.HealthDisplay.ShowText(false);
    }

    protected abstract void DoTrick();

    protected override void Frame()
    {
        if (HasPassed || Parts.Destroyer.IsDestroy || Vector2.Distance(StartPosition, Node.Position) < _distanceToTrick)
            return;

        HasPassed = true;
        DoTrick();
    }
}
