/*
 * Reads members of a decoded JSON object through one lookup, parseJsonKey, and turns the value
 * found into text before the parsers of MathfExtensions make a number or truth value of it. Absent
 * and null members are treated alike; the readers differ in whether they then throw, return a
 * default or pass null on. A converter given to the list and object readers builds a record by
 * calling these same methods on the element it receives.
 */
using System.Globalization;

namespace Kestrovar;

/// <summary>Reads typed members of a decoded JSON object.</summary>
public static class JsonObjectExtensions
{
    /// <summary>
    /// Null stands for three cases: the value is no object, the key is absent, or the member itself
    /// is null.
    /// </summary>
    public static object? parseJsonKey(this object? jsonObj, string key) =>
        jsonObj is IDictionary<string, object?> members && members.TryGetValue(key, out var value) ? value : null;

    public static string parseJsonString(this object? jsonObj, string fieldName) =>
        jsonObj.parseJsonKey(fieldName) is { } value ? textOf(value) : "";

    public static string tryParseJsonString(this object? jsonObj, string fieldName) => jsonObj.parseJsonString(fieldName);

    /// <summary>
    /// Throws when the member is absent or null, but a text that is no number gives 0.
    /// </summary>
    public static int parseJsonInt(this object? jsonObj, string fieldName) => intOf(required(jsonObj, fieldName));

    /// <summary>
    /// The default covers only an absent or null member: with a default of 5, "abc" still gives 0.
    /// </summary>
    public static int tryParseJsonInt(this object? jsonObj, string fieldName, int defaultVal) =>
        jsonObj.parseJsonKey(fieldName) is { } value ? intOf(value) : defaultVal;

    public static float parseJsonFloat(this object? jsonObj, string fieldName) => floatOf(required(jsonObj, fieldName));

    /// <summary>
    /// A decoded true becomes the text "True" and is compared in lower case; the number 1 also
    /// counts as true, and a missing member is false.
    /// </summary>
    public static bool parseJsonBool(this object? jsonObj, string fieldName) =>
        MathfExtensions.parseBool(jsonObj.parseJsonKey(fieldName));

    public static bool tryParseJsonBool(this object? jsonObj, string fieldName) => jsonObj.parseJsonBool(fieldName);

    /// <summary>Converts the elements of a list member; null when the member is absent or not a list.</summary>
    public static List<T>? parseJsonObjList<T>(this object? jsonObj, string fieldName, Func<object?, T> converter) =>
        jsonObj.parseJsonKey(fieldName) is IList<object?> values ? convertJsonObjList(values, converter) : null;

    /// <summary>Converts the elements of a list member that a record cannot do without.</summary>
    public static List<T> requireJsonObjList<T>(this object? jsonObj, string fieldName, Func<object?, T> converter) =>
        jsonObj.parseJsonObjList(fieldName, converter) ?? throw new KeyNotFoundException($"The list \"{fieldName}\" is missing.");

    /// <summary>
    /// The converter runs even when the key is missing, and must then accept null.
    /// </summary>
    public static T parseJsonObj<T>(this object? jsonObj, string key, Func<object?, T> converter) =>
        convertJsonObj(jsonObj.parseJsonKey(key), converter);

    public static List<T> convertJsonObjList<T>(IList<object?> values, Func<object?, T> converter) =>
        [.. values.Select(converter)];

    public static T convertJsonObj<T>(object? jsonObj, Func<object?, T> converter) => converter(jsonObj);

    /// <summary>The text form of a decoded value, which is what every number parser works on.</summary>
    public static string textOf(object? value) => value switch
    {
        null => throw new InvalidDataException("A value is null where a text or a number is needed."),
        double number => number.ToString("G15", CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    /// <summary>
    /// A fraction does not round: 2.0 gives 2, but 2.5 does not parse as an int and gives 0.
    /// </summary>
    public static int intOf(object? value) => MathfExtensions.parseInt(textOf(value));

    public static float floatOf(object? value) => MathfExtensions.parseFloat(textOf(value));

    static object required(object? jsonObj, string fieldName) =>
        jsonObj.parseJsonKey(fieldName) ?? throw new KeyNotFoundException($"The member \"{fieldName}\" is missing.");
}
