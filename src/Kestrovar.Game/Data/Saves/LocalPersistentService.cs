using System.Security.Cryptography;
using System.Text.Json;

namespace Kestrovar.ZUserData;

/// <summary>One record in one file, with the previous good file as its backup. A damaged file is never overwritten.</summary>
public sealed class LocalPersistentService<T>(string fullPath, bool useEncrypt = true) : ILocalPersistentService<T>
    where T : class, new()
{
    const int NoBackupMark = 9999;

    readonly string _fullPath = fullPath;
    readonly bool _useEncrypt = useEncrypt;

    // Damaged files that could not be moved yet. Nothing is written while one is in the way.
    readonly List<string> _damaged = [];
    T? _obj;

    public LocalPersistentService(string fullPath, string content) : this(fullPath) => SetRaw(content);

    /// <summary>Told about a default record before it is first written.</summary>
    public Action<T>? OnInitDefaultValue { get; set; }

    public LoadOutcome Load()
    {
        if (_obj != null)
            return LoadOutcome.Intact;

        if (!File.Exists(_fullPath) && !SafeFile.WasInterrupted(_fullPath))
        {
            Renew();
            return LoadOutcome.Intact;
        }

        _obj = read(_fullPath);
        if (_obj != null)
            return LoadOutcome.Intact;

        _obj = read(SafeFile.BackupOf(_fullPath));
        if (_obj == null)
        {
            Renew();
            return LoadOutcome.Reset;
        }

        Save();
        return LoadOutcome.Restored;
    }

    public bool Save()
    {
        var text = _useEncrypt ? EncryptionUtil.Encrypt(ToRaw()) : ToRaw();
        _damaged.RemoveAll(file => !File.Exists(file) || SafeFile.SetAside(file));
        bool saved = _damaged.Count == 0 && SafeFile.Write(_fullPath, text, keepBackup: true);
        UnsavedProgress.Note(_fullPath, saved, Save);
        return saved;
    }

    public void Renew()
    {
        _obj = new T();
        OnInitDefaultValue?.Invoke(_obj);
        Save();
    }

    public T Get() => _obj ?? throw new InvalidOperationException($"{_fullPath} has not been loaded.");

    public string ToRaw() => JsonService.ToJson(Get(), isPrettyPrint: false);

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

    T? read(string file)
    {
        if (!File.Exists(file))
            return null;

        try
        {
            var text = File.ReadAllText(file);
            return JsonService.ToObject<T>(_useEncrypt ? EncryptionUtil.Decrypt(text) : text);
        }
        catch (Exception exception) when (isDamage(exception))
        {
            Log.Warning($"Could not read {file}: {exception.Message}");
            _damaged.Add(file);
            return null;
        }
    }

    static bool isDamage(Exception exception) =>
        exception is ArgumentException or FormatException or CryptographicException or JsonException
            || SafeFile.IsDiskFault(exception);
}
