namespace Kestrovar.Engine;

/// <summary>What a scene's builder is handed: an empty root object that bears the scene's name.</summary>
public sealed class Scene(string name)
{
    public Node Root { get; } = new(name);
}
