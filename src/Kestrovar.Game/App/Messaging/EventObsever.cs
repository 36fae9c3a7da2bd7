using System.Runtime.InteropServices;

namespace Kestrovar.Velmor.EventSystem;

/// <summary>Broadcasts game events to their handlers. Mixing payload types on one event is an invalid cast.</summary>
public sealed class EventObsever
{
    // Every block on the field listens, so joining and leaving must not copy all the others as a combined delegate would.
    readonly Dictionary<GameEvent, Handlers> eventTable = [];

    public static EventObsever Instance => Runtime.Shared<EventObsever>();

    public void RegisterEvent(GameEvent gameEvent, Action handler) => register(gameEvent, handler);

    public void RegisterEvent<T>(GameEvent gameEvent, Action<T> handler) => register(gameEvent, handler);

    public void UnregisterEvent(GameEvent gameEvent, Action handler) => unregister(gameEvent, handler);

    public void UnregisterEvent<T>(GameEvent gameEvent, Action<T> handler) => unregister(gameEvent, handler);

    public void BroadcastEvent(GameEvent gameEvent) => (handlers(gameEvent) as Action)?.Invoke();

    public void BroadcastEvent<T>(GameEvent gameEvent, T data) => (handlers(gameEvent) as Action<T>)?.Invoke(data);

    /// <summary>The handlers as one delegate: a snapshot, so that a handler may come or go during a broadcast.</summary>
    Delegate? handlers(GameEvent gameEvent)
    {
        if (!eventTable.TryGetValue(gameEvent, out var handlers) || handlers.List.Count == 0)
            return null;

        return handlers.Combined ??= Delegate.Combine(CollectionsMarshal.AsSpan(handlers.List));
    }

    void register<TDelegate>(GameEvent gameEvent, TDelegate? handler) where TDelegate : Delegate
    {
        var entry = handlersOf<TDelegate>(gameEvent);
        if (handler is null)
            return;

        if (handler.HasSingleTarget)
            entry.List.Add(handler);
        else
            entry.Replace(Delegate.Combine(handlers(gameEvent), handler));
        entry.Combined = null;
    }

    void unregister<TDelegate>(GameEvent gameEvent, TDelegate? handler) where TDelegate : Delegate
    {
        var entry = handlersOf<TDelegate>(gameEvent);
        if (handler is null)
            return;

        if (!handler.HasSingleTarget)
        {
            entry.Replace(Delegate.Remove(handlers(gameEvent), handler));
            entry.Combined = null;
            return;
        }

        // As a combined delegate does it: the last registration goes.
        for (int i = entry.List.Count - 1; i >= 0; i--)
        {
            if (!entry.List[i].Equals(handler))
                continue;

            entry.List.RemoveAt(i);
            entry.Combined = null;
            return;
        }
    }

    Handlers handlersOf<TDelegate>(GameEvent gameEvent) where TDelegate : Delegate
    {
        ref var handlers = ref CollectionsMarshal.GetValueRefOrAddDefault(eventTable, gameEvent, out _);
        handlers ??= new();
        if (handlers.List.Count > 0 && handlers.List[0] is not TDelegate)
            throw new InvalidCastException(
                $"{gameEvent} carries {handlers.List[0].GetType().Name}, not {typeof(TDelegate).Name}.");
        return handlers;
    }

    /// <summary>The handlers of one event, in the order of registration.</summary>
    sealed class Handlers
    {
        public List<Delegate> List { get; } = [];

        /// <summary>Made again at the first broadcast after a change.</summary>
        public Delegate? Combined { get; set; }

        public void Replace(Delegate? combined)
        {
            List.Clear();
            if (combined is not null)
                List.AddRange(combined.GetInvocationList());
        }
    }
}
