using Kestrovar.ZTracking;

namespace Kestrovar.LocalServices;

/// <summary>Keeps custom events in a file. Breadcrumbs go to the log, beside the faults that they lead up to.</summary>
sealed class LocalCrashReporter : ICrashReporter
{
    readonly EventFile _events = new("crash-reporter");

    public void Start() => LeaveBreadcrumb($"Kestrovar {Host.Version} is starting.");

    public void LogCustomEvent(string name, IReadOnlyDictionary<string, object>? attributes) => _events.Append(name, attributes);

    public void LeaveBreadcrumb(string line) => Log.Info(line);
}
