using Kestrovar.ZPool;

namespace Kestrovar.IoC.Pooling;

/// <summary>The spare objects of one template of a play scene; they end with that scene.</summary>
public abstract class GameComponentPool<T> where T : Component
{
    // A returned object is still read by those who hear of its end, and sheds its markers only when the frame is over.
    const int FramesOfRest = 2;

    readonly Queue<(T Item, long ReadyAt)> _resting = new();
    readonly Stack<T> _ready = new();
    readonly Func<T> _create;
    readonly bool _doubles;
    Node? _poolParent;
    Vector2 _templateScale;

    protected GameComponentPool(PoolSettings settings, Func<T> create)
    {
        _create = create;
        _doubles = settings.Doubles;
        grow(settings.InitialSize);
    }

    /// <summary>How many objects the pool has made, in use or not.</summary>
    public int Total { get; private set; }

    public T Spawn()
    {
        while (_resting.TryPeek(out var oldest) && oldest.ReadyAt <= Time.Frame)
            _ready.Push(_resting.Dequeue().Item);
        if (_ready.Count == 0)
            grow(_doubles ? Math.Max(Total, 1) : 1);

        var item = _ready.Pop();
        OnSpawned(item);
        return item;
    }

    public void Despawn(T item)
    {
        OnDespawned(item);
        _resting.Enqueue((item, Time.Frame + FramesOfRest));
    }

    protected virtual void OnCreated(T item)
    {
        item.Node.Active = false;
        _poolParent ??= item.Node.Parent;
        _templateScale = item.Node.LocalScale;
    }

    void OnSpawned(T item)
    {
        item.Node.LocalScale = _templateScale;
        item.Node.LocalRotation = 0;
        item.Node.Active = true;
        item.Node.NotifySpawn();
    }

    void OnDespawned(T item)
    {
        item.Node.Active = false;
        item.Node.SetParent(_poolParent, keepWorldPose: true);
        item.Node.NotifyRecycle();
    }

    void grow(int count)
    {
        // Room for every object at rest at once, made with the objects: a new peak of returns then makes no garbage.
        _ready.EnsureCapacity(Total + count);
        _resting.EnsureCapacity(Total + count);
        for (int i = 0; i < count; i++, Total++)
        {
            var item = _create();
            OnCreated(item);
            _ready.Push(item);
        }
    }
}
