namespace Kestrovar.IoC.Factories;

/// <summary>An attack and the template of its object.</summary>
public sealed record AttackItem(AttackType Type, Template Template);
