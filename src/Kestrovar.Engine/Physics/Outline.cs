namespace Kestrovar.Engine;

/// <summary>
/// All that lies within a radius of a convex core, in world space. A core of one point makes a circle, one of two a swept
/// circle, and one of more, counter-clockwise, a polygon.
/// </summary>
readonly struct Outline
{
    readonly Vector2[] _core;
    readonly int _count;
    readonly Vector2 _first;

    public Outline(Vector2[] core, int count, float radius)
    {
        (_core, _count, _first, Radius) = (core, count, core[0], radius);
        Vector2 min = core[0], max = core[0];
        for (int i = 1; i < count; i++)
            (min, max) = (Vector2.MinNative(min, core[i]), Vector2.MaxNative(max, core[i]));
        Bounds = new(min - new Vector2(radius), max + new Vector2(radius));
    }

    public float Radius { get; }
    public Box Bounds { get; }

    /// <summary>How far a point lies outside; below zero inside.</summary>
    public float DistanceTo(Vector2 point) => _count == 1 ? Vector2.Distance(point, _first) - Radius : DistanceTo(point, out _);

    /// <summary>How far a point lies outside (below zero: inside), and the direction that leads away from the outline.</summary>
    public float DistanceTo(Vector2 point, out Vector2 outward)
    {
        if (_count == 1)
        {
            outward = (point - _first).Normalized();
            return DistanceTo(point);
        }

        bool inside = _count > 2;
        Vector2 shortest = new(float.PositiveInfinity), nearestEdge = default;
        for (int i = 0; i < _count; i++)
        {
            Vector2 edge = Edge(i), way = point - _core[i];
            inside &= Vector2.Cross(edge, way) > 0;
            if (edge != Vector2.Zero)
                way -= edge * Math.Clamp(Vector2.Dot(way, edge) / edge.LengthSquared(), 0, 1);
            if (way.LengthSquared() < shortest.LengthSquared())
                (shortest, nearestEdge) = (way, edge);
        }

        outward = shortest.Normalized();
        if (inside || outward == Vector2.Zero)
            outward = Normal(nearestEdge);
        return (inside ? -shortest.Length() : shortest.Length()) - Radius;
    }

    /// <summary>How far a circle that starts outside goes along a unit direction until it touches; infinite if never.</summary>
    public float Cast(Vector2 origin, Vector2 direction, float radius, out Vector2 normal)
    {
        float reach = Radius + radius, nearest = float.PositiveInfinity;
        normal = default;
        for (int i = 0; i < _count; i++)
        {
            var way = _core[i] - origin;
            float ahead = Vector2.Dot(way, direction), aside = Vector2.Cross(way, direction);
            if (ahead > 0 && MathF.Abs(aside) < reach)
            {
                float distance = MathF.Max(0, ahead - MathF.Sqrt(reach * reach - aside * aside));
                if (distance < nearest)
                    (nearest, normal) = (distance, (direction * distance - way).Normalized());
            }

            if (_count > 1 && CastAtEdge(way, Edge(i), direction, reach) is var toEdge && toEdge < nearest)
                (nearest, normal) = (toEdge, Normal(Edge(i)));
        }
        return nearest;
    }

    public bool Overlaps(in Outline other)
    {
        if (DistanceTo(other._first) <= other.Radius)
            return true;
        if (other._count == 1)
            return false;
        if (other.DistanceTo(_first) <= Radius)
            return true;

        // Neither lies within the other, so they overlap only if a walk round one runs into the other.
        for (int i = 0; i < other._count; i++)
            if (Cast(other._core[i], other.Edge(i).Normalized(), other.Radius, out _) <= other.Edge(i).Length())
                return true;
        return false;
    }

    static Vector2 Normal(Vector2 edge) => new Vector2(edge.Y, -edge.X).Normalized();

    static float CastAtEdge(Vector2 start, Vector2 edge, Vector2 direction, float reach)
    {
        var normal = Normal(edge);
        float approach = -Vector2.Dot(direction, normal), height = -Vector2.Dot(start, normal);
        if (approach <= 0 || height < 0)
            return float.PositiveInfinity;

        float distance = MathF.Max(0, (height - reach) / approach);
        float along = Vector2.Dot(direction * distance - start, edge);
        return along >= 0 && along <= edge.LengthSquared() ? distance : float.PositiveInfinity;
    }

    Vector2 Edge(int i) => _core[i + 1 == _count ? 0 : i + 1] - _core[i];
}
