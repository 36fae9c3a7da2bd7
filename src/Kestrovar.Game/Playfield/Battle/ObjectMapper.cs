namespace Kestrovar.Gameplay.Components;

/// <summary>Tells a health in one lookup whether what it touches hurts.</summary>
public sealed class ObjectMapper
{
    readonly Dictionary<Node, Damage> _objectMap = [];

    public static ObjectMapper Instance => Runtime.Shared<ObjectMapper>();

    /// <summary>False when the object has an entry already; that one stays.</summary>
    public bool Add(Node obj, Damage damage) => _objectMap.TryAdd(obj, damage);

    public void Delete(Node obj) => _objectMap.Remove(obj);

    public Damage? Get(Node obj) => _objectMap.GetValueOrDefault(obj);

    public int Count() => _objectMap.Count;

    public void Clear() => _objectMap.Clear();
}
