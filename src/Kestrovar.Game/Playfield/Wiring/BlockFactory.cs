using Kestrovar.Gameplay.Components;

namespace Kestrovar.IoC.Factories;

/// <summary>Makes the blocks of one template for their pool.</summary>
public sealed class BlockFactory(Template template, Node parent)
{
    public Block Create() => template.Copy(parent).Require<Block>();
}
