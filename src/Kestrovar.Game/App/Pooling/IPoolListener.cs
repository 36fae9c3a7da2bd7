namespace Kestrovar.ZPool;

/// <summary>A component that resets itself when its object is taken from a pool or given back.</summary>
public interface IPoolListener
{
    void OnSpawn();

    void OnRecycle();
}
