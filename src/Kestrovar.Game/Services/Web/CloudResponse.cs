using System.Globalization;

namespace Kestrovar.Cloud;

/// <summary>The parsed answer to a request that succeeded.</summary>
public class CloudResponse : CloudAnswer
{
    public string? responseCode { get; private set; }

    /// <summary>Null unless the answer is a JSON object.</summary>
    public Dictionary<string, object?>? responseData => responseDecodedJson as Dictionary<string, object?>;

    public ErrorMessage? responseErrorMessage { get; private set; }

    public static CloudResponse build(WebCall request)
    {
        var response = new CloudResponse();
        response.parseResponse(request);
        return response;
    }

    public override void parseResponse(WebCall request)
    {
        base.parseResponse(request);
        responseCode = statusCodeOf(request);
        if (responseData?.ContainsKey("errorMessage") == true)
            responseErrorMessage = parseErrorMessage(decoded.ErrorMessage);
        if (responseErrorMessage?.code == (int)CloudCode.AUTHENTICATION_INVALID_ACCESS_TOKEN)
            G.CloudController.AccessTokenRefresh();
    }

    // The server sends it as JSON inside a JSON text, which was decoded with the answer.
    static ErrorMessage? parseErrorMessage(object? error)
    {
        if (int.TryParse(Convert.ToString(memberOf(error, "code"), CultureInfo.InvariantCulture), out var code))
            return new(memberOf(error, "message") as string ?? "", code);
        MDebug.LogRed("[Cloud] Cannot parse errorMessage");
        return null;
    }

    public sealed record ErrorMessage(string message, int code);
}
