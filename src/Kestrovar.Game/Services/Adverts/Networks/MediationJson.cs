using System.Globalization;

namespace Kestrovar.Framework.Model.Ads;

/// <summary>How the members of a mediation document are read. A required one that is missing is an error.</summary>
static class MediationJson
{
    public static string Text(this Dictionary<string, object?> dic, string member) => JsonObjectExtensions.textOf(dic[member]);

    /// <summary>A half goes to the even neighbour, and null is 0.</summary>
    public static int Weight(this Dictionary<string, object?> dic, string member) =>
        Convert.ToInt32(dic[member], CultureInfo.InvariantCulture);

    public static List<object?>? Array(this Dictionary<string, object?> dic, string member) =>
        (List<object?>?)dic.GetValueOrDefault(member);

    /// <summary>An empty array counts as none.</summary>
    public static List<T>? Records<T>(List<object?>? items, Func<Dictionary<string, object?>, T> read) =>
        items is null or [] ? null : [.. items.Select(item =>
            read(item as Dictionary<string, object?> ?? throw new InvalidDataException("An array item is not an object.")))];
}
