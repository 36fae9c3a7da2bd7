using System.Collections.Immutable;

namespace Kestrovar.ZMBus;

/// <summary>Delivers messages by topic, in the order of subscription.</summary>
public sealed class MessageBus
{
    // A list is replaced, never changed, so a delivery in progress is not disturbed by those who come and go during it.
    readonly Dictionary<Topic, ImmutableArray<Subscriber>> _subscribers =
        Enum.GetValues<Topic>().ToDictionary(topic => topic, _ => ImmutableArray<Subscriber>.Empty);

    public void Subscribe(Topic topic, Subscriber subscriber) => _subscribers[topic] = _subscribers[topic].Add(subscriber);

    public void UnSubscribe(Topic topic, Subscriber subscriber) => _subscribers[topic] = _subscribers[topic].Remove(subscriber);

    public void Publish(Event e)
    {
        foreach (var subscriber in _subscribers[e.Topic])
            subscriber.OnEvent(e);
    }
}
