namespace Kestrovar.ZTracking;

/// <summary>The application events of a social network's SDK.</summary>
public interface ISocialEvents
{
    void Start();

    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null);
}
