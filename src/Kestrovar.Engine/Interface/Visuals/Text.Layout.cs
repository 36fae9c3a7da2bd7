namespace Kestrovar.Engine;

public sealed partial class Text
{
    const float ShrinkStep = 0.96f;
    const float SmallestFontSize = 4;

    /// <summary>A long word shrinks the text down to this share of its size before it is split instead.</summary>
    const float SmallestForWholeWords = 0.6f;

    // Room for a few lines from the start: a text is first laid out as it is first drawn, in the middle of a frame,
    // and a field makes new numbers to draw for as long as its pools grow.
    readonly List<TextLine> _lines = new(4);
    Conditions? _laidOutFor;
    float _fittedSize;

    /// <summary>The size at which the text is drawn.</summary>
    public float FittedFontSize
    {
        get
        {
            LayOut();
            return _fittedSize;
        }
    }

    /// <summary>The text's width when not wrapped, and its height when wrapped in its rectangle; both unshrunk.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            _laidOutFor = null;
            LineBreaker.Break(Characters, Font, float.PositiveInfinity, _lines);
            // The spare pixel keeps rounding from wrapping a text in a box of just its preferred width.
            float width = MathF.Ceiling(WidestLine() * FontSize + 2 * Outline) + 1;
            BreakLines(FontSize);
            return new(width, _lines.Count * LineSpacing * FontSize);
        }
    }

    /// <summary>How far an input field has moved its text to keep the caret in view.</summary>
    internal Vector2 Scroll { get; set; }

    ReadOnlySpan<char> Characters => _content.Characters.Span;

    Box Box => Node.Rect?.Box ?? default;

    /// <summary>The middle of the gap before a character, in the object's pixels.</summary>
    internal Vector2 CaretPoint(int index)
    {
        LayOut();
        int line = _lines.Count - 1;
        while (_lines[line].Start > index)
            line--;
        float before = Font.Measure(Characters[_lines[line].Start..index]);
        return StartOfLine(line) + new Vector2(before, Font.CapHeight / 2) * _fittedSize;
    }

    /// <summary>The gap between characters that is nearest to a point in the object's pixels.</summary>
    internal int CaretIndex(Vector2 point)
    {
        int row = Math.Clamp((int)MathF.Round((CaretPoint(0).Y - point.Y) / (LineSpacing * _fittedSize)), 0, _lines.Count - 1);
        var (index, end, _) = _lines[row];
        // The end of a line that splits a word is the start of the next one.
        if (row + 1 < _lines.Count && _lines[row + 1].Start == end)
            end--;

        float ems = (point.X - StartOfLine(row).X) / _fittedSize;
        while (index < end && ems > Font.Advance(Characters[index]) / 2)
            ems -= Font.Advance(Characters[index++]);
        return index;
    }

    void LayOut()
    {
        var conditions = new Conditions(Box.Size, Font, FontSize, LineSpacing, Outline, Wraps, ShrinksToFit);
        if (conditions == _laidOutFor)
            return;

        _laidOutFor = conditions;
        _fittedSize = FontSize;
        while (!FitsAt(_fittedSize) && ShrinksToFit && _fittedSize > SmallestFontSize)
            _fittedSize *= ShrinkStep;
    }

    bool FitsAt(float size)
    {
        bool wordsAreWhole = BreakLines(size);
        return (wordsAreWhole || size < FontSize * SmallestForWholeWords) && WidestLine() <= WidthInEms(size) &&
            (Box.Height <= 0 || ((_lines.Count - 1) * LineSpacing + 1) * size <= Box.Height);
    }

    bool BreakLines(float size) => LineBreaker.Break(Characters, Font, Wraps ? WidthInEms(size) : float.PositiveInfinity, _lines);

    float WidthInEms(float size) => Box.Width > 0 ? Box.Width / size - 2 * Outline / FontSize : float.PositiveInfinity;

    float WidestLine()
    {
        float widest = 0;
        foreach (var line in _lines)
            widest = MathF.Max(widest, line.Width);
        return widest;
    }

    /// <summary>The left end of a line's baseline. Text looks centred when its capitals are.</summary>
    Vector2 StartOfLine(int line)
    {
        var box = Box;
        float step = LineSpacing * _fittedSize;
        float capitals = Font.CapHeight * _fittedSize;
        float height = (_lines.Count - 1) * step + capitals;
        float margin = (step - capitals) / 2;
        if (ShrinksToFit)
            margin = Math.Clamp((box.Height - height) / 2, 0, MathF.Max(0, margin));

        var inset = new Vector2(Outline * _fittedSize / FontSize, margin);
        var corner = box.Min + inset + (box.Size - 2 * inset - new Vector2(_lines[line].Width * _fittedSize, height)) * Alignment;
        return corner + new Vector2(0, (_lines.Count - 1 - line) * step) + Scroll;
    }

    /// <summary>All but the words that a layout depends on.</summary>
    readonly record struct Conditions(
        Vector2 Room, Font Font, float Size, float Spacing, float Outline, bool Wraps, bool Shrinks);
}
