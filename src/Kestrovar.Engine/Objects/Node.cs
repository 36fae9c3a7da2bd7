namespace Kestrovar.Engine;

/// <summary>An object of the scene tree: a place, some children and the components that give it behaviour.</summary>
public sealed partial class Node
{
    readonly List<Node> _children = [];
    readonly List<Component> _components = [];
    bool _active = true;

    /// <summary>Makes an object. One without a parent lasts until a scene is loaded alone.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        World = Runtime.Current.World;
        Parent = parent;
        Siblings.Add(this);
        ActiveInTree = parent?.ActiveInTree ?? true;
    }

    /// <summary>Every object without a parent, oldest first.</summary>
    public static IReadOnlyList<Node> Roots => Runtime.Current.World.Roots;

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;

    /// <summary>Room for this many children, made at once: an object that things come to ride on, again and again from
    /// their pools, then makes no garbage as they come.</summary>
    public void MakeRoomForChildren(int count) => _children.EnsureCapacity(count);

    /// <summary>False once the object has been destroyed.</summary>
    public bool Exists { get; private set; } = true;

    /// <summary>The object's own switch. It runs only while all its ancestors are active too.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshActive();
        }
    }

    public bool ActiveInTree { get; private set; }

    /// <summary>The place among the parent's children; in a canvas, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal World World { get; }
    internal bool KeptAcrossLoads { get; private set; }

    List<Node> Siblings => Parent?._children ?? World.Roots;

    /// <summary>Makes a child at a local position.</summary>
    public Node Child(string name, float x = 0, float y = 0) => new(name, this) { LocalPosition = new(x, y) };

    /// <summary>Moves the object to the end of another's children, keeping its local pose or else its world pose.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || !Exists)
            return;
        if (parent is not null && (!parent.Exists || parent.IsUnder(this)))
            throw new InvalidOperationException($"\"{parent.Name}\" cannot become the parent of \"{Name}\".");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        InvalidatePose();
        Rect.Refit(this);
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        RefreshActive();
    }

    /// <summary>True for the object itself and for everything below it.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>This object and everything below it, in drawing order, active or not.</summary>
    public IEnumerable<Node> Subtree() => _children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>Makes the object a root that survives scenes being loaded alone.</summary>
    public void KeepAcrossLoads()
    {
        SetParent(null, keepWorldPose: true);
        KeptAcrossLoads = true;
    }

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public void Destroy() => World.Doom(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        if (!Exists)
            return;

        Active = false;
        EndSubtree();
    }

    void EndSubtree()
    {
        Exists = false;
        // The components stay listed, so that a late caller still finds out what the object was.
        for (int i = 0; i < _components.Count; i++)
            _components[i].End();
        while (_children.Count > 0)
            _children[^1].EndSubtree();
        Siblings.Remove(this);
    }

    void RefreshActive()
    {
        // The whole subtree is marked before any hook runs, so that a hook never sees it half switched.
        if (MarkActive())
            SyncComponents();
    }

    bool MarkActive()
    {
        bool active = _active && Exists && (Parent?.ActiveInTree ?? true);
        if (active == ActiveInTree)
            return false;

        ActiveInTree = active;
        foreach (var child in _children)
            child.MarkActive();
        return true;
    }

    void SyncComponents()
    {
        for (int i = 0; i < _components.Count; i++)
            _components[i].Sync();
        for (int i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.SyncComponents();
            // A hook may have moved children away; syncing one twice is harmless, skipping one is not.
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }
    }
}
