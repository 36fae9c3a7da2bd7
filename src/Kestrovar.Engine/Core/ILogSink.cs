namespace Kestrovar.Engine;

/// <summary>Where the host keeps the log.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
