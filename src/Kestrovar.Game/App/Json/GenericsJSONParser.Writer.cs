/*
 * Writes a tree of values as JSON into one shared StringBuilder. SerializeValue writes scalars
 * itself and hands dictionaries and lists to methods that call it back for each element. A false
 * result ends the whole walk and leaves partial text behind, which JsonEncode drops by returning
 * null.
 */
using System.Globalization;
using System.Text;

namespace Kestrovar;

// The exact output is what the web endpoints receive, down to the line feed after each comma.
public static partial class GenericsJSONParser
{
    const string Separator = ",\n";

    static bool SerializeValue(object? value, StringBuilder text, int depth)
    {
        switch (value)
        {
            case string s:
                serializeString(s, text);
                return true;
            case Dictionary<string, object?> members:
                // Containers at depths 0 to 255 are written and a 257th nested level fails, which
                // also ends a tree that contains itself.
                return depth < MaxDepth && serializeObject(members, text, depth + 1);
            case List<object?> items:
                return depth < MaxDepth && serializeArray(items, text, depth + 1);
        }

        // Numbers are tried before enums, so an enum value without a name, such as 7, is written
        // as a bare 7, while a named one is quoted.
        var scalar = value switch
        {
            null => "null",
            bool flag => flag ? "true" : "false",
            _ when asNumber(value) is { } number => number.ToString("G15", CultureInfo.InvariantCulture),
            Enum => $"\"{value}\"",
            _ => null,
        };
        text.Append(scalar);
        return scalar is not null;
    }

    static double? asNumber(object value) => value switch
    {
        double number => number,
        float number => number,
        _ => double.TryParse(value.ToString(), out var number) ? number : null,
    };

    static bool serializeObject(Dictionary<string, object?> members, StringBuilder text, int depth)
    {
        text.Append('{');
        var separator = "";
        foreach (var (name, value) in members)
        {
            serializeString(name, text.Append(separator));
            if (!SerializeValue(value, text.Append(':'), depth))
                return false;
            separator = Separator;
        }
        text.Append('}');
        return true;
    }

    static bool serializeArray(List<object?> items, StringBuilder text, int depth)
    {
        text.Append('[');
        for (var i = 0; i < items.Count; i++)
        {
            if (!SerializeValue(items[i], text.Append(i == 0 ? "" : Separator), depth))
                return false;
        }
        text.Append(']');
        return true;
    }

    /// <summary>
    /// A character's index in Escaped picks its letter in EscapeLetters: a tab is at 3 and gives t.
    /// Others outside printable ASCII become four hex digits, so é gives 00e9 and a surrogate pair
    /// gives two escapes.
    /// </summary>
    static void serializeString(string value, StringBuilder text)
    {
        text.Append('"');
        foreach (var c in value)
        {
            if (Escaped.IndexOf(c) is >= 0 and var known)
                text.Append('\\').Append(EscapeLetters[known]);
            else if (c is >= ' ' and <= '~')
                text.Append(c);
            else
                text.Append($"\\u{(int)c:x4}");
        }
        text.Append('"');
    }
}
