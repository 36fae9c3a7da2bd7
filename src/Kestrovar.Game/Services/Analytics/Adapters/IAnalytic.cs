namespace Kestrovar.ZTracking;

/// <summary>Maps the game's events onto one analytics service.</summary>
public interface IAnalytic
{
    void Init();

    void LogEvent(string eventName);

    void LogEvent(string eventName, Dictionary<string, object> parameters);
}
