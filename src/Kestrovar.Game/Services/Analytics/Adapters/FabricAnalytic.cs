/*
 * Hands events to the crash reporter with the parameter values as they came, not turned into
 * texts; Init has nothing to start.
 */
namespace Kestrovar.ZTracking;

/// <summary>Reports to the crash reporter's event service.</summary>
public sealed class FabricAnalytic(ICrashReporter sdk) : IAnalytic
{
    public void Init() { }

    public void LogEvent(string eventName) => sdk.LogCustomEvent(eventName);

    public void LogEvent(string eventName, Dictionary<string, object> parameters) => sdk.LogCustomEvent(eventName, parameters);
}
