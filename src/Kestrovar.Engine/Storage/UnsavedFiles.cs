namespace Kestrovar.Engine;

/// <summary>The files whose last write the disk refused, and what has been said of each.</summary>
/// <remarks>
/// Every file that <see cref="SafeFile"/> writes is here while it fails, so that its failure is logged once. The player's
/// own, noted with <see cref="Note"/>, also carry the write that makes them again: those are retried until they land, and
/// a quit that leaves one of them refused has lost what it held.
/// </remarks>
public static class UnsavedFiles
{
    static Record Files => Runtime.Shared<Record>();

    /// <summary>Whether the disk refused the last write of one of the player's files.</summary>
    public static bool Any
    {
        get
        {
            foreach (var file in Files.Values)
                if (file.WriteAgain is not null)
                    return true;
            return false;
        }
    }

    /// <summary>
    /// Hears each outcome that <see cref="Note"/> takes, whoever wrote the file: the game tells the player of a refusal,
    /// and has the refused files made again until they land.
    /// </summary>
    public static Action<string, bool>? Watcher
    {
        get => Files.Watcher;
        set => Files.Watcher = value;
    }

    /// <summary>
    /// Takes the outcome of a write of one of the player's files; while it is refused, <paramref name="writeAgain"/> makes
    /// it again.
    /// </summary>
    public static void Note(string path, bool saved, Func<bool> writeAgain)
    {
        if (saved)
            Forget(path, Said.Refusal);
        else
            Files.Of(path).WriteAgain = writeAgain;
        Files.Watcher?.Invoke(path, saved);
    }

    /// <summary>Makes each of the player's refused files again; each write notes its own outcome.</summary>
    public static void WriteAgain()
    {
        List<Func<bool>> writes = [];
        foreach (var file in Files.Values)
            if (file.WriteAgain is { } write)
                writes.Add(write);
        foreach (var write in writes)
            write();
    }

    /// <summary>Keeps that <paramref name="what"/> is so of <paramref name="path"/>.</summary>
    /// <returns>True when it was not so before, and is to be said now.</returns>
    internal static bool Mark(string path, Said what)
    {
        var file = Files.Of(path);
        bool isNew = (file.Said & what) == 0;
        file.Said |= what;
        return isNew;
    }

    /// <summary>Whether <paramref name="what"/> is so of <paramref name="path"/>.</summary>
    internal static bool Is(string path, Said what) => Files.TryGetValue(path, out var file) && (file.Said & what) != 0;

    /// <summary>
    /// <paramref name="what"/> is no longer so of <paramref name="path"/>: the next time that it is, it is said again. A
    /// landed write also ends the retries of the file.
    /// </summary>
    internal static void Forget(string path, Said what)
    {
        if (!Files.TryGetValue(path, out var file))
            return;

        file.Said &= ~what;
        if (what.HasFlag(Said.Refusal))
            file.WriteAgain = null;
        if (file.Said == 0 && file.WriteAgain is null)
            Files.Remove(path);
    }

    /// <summary>What is so of a file; each that is told is logged once.</summary>
    [Flags]
    internal enum Said
    {
        /// <summary>Its last write was refused.</summary>
        Refusal = 1,

        /// <summary>A folder has taken the name of its backup, so it is written without one.</summary>
        BackupBlocked = 2,

        /// <summary>It is damaged and could not be set aside.</summary>
        StuckDamaged = 4,

        /// <summary>Its last write is in place, but the folder refused to flush its name: the backup is the last that landed.</summary>
        Unflushed = 8,
    }

    sealed class Entry
    {
        public Said Said;

        /// <summary>Set while it is one of the player's and refused.</summary>
        public Func<bool>? WriteAgain;
    }

    /// <summary>The files by path.</summary>
    sealed class Record : Dictionary<string, Entry>
    {
        public Action<string, bool>? Watcher { get; set; }

        public Entry Of(string path)
        {
            if (!TryGetValue(path, out var file))
                this[path] = file = new();
            return file;
        }
    }
}
