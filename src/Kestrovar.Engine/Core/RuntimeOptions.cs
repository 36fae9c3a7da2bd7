namespace Kestrovar.Engine;

/// <summary>Everything that a host hands to the engine.</summary>
public sealed record RuntimeOptions
{
    public required string DataFolder { get; init; }
    public required ResourceFolder Resources { get; init; }
    public required Settings Settings { get; init; }
    public required ILogSink Log { get; init; }

    /// <summary>What the game tells the engine about itself.</summary>
    public required Stage Stage { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Lets the wall clock move on while the game thread waits, as between tries of a file that is held.</summary>
    public Action<TimeSpan> Sleep { get; init; } = Thread.Sleep;

    /// <summary>
    /// Flushes an open file or folder, named by its path, to disk on Linux and macOS: the system's error number when the
    /// disk refuses, or 0. A save whose file or folder it refuses is a failed write, but where the error says that the
    /// file system cannot flush at all.
    /// </summary>
    public Func<string, int, int> FlushToDisk { get; init; } = DiskFlush.Sync;

    /// <summary>
    /// Gives a file a second name, as a save's backup and a damaged file's copy are made: the system's error number, or 0.
    /// Where the file system takes no links, a copy flushed to disk serves; any other error fails the write.
    /// </summary>
    public Func<string, string, int> HardLink { get; init; } = SafeFile.Link;

    /// <summary>
    /// Null while the data folder is still this game's to write; otherwise the sentence that says why it is not, as when
    /// the folder was removed and another copy of the game has made it anew. Any thread may ask it, before each swap.
    /// </summary>
    public Func<string?> FolderCheck { get; init; } = static () => null;

    /// <summary>Makes the game's random draws repeatable; without it they are seeded from the clock.</summary>
    public int? Seed { get; init; }

    /// <summary>Without a device the game runs silent.</summary>
    public IAudioDevice? Audio { get; init; }

    public Action<Uri>? OpenUrl { get; init; }
}
