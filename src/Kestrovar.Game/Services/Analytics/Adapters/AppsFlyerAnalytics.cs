/*
 * Starts the attribution SDK with a key and package id from the host settings, then sends events
 * with their parameters as culture-invariant texts, or an empty set.
 */
namespace Kestrovar.ZTracking;

/// <summary>Reports to the attribution service.</summary>
public sealed class AppsFlyerAnalytics(IAttribution sdk) : IAnalytic
{
    public void Init() => sdk.Start(Host.Settings.Text("AttributionKey"), Host.Settings.Text("PackageId"));

    public void LogEvent(string eventName) => LogEvent(eventName, []);

    public void LogEvent(string eventName, Dictionary<string, object> parameters) =>
        sdk.ReportRichEvent(eventName, parameters.AsTexts());
}
