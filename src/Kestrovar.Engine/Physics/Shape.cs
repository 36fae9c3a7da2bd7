namespace Kestrovar.Engine;

/// <summary>An area that meets other areas while it is live. It follows its object's position, rotation and scale.</summary>
public abstract class Shape : Component
{
    Node? _owner;
    Outline _outline;
    List<Shape>? _ignored;

    /// <summary>A trigger only reports what it meets; bodies bounce off the other, solid, shapes.</summary>
    public bool IsTrigger { get; init; }

    public ShapeLayers Layer { get; init; } = ShapeLayers.Default;

    /// <summary>The layers that this shape does not meet, whatever their shapes say.</summary>
    public ShapeLayers IgnoredLayers { get; init; }

    /// <summary>The shape's origin in its object's space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>
    /// The object that hears the contacts and that the other side is told of: the shape's own, unless a shape on a child
    /// names the whole it is part of. Shapes of one owner never meet.
    /// </summary>
    public Node Owner
    {
        get => _owner ?? Node;
        init => _owner = value;
    }

    /// <summary>Where the shape lay when it was last placed.</summary>
    internal ref Outline Outline => ref _outline;

    internal int Id { get; private set; }
    internal Body? Body { get; set; }

    /// <summary>Where the physics world lists the shape while it is live.</summary>
    internal int WorldIndex { get; set; }

    /// <summary>The slots of the oldest and newest contacts that the contact book holds for this shape, or -1.</summary>
    internal int FirstContact { get; set; } = -1;

    internal int LastContact { get; set; } = -1;

    /// <summary>These two never meet from now on.</summary>
    public void Ignore(Shape other)
    {
        (_ignored ??= []).Add(other);
        (other._ignored ??= []).Add(this);
    }

    internal bool CanMeet(Shape other) =>
        (Layer & other.IgnoredLayers) == 0 && (other.Layer & IgnoredLayers) == 0 &&
        Owner != other.Owner && _ignored?.Contains(other) != true;

    /// <summary>Brings <see cref="Outline"/> up to date with the object's pose.</summary>
    internal abstract void Place();

    internal virtual void PlaceForStep() => Place();

    protected override void Activated() => Id = Runtime.Current.Physics.Add(this);

    protected override void Deactivated() => Runtime.Current.Physics.Remove(this);
}
