namespace Kestrovar.Driver;

/// <summary>Keeps every error and the latest lines of any kind.</summary>
public sealed class MemoryLog : ILogSink
{
    const int MaxLines = 5000;

    // Made full size at once, so that no line, not even one in a frame counted for garbage, makes it grow.
    readonly Queue<string> _lines = new(MaxLines);

    public string Location => "the test's memory";

    public IReadOnlyCollection<string> Lines => _lines;
    public List<string> Errors { get; } = [];

    public void Write(LogLevel level, string message)
    {
        if (_lines.Count == MaxLines)
            _lines.Dequeue();
        _lines.Enqueue(message);
        if (level == LogLevel.Error)
            Errors.Add(message);
    }
}
