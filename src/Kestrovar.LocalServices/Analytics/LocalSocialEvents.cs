using Kestrovar.ZTracking;

namespace Kestrovar.LocalServices;

/// <summary>Keeps the social network's application events in a file, which needs no starting.</summary>
sealed class LocalSocialEvents : ISocialEvents
{
    readonly EventFile _events = new("social-events");

    public void Start() { }

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters) => _events.Append(name, parameters);
}
