namespace Kestrovar.ZTracking;

/// <summary>The attribution SDK, which takes only texts.</summary>
public interface IAttribution
{
    void Start(string developerKey, string applicationId);

    void ReportRichEvent(string name, IReadOnlyDictionary<string, string> values);
}
