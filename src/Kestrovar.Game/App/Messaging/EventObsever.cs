namespace Kestrovar.Velmor.EventSystem;

/// <summary>Broadcasts game events to their handlers. Mixing payload types on one event is an invalid cast.</summary>
public sealed class EventObsever
{
    readonly Dictionary<GameEvent, Delegate?> eventTable = [];

    public static EventObsever Instance => Runtime.Shared<EventObsever>();

    public void RegisterEvent(GameEvent gameEvent, Action handler) =>
        eventTable[gameEvent] = (Action?)handlers(gameEvent) + handler;

    public void RegisterEvent<T>(GameEvent gameEvent, Action<T> handler) =>
        eventTable[gameEvent] = (Action<T>?)handlers(gameEvent) + handler;

    public void UnregisterEvent(GameEvent gameEvent, Action handler) =>
        eventTable[gameEvent] = (Action?)handlers(gameEvent) - handler;

    public void UnregisterEvent<T>(GameEvent gameEvent, Action<T> handler) =>
        eventTable[gameEvent] = (Action<T>?)handlers(gameEvent) - handler;

    public void BroadcastEvent(GameEvent gameEvent) => (handlers(gameEvent) as Action)?.Invoke();

    public void BroadcastEvent<T>(GameEvent gameEvent, T data) => (handlers(gameEvent) as Action<T>)?.Invoke(data);

    Delegate? handlers(GameEvent gameEvent) => eventTable.GetValueOrDefault(gameEvent);
}
