namespace Kestrovar.Engine;

/// <summary>The handlers of an event that they join and leave often, kept without the copy that each change of a
/// combined delegate makes. They hear it as from a combined delegate: in the order they joined, all those that were
/// there when it was raised.</summary>
public sealed class Listeners<T>
{
    readonly List<Action<T>> _handlers = [];

    // The handlers told by the raising under way. Only a raising inside a handler of this one needs a copy of its own.
    Action<T>[] _told = [];
    bool _raising;

    public void Add(Action<T>? handler)
    {
        if (handler is null)
            return;

        _handlers.Add(handler);
        // The list of those told grows with the handlers, as they join, and not as the event is raised in a frame.
        if (_told.Length < _handlers.Capacity)
            _told = new Action<T>[_handlers.Capacity];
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
        bool nested = _raising;
        var told = nested ? new Action<T>[count] : _told.Length >= count ? _told : _told = new Action<T>[count];
        _handlers.CopyTo(told);
        _raising = true;
        try
        {
            for (int i = 0; i < count; i++)
                told[i](value);
        }
        finally
        {
            _raising = nested;
            if (!nested)
                Array.Clear(told, 0, count);
        }
    }
}
