/*
 * Opens a session with the iOS and Android keys from the host settings, leaving debug logging and
 * crash forwarding off, and sends event parameters as culture-invariant texts.
 */
namespace Kestrovar.ZTracking;

/// <summary>Reports to the event-analytics service.</summary>
public sealed class FlurryAnalytic(IEventAnalytics sdk) : IAnalytic
{
    public void Init() => sdk.StartSession(
        Host.Settings.Text("EventAnalyticsKeyIos"), Host.Settings.Text("EventAnalyticsKeyAndroid"),
        debugLog: false, forwardCrashes: false);

    public void LogEvent(string eventName) => sdk.LogEvent(eventName);

    public void LogEvent(string eventName, Dictionary<string, object> parameters) =>
        sdk.LogEvent(eventName, parameters.AsTexts());
}
