using System.Buffers;

namespace Kestrovar.Engine;

/// <summary>The handlers of an event that they join and leave often, kept without the copy that each change of a
/// combined delegate makes. They hear it as from a combined delegate: in the order they joined, all those that were
/// there when it was raised.</summary>
public sealed class Listeners<T>
{
    readonly List<Action<T>> _handlers = [];

    public bool IsEmpty => _handlers.Count == 0;

    public void Add(Action<T>? handler)
    {
        if (handler is not null)
            _handlers.Add(handler);
    }

    /// <summary>Takes out the last handler equal to <paramref name="handler"/>, as leaving a combined delegate does.</summary>
    public void Remove(Action<T>? handler)
    {
        if (handler is null)
            return;
        for (int i = _handlers.Count - 1; i >= 0; i--)
        {
            if (_handlers[i] == handler)
            {
                _handlers.RemoveAt(i);
                return;
            }
        }
    }

    public void Clear() => _handlers.Clear();

    public void Invoke(T value)
    {
        int count = _handlers.Count;
        if (count == 0)
            return;
        if (count == 1)
        {
            _handlers[0](value);
            return;
        }

        // A handler may let others join or leave, or raise this very event again.
        var told = ArrayPool<Action<T>>.Shared.Rent(count);
        _handlers.CopyTo(told);
        try
        {
            for (int i = 0; i < count; i++)
                told[i](value);
        }
        finally
        {
            ArrayPool<Action<T>>.Shared.Return(told, clearArray: true);
        }
    }
}
