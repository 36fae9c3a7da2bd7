namespace Kestrovar.Engine;

/// <summary>Breaks text into lines at its line breaks, and at the spaces where it would grow too wide.</summary>
static class LineBreaker
{
    /// <param name="limit">In ems.</param>
    /// <returns>False when a word had to be split.</returns>
    public static bool Break(ReadOnlySpan<char> text, Font font, float limit, List<TextLine> lines)
    {
        lines.Clear();
        bool wordsAreWhole = true;
        for (int start = 0; ;)
        {
            int end = EndOfFit(text, start, font, limit);
            int next = end + 1;
            if (end < text.Length && text[end] is not ('\n' or ' '))
            {
                int space = text[start..end].LastIndexOf(' ');
                wordsAreWhole &= space > 0;
                (end, next) = space > 0 ? (start + space, start + space + 1) : (end, end);
            }

            lines.Add(new(start, end, font.Measure(text[start..end])));
            if (end == text.Length)
                return wordsAreWhole;
            start = next;
        }
    }

    static int EndOfFit(ReadOnlySpan<char> text, int start, Font font, float limit)
    {
        int end = start;
        for (float width = 0; end < text.Length && text[end] != '\n'; end++)
        {
            width += font.Advance(text[end]);
            if (width > limit && end > start)
                break;
        }
        return end;
    }
}
