using Kestrovar.Gameplay.Components;

namespace Kestrovar.IoC.Factories;

/// <summary>Makes the effects of one template for their pool.</summary>
public sealed class EffectFactory(Template template, Node parent)
{
    public Effect Create() => template.Copy(parent).Require<Effect>();
}
