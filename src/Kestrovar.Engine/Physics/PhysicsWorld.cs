namespace Kestrovar.Engine;

/// <summary>Keeps the live shapes and bodies, and once a frame flies the bodies and finds out what touches what.</summary>
sealed class PhysicsWorld
{
    readonly List<Shape> _shapes = [];
    readonly List<Body> _bodies = [];
    readonly ShapeGrid _grid = new();
    readonly ContactBook _contacts = new();
    int _lastId;

    /// <summary>Returns a new id each time, so that a shape back from a pool is a stranger to all it has met.</summary>
    public int Add(Shape shape)
    {
        _shapes.Add(shape);
        return ++_lastId;
    }

    public void Remove(Shape shape)
    {
        _shapes.Remove(shape);
        _contacts.EndAll(shape);
    }

    public void Add(Body body) => _bodies.Add(body);

    public void Remove(Body body) => _bodies.Remove(body);

    public void Step(float seconds)
    {
        if (seconds <= 0)
            return;

        FillGrid();
        foreach (var body in _bodies)
            body.Fly(seconds, _grid, _contacts);
        NoteOverlaps();
        _contacts.Report();
    }

    public RayHit? Cast(Vector2 origin, Vector2 direction, float length, ShapeLayers layers, float radius)
    {
        RayHit? first = null;
        float nearest = length;
        foreach (var shape in _shapes)
        {
            if ((shape.Layer & layers) == 0)
                continue;

            shape.Place();
            float distance = shape.Outline.Cast(origin, direction, radius, out var normal);
            if (distance >= nearest || Vector2.Dot(direction, normal) > 0 || shape.Outline.DistanceTo(origin) < radius)
                continue;

            nearest = distance;
            first = new(shape, origin + direction * distance, normal, distance / length);
        }
        return first;
    }

    void FillGrid()
    {
        _grid.Clear();
        foreach (var shape in _shapes)
        {
            if (shape.Body is not null)
                continue;

            shape.PlaceForStep();
            _grid.Add(shape);
        }
    }

    void NoteOverlaps()
    {
        for (int i = 0; i < _grid.Count; i++)
        {
            var shape = _grid[i];
            foreach (int index in _grid.Near(shape.Outline.Bounds))
                if (index > i && _grid[index] is var other && shape.CanMeet(other) && shape.Outline.Overlaps(other.Outline))
                    _contacts.Note(shape, other);
        }
    }
}
