using System.Diagnostics.CodeAnalysis;

namespace Kestrovar.Engine;

/// <summary>Words in a rectangle, wrapped and shrunk until they fit. Without one they stand round the object.</summary>
public sealed partial class Text : Visual
{
    readonly ColoredText _content = new();
    string? _value = "";
    long _number;
    string? _numberFormat;

    /// <summary>The text with its markup; null is taken as empty.</summary>
    [AllowNull]
    public string Value
    {
        get => _value ??= _number.ToString(_numberFormat);
        set
        {
            if (_value == (value ??= ""))
                return;

            _value = value;
            Read(value);
        }
    }

    /// <summary>What the player reads: the text without its markup.</summary>
    public string Shown => _content.Characters.ToString();

    /// <summary>Obeys colour tags. Switch it off for anything that a player or a server wrote.</summary>
    public bool Markup
    {
        get;
        set
        {
            field = value;
            Read(Value);
        }
    } = true;

    public Font Font { get; set; } = Runtime.Current.Options.Stage.Typeface;

    /// <summary>The font's em in pixels, before any shrinking.</summary>
    public float FontSize { get; set; } = 40;

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineSpacing { get; set; } = 1.25f;

    public Vector2 Alignment { get; set; } = Align.Center;
    public bool Wraps { get; set; } = true;
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>How far the outline reaches beyond the glyphs, in pixels; it shrinks with them.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Shows a whole number without allocating, for counters that change all through a run.</summary>
    /// <param name="format">A standard or custom numeric format, such as "N0" for the thousands grouped.</param>
    public void ShowNumber(long number, string? format = null)
    {
        if (_value is null && number == _number && format == _numberFormat)
            return;

        (_value, _number, _numberFormat) = (null, number, format);
        Span<char> digits = stackalloc char[64];
        number.TryFormat(digits, out int length, format);
        Read(digits[..length]);
    }

    protected internal override void Draw(DrawList list)
    {
        if (Color.A <= 0)
            return;

        float size = FittedFontSize;
        float outline = Outline * size / FontSize;
        var outlineColor = OutlineColor.WithAlpha(OutlineColor.A * Color.A);
        var toWorld = PixelsToWorld;
        for (int i = 0; i < _lines.Count; i++)
        {
            var pen = StartOfLine(i);
            for (int start = _lines[i].Start; start < _lines[i].End;)
            {
                var (tagged, end) = _content.ColorAt(start);
                var piece = _content.Characters[start..Math.Min(end, _lines[i].End)];
                var color = tagged?.WithAlpha(tagged.Value.A * Color.A) ?? Color;
                var fromPen = Matrix3x2.CreateTranslation(pen) * toWorld;
                list.Add(new TextRun(piece, Font, size, fromPen, color, outline, outlineColor));
                start += piece.Length;
                if (start < _lines[i].End)
                    pen.X += Font.Measure(piece.Span) * size;
            }
        }
    }

    void Read(ReadOnlySpan<char> source)
    {
        _content.Read(source, Markup);
        _laidOutFor = null;
    }
}
