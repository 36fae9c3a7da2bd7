using System.Text.Json;

namespace Kestrovar.ZUserData;

/// <summary>Turns saved records into JSON and back: public fields by name, in the order of their declaration.</summary>
public static partial class JsonService
{
    static readonly JsonSerializerOptions Compact = compact();

    static readonly JsonSerializerOptions Pretty = new(Compact) { WriteIndented = true };

    static JsonSerializerOptions compact()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            PropertyNameCaseInsensitive = true,
            Encoder = SaveTextEncoder.Instance,
        };
        foreach (var (converter, _) in Spellings)
            options.Converters.Add(converter);
        return options;
    }

    public static string ToJson(object obj, bool isPrettyPrint) =>
        JsonSerializer.Serialize(obj, isPrettyPrint ? Pretty : Compact);

    /// <summary>A member that the text lacks keeps the value that a new record has.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T ToObject<T>(string str) =>
        JsonSerializer.Deserialize<T>(str, Compact) ?? throw new JsonException("The text holds no record.");
}
