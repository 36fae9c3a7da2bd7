namespace Kestrovar.Engine;

/// <summary>Keeps the live shapes and bodies, and once a frame flies the bodies and finds out what touches what.</summary>
sealed class PhysicsWorld
{
    // One that leaves only blanks its entry, so that a crowd coming and going costs no search; blanks are closed up later.
    readonly List<Shape?> _shapes = [];
    readonly List<Body?> _bodies = [];
    readonly ShapeGrid _grid = new();
    readonly ContactBook _contacts = new();
    int _lastId;
    bool _hasBlanks;

    /// <summary>Returns a new id each time, so that a shape back from a pool is a stranger to all it has met.</summary>
    public int Add(Shape shape)
    {
        // A world that is never stepped must not collect blanks for ever.
        if (_shapes.Count == _shapes.Capacity)
            CloseBlanks();
        shape.WorldIndex = _shapes.Count;
        _shapes.Add(shape);
        return ++_lastId;
    }

    public void Remove(Shape shape)
    {
        _shapes[shape.WorldIndex] = null;
        _hasBlanks = true;
        _contacts.EndAll(shape);
    }

    public void Add(Body body)
    {
        if (_bodies.Count == _bodies.Capacity)
            CloseBlanks();
        body.WorldIndex = _bodies.Count;
        _bodies.Add(body);
    }

    public void Remove(Body body)
    {
        _bodies[body.WorldIndex] = null;
        _hasBlanks = true;
    }

    public void Step(float seconds)
    {
        if (seconds <= 0)
            return;

        CloseBlanks();
        FillGrid();
        foreach (var body in _bodies)
            body!.Fly(seconds, _grid, _contacts);
        NoteOverlaps();
        _contacts.Report();
    }

    public RayHit? Cast(Vector2 origin, Vector2 direction, float length, ShapeLayers layers, float radius)
    {
        RayHit? first = null;
        float nearest = length;
        foreach (var shape in _shapes)
        {
            if (shape is null || (shape.Layer & layers) == 0)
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
            if (shape!.Body is not null)
                continue;

            shape.PlaceForStep();
            _grid.Add(shape);
        }
    }

    void CloseBlanks()
    {
        if (!_hasBlanks)
            return;

        _hasBlanks = false;
        _shapes.RemoveAll(static shape => shape is null);
        for (int i = 0; i < _shapes.Count; i++)
            _shapes[i]!.WorldIndex = i;
        _bodies.RemoveAll(static body => body is null);
        for (int i = 0; i < _bodies.Count; i++)
            _bodies[i]!.WorldIndex = i;
    }

    void NoteOverlaps()
    {
        for (int i = 0; i < _grid.Count; i++)
        {
            var shape = _grid[i];
            foreach (int index in _grid.Near(shape.Outline.Bounds, after: i))
                if (_grid[index] is var other && shape.CanMeet(other) && shape.Outline.Overlaps(other.Outline))
                    _contacts.Note(shape, other);
        }
    }
}
