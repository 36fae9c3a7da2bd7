namespace Kestrovar.GameCenter;

/// <summary>The name under which a player is listed.</summary>
public sealed record UserProfile(string Id, string UserName);
