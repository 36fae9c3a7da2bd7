/*
 * Checks how two ways of sending messages behave while their listeners change. The bus is tested
 * with subscribers that leave during a delivery, the observer with payloads of the wrong type and
 * with a listener that has left. Both tests collect what was heard in a list.
 */
using Kestrovar.Velmor.EventSystem;
using Kestrovar.ZMBus;

namespace Kestrovar.Tests;

/// <summary>The message bus and the event observer.</summary>
public class MessagingTests
{
    [Fact]
    public void LeavingTheBusDuringADeliveryDoesNotCostOthersTheMessage()
    {
        var bus = new MessageBus();
        var heard = new List<string>();
        var stayer = new Listener(_ => heard.Add("stayer"));
        // The leaver removes itself and one of the stayer's two subscriptions. The first message
        // still reaches both of them, and the second reaches the one that remains: one leaver and
        // three stayers in all.
        bus.Subscribe(Topic.CoinChange, new Listener(self =>
        {
            heard.Add("leaver");
            bus.UnSubscribe(Topic.CoinChange, self);
            bus.UnSubscribe(Topic.CoinChange, stayer);
        }));
        bus.Subscribe(Topic.CoinChange, stayer);
        bus.Subscribe(Topic.CoinChange, stayer);

        bus.Publish(new(Topic.CoinChange, this));
        bus.Publish(new(Topic.CoinChange, this));

        Assert.Equal(["leaver", "stayer", "stayer", "stayer"], heard);
    }

    [Fact]
    public void AnEventHasOneTypeOfPayloadWhileAnyoneListens()
    {
        const GameEvent Icon = GameEvent.GE_UPDATE_ICON;
        var observer = new EventObsever();
        var heard = new List<string>();
        observer.RegisterEvent<string>(Icon, heard.Add);

        Assert.Throws<InvalidCastException>(() => observer.RegisterEvent<bool>(Icon, _ => { }));
        // A payload of another type is dropped without an exception.
        observer.BroadcastEvent(Icon, true);
        observer.BroadcastEvent(Icon, "gift");
        observer.UnregisterEvent<string>(Icon, heard.Add);
        observer.BroadcastEvent(Icon, "too late");

        Assert.Equal(["gift"], heard);
    }

    sealed class Listener(Action<Listener> heard) : Subscriber
    {
        public void OnEvent(Event e) => heard(this);
    }
}
