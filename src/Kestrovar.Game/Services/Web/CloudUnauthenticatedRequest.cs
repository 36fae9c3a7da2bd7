using System.Text;

namespace Kestrovar.Cloud;

/// <summary>A JSON request, sent once: it knows its address and its body, and turns the outcome into a record.</summary>
public abstract class CloudUnauthenticatedRequest<TResponse> : CloudRequestInterface where TResponse : CloudResponse, new()
{
    const string TimedOut = "Request timed out.";

    readonly Dictionary<string, string> requestHeaders = new() { ["Content-Type"] = "application/json" };
    CloudController? controller;

    public abstract string uri { get; }
    public abstract CloudController.RequestType requestType { get; }

    /// <summary>The address is complete, and the controller's base address is not put before it.</summary>
    protected bool useCustomURI { get; init; }

    public virtual void sendRequest(Action<TResponse>? onSuccess, Action<CloudError>? onFailure)
    {
        if (controller is null)
        {
            MDebug.LogRed(
                "Request did not have a controller. Please use CloudController.getRequest<T>() to construct your CloudRequests");
            controller = G.CloudController;
        }

        controller.processRequest(useCustomURI ? uri : controller.baseURL + uri, body, headers(), succeed, fail, requestType);

        void succeed(WebCall call)
        {
            var response = new TResponse();
            response.parseResponse(call);
            onSuccess?.Invoke(response);
        }

        void fail(WebCall? call)
        {
            if (MDebug.Enable)
                MDebug.LogRed(call is null ? "[Cloud] " + TimedOut : $"[Cloud] Error: {call.Error} Response: {call.Text}");
            var error = new CloudError();
            if (call is null)
                error.parseResponse(TimedOut, "444", "{}", TimedOut);
            else
                error.parseResponse(call);
            onFailure?.Invoke(error);
        }
    }

    public virtual void setController(CloudController controller) => this.controller = controller;

    public virtual Dictionary<string, object?> requestBody() => [];

    public virtual byte[] body()
    {
        var json = requestJson();
        MDebug.Log("---Body: " + json);
        return Encoding.UTF8.GetBytes(json);
    }

    public IReadOnlyDictionary<string, string> headers() => requestHeaders;

    public string requestJson() => GenericsJSONParser.JsonEncode(requestBody()) ?? "";

    /// <summary>A path on the host that a setting names. With no host it stays a bare path, which reaches no network.</summary>
    protected static string onHost(string setting, string path) => Host.Settings.Text(setting).Trim().TrimEnd('/') + path;
}
