using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kestrovar.Tests;

/// <summary>A real HTTP server on loopback that keeps what it was sent, and answers as well or as badly as told.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource _closing = new();
    readonly ConcurrentDictionary<string, ConcurrentQueue<Reply>> _replies = [];

    public LoopbackServer()
    {
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        Task.Run(async () =>
        {
            while (true)
                _ = Serve(await _listener.AcceptTcpClientAsync(_closing.Token));
        });
    }

    public string Url { get; }
    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>The replies are given in turn, and the last one from then on. Other paths are not found.</summary>
    public void On(string path, params Reply[] replies) => _replies[path] = new(replies);

    public int TimesAsked(string path) => Requests.Count(request => request.Path == path);

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    async Task Serve(TcpClient client)
    {
        using var stream = new NetworkStream(client.Client, ownsSocket: true);
        var request = await Read(stream);
        Requests.Enqueue(request);

        var replies = _replies.GetValueOrDefault(request.Path) ?? new([Reply.Status(404)]);
        var reply = replies.First();
        if (replies.Count > 1)
            replies.TryDequeue(out _);
        await reply.Write(stream, _closing.Token);
    }

    async Task<Request> Read(Stream stream)
    {
        // Latin-1 maps bytes to characters one to one, so the body comes out as it was sent.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        var start = (await reader.ReadLineAsync(_closing.Token))!.Split(' ');
        Dictionary<string, string> headers = [];
        while ((await reader.ReadLineAsync(_closing.Token))?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body, _closing.Token);
        return new(start[0], start[1], headers, Encoding.Latin1.GetBytes(body));
    }

    /// <summary>What a client sent.</summary>
    public sealed record Request(string Method, string Path, Dictionary<string, string> Headers, byte[] Body);
}
