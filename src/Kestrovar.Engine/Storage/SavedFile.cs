namespace Kestrovar.Engine;

/// <summary>One file of the player's, from the damage found when it is read to each write of it, now or beside the frames.</summary>
/// <remarks>
/// Its owner reads the file and turns its record into bytes of its own encoding; this keeps the damaged files that the
/// read found until they are kept aside, has each write that the disk refuses made again until it lands, and never lets
/// a damaged file or a write that has not landed become the backup.
/// </remarks>
public sealed class SavedFile
{
    readonly Func<ReadOnlyMemory<byte>, byte[]> _encode;
    readonly Func<bool> _writeAgain;

    // Damaged files that the read found and that have not been kept aside yet. Set aside at the first write rather than
    // at once: a save read after this one may yet refuse the start, which is to leave every file as it was.
    readonly List<string> _damaged = [];

    // What is at the name is damaged, kept aside or not: a write replaces it without making it the backup.
    bool _damagedAtName;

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

    /// <summary>Whether a damaged file is still to be replaced, which only a write does.</summary>
    public bool HoldsDamage => _damagedAtName || _damaged.Count > 0;

    /// <summary>A damaged file that the read found, this one's or its backup's, to be kept aside before the first write.</summary>
    public void Damaged(string file)
    {
        if (!_damaged.Contains(file))
            _damaged.Add(file);
        _damagedAtName |= file == Path;
    }

    /// <summary>The refusal of a start for want of memory to read <paramref name="file"/>, which is no damage of it.</summary>
    /// <remarks>Another try, with more memory to spare, may well read it.</remarks>
    public static StartupException OutOfMemory(string file) =>
        new($"There is not enough memory to read the saved file \"{file}\".");

    /// <summary>Writes the file now. False when the disk refused it: the file is as it was, and is made again until it lands.</summary>
    public bool Write(ReadOnlyMemory<byte> content)
    {
        // A write beside the frames that has not landed yet goes first, so that the newer content is the one that stays.
        _beside?.Finish();
        if (!KeepDamagedAside())
            return Noted(false);

        var options = Runtime.Current.Options;
        var outcome = SafeFile.Swap(Path, _encode(content).AsSpan(), KeepsBackup, options, SafeFile.LargestSave);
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
    public void Finish() => Beside.Finish();

    // Made at the first use, which is in a frame of the game, where the engine is the current one.
    FileWriter Beside => _beside ??= new FileWriter(this);

    /// <summary>Whether the write that begins now is to make the file at the name the backup.</summary>
    internal bool KeepsBackup => !_damagedAtName && !_unflushed;

    internal byte[] Encode(ReadOnlyMemory<byte> content) => _encode(content);

    /// <summary>Takes what a write left at the name. It may hear one outcome twice, and hears them in order.</summary>
    internal void Settle(WriteOutcome outcome)
    {
        bool swapped = outcome.Fault is null || outcome.Unflushed;
        if (!swapped)
            return;
        _damagedAtName = false;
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
