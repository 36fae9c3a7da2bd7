using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Kestrovar.Engine;

/// <summary>A stream that the game was started with, where a write that fails costs only its own text.</summary>
/// <remarks>
/// The player's shell may have closed the stream, or pointed it at a full disk or at a pipe that nobody reads any more;
/// none of that is the game's to fail over. A text that does not go out is dropped, so that nothing of it is left over to
/// come out with the next.
/// </remarks>
public sealed class Terminal : TextWriter
{
    const int Output = 1, Error = 2;

    static readonly Encoding Text = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    readonly Stream? _stream;
    readonly Lock _gate = new();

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
        int copy = flags < 0 || (flags & Unix.ClosedOnExec) != 0 ? -1 : Unix.Duplicate(descriptor);
        if (copy < 0)
            return;

        var handle = new SafeFileHandle(copy, ownsHandle: true);
        try
        {
            _stream = new FileStream(handle, FileAccess.Write, bufferSize: 0);
        }
        catch (Exception exception) when (IsFault(exception))
        {
            // A folder takes nothing either.
            handle.Dispose();
        }
    }

    /// <summary>Standard output, where the game answers what it was asked on the command line.</summary>
    public static Terminal StandardOutput { get; } = new(Output);

    /// <summary>Standard error, where the game tells why it ends, and its errors.</summary>
    public static Terminal StandardError { get; } = new(Error);

    /// <summary>Whether the game was started with a stream at this number, rather than none.</summary>
    public bool IsOpen => _stream is not null;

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
            if (_stream is null)
            {
                Fault ??= "It is closed.";
                return;
            }

            var bytes = new byte[Text.GetByteCount(text)];
            Text.GetBytes(text, bytes);
            try
            {
                _stream.Write(bytes);
            }
            catch (Exception exception) when (IsFault(exception))
            {
                // The system's own words, which the runtime wraps in others for a stream that takes no writing.
                Fault ??= $"{exception.GetBaseException().Message.TrimEnd('.')}.";
            }
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            _stream?.Dispose();
        base.Dispose(disposing);
    }

    static bool IsFault(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException;
}
