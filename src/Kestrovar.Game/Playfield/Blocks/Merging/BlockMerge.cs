namespace Kestrovar.Gameplay.Components;

/// <summary>Tells the merger when its block bumps into another.</summary>
public sealed class BlockMerge(Block block, BlockCombine merger) : Component, IContactBegan
{
    public void ContactBegan(Contact contact)
    {
        if (contact.Other.Get<Block>() is { } other && isFree(block) && isFree(other))
            merger.CombineWithAnimation(block, other);
    }

    static bool isFree(Block block) => block.Enable && block.CanMerged;
}
