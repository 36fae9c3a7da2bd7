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
        var backup = SafeFile.BackupOf(file);
        var (values, isDamaged) = Read(file);
        var (older, isOlderDamaged) = values is null ? Read(backup) : (null, false);

        if (isDamaged)
            _file.Damaged(file);
        if (isOlderDamaged)
            _file.Damaged(backup);
        _values = values ?? older ?? [];
        // What the backup gave is on no disk under the file's name yet, and a damaged file is replaced only by a write.
        _changed = values is null && (_values.Count > 0 || _file.HoldsDamage);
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

    /// <summary>The values of a file; none when it is missing, or damaged and to be set aside.</summary>
    /// <exception cref="StartupException">The file is there but cannot be read, or there is not enough memory to read it.</exception>
    static (Dictionary<string, object>? Values, bool IsDamaged) Read(string file)
    {
        try
        {
            if (SafeFile.Read(file) is not { } text)
                return (null, false);

            // A member named twice counts as its last, as in the saves.
            using var document = JsonDocument.Parse(text);
            Dictionary<string, object> values = [];
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = TextOrNumber(member.Value);

            PreferenceFit.Cut(file, values, Spelled);
            return (values, false);
        }
        // The reader tells a file larger than any preferences could be as such: that is damage too.
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or InvalidDataException)
        {
            return (null, true);
        }
        catch (OutOfMemoryException)
        {
            throw SavedFile.OutOfMemory(file);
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
        : throw new JsonException();

    /// <summary>A number that a counter changes in place, as a number kept as an object would be made anew each time.</summary>
    sealed class Number(double value)
    {
        public double Value = value;
    }
}
