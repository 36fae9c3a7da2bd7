using System.Text.RegularExpressions;

namespace Kestrovar.Cloud;

/// <summary>What a response and an error both keep of the server's answer.</summary>
public abstract class CloudAnswer
{
    public string responseRaw { get; protected set; } = "";

    /// <summary>Null when the answer is not JSON.</summary>
    public object? responseDecodedJson { get; private set; }

    public string? responseMessage { get; protected set; }

    /// <summary>The decoded answer, with its error message decoded again.</summary>
    protected CloudJson decoded { get; private set; } = new(null, null);

    public virtual void parseResponse(WebCall request)
    {
        responseRaw = request.Text;
        decoded = CloudJson.Of(request);
        responseDecodedJson = decoded.Whole;
        responseMessage = memberOf(responseDecodedJson, "message") as string;
    }

    protected static object? memberOf(object? json, string name) =>
        (json as Dictionary<string, object?>)?.GetValueOrDefault(name);

    protected static string? statusCodeOf(WebCall request) =>
        Regex.Match(request.Headers.GetValueOrDefault("STATUS", ""), "[0-9]{3}") is { Success: true } code ? code.Value : null;
}
