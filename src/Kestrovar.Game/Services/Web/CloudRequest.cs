namespace Kestrovar.Cloud;

/// <summary>A request waiting in a queue. Its payload is made when it is sent; a time-out fails with no call.</summary>
public sealed record CloudRequest(
    string url,
    Func<byte[]> payload,
    IReadOnlyDictionary<string, string> headers,
    Action<WebCall> onSuccess,
    Action<WebCall?> onFailure,
    bool requiresAuthentication);
