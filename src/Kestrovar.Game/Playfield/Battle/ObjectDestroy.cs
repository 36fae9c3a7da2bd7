using Kestrovar.ZPool;

namespace Kestrovar.Gameplay.Components;

/// <summary>Discards a battle object that is not a block.</summary>
public sealed class ObjectDestroy : Component, IDestroyable
{
    public void DestroyIt() => Assets.Destroy(Node);
}
