using System.Net;
using System.Text;

namespace Kestrovar.Engine;

/// <summary>
/// One HTTP request that runs beside the frames. The game polls <see cref="IsDone"/> and never waits. The answer is read,
/// checked and decoded beside the frames too, so that only a finished result reaches the game thread.
/// </summary>
public sealed class WebCall
{
    public const int MaxAnswerBytes = 1 << 20;

    /// <summary>Redirects that stay on the server that was asked, followed before the request fails.</summary>
    const int MostRedirects = 5;

    // Redirects are followed here, not by the handler, so that no answer comes from a server that was not asked and no
    // POST turns into a GET without its body. Time limits are the callers' business: they count them in frames and call Abort.
    static readonly Lazy<HttpClient> Client = new(() =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        });

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    readonly CancellationTokenSource _abort = new();
    Traffic? _traffic;
    Action<WebCall>? _whenDone;

    WebCall(HttpMethod method, string url, byte[]? body, IReadOnlyDictionary<string, string>? headers,
        Func<string, object?>? decode)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Finish(new($"\"{url}\" is not a web address."));
            return;
        }

        var asked = new Asked(method, body, headers ?? new Dictionary<string, string>(), decode);
        var runtime = Runtime.Current;
        var traffic = _traffic = Runtime.Shared<Traffic>();
        traffic.UnderWay.Add(this);
        traffic.All = Task.WhenAll(traffic.All, Task.Run(async () =>
        {
            var outcome = await Send(asked, address, _abort.Token);
            runtime.Post(() => Finish(outcome));
        }));
    }

    WebCall(Outcome outcome) => Finish(outcome);

    /// <summary>Completes when every request made so far will be done by the next frame.</summary>
    public static Task AllAnswered => Runtime.Shared<Traffic>().All;

    public bool IsDone { get; private set; }

    /// <summary>Null on success; else the status of an HTTP error, or why no answer came or why it was refused.</summary>
    public string? Error { get; private set; }

    public string Text { get; private set; } = "";

    /// <summary>What the caller's decoder made of <see cref="Text"/>; null when it was given none.</summary>
    public object? Decoded { get; private set; }

    /// <summary>The answer's headers, with its status line under "STATUS".</summary>
    public IReadOnlyDictionary<string, string> Headers { get; private set; } = new Dictionary<string, string>();

    /// <param name="decode">Turns the answer's text into what the caller reads, beside the frames; it must not throw.</param>
    public static WebCall Get(string url, Func<string, object?>? decode = null) => new(HttpMethod.Get, url, null, null, decode);

    /// <inheritdoc cref="Get"/>
    public static WebCall Post(string url, byte[] body, IReadOnlyDictionary<string, string> headers,
        Func<string, object?>? decode = null) => new(HttpMethod.Post, url, body, headers, decode);

    /// <summary>A request that was served on this machine, and is done.</summary>
    public static WebCall Answered(string text, Func<string, object?>? decode = null) =>
        new(new Outcome(null, text, new() { ["STATUS"] = "HTTP/1.1 200 OK" }, decode?.Invoke(text)));

    /// <summary>A request that could not be made.</summary>
    public static WebCall Failed(string error) => new(new Outcome(error));

    /// <summary>Runs on the game thread once the call is done, or at once if it is done already.</summary>
    public void WhenDone(Action<WebCall> action)
    {
        if (IsDone)
            action(this);
        else
            _whenDone += action;
    }

    /// <summary>
    /// Gives up every request still under way, as the game quits: their callers hear of it while they can still keep what
    /// was not delivered.
    /// </summary>
    public static void AbortAll()
    {
        foreach (var call in Runtime.Shared<Traffic>().UnderWay.ToArray())
            call.Abort();
    }

    public void Abort()
    {
        Finish(new("The request was given up."));
        _abort.Cancel();
    }

    static async Task<Outcome> Send(Asked asked, Uri address, CancellationToken abort)
    {
        try
        {
            for (int redirects = 0; ; redirects++)
            {
                using var request = asked.To(address);
                // Only the headers at first: the status says what the page is, and a failed answer keeps its status
                // even with a page too long to be read.
                using var answer = await Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, abort);
                var headers = HeadersOf(answer);
                if (RedirectOf(answer, address) is not { } target)
                    return await Read(answer, headers, asked.Decode, abort);

                if (!asked.MayFollow(answer.StatusCode, address, target) || redirects == MostRedirects)
                    return new($"The redirect ({(int)answer.StatusCode}) to {target} was not followed.", "", headers);
                address = target;
            }
        }
        catch (Exception exception)
        {
            return new(exception.Message);
        }
    }

    static async Task<Outcome> Read(HttpResponseMessage answer, Dictionary<string, string> headers,
        Func<string, object?>? decode, CancellationToken abort)
    {
        // A failed answer is told by its status. Its page, in whatever encoding the server wrote it, is only kept for the
        // record, with what is not UTF-8 in it replaced, and left out when it is longer than an answer may be.
        if (!answer.IsSuccessStatusCode)
        {
            string page = "";
            try
            {
                await answer.Content.LoadIntoBufferAsync(MaxAnswerBytes, abort);
                page = Encoding.UTF8.GetString(await answer.Content.ReadAsByteArrayAsync(abort)).TrimStart('\ufeff');
            }
            catch (Exception exception) when (exception is HttpRequestException or IOException)
            {
                // Too long, or cut short: the status has said what there is to say.
            }
            return new($"{(int)answer.StatusCode} {answer.ReasonPhrase}", page, headers, decode?.Invoke(page));
        }

        await answer.Content.LoadIntoBufferAsync(MaxAnswerBytes, abort);
        var bytes = await answer.Content.ReadAsByteArrayAsync(abort);
        string text;
        try
        {
            text = StrictUtf8.GetString(bytes).TrimStart('\ufeff');
        }
        catch (DecoderFallbackException)
        {
            return new("The answer is not UTF-8 text.", "", headers);
        }

        return new(null, text, headers, decode?.Invoke(text));
    }

    static Dictionary<string, string> HeadersOf(HttpResponseMessage answer)
    {
        Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in answer.Headers.Concat(answer.Content.Headers))
            headers[name] = string.Join(", ", values);
        headers["STATUS"] = $"HTTP/{answer.Version} {(int)answer.StatusCode} {answer.ReasonPhrase}";
        return headers;
    }

    /// <summary>Where a redirect points, resolved against the address that was asked; null for any other answer.</summary>
    /// <remarks>The other statuses of the 300s, such as a choice of pages, are answers that failed, Location or not.</remarks>
    static Uri? RedirectOf(HttpResponseMessage answer, Uri address) =>
        (int)answer.StatusCode is 301 or 302 or 303 or 307 or 308 && answer.Headers.Location is { } location
            ? new(address, location)
            : null;

    void Finish(Outcome outcome)
    {
        if (IsDone)
            return;

        IsDone = true;
        _traffic?.UnderWay.Remove(this);
        Error = outcome.Error;
        Text = outcome.Text;
        Decoded = outcome.Decoded;
        Headers = outcome.Headers ?? Headers;
        _whenDone?.Invoke(this);
        _whenDone = null;
    }

    /// <summary>What was asked for, so that it can be asked again at the address that a redirect gives.</summary>
    sealed record Asked(
        HttpMethod Method,
        byte[]? Body,
        IReadOnlyDictionary<string, string> Headers,
        Func<string, object?>? Decode)
    {
        public HttpRequestMessage To(Uri address)
        {
            var request = new HttpRequestMessage(Method, address) { Content = Body is null ? null : new ByteArrayContent(Body) };
            foreach (var (name, value) in Headers)
                if (!request.Headers.TryAddWithoutValidation(name, value))
                    request.Content?.Headers.TryAddWithoutValidation(name, value);
            return request;
        }

        /// <summary>
        /// Only to the scheme, host and port that were asked, and only as the same request: 301, 302 and 303 would have a
        /// POST sent again as a GET without its body.
        /// </summary>
        public bool MayFollow(HttpStatusCode status, Uri from, Uri to) =>
            Uri.Compare(from, to, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase) == 0
            && (Method == HttpMethod.Get || status is HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect);
    }

    /// <summary>The requests of one engine that are under way.</summary>
    sealed class Traffic
    {
        public Task All = Task.CompletedTask;
        public readonly HashSet<WebCall> UnderWay = [];
    }

    /// <summary>How a request ended.</summary>
    sealed record Outcome(string? Error, string Text = "", Dictionary<string, string>? Headers = null, object? Decoded = null);
}
