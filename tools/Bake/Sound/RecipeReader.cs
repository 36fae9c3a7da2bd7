/*
 * Gathers settings, layers and staves line by line, then turns them into a Recipe. Notes of an
 * "at" line are made at once, but those of a "part" wait for Finish, since their times depend on
 * the tempo, the swing and the longest staff. Settings may therefore stand anywhere in the text,
 * and the last of a kind wins.
 */
namespace Kestrovar.Bake;

/// <summary>Reads the text of a recipe or a score, as docs/assets.md describes it.</summary>
sealed class RecipeReader
{
    readonly List<Layer> _layers = [];
    readonly List<Staff> _staves = [];
    float _loudness = -20;
    float _room;
    float _tempo = 120;
    float _swing = 0.5f;
    bool _loops;

    public static Recipe Read(string path)
    {
        var reader = new RecipeReader();
        // Declared outside the try so that the handler can tell how far reading had come; faults
        // found in Finish belong to no line and name only the path.
        var where = path;
        try
        {
            foreach (var (index, line) in File.ReadLines(path).Index())
            {
                where = $"{path}({index + 1})";
                reader.ReadLine(line.Trim());
            }
            where = path;
            return reader.Finish();
        }
        catch (FormatException error)
        {
            throw new InvalidDataException($"{where}: {error.Message}", error);
        }
    }

    void ReadLine(string line)
    {
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case [] or [['#', ..], ..]:
                break;
            case ["loudness", var decibels]:
                _loudness = float.Parse(decibels);
                break;
            case ["room", var amount]:
                _room = float.Parse(amount);
                break;
            case ["tempo", var beats]:
                _tempo = float.Parse(beats);
                break;
            case ["swing", var share]:
                _swing = float.Parse(share);
                break;
            case ["loop"]:
                _loops = true;
                break;
            case ["at", var times, var instrument, .. var settings]:
                var strokes = new LayerSettings(settings);
                _layers.Add(new Layer(Instrument.Named(instrument), strokes.Level, [.. strokes.NotesAt(times)]));
                break;
            case ["part", var instrument, .. var settings]:
                var part = new LayerSettings(settings);
                _layers.Add(new Layer(Instrument.Named(instrument), part.Level, []));
                // The staff gets the layer's own list, which stays empty until Finish has it write
                // the notes.
                _staves.Add(new Staff(_layers[^1].Notes, part));
                break;
            // Bars belong to the latest part; before any part they fall through to the error
            // below.
            case ["|", ..] when _staves.Count > 0:
                _staves[^1].AddLine(line);
                break;
            default:
                throw new FormatException($"cannot make sense of \"{line}\"");
        }
    }

    Recipe Finish()
    {
        // Without staves this is 0, which is why a recipe of "at" lines alone cannot loop.
        var bars = _staves.Select(staff => staff.Bars).DefaultIfEmpty().Max();
        var metre = new Metre(_tempo, _swing);
        foreach (var staff in _staves)
            staff.WriteNotes(bars, metre);
        // Must follow WriteNotes, as the layers of parts are empty before it.
        if (_layers.Count == 0 || _layers.Exists(layer => layer.Notes.Count == 0) || (_loops && bars == 0))
            throw new FormatException("something has no notes");
        // Four bars at tempo 120 are 16 beats, so the loop lasts 8 s.
        return new Recipe(_layers, _loudness, _room, _loops ? metre.Seconds(bars) : null);
    }
}
