namespace Kestrovar.Engine;

/// <summary>What a scene's builder is handed: the scene's name and an empty root object of that name.</summary>
public sealed class Scene(string name)
{
    public string Name => name;
    public Node Root { get; } = new(name);
}
