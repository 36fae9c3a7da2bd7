/*
 * Stamps each block with this pool as it is made, which for the initial stock happens while the
 * base constructor runs.
 */
using Kestrovar.Gameplay.Components;
using Kestrovar.IoC.Factories;

namespace Kestrovar.IoC.Pooling;

/// <summary>The blocks of one kind.</summary>
public sealed class BlockPool(Block.Type type, PoolSettings settings, BlockFactory factory)
    : GameComponentPool<Block>(settings, factory.Create)
{
    public Block.Type Type => type;

    protected override void OnCreated(Block item)
    {
        item.Pool = this;
        base.OnCreated(item);
    }
}
