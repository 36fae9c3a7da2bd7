namespace Kestrovar.ZMBus;

/// <summary>One message on the bus, with its publisher and optional details.</summary>
public sealed record Event(Topic Topic, object? Origin, Dictionary<string, object>? Data = null);
