using System.Globalization;

namespace Kestrovar.ZTracking;

/// <summary>Event parameters for the services that take only texts.</summary>
static class ParameterTexts
{
    public static string Of(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public static Dictionary<string, string> AsTexts(this Dictionary<string, object> parameters) =>
        parameters.ToDictionary(parameter => parameter.Key, parameter => Of(parameter.Value));
}
