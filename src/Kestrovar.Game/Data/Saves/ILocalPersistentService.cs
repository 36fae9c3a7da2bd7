namespace Kestrovar.ZUserData;

/// <summary>Keeps one record in one file.</summary>
public interface ILocalPersistentService<T>
{
    /// <summary>Makes a record available, whatever state the file is in.</summary>
    LoadOutcome Load();

    /// <summary>
    /// Writes the record now. False when it could not be written: the file is then as it was, and the record is written
    /// again on the real clock until it lands.
    /// </summary>
    bool Save();

    /// <summary>Replaces the record with a default one and writes it.</summary>
    void Renew();

    /// <summary>The live record: change it in place, then save.</summary>
    T Get();

    /// <summary>The record as plain JSON.</summary>
    string ToRaw();

    /// <summary>Replaces the record with one read from plain JSON and writes it.</summary>
    void SetRaw(string content);
}
