namespace Kestrovar.Desktop;

/// <summary>Writes the log to kestrovar.log, and errors to the terminal as well.</summary>
sealed class LogFile(string dataFolder) : ILogSink
{
    const long MaxBytes = 512 * 1024;

    readonly BoundedFile _file = new(Path.Combine(dataFolder, Host.LogFileName), MaxBytes);
    string? _lastError;

    public void Write(LogLevel level, string message)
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
            Console.Error.WriteLine(message);
    }
}
