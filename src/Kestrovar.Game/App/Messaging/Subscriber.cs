namespace Kestrovar.ZMBus;

/// <summary>Hears the messages of the topics that it subscribed to.</summary>
public interface Subscriber
{
    void OnEvent(Event e);
}
