using Kestrovar.ZTracking;

namespace Kestrovar.LocalServices;

/// <summary>Keeps the app-analytics events in a file.</summary>
sealed class LocalAppAnalytics : IAppAnalytics
{
    readonly EventFile _events = new("app-analytics");

    public void LogEvent(string name, params IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        _events.Append(name, parameters);
}
