namespace Kestrovar.Engine;

public sealed partial class Node
{
    /// <summary>In the order of attachment.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The canvas on this object or the nearest one above it; none for an object outside every canvas.</summary>
    public Canvas? Canvas => OwnCanvas ?? Parent?.Canvas;

    /// <summary>The object's rectangle, if it is a part of an interface that has one.</summary>
    public Rect? Rect { get; private set; }

    internal Canvas? OwnCanvas { get; private set; }

    /// <summary>Few objects care that a contact goes on, and a crowd has thousands of such contacts in every frame.</summary>
    internal bool HearsStays { get; private set; }

    /// <summary>Whether any component, now or once, hears that a contact begins or ends; telling the others is no use.</summary>
    internal bool HearsBegins { get; private set; }

    internal bool HearsEnds { get; private set; }

    /// <summary>Active, and not sorted apart by a canvas of its own.</summary>
    internal bool IsDrawnWithParent => ActiveInTree && OwnCanvas is not { IsLive: true };

    /// <summary>Adds a component. Inside a scene or template builder its hooks wait until the builder is done.</summary>
    public T Attach<T>(T component) where T : Component
    {
        _components.Add(component);
        OwnCanvas ??= component as Canvas;
        Rect ??= component as Rect;
        HearsStays |= component is IContactStayed;
        HearsBegins |= component is IContactBegan;
        HearsEnds |= component is IContactEnded;
        component.AttachTo(this);
        return component;
    }

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                return match;
        return null;
    }

    public bool Has<T>() where T : class => Get<T>() is not null;

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>The first such component on this object or the nearest ancestor that has one.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every such component on this object and below it, active or not.</summary>
    public IEnumerable<T> AllBelow<T>() => Subtree().SelectMany(node => node._components).OfType<T>();

    internal void Detach(Component component)
    {
        _components.Remove(component);
        if (component == Rect)
            Rect = null;
    }
}
