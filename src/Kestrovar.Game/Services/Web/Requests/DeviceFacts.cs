namespace Kestrovar.Utils;

/// <summary>What the host says about the machine that the game runs on.</summary>
/// <param name="OperatingSystem">The system's own description, with its version.</param>
/// <param name="Platform">The system's name alone, as "Linux", "Windows" or "macOS".</param>
public sealed record DeviceFacts(string Model, string UniqueId, string OperatingSystem, string Platform);
