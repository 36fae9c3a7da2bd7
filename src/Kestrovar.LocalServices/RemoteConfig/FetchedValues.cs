using System.Text;
using System.Text.Json;

namespace Kestrovar.LocalServices;

/// <summary>The last good answer of the configuration server, as it is kept in the data folder.</summary>
sealed record FetchedValues(string Url, DateTime FetchedAt, Dictionary<string, JsonElement> Values)
{
    static readonly JsonSerializerOptions Strict =
        new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    /// <summary>The most that is read of the kept answer.</summary>
    /// <remarks>
    /// The game's own configuration keeps some 500 bytes. An answer as long as the web lets in, written out again with its
    /// characters escaped, may not fit; it is then not kept, and is fetched again at the next start.
    /// </remarks>
    const long LargestKept = WebCall.MaxAnswerBytes;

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
    /// <remarks>
    /// Read as a save is, so that a pipe at its name holds up no start and a device there gives no endless answer: what
    /// cannot be read leaves every value to its default until the next fetch.
    /// </remarks>
    public static FetchedValues? Load(string url)
    {
        try
        {
            var kept = Parse<FetchedValues>(PlainFile.ReadAllText(CacheFile, LargestKept));
            return kept?.Url == url ? kept : null;
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception exception) when (PlainFile.IsReadFault(exception))
        {
            Log.Warning($"Could not read {CacheFile}: {exception.Message}");
            return null;
        }
    }

    /// <summary>Keeps the values for the next start, unless they make a file longer than a start reads.</summary>
    public void Save()
    {
        string text = _kept ?? JsonSerializer.Serialize(this);
        if (Encoding.UTF8.GetByteCount(text) > LargestKept)
            Log.Warning($"Could not write {CacheFile}: it would be longer than the {LargestKept:N0} bytes that are read.");
        else
            SafeFile.Write(CacheFile, text);
    }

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
