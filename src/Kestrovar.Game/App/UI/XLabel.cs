/*
 * Looks up a key in the text table and writes the entry to a text, in the constructor and again
 * whenever Value is set. A key without an entry throws, so a wrong one already fails while the
 * label is being built.
 */
using Kestrovar.Utils;

namespace Kestrovar.UI;

/// <summary>A text that shows an entry of the text table.</summary>
public sealed class XLabel : Component
{
    readonly Text _text;
    readonly bool _isUpcase;
    string _value;

    public XLabel(Text text, string key, bool isUpcase = false)
    {
        (_text, _value, _isUpcase) = (text, key, isUpcase);
        Show();
    }

    /// <summary>The entry's key.</summary>
    public string Value
    {
        get => _value;
        set
        {
            // The key is stored before the lookup, so after a throw Value returns the new key
            // while the text keeps its old entry.
            _value = value;
            Show();
        }
    }

    void Show()
    {
        string entry = TextHelper.GetTextByKey(_value);
        if (string.IsNullOrEmpty(entry))
            throw new InvalidOperationException($"The text table has nothing for \"{_value}\".");
        _text.Value = _isUpcase ? entry.ToUpperInvariant() : entry;
    }
}
