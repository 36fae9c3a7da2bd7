namespace Kestrovar.Cloud;

/// <summary>The base for a request made on a player's behalf. The protocol has no token, so it adds nothing.</summary>
public abstract class CloudAuthenticatedRequest<TResponse> : CloudUnauthenticatedRequest<TResponse>
    where TResponse : CloudResponse, new();
