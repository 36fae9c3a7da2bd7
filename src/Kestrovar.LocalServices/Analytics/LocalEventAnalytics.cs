using Kestrovar.ZTracking;

namespace Kestrovar.LocalServices;

/// <summary>Keeps the event-analytics events in a file, which asks for no keys.</summary>
sealed class LocalEventAnalytics : IEventAnalytics
{
    readonly EventFile _events = new("event-analytics");

    public void StartSession(string iosKey, string androidKey, bool debugLog, bool forwardCrashes) { }

    public void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters) => _events.Append(name, parameters);
}
