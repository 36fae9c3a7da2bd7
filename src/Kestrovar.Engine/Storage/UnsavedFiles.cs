namespace Kestrovar.Engine;

/// <summary>The player's files whose last write the disk refused, each with the write that makes it again.</summary>
/// <remarks>
/// Those are retried until they land, and a quit that leaves one of them refused has lost what it held. What the log has
/// said of a file is <see cref="WarnedFiles"/>'s.
/// </remarks>
public static class UnsavedFiles
{
    static Record Files => Runtime.Shared<Record>();

    /// <summary>Whether the disk refused the last write of one of the player's files.</summary>
    public static bool Any => Files.Count > 0;

    /// <summary>Whether every refused file was refused for its length alone, as a reader would not read it again.</summary>
    public static bool OnlyTooLong => Files.Count > 0 && Files.TooLong.Count == Files.Count;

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
    /// <param name="tooLong">It was refused for its length, where a disk that is full or read-only refuses any.</param>
    public static void Note(string path, bool saved, Func<bool> writeAgain, bool tooLong = false)
    {
        if (saved)
            Files.Remove(path);
        else
            Files[path] = writeAgain;
        if (!saved && tooLong)
            Files.TooLong.Add(path);
        else
            Files.TooLong.Remove(path);
        Files.Watcher?.Invoke(path, saved);
    }

    /// <summary>Makes each of the player's refused files again; each write notes its own outcome.</summary>
    public static void WriteAgain()
    {
        foreach (var write in Files.Values.ToArray())
            write();
    }

    /// <summary>The refused files by path, with the write that makes each again.</summary>
    sealed class Record : Dictionary<string, Func<bool>>
    {
        public Action<string, bool>? Watcher { get; set; }

        /// <summary>Those among them that were refused for their length.</summary>
        public HashSet<string> TooLong { get; } = [];
    }
}
