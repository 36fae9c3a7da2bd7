using System.Globalization;

namespace Kestrovar.ZTracking;

/// <summary>Reports to the app-analytics service, with every number widened to 64 bits.</summary>
public sealed class FirebaseAnalytic(IAppAnalytics sdk) : IAnalytic
{
    public void Init() { }

    public void LogEvent(string eventName) => sdk.LogEvent(eventName);

    public void LogEvent(string eventName, Dictionary<string, object> parameters) =>
        sdk.LogEvent(eventName, [.. parameters.Select(parameter => KeyValuePair.Create(parameter.Key, typed(parameter.Value)))]);

    static object typed(object value) => value switch
    {
        int or uint or long or ulong => Convert.ToInt64(value, CultureInfo.InvariantCulture),

        // By way of its text, so that a cent stays 0.01 and does not become 0.009999999776.
        float or double or decimal => double.Parse(ParameterTexts.Of(value), CultureInfo.InvariantCulture),
        _ => ParameterTexts.Of(value),
    };
}
