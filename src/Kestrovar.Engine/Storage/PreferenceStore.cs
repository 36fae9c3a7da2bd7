using System.Text.Json;

namespace Kestrovar.Engine;

/// <summary>The values of preferences.json: one flat object of numbers and texts.</summary>
sealed class PreferenceStore
{
    static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    readonly string _file;
    readonly Dictionary<string, object> _values;
    bool _changed;

    public PreferenceStore(string file)
    {
        _file = file;
        var values = Read(file);
        _values = values ?? Read(SafeFile.BackupOf(file)) ?? [];
        _changed = values is null && _values.Count > 0;
    }

    public object? Get(string key) => _values.GetValueOrDefault(key);

    public void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (Get(key) is T stored && stored.Equals(value))
            return;

        _values[key] = value;
        _changed = true;
    }

    public void Delete(string key) => _changed |= _values.Remove(key);

    public string Location => _file;

    /// <summary>False while the disk refuses the values; they stay, and go with the next save.</summary>
    public bool Save()
    {
        if (_changed)
            _changed = !SafeFile.Write(_file, JsonSerializer.Serialize(_values, Format), keepBackup: true);
        return !_changed;
    }

    static Dictionary<string, object>? Read(string file)
    {
        if (!File.Exists(file))
            return null;

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            Dictionary<string, object> values = [];
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = TextOrNumber(member.Value);
            return values;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException || SafeFile.IsDiskFault(exception))
        {
            SafeFile.SetAside(file);
            return null;
        }
    }

    static object TextOrNumber(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()!
        : value.TryGetDouble(out double number) && double.IsFinite(number) ? number
        : throw new JsonException();
}
