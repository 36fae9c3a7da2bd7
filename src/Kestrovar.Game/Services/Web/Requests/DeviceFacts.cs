namespace Kestrovar.Utils;

/// <summary>What the host says about the machine that the game runs on.</summary>
public sealed record DeviceFacts(string Model, string UniqueId, string OperatingSystem);
