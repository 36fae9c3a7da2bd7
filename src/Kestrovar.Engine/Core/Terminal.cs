using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text;

namespace Kestrovar.Engine;

/// <summary>A stream that the game was started with, where a write that fails costs only its own text.</summary>
/// <remarks>
/// The player's shell may have closed the stream, or pointed it at a full disk or at a pipe that nobody reads any more, and
/// a launcher may hold a pipe that it never reads until it is full; none of that is the game's to fail over, nor to wait
/// for. A text that does not go out is dropped, so that nothing of it is left over to come out with the next.
/// </remarks>
public sealed class Terminal : TextWriter
{
    const int Output = 1, Error = 2;

    static readonly Encoding Text = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    // On Windows the runtime's stream; elsewhere the game's own copy of the descriptor, or -1.
    readonly Stream? _stream;
    readonly int _copy = -1;
    readonly Lock _gate = new();

    // Where a text was dropped in the middle of a line, what follows of that line is dropped too, and the part of it that
    // went out is ended before the next line, so that a reader who comes back finds no line joined to another.
    bool _skipping;
    bool _lineOpen;
    bool _lineCut;

    /// <summary>Takes the stream that the game was started with at this number, through a copy of its own.</summary>
    /// <remarks>
    /// The copy keeps reaching the player while the number is pointed elsewhere for a while, as it is while the window
    /// library probes the desktop. A number that was closed when the game started is taken by the first file that the
    /// runtime opens for itself, before any code of the game runs; such a file is no stream of the player's, and the
    /// game writes nothing to it.
    /// </remarks>
    public Terminal(int descriptor)
    {
        if (OperatingSystem.IsWindows())
        {
            _stream = descriptor == Output ? Console.OpenStandardOutput() : Console.OpenStandardError();
            return;
        }

        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;

        // A stream that the program was started with outlived that start, so it is none that closes at one.
        int flags = Unix.Control(descriptor, Unix.DescriptorFlags);
        _copy = flags < 0 || (flags & Unix.ClosedOnExec) != 0 ? -1 : Unix.Duplicate(descriptor);
    }

    /// <summary>Standard output, where the game answers what it was asked on the command line.</summary>
    public static Terminal StandardOutput { get; } = new(Output);

    /// <summary>Standard error, where the game tells why it ends, and its errors.</summary>
    public static Terminal StandardError { get; } = new(Error);

    /// <summary>Whether the game was started with a stream at this number, rather than none.</summary>
    public bool IsOpen => _stream is not null || _copy >= 0;

    /// <summary>How wide a terminal this is, or null where it is none, or it is not known.</summary>
    /// <remarks>Asked of the system alone: the runtime's console first writes to the terminal, and waits where it is full.</remarks>
    public int? Columns => OperatingSystem.IsLinux() && _copy >= 0 ? Unix.Columns(_copy) : null;

    /// <summary>Why the first text that did not go out failed, or null while everything did.</summary>
    public string? Fault { get; private set; }

    public override Encoding Encoding => Text;

    public override void Write(char value) => Write([value]);

    public override void Write(char[] buffer, int index, int count) => Write(buffer.AsSpan(index, count));

    public override void Write(string? value) => Write(value.AsSpan());

    public override void WriteLine(string? value) => Write(string.Concat(value, NewLine).AsSpan());

    public override void Write(ReadOnlySpan<char> text)
    {
        // The log tells its errors here from whichever thread met them.
        lock (_gate)
        {
            if (!IsOpen)
            {
                Fault ??= "It is closed.";
                return;
            }

            if (_skipping)
            {
                int end = text.IndexOf('\n');
                if (end < 0)
                    return;
                text = text[(end + 1)..];
                _skipping = false;
            }

            string ending = _lineCut ? "\n" : "";
            if (text.IsEmpty)
                return;
            var bytes = new byte[Text.GetByteCount(ending) + Text.GetByteCount(text)];
            Text.GetBytes(text, bytes.AsSpan(Text.GetBytes(ending, bytes)));
            (int sent, string? fault) = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()
                ? WriteThroughCopy(bytes)
                : WriteToStream(bytes);
            Fault ??= fault;
            Follow(bytes, sent);
        }
    }

    /// <summary>Keeps track of where the line on the stream stands after a write, and of one that lost its end.</summary>
    void Follow(byte[] bytes, int sent)
    {
        if (sent > 0)
        {
            _lineOpen = bytes[sent - 1] != '\n';
            _lineCut = false;
        }

        if (sent < bytes.Length)
        {
            _skipping = bytes[^1] != '\n';
            _lineCut = _lineOpen;
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _stream?.Dispose();
            if (_copy >= 0 && (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()))
                Unix.Close(_copy);
        }
        base.Dispose(disposing);
    }

    /// <summary>How many of the bytes went out, and why not all of them did, or null when they did.</summary>
    /// <remarks>
    /// Written as the C library writes, at the place that the stream has got to: the runtime's file stream keeps a place
    /// of its own, so that what the shell, or anyone else who shares a file with the game, writes after a line would go
    /// over it.
    /// </remarks>
    [SupportedOSPlatform("linux")]
    [SupportedOSPlatform("macos")]
    unsafe (int Sent, string? Fault) WriteThroughCopy(ReadOnlySpan<byte> bytes)
    {
        fixed (byte* start = bytes)
        {
            for (int sent = 0; sent < bytes.Length;)
            {
                // A write to a pipe or a terminal that has no room waits until someone reads it, which may be never: what
                // it has no room for is dropped. Once it has any, it takes a piece this long whole, without waiting.
                if (!Unix.WouldNotWait(_copy))
                    return (sent, "It has no room: nobody reads it.");
                nint written = Unix.Write(_copy, start + sent, Math.Min(bytes.Length - sent, Unix.PipeWhole));
                if (written > 0)
                    sent += (int)written;
                // Trying again what was taken up by nothing would never end.
                else if (written == 0)
                    return (sent, "It took nothing.");
                else if (Marshal.GetLastPInvokeError() is var error && error != Unix.Interrupted)
                    return (sent, $"{Marshal.GetPInvokeErrorMessage(error)}.");
            }
        }
        return (bytes.Length, null);
    }

    (int Sent, string? Fault) WriteToStream(byte[] bytes)
    {
        try
        {
            _stream!.Write(bytes);
            return (bytes.Length, null);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // The system's own words, which the runtime wraps in others for a stream that takes no writing.
            return (0, $"{exception.GetBaseException().Message.TrimEnd('.')}.");
        }
    }
}
