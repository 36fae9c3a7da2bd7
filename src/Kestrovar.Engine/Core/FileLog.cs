namespace Kestrovar.Engine;

/// <summary>Keeps the log in a file that cannot grow for ever, and says errors on the terminal as well.</summary>
/// <remarks>
/// A full disk or a closed terminal costs lines, never the game: the log is what the frame's own error handler
/// writes to, so anything it raised would end the process.
/// </remarks>
public sealed class FileLog(string path, TextWriter terminal) : ILogSink
{
    const long MaxBytes = 512 * 1024;

    readonly BoundedFile _file = new(path, MaxBytes);
    readonly Lock _gate = new();
    string? _lastError;

    public string Location => path;

    public void Write(LogLevel level, string message)
    {
        // Threads that wait on the disk or the desktop log too.
        lock (_gate)
        {
            if (level == LogLevel.Error)
            {
                // A hook that fails on every frame would otherwise push its own cause out of the log.
                if (message == _lastError)
                    return;
                _lastError = message;
            }

            bool written = _file.Append($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}");
            if (level == LogLevel.Error || (level == LogLevel.Warning && !written))
                Say(message);
        }
    }

    void Say(string message)
    {
        try
        {
            terminal.WriteLine(message);
            terminal.Flush();
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception) || exception is ObjectDisposedException)
        {
            // Neither the file nor the terminal takes it: there is nowhere left to say it.
        }
    }
}
