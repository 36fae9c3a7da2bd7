namespace Kestrovar.ZPool;

/// <summary>Attached by a template's builder to have its copies reused instead of destroyed.</summary>
/// <remarks>A pool lasts as long as the game, so such a template is made once and holds on to no scene.</remarks>
public sealed class Poolable : Component
{
    /// <summary>A returned copy stays under its parent instead of moving under its pool.</summary>
    public bool DontReparent { get; init; }

    /// <summary>The pool that made this copy.</summary>
    public ObjectPool? Pool { get; set; }

    internal bool IsAvailable { get; set; }

    protected override void Destroyed()
    {
        if (!IsAvailable)
            Pool?.Forget();
    }

    public void ReturnToPool()
    {
        if (Pool is { Exists: true })
        {
            Pool.AddObject(this);
            return;
        }
        Log.Warning($"XXXXWarrning: Object added poolable component, but cannot pool {Node.Name}");
        Node.Destroy();
    }
}
