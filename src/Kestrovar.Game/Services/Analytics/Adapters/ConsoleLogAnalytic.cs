/*
 * Prints an event's name, followed by one line for each parameter if a dictionary is given.
 */
using Kestrovar.ZLog;

namespace Kestrovar.ZTracking;

/// <summary>Writes every event to the console.</summary>
public sealed class ConsoleLogAnalytic : IAnalytic
{
    readonly LogColor _log = new("Tracking");

    public void Init() => _log.LogYellow("ConsoleLogAnalytic has init");

    public void LogEvent(string eventName) => _log.LogGreen(eventName);

    public void LogEvent(string eventName, Dictionary<string, object> parameters)
    {
        _log.LogGreen(eventName + " with params: ");
        // The conversion is culture-invariant, so 0.5 is not printed as 0,5 on some devices.
        foreach (var (key, value) in parameters)
            _log.Log($"{key} : {ParameterTexts.Of(value)}");
    }
}
