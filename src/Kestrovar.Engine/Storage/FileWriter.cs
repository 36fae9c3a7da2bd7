namespace Kestrovar.Engine;

/// <summary>Writes one <see cref="SavedFile"/> beside the frames, whole or not at all as its write at once does.</summary>
/// <remarks>
/// The frame hands over bytes that it has made in a buffer of its own, so that it neither waits on the disk (which
/// flushes each file through to the platter) nor leaves garbage for the write: the encoding, the file and the swap all
/// happen on a pool thread. The outcome is told on the game thread at the start of a later frame. A write still under
/// way is waited for before the next one of the file begins, and before the game quits.
/// </remarks>
sealed class FileWriter : IThreadPoolWorkItem
{
    readonly SavedFile _file;
    readonly Runtime _runtime;
    readonly Action _landed;
    readonly ManualResetEventSlim _done = new(initialState: true);

    ReadOnlyMemory<byte> _content;
    bool _backup;
    FileId? _backupOf;
    WriteOutcome _outcome;
    Exception? _bug;

    // Set by the pool thread once the outcome above is whole, before it posts the telling and before _done is set: a
    // wait for _done thus also finds the telling posted for the next frame.
    volatile bool _written;

    // Handed over and not yet told; only the game thread reads or changes it.
    bool _underWay;

    public FileWriter(SavedFile file)
    {
        _file = file;
        _runtime = Runtime.Current;
        _landed = land;
        _runtime.Writers.Add(this);
    }

    /// <summary>Writes <paramref name="content"/>, which stays untouched until the write has been told.</summary>
    public void Begin(ReadOnlyMemory<byte> content)
    {
        // The write before is told only once this one is under way: were its telling to begin yet another write, that one
        // waits for this, so two writes of the file are never under way together and the newest content stays.
        Await();
        bool ended = TakeEnded(out var outcome, out var bug);
        // The write before is told only below, but what it left at the name decides whether that becomes the backup.
        if (ended && bug is null)
            _file.Settle(outcome);
        (_backup, _backupOf) = (_file.KeepsBackup, _file.Record);
        (_content, _underWay, _written) = (content, true, false);
        _done.Reset();
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        if (ended)
            Tell(outcome, bug);
    }

    /// <summary>Waits for a write under way and tells it now.</summary>
    /// <remarks>Should its telling begin another, that one too is waited for and told: none is under way after this.</remarks>
    public void Finish()
    {
        while (_underWay)
        {
            Await();
            land();
        }
    }

    /// <summary>Waits for a write under way; its outcome is still told at the start of the next frame.</summary>
    public void Await() => _done.Wait();

    void IThreadPoolWorkItem.Execute()
    {
        try
        {
            _outcome = SafeFile.Swap(_file.Path, _file.Encode(_content).AsSpan(), _backup, _runtime.Options,
                SafeFile.LargestSave, _backupOf);
        }
        catch (Exception exception)
        {
            // The disk's faults are in the outcome already: this is the game's own, which would end the process if it
            // left this thread.
            _bug = exception;
        }
        finally
        {
            _written = true;
            _runtime.Post(_landed);
            _done.Set();
        }
    }

    // Also posted by a write that has been told already; it then finds nothing, or a newer write that it may tell early.
    void land()
    {
        if (TakeEnded(out var outcome, out var bug))
            Tell(outcome, bug);
    }

    /// <summary>The outcome of a write that has ended and not been told, which from now on counts as told.</summary>
    bool TakeEnded(out WriteOutcome outcome, out Exception? bug)
    {
        // The outcome only once the write is seen to have ended: read before, it may be that of the write before, while
        // this one ends in between and is then told as that one was.
        if (!_underWay || !_written)
        {
            (outcome, bug) = (default, null);
            return false;
        }

        (outcome, bug) = (_outcome, _bug);
        (_underWay, _bug) = (false, null);
        return true;
    }

    void Tell(WriteOutcome outcome, Exception? bug)
    {
        if (bug is not null)
        {
            Log.Error(bug);
            _file.Told(false);
            return;
        }

        _file.Settle(outcome);
        _file.Told(SafeFile.Tell(_file.Path, outcome), outcome.IsTooLong);
    }
}
