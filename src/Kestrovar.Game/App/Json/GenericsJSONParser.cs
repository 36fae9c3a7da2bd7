using System.Text;

namespace Kestrovar;

/// <summary>Turns JSON text into dictionaries, lists, strings, doubles, booleans and null, and back. It never raises.</summary>
public static partial class GenericsJSONParser
{
    public const int TOKEN_NONE = 0;
    public const int TOKEN_CURLY_OPEN = 1;
    public const int TOKEN_CURLY_CLOSE = 2;
    public const int TOKEN_SQUARED_OPEN = 3;
    public const int TOKEN_SQUARED_CLOSE = 4;
    public const int TOKEN_COLON = 5;
    public const int TOKEN_COMMA = 6;
    public const int TOKEN_STRING = 7;
    public const int TOKEN_NUMBER = 8;
    public const int TOKEN_TRUE = 9;
    public const int TOKEN_FALSE = 10;
    public const int TOKEN_NULL = 11;

    const int BUILDER_CAPACITY = 2000;

    // Web answers are read here too, and a hostile one must not be able to overflow the stack.
    const int MaxDepth = 256;

    // The characters with a two-letter escape, and the letter of each.
    const string Escaped = "\"\\\b\t\n\f\r";
    const string EscapeLetters = "\"\\btnfr";

    /// <summary>The first value in the text, or null when it is malformed. What follows that value is ignored.</summary>
    public static object? JsonDecode(string? json)
    {
        var success = true;
        return JsonDecode(json, ref success);
    }

    public static object? JsonDecode(string? json, ref bool success)
    {
        success = true;
        if (json is null)
            return null;

        var reader = new Reader(json);
        var value = reader.ParseValue(depth: 0);
        success = reader.Success;
        return value;
    }

    /// <summary>The text of a tree of values, or null when something in it has no JSON form.</summary>
    public static string? JsonEncode(object? json)
    {
        var text = new StringBuilder(BUILDER_CAPACITY);
        return SerializeValue(json, text, depth: 0) ? text.ToString() : null;
    }
}
