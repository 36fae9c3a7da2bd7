namespace Kestrovar.IoC.Factories;

/// <summary>Makes attack objects. They are few, so each is a new one.</summary>
public sealed class SpecialAttackFactory(Node field)
{
    readonly List<AttackItem> _attackItems = [];

    public void Construct(params IEnumerable<AttackItem> items) => _attackItems.AddRange(items);

    public Node Create(AttackType type) =>
        _attackItems.Find(item => item.Type == type)?.Template.Copy(field)
        ?? throw new InvalidOperationException($"The scene has no template of the {type} attack.");
}
