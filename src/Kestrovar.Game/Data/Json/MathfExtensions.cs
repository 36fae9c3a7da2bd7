/*
 * Turns text into numbers, truth values and vectors without throwing on malformed input; the
 * number parsers share one generic method, and the vector parsers apply parseFloat to each part.
 */
using System.Globalization;

namespace Kestrovar;

/// <summary>Forgiving, culture-independent parsers: whatever does not parse is zero.</summary>
public static partial class MathfExtensions
{
    public static int parseInt(object? raw) => parse<int>(raw);

    public static long parseLong(object? raw) => parse<long>(raw);

    public static float parseFloat(object? raw) => parse<float>(raw);

    public static double parseDouble(object? raw) => parse<double>(raw);

    public static decimal parseDecimal(object? raw) => parse<decimal>(raw);

    public static bool parseBool(object? unknownType) =>
        unknownType != null && JsonObjectExtensions.textOf(unknownType).ToLowerInvariant() is "yes" or "true" or "y" or "1";

    /// <summary>
    /// Needs exactly two parts: "3,4" gives (3, 4) and "3" gives the zero vector, while "3,x" gives
    /// (3, 0).
    /// </summary>
    public static Vector2 parseVector2(string? raw) =>
        raw?.Split(',') is [var x, var y] ? new(parseFloat(x), parseFloat(y)) : Vector2.Zero;

    public static Vector3 parseVector3(string? raw) =>
        raw?.Split(',') is [var x, var y, var z] ? new(parseFloat(x), parseFloat(y), parseFloat(z)) : Vector3.Zero;

    /// <summary>
    /// Only a string is parsed; a boxed number gives zero, which is why JSON values pass through
    /// textOf first. The finite check turns "NaN" and infinities into zero.
    /// </summary>
    static T parse<T>(object? raw) where T : struct, INumber<T> =>
        T.TryParse(raw as string, NumberStyles.Any, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : T.Zero;
}
