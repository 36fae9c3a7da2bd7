namespace Kestrovar.Engine;

/// <summary>One file of the player's, from the read that finds its record, or its damage, to each write of it, now or beside the frames.</summary>
/// <remarks>
/// Its owner turns the file's text into its record and its record into bytes of its own encoding; this reads the file,
/// or else its backup, keeps the damaged files that the read found until they are kept aside, has each write that the
/// disk refuses made again until it lands, and makes the backup only of a file that was read as the record or written.
/// </remarks>
public sealed class SavedFile
{
    readonly Func<ReadOnlyMemory<byte>, byte[]> _encode;
    readonly Func<bool> _writeAgain;

    // Damaged files that the read found and that have not been kept aside yet. Set aside at the first write rather than
    // at once: a save read after this one may yet refuse the start, which is to leave every file as it was.
    readonly List<string> _damaged = [];

    // What is at the name was read as the record, or is a write of this game's: only that may become the backup. A link
    // to nowhere, a damaged file or one that was never read would otherwise take the place of the last sound save.
    bool _holdsRecord;

    // Which file that is, by its device, inode and moment of making, so that another that takes the name meanwhile, as one
    // moved there, is not taken for it. None on Windows, which tells files apart only by their names: any file at the name serves.
    FileId? _record;

    // The last write is in place, but the folder refused to flush its name: what is at the name has not landed, and the
    // backup keeps the last write that did, however often the file is written again meanwhile.
    bool _unflushed;

    readonly Action<bool>? _toldBeside;
    FileWriter? _beside;

    /// <param name="encode">Turns the content into the file's bytes; beside the frames it must not reach the engine.</param>
    /// <param name="writeAgain">Makes the file again from what its owner holds now, while the disk refuses it.</param>
    /// <param name="toldBeside">Hears on the game thread whether each write beside the frames landed.</param>
    public SavedFile(string path, Func<ReadOnlyMemory<byte>, byte[]> encode, Func<bool> writeAgain,
        Action<bool>? toldBeside = null) =>
        (Path, _encode, _writeAgain, _toldBeside) = (path, encode, writeAgain, toldBeside);

    public string Path { get; }

    /// <summary>Where the record that <see cref="Read"/> gave came from.</summary>
    public enum Found
    {
        /// <summary>Neither the file nor its backup is there: the record is to be a new one.</summary>
        Nothing,

        /// <summary>The file was read whole.</summary>
        File,

        /// <summary>The backup was read whole, in place of a damaged file.</summary>
        Backup,

        /// <summary>The backup was read whole, as nothing at the name held a file: it is missing, or a folder or a link to nowhere has it.</summary>
        BackupForMissing,

        /// <summary>
        /// Nothing at the name held a file, as where a link to nowhere has it, and there is no backup: the record is to be
        /// a new one, though nothing there was damaged.
        /// </summary>
        Missing,

        /// <summary>Neither read whole, and what could be read of them was kept.</summary>
        Salvage,

        /// <summary>Neither could be read at all: the record is to be a new one.</summary>
        Lost,
    }

    /// <summary>
    /// Reads the record from the file, or else from its backup. It writes nothing: a damaged file that it finds is told
    /// in the log, and kept aside by the first write.
    /// </summary>
    /// <param name="decode">
    /// Turns a file's text into its record, or raises <see cref="InvalidDataException"/> saying why the text is none.
    /// </param>
    /// <param name="salvage">
    /// Given the name and text of a file that did not read whole, what can be read of it, or null. Tried on the file,
    /// then on its backup, once neither has read whole.
    /// </param>
    /// <param name="fit">
    /// Cuts the record that was read to what is always written again, and says whether it cut anything. It measures the
    /// record as the writer spells it, which may take more memory than the read did.
    /// </param>
    /// <returns>
    /// The record, which is null where a new one is to stand in, where it came from, and whether it was cut to fit.
    /// </returns>
    /// <exception cref="StartupException">
    /// A file that it would read is there but cannot be read, or there is not enough memory to read or fit it.
    /// </exception>
    public (T? Record, Found Found, bool Cut) Read<T>(Func<string, T> decode, Func<string, string, T?>? salvage = null,
        Func<T, bool>? fit = null)
        where T : class
    {
        string reading = Path;
        try
        {
            var (record, found) = Find(decode, salvage, ref reading);
            return (record, found, record is not null && fit is not null && fit(record));
        }
        catch (OutOfMemoryException)
        {
            // A file within the reader's cap is no damage: another try, with more memory to spare, may well read it.
            throw OutOfMemory(reading);
        }
    }

    /// <param name="reading">The file that is being read, or whose record is being fitted.</param>
    (T? Record, Found Found) Find<T>(Func<string, T> decode, Func<string, string, T?>? salvage, ref string reading)
        where T : class
    {
        string backup = SafeFile.BackupOf(Path);
        if (!File.Exists(Path))
        {
            if (!File.Exists(backup))
                return (null, Found.Nothing);

            // A new record would soon be written over the backup, which may be all that is left of the player.
            var what = Directory.Exists(Path) ? "is taken by a folder" : "is missing";
            Log.Warning($"{Path} {what}, so its backup is read in its place.");
        }

        var text = Open(Path, out var identity);
        if (Whole(Path, text, decode) is { } record)
        {
            (_holdsRecord, _record) = (true, identity);
            return (record, Found.File);
        }
        bool damaged = _damaged.Contains(Path);

        reading = backup;
        var backupText = Open(backup, out _);
        if (Whole(backup, backupText, decode) is { } older)
            return (older, damaged ? Found.Backup : Found.BackupForMissing);

        // A link to nowhere, and no backup.
        if (text is null && backupText is null && _damaged.Count == 0)
            return (null, Found.Missing);
        if (salvage is null)
            return (null, Found.Lost);
        reading = Path;
        var kept = text is null ? null : salvage(Path, text);
        if (kept is null && backupText is not null)
        {
            reading = backup;
            kept = salvage(backup, backupText);
        }
        return (kept, kept is null ? Found.Lost : Found.Salvage);
    }

