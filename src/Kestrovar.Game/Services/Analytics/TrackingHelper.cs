/*
 * Holds the analytics adapters and the one flag that divides its life in two: adapters may be
 * added only before Init, and events logged only after it. Both overloads of LogEvent share one
 * path, which hands the event to the adapters in the order they were added.
 */
namespace Kestrovar.ZTracking;

/// <summary>Passes each event to every adapter in turn, then leaves a breadcrumb with the crash reporter.</summary>
public sealed class TrackingHelper
{
    readonly List<IAnalytic> _analytics = [];
    bool _hasInit;

    public void AddAnalytic(IAnalytic analytic)
    {
        if (_hasInit)
            throw new InvalidOperationException("Adapters must be added before analytics starts.");
        if (!_analytics.Contains(analytic))
            _analytics.Add(analytic);
    }

    public void Init()
    {
        if (_hasInit)
            return;
        // The flag is set last, so if an adapter throws here, a later Init starts again from the
        // first one.
        _analytics.ForEach(analytic => analytic.Init());
        _hasInit = true;
    }

    public void LogEvent(string eventName) => fanOut(eventName, analytic => analytic.LogEvent(eventName));

    public void LogEvent(string eventName, Dictionary<string, object> parameters) =>
        fanOut(eventName, analytic => analytic.LogEvent(eventName, parameters));

    void fanOut(string eventName, Action<IAnalytic> report)
    {
        if (!_hasInit)
            throw new InvalidOperationException("Analytics has not started.");
        // An exception from one adapter keeps the event from those after it and skips the
        // breadcrumb.
        _analytics.ForEach(report);
        Sdks.Current.CrashReporter.LeaveBreadcrumb("Event " + eventName);
    }
}
