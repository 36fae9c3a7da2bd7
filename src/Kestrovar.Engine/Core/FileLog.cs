using System.Globalization;

namespace Kestrovar.Engine;

/// <summary>Keeps the log in a file that cannot grow for ever, and says errors on the terminal as well.</summary>
/// <remarks>
/// A full disk or a closed terminal costs lines, never the game: the log is what the frame's own error handler
/// writes to, so anything it raised would end the process.
/// </remarks>
/// <param name="folderCheck">Null while the log's folder is still the game's to write, as the saves ask.</param>
public sealed class FileLog(string path, TextWriter terminal, Func<string?>? folderCheck = null) : ILogSink
{
    const long MaxBytes = 512 * 1024;
    const string TimeFormat = "yyyy-MM-dd HH:mm:ss.fff";
    const int TimeLength = 23;
    const int LevelWidth = 7;

    readonly BoundedFile _file = new(path, MaxBytes, folderCheck);
    readonly Lock _gate = new();
    string? _lastError;

    // The line is put together here, as a string made for it would be garbage on the game thread.
    char[] _line = new char[256];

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

            bool written = _file.Append(Format(level, message));
            if (level == LogLevel.Error || (level == LogLevel.Warning && !written))
                Say(message);
        }
    }

    ReadOnlySpan<char> Format(LogLevel level, string message)
    {
        string name = NameOf(level);
        int width = Math.Max(LevelWidth, name.Length);
        int length = TimeLength + 1 + width + 1 + message.Length;
        if (length > _line.Length)
            _line = new char[Math.Max(length, 2 * _line.Length)];

        var line = _line.AsSpan(0, length);
        DateTime.Now.TryFormat(line, out int at, TimeFormat, CultureInfo.InvariantCulture);
        line[at++] = ' ';
        name.CopyTo(line[at..]);
        line.Slice(at + name.Length, width - name.Length).Fill(' ');
        at += width;
        line[at++] = ' ';
        message.CopyTo(line[at..]);
        return line;
    }

    // The runtime makes a new string of an enum value's name each time it is asked for one.
    static string NameOf(LogLevel level) => level switch
    {
        LogLevel.Info => "Info",
        LogLevel.Warning => "Warning",
        LogLevel.Error => "Error",
        _ => level.ToString(),
    };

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
