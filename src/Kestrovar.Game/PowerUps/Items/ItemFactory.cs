namespace Kestrovar.Gameplay.Components;

/// <summary>Makes items of one kind. They are few, so each is a new object.</summary>
/// <param name="build">Makes the item's own component, once its object has a body and hit points.</param>
public sealed class ItemFactory<T>(string rig, Func<Node, Hittable, T> build) where T : FieldItem
{
    readonly Template _template = new(typeof(T).Name, node =>
    {
        node.Attach(build(node, new Hittable(node, rig)));
        node.Attach(new ObjectDestroy());
    });

    public T Create(Node parent, Vector2 position)
    {
        var node = _template.Copy(parent);
        node.Position = position;
        return node.Require<T>();
    }
}
