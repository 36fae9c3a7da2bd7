namespace Kestrovar.ZPool;

/// <summary>Tells an object's pool listeners, in component order, what its pool did with it.</summary>
public static class PoolListeners
{
    public static void NotifySpawn(this Node node) => notify(node, static listener => listener.OnSpawn());

    public static void NotifyRecycle(this Node node) => notify(node, static listener => listener.OnRecycle());

    static void notify(Node node, Action<IPoolListener> tell)
    {
        for (int i = 0, count = node.Components.Count; i < count; i++)
        {
            if (node.Components[i] is IPoolListener listener)
                tell(listener);
        }
    }
}
