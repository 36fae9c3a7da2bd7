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

        var backup = SafeFile.BackupOf(_fullPath);
        bool isMissing = !File.Exists(_fullPath);
        if (isMissing)
        {
            if (!File.Exists(backup))
            {
                Renew();
                return LoadOutcome.Intact;
            }

            // A fresh record would soon be written over the backup, which may be all that is left of the player.
            var what = Directory.Exists(_fullPath) ? "is taken by a folder" : "is missing";
            Log.Warning($"{_fullPath} {what}, so its backup is read in its place.");
        }

        var text = open(_fullPath);
        if ((_obj = whole(_fullPath, text)) != null)
            return LoadOutcome.Intact;

        var backupText = open(backup);
        if ((_obj = whole(backup, backupText)) != null)
        {
            if (isMissing)
                return LoadOutcome.Intact;
            Save();
            return LoadOutcome.Restored;
        }

        if ((_obj = salvage(_fullPath, text) ?? salvage(backup, backupText)) != null)
        {
            Save();
            return LoadOutcome.Salvaged;
        }

        Renew();
        return LoadOutcome.Reset;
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

    /// <summary>The plain JSON of a file, or null when there is no such file or it does not decipher.</summary>
    string? open(string file)
    {
        if (!File.Exists(file))
            return null;

        try
        {
            var text = File.ReadAllText(file);
            return _useEncrypt ? EncryptionUtil.Decrypt(text) : text;
        }
        catch (Exception exception) when (isDamage(exception))
        {
            setAsideLater(file, exception.Message);
            return null;
        }
    }

    T? whole(string file, string? text)
    {
        if (text == null)
            return null;

        try
        {
            return JsonService.ToObject<T>(text);
        }
        catch (JsonException exception)
        {
            setAsideLater(file, exception.Message);
            return null;
        }
    }

    static T? salvage(string file, string? text)
    {
        if (text == null)
            return null;

        List<string> lost = [];
        var record = JsonService.Salvage<T>(text, lost.Add);
        if (record != null)
        {
            var stand = string.Join(", ", lost.DefaultIfEmpty("nothing"));
            Log.Warning($"Read {file} member by member; a new record's values stand in for {stand}.");
        }

        return record;
    }

    void setAsideLater(string file, string why)
    {
        Log.Warning($"Could not read {file}: {why}");
        _damaged.Add(file);
    }

    static bool isDamage(Exception exception) =>
        exception is ArgumentException or FormatException or CryptographicException || SafeFile.IsDiskFault(exception);
}
