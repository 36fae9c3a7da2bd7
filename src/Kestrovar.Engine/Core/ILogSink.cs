namespace Kestrovar.Engine;

/// <summary>Where the host keeps the log. Writing to it never throws, whatever the disk or terminal does.</summary>
public interface ILogSink
{
    /// <summary>Where a person can read the log, as the game shows it when it cannot start.</summary>
    string Location { get; }

    void Write(LogLevel level, string message);
}
