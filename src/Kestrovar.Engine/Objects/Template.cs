namespace Kestrovar.Engine;

/// <summary>A recipe for an object: a copy of a template is one more call of its builder.</summary>
public class Template(string name, Action<Node> build)
{
    public string Name => name;

    public Node Copy(Node? parent = null)
    {
        var node = new Node(name, parent);
        node.World.Build(build, node);
        return node;
    }
}
