namespace Kestrovar.Cloud;

/// <summary>Why a request failed.</summary>
public sealed class CloudError : CloudAnswer
{
    public string responseError { get; private set; } = "";

    /// <summary>The three digits of the status; null when no server answered.</summary>
    public string? responseErrorCode { get; private set; }

    public void parseResponse(string error, string errorCode, string raw, string message) =>
        (responseError, responseErrorCode, responseRaw, responseMessage) = (error, errorCode, raw, message);

    public override void parseResponse(WebCall request)
    {
        base.parseResponse(request);
        responseError = request.Error ?? "";
        responseErrorCode = statusCodeOf(request);
    }
}
