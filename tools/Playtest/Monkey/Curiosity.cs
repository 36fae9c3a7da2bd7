namespace Kestrovar.Playtest;

/// <summary>Chooses among the controls within reach, and prefers those that it has tried least.</summary>
sealed class Curiosity(Random random)
{
    readonly Dictionary<string, int> _tries = [];

    public (Node Node, Vector2 Point)? Choose(IReadOnlyList<(Node Node, Vector2 Point)> controls)
    {
        if (controls.Count == 0)
            return null;

        var chosen = random.Pick(controls, control => 1.0 / (1 + _tries.GetValueOrDefault(PathOf(control.Node))));
        string path = PathOf(chosen.Node);
        _tries[path] = _tries.GetValueOrDefault(path) + 1;
        return chosen;
    }

    static string PathOf(Node node) => node.Parent is { } parent ? $"{PathOf(parent)}/{node.Name}" : node.Name;
}
