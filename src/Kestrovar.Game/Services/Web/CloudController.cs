using System.Collections;

namespace Kestrovar.Cloud;

/// <summary>Queues web requests, sends them and polls for their answers. Nothing is retried, and no frame ever waits.</summary>
public sealed class CloudController(IWebFacility web) : Component
{
    const float PollSeconds = 0.2f;
    const int BatchSize = 4;

    readonly Queue<CloudRequest> requestQueue = [];
    readonly Queue<CloudRequest> priorityQueue = [];
    int activeRequests;
    int itemsToProcess;

    public enum RequestType
    {
        QueueAuthenticated = 10,
        QueueAnonymous = 20,
        SendAnonymous = 30,
        SendAuthenticated = 40,
    }

    /// <summary>Put before the address of a request that has no full one of its own.</summary>
    public string baseURL { get; init; } = "";

    public TRequest getRequest<TRequest>() where TRequest : CloudRequestInterface, new()
    {
        var request = new TRequest();
        request.setController(this);
        return request;
    }

    public void processRequest(string url, Func<byte[]> payload, IReadOnlyDictionary<string, string> headers,
        Action<WebCall> onSuccess, Action<WebCall?> onFailure, RequestType requestType)
    {
        itemsToProcess++;
        var queue = requestType switch
        {
            RequestType.QueueAuthenticated or RequestType.QueueAnonymous => requestQueue,
            RequestType.SendAnonymous or RequestType.SendAuthenticated => priorityQueue,
            _ => null,
        };
        var authenticated = requestType is RequestType.QueueAuthenticated or RequestType.SendAuthenticated;
        queue?.Enqueue(new(url, payload, headers, onSuccess, onFailure, authenticated));
        processQueues();
    }

    public bool isActive() => activeRequests > 0;

    public void startProcessingQueue()
    {
        itemsToProcess = BatchSize;
        processQueues();
    }

    public void finishProcessingQueue() => itemsToProcess = 0;

    /// <summary>No request carries a token, so there is none to renew.</summary>
    public void AccessTokenRefresh() => MDebug.LogYellow("[Cloud] Refreshing access token");

    protected override void Created() => Node.KeepAcrossLoads();

    void processQueues()
    {
        while (priorityQueue.Count > 0)
            sendFirst(priorityQueue, "priority");
        while (itemsToProcess > 0 && requestQueue.Count > 0)
            sendFirst(requestQueue, "regular");
    }

    void sendFirst(Queue<CloudRequest> queue, string name)
    {
        MDebug.Log($"[Cloud] Processing {name} queue [1 / {queue.Count}] itemsToProcess: {itemsToProcess}");

        // Off the queue before it goes out: it may fail at once, and its callback may send another.
        var request = queue.Dequeue();
        itemsToProcess--;
        Run(waitForAnswer(request, web.Post(request.url, request.payload(), request.headers, CloudJson.Of)));
    }

    IEnumerator waitForAnswer(CloudRequest request, WebCall call)
    {
        activeRequests++;
        for (var polls = (int)MathF.Round(C.CloudTimeOut / PollSeconds); polls > 0 && !call.IsDone; polls--)
            yield return Wait.RealSeconds(PollSeconds);
        activeRequests--;

        if (!call.IsDone)
        {
            call.Abort();
            request.onFailure(null);
        }
        else if (call.Error is not null)
        {
            request.onFailure(call);
        }
        else
        {
            // An answer may be a megabyte: it is not copied into a line that nobody writes.
            if (MDebug.Enable)
                MDebug.LogYellow("[Cloud] Response: " + call.Text);
            request.onSuccess(call);
        }
    }
}
