namespace Kestrovar.Engine;

/// <summary>Flies its object in a straight line and bounces it off solid shapes without loss.</summary>
/// <remarks>A body pushes nothing, is pushed by nothing, and never meets another body.</remarks>
public sealed class Body(CircleShape circle) : Component
{
    const int MostBouncesInAStep = 8;

    // Anything shallower is a graze: rounding alone could make it a bounce again and again.
    const float LeastApproach = 1e-4f;

    Shape? _lastObstacle;

    /// <summary>Where the physics world lists the body while it is live.</summary>
    internal int WorldIndex { get; set; }

    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    protected override void Activated()
    {
        circle.Body = this;
        _lastObstacle = null;
        Runtime.Current.Physics.Add(this);
    }

    protected override void Deactivated()
    {
        // A pooled body waits inactive for good, and the shape that it last met may belong to a scene that is gone.
        _lastObstacle = null;
        circle.Body = null;
        Runtime.Current.Physics.Remove(this);
    }

    internal void Fly(float seconds, ShapeGrid grid, ContactBook contacts)
    {
        if (!circle.IsLive)
        {
            Node.Position += Velocity * seconds;
            return;
        }

        circle.Place();
        float speed = Velocity.Length(), left = speed * seconds, radius = circle.Outline.Radius;
        Vector2 start = circle.Outline.Bounds.Center, center = start, direction = Velocity.Normalized(), lastNormal = default;
        var near = grid.Near(Box.Around(start, new(2 * (left + radius))));
        for (int bounces = 0; bounces <= MostBouncesInAStep; bounces++)
        {
            var (obstacle, distance, normal) = FirstObstacle(grid, near, center, direction, left);
            // A bounce on the spot can touch nothing new.
            if (bounces == 0 || distance > 0)
                NoteTouches(grid, near, center, direction, distance, contacts);

            center += direction * distance;
            left -= distance;
            if (obstacle is null)
                break;

            // Rattling between two neighbours is a new hit each time, though no step goes by without touching both.
            contacts.Note(circle, obstacle, anew: distance > 0 && _lastObstacle is not null && obstacle != _lastObstacle);
            _lastObstacle = obstacle;
            bool wedged = bounces == MostBouncesInAStep;
            direction = wedged ? WayOut(normal, lastNormal) : Vector2.Reflect(direction, normal).Normalized();
            lastNormal = normal;
            Velocity = direction * speed;
        }
        Node.Position += center - start;
    }

    /// <summary>Out of a wedge along its middle; out from between two opposite faces along them.</summary>
    static Vector2 WayOut(Vector2 normal, Vector2 otherNormal) =>
        (normal + otherNormal).Normalized() is var middle && middle != Vector2.Zero ? middle : new(-normal.Y, normal.X);

    (Shape? Obstacle, float Distance, Vector2 Normal) FirstObstacle(
        ShapeGrid grid, ReadOnlySpan<int> near, Vector2 center, Vector2 direction, float length)
    {
        (Shape? Obstacle, float Distance, Vector2 Normal) first = (null, length, default);
        float radius = circle.Outline.Radius;
        foreach (int index in near)
        {
            var other = grid[index];
            if (other.IsTrigger || circle.IsTrigger)
                continue;

            float gap = other.Outline.DistanceTo(center) - radius;
            if (gap >= first.Distance)
                continue;

            // A body that was born in a solid, or overtaken by one, is turned round if it heads deeper, and else let go.
            float distance = 0;
            Vector2 normal;
            if (gap <= 0)
                other.Outline.DistanceTo(center, out normal);
            else
                distance = other.Outline.Cast(center, direction, radius, out normal);
            if (distance < first.Distance && Vector2.Dot(direction, normal) < -LeastApproach && circle.CanMeet(other))
                first = (other, distance, normal);
            if (first.Distance <= 0)
                break;
        }
        return first;
    }

    void NoteTouches(ShapeGrid grid, ReadOnlySpan<int> near, Vector2 center, Vector2 direction, float length, ContactBook contacts)
    {
        float radius = circle.Outline.Radius;
        foreach (int index in near)
        {
            var other = grid[index];
            float gap = other.Outline.DistanceTo(center) - radius;
            bool touches = gap <= 0 || (gap <= length && other.Outline.Cast(center, direction, radius, out _) <= length);
            if (touches && circle.CanMeet(other))
                contacts.Note(circle, other);
        }
    }
}
