using System.Text;

namespace Kestrovar.Engine;

/// <summary>The one way in which files that hold player data are written: whole, or not at all.</summary>
public static class SafeFile
{
    const string DamagedEnding = ".damaged";
    const string TemporaryEnding = ".tmp";

    // Long enough for a program that holds the file, such as a virus scanner or a backup, to let go of it.
    static readonly TimeSpan ReadPatience = TimeSpan.FromSeconds(1);
    static readonly TimeSpan ReadPause = TimeSpan.FromMilliseconds(100);

    public static string BackupOf(string path) => path + ".bak";

    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The most that is read of a file that holds player data.</summary>
    /// <remarks>
    /// A rich profile takes some 30 KB, and a run with 400 blocks and 800 shurikens on the field, far more than play ever
    /// brings, 150 KB. A record read from the text may take some 400 times its length in memory, as many small members
    /// each make an object: a bound far above that keeps a file that was made to be large from taking all there is.
    /// </remarks>
    public const long LargestSave = 1 << 20;

    /// <summary>The text of a file that holds player data, or null when there is none or a folder has taken its name.</summary>
    /// <remarks>
    /// A file that is there but cannot be opened or read is not damaged, and is tried again for a moment. The moment
    /// passes on the engine's wall clock, and the pauses between the tries are the host's.
    /// </remarks>
    /// <exception cref="StartupException">
    /// The file still cannot be read, or a pipe, a socket or a device has its name, which is refused at once. Going on
    /// would mean playing on from an older save, or a new one, and writing it over this one, which may well be sound.
    /// </exception>
    /// <exception cref="InvalidDataException">
    /// It is longer than <see cref="LargestSave"/>: no save grows so large, so it is damaged.
    /// </exception>
    public static string? Read(string path)
    {
        var options = Runtime.Current.Options;
        long began = options.WallClock.GetTimestamp();
        while (true)
        {
            if (!File.Exists(path))
                return null;
            try
            {
                return PlainFile.ReadAllText(path, LargestSave);
            }
            catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
            {
                return null;
            }
            catch (PlainFile.NotPlainException exception)
            {
                throw new StartupException($"The saved file \"{path}\" cannot be read: {exception.Message}");
            }
            catch (Exception exception) when (IsDiskFault(exception))
            {
                if (options.WallClock.GetElapsedTime(began) >= ReadPatience)
                    throw new StartupException($"The saved file \"{path}\" cannot be read: {exception.Message}");
                options.Sleep(ReadPause);
            }
        }
    }

    /// <summary>Writes a temporary file, flushes it to disk and swaps it in. A failure is logged; the old file stays.</summary>
    /// <remarks>A file that keeps failing is logged once, until a write of it lands again.</remarks>
    /// <param name="keepBackup">The file that is replaced stays as <see cref="BackupOf"/>.</param>
    public static bool Write(string path, string text, bool keepBackup = false) =>
        Tell(path, Swap(path, Encoding.UTF8.GetBytes(text), keepBackup));

    /// <summary>The disk's part of <see cref="Write"/>, flushed as the engine of this thread flushes.</summary>
    public static WriteOutcome Swap(string path, ReadOnlySpan<byte> bytes, bool keepBackup) =>
        Swap(path, bytes, KeepsBackup(path, keepBackup), Runtime.Current.Options.FlushToDisk);

    /// <summary>Whether the next write of <paramref name="path"/> is to make the file that it replaces its backup.</summary>
    /// <remarks>
    /// Not while the folder refuses to flush the file's new name: what is at the name then has not landed, and the backup
    /// keeps the last write that did, however often the file is written again meanwhile.
    /// </remarks>
    internal static bool KeepsBackup(string path, bool keepBackup) =>
        keepBackup && !UnsavedFiles.Is(path, UnsavedFiles.Said.Unflushed);

    /// <summary>The disk's part of <see cref="Write"/>. It touches nothing but the files, so any thread may run it.</summary>
    /// <param name="flush">Flushes the file and its folder, as <see cref="RuntimeOptions.FlushToDisk"/> does.</param>
    public static WriteOutcome Swap(string path, ReadOnlySpan<byte> bytes, bool keepBackup, Func<string, int, int> flush)
    {
        string temporary = path + TemporaryEnding;
        bool backupBlocked = false, swapped = false;
        try
        {
            WriteAnew(temporary, bytes, flush);
            Runtime.CheckFolderOf(path);

            if (keepBackup && File.Exists(path) && !(backupBlocked = Directory.Exists(BackupOf(path))))
                File.Replace(temporary, path, BackupOf(path));
            else
                File.Move(temporary, path, overwrite: true);
            swapped = true;

            // Only now do the new name and the backup's outlast a power cut. A disk that fails to take them has not kept
            // the write, though the new file is in place for now: that is told as the failure that it is.
            DiskFlush.Folder(path, flush);
            return new(null, backupBlocked);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            Discard(temporary);
            return new(exception, backupBlocked, swapped);
        }
    }

    /// <summary>Writes a file that nothing else has opened, and flushes it to disk.</summary>
    /// <remarks>
    /// Whatever lies at the name goes first, and the file is made anew: opened as it was, a named pipe there would hold
    /// the write until something read from it, deaf to a request to end, and a link would have the bytes written into the
    /// file that it points to. A folder there stays, and the write fails.
    /// </remarks>
    static void WriteAnew(string file, ReadOnlySpan<byte> bytes, Func<string, int, int> flush)
    {
        File.Delete(file);
        using var handle = File.OpenHandle(file, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
        RandomAccess.Write(handle, bytes, fileOffset: 0);
        DiskFlush.File(file, handle, flush);
    }

    /// <summary>The game's part of <see cref="Write"/>: says what the disk did, and whether the file is written.</summary>
    public static bool Tell(string path, WriteOutcome outcome)
    {
        // Not a failure: the file is written, only without a backup.
        if (outcome.BackupBlocked && UnsavedFiles.Mark(path, UnsavedFiles.Said.BackupBlocked))
            Log.Warning($"{BackupOf(path)} is taken by a folder, so {path} is written without a backup.");

        if (outcome.Fault is not { } fault)
        {
            UnsavedFiles.Forget(path, UnsavedFiles.Said.Refusal | UnsavedFiles.Said.Unflushed);
            return true;
        }

        if (outcome.Unflushed)
            UnsavedFiles.Mark(path, UnsavedFiles.Said.Unflushed);
        if (UnsavedFiles.Mark(path, UnsavedFiles.Said.Refusal))
            Log.Warning($"Could not write {path}: {fault.Message}");
        return false;
    }

    /// <summary>Renames a damaged file to a name that nothing will overwrite. False when it could not be moved.</summary>
    /// <remarks>A file that keeps refusing to move, as a save does that is written again and again, is said once.</remarks>
    public static bool SetAside(string path)
    {
        string aside = path + DamagedEnding;
        for (int n = 2; Path.Exists(aside); n++)
            aside = $"{path}{DamagedEnding}{n}";

        try
        {
            File.Move(path, aside);
            UnsavedFiles.Forget(path, UnsavedFiles.Said.StuckDamaged);
            Log.Warning($"{path} is damaged and was kept as {aside}.");
            return true;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            if (UnsavedFiles.Mark(path, UnsavedFiles.Said.StuckDamaged))
                Log.Warning($"{path} is damaged and could not be set aside: {exception.Message}");
            return false;
        }
    }

    static void Discard(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            // It is overwritten by the next attempt.
        }
    }
}
