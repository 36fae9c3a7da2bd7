using Kestrovar.ZTracking;

namespace Kestrovar.LocalServices;

/// <summary>Keeps the attribution events in a file, which asks for no key.</summary>
sealed class LocalAttribution : IAttribution
{
    readonly EventFile _events = new("attribution");

    public void Start(string developerKey, string applicationId) { }

    public void ReportRichEvent(string name, IReadOnlyDictionary<string, string> values) => _events.Append(name, values);
}
