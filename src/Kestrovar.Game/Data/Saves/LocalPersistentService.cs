using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Kestrovar.ZUserData;

/// <summary>One record in one file, with the previous good file as its backup. A damaged file is kept before it is replaced.</summary>
public sealed class LocalPersistentService<T> : ILocalPersistentService<T>
    where T : class, new()
{
    const int NoBackupMark = 9999;

    readonly string _fullPath;
    readonly bool _useEncrypt;
    readonly SavedFile _file;
    T? _obj;

    // With a format made at build time, the record is written into a buffer of its own without garbage, and can be
    // written beside the frames; the buffer is not touched again until the file has been told.
    readonly JsonTypeInfo<T>? _format;
    ArrayBufferWriter<byte>? _plain;
    Utf8JsonWriter? _json;
    byte[]? _key;
    Action<bool>? _landed;

    /// <param name="format">The record's JSON made at build time, which <see cref="SaveBeside"/> needs.</param>
    /// <exception cref="InvalidOperationException">That code would spell a value of the record otherwise than the converters.</exception>
    public LocalPersistentService(string fullPath, bool useEncrypt = true, JsonTypeInfo<T>? format = null)
    {
        (_fullPath, _useEncrypt, _format) = (fullPath, useEncrypt, format);
        if (format != null)
            JsonService.RequireTheWritersSpelling(typeof(T));
        _file = new SavedFile(fullPath, encode, Save, landBeside);
    }

    public LocalPersistentService(string fullPath, string content) : this(fullPath) => SetRaw(content);

    /// <summary>Told about a default record before it is first written.</summary>
    public Action<T>? OnInitDefaultValue { get; set; }

    /// <summary>
    /// Whether the record is not what the file holds: a load that restored, salvaged or made it anew writes nothing, and
    /// leaves that to the next save.
    /// </summary>
    public bool IsUnwritten { get; private set; }

    /// <remarks>
    /// It writes nothing, and a damaged file is set aside only by the next save: a file read after this one may yet refuse
    /// the start, which is to leave every file as it was.
    /// </remarks>
    /// <exception cref="StartupException">
    /// A file that it would read is there but cannot be read, or there is not enough memory to read it.
    /// </exception>
    public LoadOutcome Load()
    {
        if (_obj != null)
            return LoadOutcome.Intact;

        // A record cut to what is always written again is on no disk yet either.
        var (record, found, cut) = _file.Read(decode, salvage,
            read => JsonService.Fit(read, _fullPath, _useEncrypt ? EncryptionUtil.LengthOf : json => json));
        var outcome = found switch
        {
            SavedFile.Found.Nothing or SavedFile.Found.File => LoadOutcome.Intact,
            SavedFile.Found.Backup => LoadOutcome.Restored,
            SavedFile.Found.BackupForMissing => LoadOutcome.Recovered,
            SavedFile.Found.Missing => LoadOutcome.Missing,
            SavedFile.Found.Salvage => LoadOutcome.Salvaged,
            _ => LoadOutcome.Reset,
        };
        _obj = record ?? fresh();
        IsUnwritten |= found != SavedFile.Found.File | cut;
        return outcome;
    }

    public bool Save()
    {
        // A write beside the frames that has not landed yet goes first, so the newer record is the one that stays.
        _file.Finish();
        bool saved = _file.Write(plain());
        IsUnwritten &= !saved;
        return saved;
    }

    /// <summary>
    /// Writes the record as <see cref="Save"/> does, but only its JSON is made in this frame: the cipher and the disk work
    /// beside the frames, and <paramref name="landed"/> hears in a later frame whether the file was written.
    /// </summary>
    /// <remarks>A record without a format made at build time is written at once.</remarks>
    public void SaveBeside(Action<bool> landed)
    {
        if (_format is null)
        {
            landed(Save());
            return;
        }

        _file.Finish();
        // Read on this thread, which alone knows the settings.
        _key ??= _useEncrypt ? EncryptionUtil.KEY_BYTES : null;
        _landed = landed;
        _file.WriteBeside(plain());
    }

    public void Renew()
    {
        _obj = fresh();
        Save();
    }

    T fresh()
    {
        var record = new T();
        OnInitDefaultValue?.Invoke(record);
        return record;
    }

    public T Get() => _obj ?? throw new InvalidOperationException($"{_fullPath} has not been loaded.");

    public string ToRaw() => JsonService.ToJson(Get(), isPrettyPrint: false);

    /// <summary>The record's JSON as UTF-8.</summary>
    ReadOnlyMemory<byte> plain()
    {
        if (_format is null)
            return Encoding.UTF8.GetBytes(ToRaw());

        _plain ??= new ArrayBufferWriter<byte>();
        _plain.ResetWrittenCount();
        // Texts spelled as the reflective path spells them.
        _json ??= new Utf8JsonWriter(_plain, new JsonWriterOptions { Encoder = SaveTextEncoder.Instance });
        _json.Reset(_plain);
        JsonSerializer.Serialize(_json, Get(), _format);
        return _plain.WrittenMemory;
    }

    /// <summary>The file's bytes. Any thread may call it once the key has been read.</summary>
    byte[] encode(ReadOnlyMemory<byte> json) =>
        _useEncrypt ? EncryptionUtil.Encrypt(json.Span, _key ??= EncryptionUtil.KEY_BYTES) : json.ToArray();

    void landBeside(bool saved)
    {
        IsUnwritten &= !saved;
        _landed?.Invoke(saved);
    }

    public void SetRaw(string content)
    {
        _obj = JsonService.ToObject<T>(content);
        Save();
    }

    public bool isSetNoBackupFlagInICloud() => Prefs.GetInt(_fullPath) > 0;

    public void setNoBackupFlagInICloud()
    {
        Prefs.SetInt(_fullPath, NoBackupMark);
        Prefs.Save();
    }

    /// <summary>The record of a file's text.</summary>
    /// <exception cref="InvalidDataException">The text does not decipher, or is no such record.</exception>
    T decode(string text)
    {
        try
        {
            return JsonService.ToObject<T>(deciphered(text));
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    /// <summary>What can be read of a file's text, member by member; null when it does not even decipher.</summary>
    T? salvage(string file, string text)
    {
        string json;
        try
        {
            json = deciphered(text);
        }
        catch (InvalidDataException)
        {
            return null;
        }

        List<string> lost = [];
        var record = JsonService.Salvage<T>(json, lost.Add);
        if (record != null)
        {
            var stand = string.Join(", ", lost.DefaultIfEmpty("nothing"));
            Log.Warning($"Read {file} member by member; a new record's values stand in for {stand}.");
        }

        return record;
    }

    /// <summary>The plain JSON of a file's text.</summary>
    /// <exception cref="InvalidDataException">It does not decipher.</exception>
    string deciphered(string text)
    {
        try
        {
            return _useEncrypt ? EncryptionUtil.Decrypt(text) : text;
        }
        catch (Exception exception) when (isDamage(exception))
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    static bool isDamage(Exception exception) =>
        exception is ArgumentException or FormatException or CryptographicException;
}
