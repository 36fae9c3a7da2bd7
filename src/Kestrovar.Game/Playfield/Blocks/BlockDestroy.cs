namespace Kestrovar.Gameplay.Components;

/// <summary>Takes a block off the field by giving it back to its pool.</summary>
public sealed class BlockDestroy(Block block) : Component, IDestroyable
{
    public void DestroyIt() => block.Pool.Despawn(block);
}
