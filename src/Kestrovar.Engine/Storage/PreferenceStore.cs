using System.Buffers;
using System.Text.Json;

namespace Kestrovar.Engine;

/// <summary>The values of preferences.json: one flat object of numbers and texts.</summary>
sealed class PreferenceStore
{
    static readonly JsonWriterOptions Format = new() { Indented = true };

    readonly SavedFile _file;
    // Texts, and numbers in boxes of their own.
    readonly Dictionary<string, object> _values;
    bool _changed;

    // The file's text is put together here, so that a save leaves no garbage on the game thread; it is not touched again
    // until a write of it beside the frames has been told.
    readonly ArrayBufferWriter<byte> _text = new();
    Utf8JsonWriter? _json;
    Action<bool>? _told;

    public PreferenceStore(string file)
    {
        _file = new SavedFile(file, static text => text.ToArray(), Save, Landed);
        var (values, found, cut) = _file.Read(Decode, fit: read => PreferenceFit.Cut(file, read, Spelled));
        _values = values ?? [];
        // What the backup gave is on no disk under the file's name yet, a damaged file is replaced only by a write, and
        // values cut to what is always written again are on no disk either.
        _changed = found is not (SavedFile.Found.File or SavedFile.Found.Nothing) || cut;
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public double? NumberOf(string key) => _values.GetValueOrDefault(key) is Number number ? number.Value : null;

    public string? TextOf(string key) => _values.GetValueOrDefault(key) as string;

    public void Set(string key, double value)
    {
        if (_values.GetValueOrDefault(key) is not Number number)
            _values[key] = new Number(value);
        else if (number.Value.Equals(value))
            return;
        else
            number.Value = value;
        _changed = true;
    }

    public void Set(string key, string value)
    {
        if (_values.GetValueOrDefault(key) is string stored && stored == value)
            return;

        _values[key] = value;
        _changed = true;
    }

    public void Delete(string key) => _changed |= _values.Remove(key);

    public string Location => _file.Path;

    /// <summary>False while the disk refuses the values; they stay, and go with the next save.</summary>
    /// <remarks>
    /// The tutorial's flags and the settings are the player's progress too: a write that the disk refuses is noted with
    /// <see cref="UnsavedFiles"/>, which has it made again and counts it at the quit, whoever asked for it.
    /// </remarks>
    public bool Save()
    {
        // A write beside the frames that has not landed yet goes first, so the newer values are the ones that stay.
        _file.Finish();
        if (_changed)
            _changed = !_file.Write(Text());
        return !_changed;
    }

    /// <summary>
    /// Saves as <see cref="Save"/> does, but only the text is made in this frame: the disk works beside the frames, and
    /// <paramref name="told"/> hears in a later frame whether the values landed.
    /// </summary>
    public void SaveBeside(Action<bool>? told = null)
    {
        _file.Finish();
        _told = told;
        if (!_changed)
        {
            told?.Invoke(true);
            return;
        }

        _changed = false;
        _file.WriteBeside(Text());
    }

    // Values changed while the write was under way stay changed either way.
    void Landed(bool saved)
    {
        _changed |= !saved;
        _told?.Invoke(saved);
    }

    /// <summary>The file's text, as UTF-8.</summary>
    ReadOnlyMemory<byte> Text()
    {
        _text.ResetWrittenCount();
        _json ??= new Utf8JsonWriter(_text, Format);
        _json.Reset(_text);
        WriteValues(_json, _values);
        return _text.WrittenMemory;
    }

    static void WriteValues(Utf8JsonWriter json, Dictionary<string, object> values)
    {
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            json.WritePropertyName(key);
            if (value is string text)
                json.WriteStringValue(text);
            else
                json.WriteNumberValue(((Number)value).Value);
        }
        json.WriteEndObject();
        json.Flush();
    }

    /// <summary>The values of a file's text.</summary>
    /// <exception cref="InvalidDataException">The text holds no such values.</exception>
    static Dictionary<string, object> Decode(string text)
    {
        try
        {
            // A member named twice counts as its last, as in the saves.
            using var document = JsonDocument.Parse(text);
            Dictionary<string, object> values = [];
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = TextOrNumber(member.Value);

            return values;
        }
        // Not an object, or a value that is neither a text nor a number.
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    static long Spelled(Dictionary<string, object> values)
    {
        var text = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(text, Format))
            WriteValues(json, values);
        return text.WrittenCount;
    }

    static object TextOrNumber(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()!
        : value.TryGetDouble(out double number) && double.IsFinite(number) ? new Number(number)
        : throw new JsonException("A value is neither a text nor a finite number.");

    /// <summary>A number that a counter changes in place, as a number kept as an object would be made anew each time.</summary>
    sealed class Number(double value)
    {
        public double Value = value;
    }
}
