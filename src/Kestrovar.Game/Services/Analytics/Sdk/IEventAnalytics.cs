namespace Kestrovar.ZTracking;

/// <summary>The event-analytics SDK, which takes only texts.</summary>
public interface IEventAnalytics
{
    void StartSession(string iosKey, string androidKey, bool debugLog, bool forwardCrashes);

    void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters = null);
}
