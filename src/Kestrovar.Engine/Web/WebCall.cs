using System.Text;

namespace Kestrovar.Engine;

/// <summary>One HTTP request that runs beside the frames. The game polls <see cref="IsDone"/> and never waits.</summary>
public sealed class WebCall
{
    public const int MaxAnswerBytes = 1 << 20;

    // Time limits are the callers' business: they count them in frames and call Abort.
    static readonly Lazy<HttpClient> Client = new(() =>
        new() { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = MaxAnswerBytes });

    readonly CancellationTokenSource _abort = new();

    WebCall(HttpMethod method, string url, byte[]? body, IReadOnlyDictionary<string, string>? headers)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Finish(new($"\"{url}\" is not a web address."));
            return;
        }

        var request = new HttpRequestMessage(method, address) { Content = body is null ? null : new ByteArrayContent(body) };
        foreach (var (name, value) in headers ?? new Dictionary<string, string>())
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);

        var runtime = Runtime.Current;
        var traffic = Runtime.Shared<Traffic>();
        traffic.All = Task.WhenAll(traffic.All, Task.Run(async () =>
        {
            var outcome = await Send(request, _abort.Token);
            runtime.Post(() => Finish(outcome));
        }));
    }

    WebCall(Outcome outcome) => Finish(outcome);

    /// <summary>Completes when every request made so far will be done by the next frame.</summary>
    public static Task AllAnswered => Runtime.Shared<Traffic>().All;

    public bool IsDone { get; private set; }

    /// <summary>Null on success; else the status of an HTTP error, or why no answer came.</summary>
    public string? Error { get; private set; }

    public string Text { get; private set; } = "";

    /// <summary>The answer's headers, with its status line under "STATUS".</summary>
    public IReadOnlyDictionary<string, string> Headers { get; private set; } = new Dictionary<string, string>();

    public static WebCall Get(string url) => new(HttpMethod.Get, url, null, null);

    public static WebCall Post(string url, byte[] body, IReadOnlyDictionary<string, string> headers) =>
        new(HttpMethod.Post, url, body, headers);

    /// <summary>A request that was served on this machine, and is done.</summary>
    public static WebCall Answered(string text) => new(new Outcome(null, text, new() { ["STATUS"] = "HTTP/1.1 200 OK" }));

    /// <summary>A request that could not be made.</summary>
    public static WebCall Failed(string error) => new(new Outcome(error));

    public void Abort()
    {
        Finish(new("The request was given up."));
        _abort.Cancel();
    }

    static async Task<Outcome> Send(HttpRequestMessage request, CancellationToken abort)
    {
        try
        {
            using var answer = await Client.Value.SendAsync(request, abort);
            string status = $"{(int)answer.StatusCode} {answer.ReasonPhrase}";
            Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
            foreach (var (name, values) in answer.Headers.Concat(answer.Content.Headers))
                headers[name] = string.Join(", ", values);
            headers["STATUS"] = $"HTTP/{answer.Version} {status}";
            string text = Encoding.UTF8.GetString(await answer.Content.ReadAsByteArrayAsync(abort)).TrimStart('\ufeff');
            return new(answer.IsSuccessStatusCode ? null : status, text, headers);
        }
        catch (Exception exception)
        {
            return new(exception.Message);
        }
        finally
        {
            request.Dispose();
        }
    }

    void Finish(Outcome outcome)
    {
        if (IsDone)
            return;

        IsDone = true;
        Error = outcome.Error;
        Text = outcome.Text;
        Headers = outcome.Headers ?? Headers;
    }

    /// <summary>The requests of one engine that are under way.</summary>
    sealed class Traffic
    {
        public Task All = Task.CompletedTask;
    }

    /// <summary>How a request ended.</summary>
    sealed record Outcome(string? Error, string Text = "", Dictionary<string, string>? Headers = null);
}
