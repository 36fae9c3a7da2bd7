using System.Text.Json;

namespace Kestrovar.ZUserData;

/// <summary>Turns saved records into JSON and back: public fields by name, in the order of their declaration.</summary>
public static partial class JsonService
{
    static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        Encoder = SaveTextEncoder.Instance,
        Converters = { new IntConverter(), new FloatConverter(), new BoolConverter(), new TextConverter() },
    };

    static readonly JsonSerializerOptions Pretty = new(Compact) { WriteIndented = true };

    public static string ToJson(object obj, bool isPrettyPrint) =>
        JsonSerializer.Serialize(obj, isPrettyPrint ? Pretty : Compact);

    /// <summary>A member that the text lacks keeps the value that a new record has.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T ToObject<T>(string str) =>
        JsonSerializer.Deserialize<T>(str, Compact) ?? throw new JsonException("The text holds no record.");
}
