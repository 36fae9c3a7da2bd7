namespace Kestrovar.Bake;

/// <summary>The bars of one part of a score. The words of a bar share its time equally.</summary>
sealed class Staff(List<Note> notes, LayerSettings settings)
{
    const float Plain = 0.72f;
    const float Soft = 0.4f;

    readonly List<(double From, double To, string Word)> _written = [];

    public int Bars { get; private set; }

    /// <summary>Adds "| bar | bar |", or with "*3" after it, three times that.</summary>
    public void AddLine(string line)
    {
        var bars = line.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var repeats = 1;
        if (bars is [.. var repeated, ['*', .. var count]])
            (bars, repeats) = (repeated, int.Parse(count));
        foreach (var bar in Enumerable.Repeat(bars, repeats).SelectMany(pass => pass))
            AddBar(bar.Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>Turns the bars into notes; a part shorter than the piece goes round as often as it fits.</summary>
    public void WriteNotes(int pieceBars, Metre metre)
    {
        if (Bars == 0 || pieceBars % Bars != 0)
            throw new FormatException($"a part of {Bars} bars does not fit a piece of {pieceBars}");

        for (var offset = 0; offset < pieceBars; offset += Bars)
        {
            foreach (var (from, to, word) in _written)
            {
                var start = metre.Seconds(offset + from);
                notes.AddRange(Chord(word, start, settings.Length ?? metre.Seconds(offset + to) - start));
            }
        }
    }

    void AddBar(string[] words)
    {
        foreach (var (index, word) in words.Index())
        {
            var (from, to) = (Bars + (double)index / words.Length, Bars + (index + 1.0) / words.Length);
            if (word == "-" && _written.Count > 0)
                _written[^1] = _written[^1] with { To = to };
            else if (word != ".")
                _written.Add((from, to, word));
        }
        Bars++;
    }

    IEnumerable<Note> Chord(string word, float start, float length) =>
        from name in word.TrimStart('^').TrimEnd('!', '?').Split('+')
        select settings.Model with
        {
            Start = start,
            Length = length,
            Pitch = name == "x" ? settings.Model.Pitch : Pitches.Parse(name),
            Strength = word[^1] switch { '!' => 1, '?' => Soft, _ => Plain },
            Scooped = word[0] == '^',
        };
}
