using System.Text.Json;

namespace Kestrovar.LocalServices;

/// <summary>The last good answer of the configuration server, as it is kept in the data folder.</summary>
sealed record FetchedValues(string Url, DateTime FetchedAt, Dictionary<string, JsonElement> Values)
{
    static readonly JsonSerializerOptions Strict =
        new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    static string CacheFile => Path.Combine(Host.DataFolder, "remote-config.json");

    /// <summary>The cache file's text, made with the values, so that keeping a large answer costs the frames no more than a write.</summary>
    string? _kept;

    /// <summary>
    /// Reads an answer beside the frames: the values of an answer that is a JSON object, else null. They count as fetched
    /// when they were asked for, since the clock is the game thread's.
    /// </summary>
    public static Func<string, object?> Reader(string url, DateTime askedAt) => answer =>
        Parse<Dictionary<string, JsonElement>>(answer) is { } values ? new FetchedValues(url, askedAt, values).WithText() : null;

    /// <summary>Null when nothing readable is kept for this address; it can always be fetched again.</summary>
    public static FetchedValues? Load(string url)
    {
        try
        {
            return File.Exists(CacheFile) && Parse<FetchedValues>(File.ReadAllText(CacheFile)) is { } kept && kept.Url == url
                ? kept
                : null;
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception))
        {
            Log.Warning($"Could not read {CacheFile}: {exception.Message}");
            return null;
        }
    }

    public void Save() => SafeFile.Write(CacheFile, _kept ?? JsonSerializer.Serialize(this));

    FetchedValues WithText()
    {
        _kept = JsonSerializer.Serialize(this);
        return this;
    }

    /// <summary>A clock that was set back does not keep the values fresh.</summary>
    public bool IsYoungerThan(TimeSpan age) => FetchedAt <= Time.UtcNow && Time.UtcNow - FetchedAt < age;

    /// <summary>Null for a member that is missing, null, a list or an object.</summary>
    public string? Find(string key) => Values.GetValueOrDefault(key) switch
    {
        { ValueKind: JsonValueKind.String } text => text.GetString(),
        { ValueKind: JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False } plain => plain.GetRawText(),
        _ => null,
    };

    static T? Parse<T>(string json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Strict);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
