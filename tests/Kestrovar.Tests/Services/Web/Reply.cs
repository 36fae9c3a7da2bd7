using System.Net;
using System.Text;

namespace Kestrovar.Tests;

/// <summary>What a <see cref="LoopbackServer"/> does once it has read a request.</summary>
public sealed record Reply(Func<Stream, CancellationToken, Task> Write)
{
    /// <summary>Bytes that are not HTTP.</summary>
    public static Reply Garbled { get; } = Raw("\u0001\u0002 soy sauce \r\n\r\n");

    /// <summary>Closes the connection in the middle of the body.</summary>
    public static Reply CutShort { get; } = CutShortAfter(200);

    /// <summary>Any status over a body that the connection closes on halfway.</summary>
    public static Reply CutShortAfter(int code) =>
        Raw($"HTTP/1.1 {code} {(HttpStatusCode)code}\r\nContent-Length: 500\r\n\r\n{{\"coun");

    /// <summary>Holds the connection open and says nothing.</summary>
    public static Reply Silence { get; } = new((_, closing) => Task.Delay(Timeout.Infinite, closing));

    /// <summary>A body that goes on for as long as anyone reads it.</summary>
    public static Reply Endless { get; } = new(async (stream, closing) =>
    {
        await Raw("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n").Write(stream, closing);
        var more = new byte[1 << 16];
        while (true)
            await stream.WriteAsync(more, closing);
    });

    public static Reply Ok(string body) => Status(200, body);

    /// <summary>A good status over bytes that need not be text.</summary>
    public static Reply Ok(byte[] body) => Status(200, body);

    /// <summary>Any status over bytes that need not be text.</summary>
    public static Reply Status(int code, byte[] body) => new(async (stream, closing) =>
    {
        await Raw($"HTTP/1.1 {code} {(HttpStatusCode)code}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n")
            .Write(stream, closing);
        await stream.WriteAsync(body, closing);
    });

    /// <summary>Sends the client on to another address, which may be on another server.</summary>
    public static Reply Redirect(int code, string location) => Status(code, "", $"Location: {location}");

    /// <param name="headers">Further header lines, such as "Retry-After: 60".</param>
    public static Reply Status(int code, string body = "", params string[] headers) => Raw(string.Join("\r\n",
    [
        $"HTTP/1.1 {code} {(HttpStatusCode)code}", $"Content-Length: {Encoding.UTF8.GetByteCount(body)}", "Connection: close",
        .. headers, "", body,
    ]));

    static Reply Raw(string text) => new((stream, closing) => stream.WriteAsync(Encoding.UTF8.GetBytes(text), closing).AsTask());
}