    /// <summary>The text of a file, or null when there is none, or it is too long, which is damage.</summary>
    string? Open(string file, out FileId? identity)
    {
        identity = null;
        try
        {
            if (SafeFile.Read(file, out identity) is { } text)
                return text;
        }
        catch (InvalidDataException exception)
        {
            Damaged(file, exception.Message);
            return null;
        }

        // What has the name holds no file: a link to one that is not there, as on a drive that was taken away.
        if (file == Path && File.Exists(file) && new FileInfo(file).LinkTarget is { } target)
        {
            var instead = File.Exists(SafeFile.BackupOf(file)) ? "so its backup is read in its place" : "so it holds no save";
            Log.Warning($"{file} links to {target}, which is not there, {instead}; the link never becomes the backup.");
        }
        return null;
    }

    T? Whole<T>(string file, string? text, Func<string, T> decode) where T : class
    {
        if (text is null)
            return null;
        try
        {
            return decode(text);
        }
        catch (InvalidDataException exception)
        {
            Damaged(file, exception.Message);
            return null;
        }
    }

    /// <summary>A damaged file that the read found, this one's or its backup's, to be kept aside before the first write.</summary>
    void Damaged(string file, string why)
    {
        Log.Warning($"Could not read {file}: {why}");
        if (!_damaged.Contains(file))
            _damaged.Add(file);
    }

    /// <summary>The refusal of a start for want of memory to read <paramref name="file"/>, which is no damage of it.</summary>
    static StartupException OutOfMemory(string file) =>
        new($"There is not enough memory to read the saved file \"{file}\".");

    /// <summary>Writes the file now. False when the disk refused it: the file is as it was, and is made again until it lands.</summary>
    public bool Write(ReadOnlyMemory<byte> content)
    {
        // A write beside the frames that has not landed yet goes first, so that the newer content is the one that stays.
        Finish();
        if (!KeepDamagedAside())
            return Noted(false);

        var options = Runtime.Current.Options;
        var outcome = SafeFile.Swap(Path, _encode(content).AsSpan(), KeepsBackup, options, SafeFile.LargestSave, Record);
        Settle(outcome);
        return Noted(SafeFile.Tell(Path, outcome), outcome.IsTooLong);
    }

    /// <summary>
    /// Writes the file as <see cref="Write"/> does, but beside the frames: <paramref name="content"/> stays untouched until
    /// the write has been told, which is in a later frame.
    /// </summary>
    /// <remarks>
    /// A write before it that has ended is told only once this one is under way: were its telling to begin yet another,
    /// that one waits for this, so that the newest content stays.
    /// </remarks>
    public void WriteBeside(ReadOnlyMemory<byte> content)
    {
        if (KeepDamagedAside())
            Beside.Begin(content);
        else
            Told(false);
    }

    /// <summary>Waits for a write beside the frames and tells it now.</summary>
    /// <remarks>A file that has never been written beside the frames has none to wait for, and is given no writer there.</remarks>
    public void Finish() => _beside?.Finish();

    // Made at the first use, which is in a frame of the game, where the engine is the current one.
    FileWriter Beside => _beside ??= new FileWriter(this);

    /// <summary>Whether the write that begins now is to make the file at the name the backup.</summary>
    /// <remarks>On Linux and macOS a file that the system would not tell apart from another makes none.</remarks>
    internal bool KeepsBackup =>
        _holdsRecord && !_unflushed && (_record is not null || (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()));

    /// <summary>The only file that a write may make the backup, where the system tells one file from another.</summary>
    internal FileId? Record => _record;

    internal byte[] Encode(ReadOnlyMemory<byte> content) => _encode(content);

    /// <summary>Takes what a write left at the name. It may hear one outcome twice, and hears them in order.</summary>
    internal void Settle(WriteOutcome outcome)
    {
        bool swapped = outcome.Fault is null || outcome.Unflushed;
        if (!swapped)
            return;
        (_holdsRecord, _record) = (true, outcome.Written);
        _unflushed = outcome.Unflushed;
    }

    /// <summary>A write beside the frames has been told on the game thread.</summary>
    internal void Told(bool saved, bool tooLong = false) => _toldBeside?.Invoke(Noted(saved, tooLong));

    bool Noted(bool saved, bool tooLong = false)
    {
        UnsavedFiles.Note(Path, saved, _writeAgain, tooLong);
        return saved;
    }

    // False while a damaged file that could not be kept aside is in the way: the write would lose it.
    bool KeepDamagedAside()
    {
        // A loop rather than a lambda, which would make its closure at every write.
        var options = Runtime.Current.Options;
        while (_damaged.Count > 0)
        {
            var file = _damaged[^1];
            if (File.Exists(file) && !SafeFile.KeepAside(file, options))
                return false;
            _damaged.RemoveAt(_damaged.Count - 1);
        }
        return true;
    }
}
