namespace Kestrovar.ZTracking;

/// <summary>The crash reporter: custom events, and the trail of lines that led up to a crash.</summary>
public interface ICrashReporter
{
    void Start();

    void LogCustomEvent(string name, IReadOnlyDictionary<string, object>? attributes = null);

    void LeaveBreadcrumb(string line);
}
