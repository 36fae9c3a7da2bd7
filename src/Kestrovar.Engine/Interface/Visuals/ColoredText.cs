/*
 * Splits marked-up text into plain characters and a list of colour changes. Read refills both, and
 * ColorAt then looks up a character's colour and where its run ends. Characters is a view of the
 * shared buffer, so the next Read may overwrite it.
 */
namespace Kestrovar.Engine;

/// <summary>A text with its "&lt;color=..&gt;" tags taken out and noted. Its buffers are reused.</summary>
sealed class ColoredText
{
    const string Opening = "<color=";
    const string Closing = "</color>";

    /// <summary>
    /// Starts never decrease, which lets ColorAt stop early; of several changes at one start the
    /// last wins.
    /// </summary>
    readonly List<(int Start, Color? Color)> _changes = [];
    char[] _characters = [];
    int _length;

    public ReadOnlyMemory<char> Characters => _characters.AsMemory(0, _length);

    public void Read(ReadOnlySpan<char> source, bool markup)
    {
        // Tags only shorten the text, so room for the source is always enough.
        if (_characters.Length < source.Length)
            _characters = new char[Math.Max(16, source.Length * 2)];
        _length = 0;
        _changes.Clear();
        ReadUntilClosed(ref source, markup, null);
    }

    /// <summary>The tagged colour of a character, if any, and where that colour ends.</summary>
    public (Color? Color, int End) ColorAt(int index)
    {
        Color? color = null;
        foreach (var change in _changes)
        {
            if (change.Start > index)
                return (color, change.Start);
            color = change.Color;
        }
        return (color, _length);
    }

    /// <summary>
    /// For "a&lt;color=red&gt;b&lt;/color&gt;c" the characters are "abc" and the changes (1, red)
    /// and (2, null), so ColorAt(1) gives red and 2.
    /// </summary>
    void ReadUntilClosed(ref ReadOnlySpan<char> rest, bool markup, Color? color)
    {
        while (!rest.IsEmpty)
        {
            // Outside a colour a closing tag stays in the text.
            if (color is not null && rest.StartsWith(Closing))
            {
                rest = rest[Closing.Length..];
                return;
            }

            // A tag whose colour cannot be parsed is kept as plain characters.
            if (markup && rest.StartsWith(Opening) && rest.IndexOf('>') is > 0 and var end &&
                Parse(rest[Opening.Length..end]) is { } inner)
            {
                rest = rest[(end + 1)..];
                _changes.Add((_length, inner));
                ReadUntilClosed(ref rest, markup, inner);
                _changes.Add((_length, color));
                continue;
            }

            _characters[_length++] = rest[0];
            rest = rest[1..];
        }
    }

    static Color? Parse(ReadOnlySpan<char> name) => name switch
    {
        "red" => Color.Hex("#d93a3a"),
        "green" => Color.Hex("#47a544"),
        "yellow" => Color.Hex("#f5b325"),
        _ => Color.TryHex(name, out var color) ? color : null,
    };
}
