namespace Kestrovar.ZTracking;

/// <summary>The app-analytics SDK, whose parameters are typed: each value is a long, a double or a string.</summary>
public interface IAppAnalytics
{
    void LogEvent(string name, params IReadOnlyList<KeyValuePair<string, object>> parameters);
}
