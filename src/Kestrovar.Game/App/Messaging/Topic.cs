namespace Kestrovar.ZMBus;

/// <summary>What a message on the bus is about.</summary>
public enum Topic
{
    /// <summary>The coin balance changed; listeners read it from the profile.</summary>
    CoinChange = 0,
}
