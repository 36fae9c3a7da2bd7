/*
 * Forwards events to the social SDK with the parameter values unconverted, so numbers stay
 * numbers; Init has nothing to start.
 */
namespace Kestrovar.ZTracking;

/// <summary>Reports to the social network's application events.</summary>
public sealed class FacebookAnalytic(ISocialEvents sdk) : IAnalytic
{
    public void Init() { }

    public void LogEvent(string eventName) => sdk.LogEvent(eventName);

    public void LogEvent(string eventName, Dictionary<string, object> parameters) => sdk.LogEvent(eventName, parameters);
}
