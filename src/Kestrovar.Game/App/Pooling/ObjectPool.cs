namespace Kestrovar.ZPool;

/// <summary>The spare copies of one template. The last one returned is the first one reused.</summary>
public sealed class ObjectPool : Component
{
    readonly Template _template;
    readonly Stack<Poolable> _availableObjects = new();

    // Every copy may be back at once: room for them all is made as each is made, so that a return makes no garbage. Copies
    // gone with their scene leave the count, or the room would grow with every run.
    int _copies;

    ObjectPool(Template template) => _template = template;

    /// <summary>The object that all pools hang under; it outlives every scene.</summary>
    public static Node Pools => Runtime.Shared<Registry>().Root;

    static Dictionary<Template, ObjectPool> ByTemplate => Runtime.Shared<Registry>().ByTemplate;

    public static ObjectPool GetPool(Template template) =>
        ByTemplate.GetValueOrDefault(template)
        ?? (ByTemplate[template] = Pools.Child($"{template.Name} Pool").Attach(new ObjectPool(template)));

    /// <summary>A copy from the template's pool, or a plain one when its builder does not mark it as poolable.</summary>
    internal static Node GetPooledInstance(Template template, Node? parent)
    {
        if (ByTemplate.TryGetValue(template, out var pool))
            return pool.GetObject(parent).Node;

        // Only a copy can tell whether the template is poolable.
        var copy = template.Copy(parent);
        if (copy.Get<Poolable>() is { } first)
            GetPool(template).adopt(first, parent);
        return copy;
    }

    /// <summary>A spare copy or a new one, under <paramref name="parent"/> if one is given.</summary>
    public Poolable GetObject(Node? parent = null)
    {
        // A spare that was left in its scene is gone with that scene.
        while (_availableObjects.TryPop(out var spare))
        {
            if (spare.Exists)
                return handOut(spare, parent ?? spare.Node.Parent, activate: true);
            _copies--;
        }
        return adopt(_template.Copy(parent ?? Node).Require<Poolable>(), parent);
    }

    public void AddObject(Poolable obj)
    {
        if (obj.IsAvailable || !obj.Exists)
            return;

        obj.IsAvailable = true;
        obj.Node.NotifyRecycle();
        obj.Node.Active = false;
        if (!obj.DontReparent)
            obj.Node.SetParent(Node);
        _availableObjects.Push(obj);
    }

    /// <summary>A copy in use has been destroyed; one destroyed while spare leaves the count as it leaves the stack.</summary>
    internal void Forget() => _copies--;

    Poolable adopt(Poolable copy, Node? parent)
    {
        _availableObjects.EnsureCapacity(++_copies);
        return handOut(copy, parent);
    }

    Poolable handOut(Poolable copy, Node? parent, bool activate = false)
    {
        copy.Pool = this;
        copy.IsAvailable = false;
        copy.Node.SetParent(parent ?? Node);
        copy.Node.Active |= activate;
        copy.Node.NotifySpawn();
        return copy;
    }

    /// <summary>The pools of one process.</summary>
    sealed class Registry
    {
        public Registry() => Root.KeepAcrossLoads();

        public Node Root { get; } = new("ZPools");
        public Dictionary<Template, ObjectPool> ByTemplate { get; } = [];
    }
}
