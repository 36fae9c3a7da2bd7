namespace Kestrovar.UI;

/// <summary>A text that a screen fills in.</summary>
public sealed class XText(Text text) : Component
{
    string? _value = text.Value;
    bool _showsNumber;

    public Text Graphic => text;

    public string? Value
    {
        get => _showsNumber ? text.Value : _value;
        set
        {
            _showsNumber = false;
            text.Value = _value = value;
        }
    }

    public Color Color { set => text.Color = value; }

    /// <summary>Allocates nothing, for counters that change all through a run.</summary>
    /// <param name="format">A numeric format, such as "N0" for the thousands grouped.</param>
    public void ShowNumber(long number, string? format = null)
    {
        _showsNumber = true;
        text.ShowNumber(number, format);
    }
}
