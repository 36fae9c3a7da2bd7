using System.Runtime.InteropServices;
using System.Text;

namespace Kestrovar.Engine;

/// <summary>The one way in which files that hold player data are written: whole, or not at all.</summary>
public static partial class SafeFile
{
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

    /// <summary>What play may add to a record that was read, before it is written again.</summary>
    /// <remarks>
    /// Twice a rich profile whole: every item of the tables bought, every quest drawn and each number and date at its
    /// longest add far less to a profile, and the run is written anew from the field at each save, whose bounds keep it
    /// far below.
    /// </remarks>
    public const long RoomForPlay = 64 << 10;

    /// <summary>
    /// The most that a record read from a file may take once it is written again: one that would take more is cut to
    /// it, so that a save read within <see cref="LargestSave"/> is always written within it.
    /// </summary>
    public const long LargestKept = LargestSave - RoomForPlay;

    /// <summary>A write refused because a reader would not read it again: no freed space makes it land.</summary>
    public sealed class TooLongException(string message) : IOException(message);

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
    public static string? Read(string path) => Read(path, out _);

    /// <summary>As the one above, and which file was read; none where there was none, or on Windows.</summary>
    public static string? Read(string path, out FileId? identity)
    {
        identity = null;
        var options = Runtime.Current.Options;
        long began = options.WallClock.GetTimestamp();
        while (true)
        {
            if (!File.Exists(path))
                return null;
            try
            {
                return PlainFile.ReadAllText(path, LargestSave, out identity);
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
    public static bool Write(string path, string text) =>
        Tell(path, Swap(path, Encoding.UTF8.GetBytes(text), keepBackup: false, Runtime.Current.Options));

    /// <summary>The disk's part of <see cref="Write"/>. It touches nothing but the files, so any thread may run it.</summary>
    /// <param name="keepBackup">The file that is replaced stays as <see cref="BackupOf"/>.</param>
    /// <param name="backupOnlyOf">
    /// Where given, the only file that may become the backup, as the system tells files apart: what else has the name then
    /// is replaced without becoming it, and the outcome says so.
    /// </param>
    /// <param name="options">The host's flush of a file or folder, its link, and its word on whether the folder is still the game's.</param>
    /// <param name="largest">Bytes that a reader would not read again are refused, and the old file stays.</param>
    /// <remarks>
    /// At every moment the name holds a whole file, the old one or the new, and the backup the one that it held or the
    /// file before the new one: the backup is made beside itself and renamed over, and the new file likewise.
    /// </remarks>
    public static WriteOutcome Swap(string path, ReadOnlySpan<byte> bytes, bool keepBackup, RuntimeOptions options,
        long largest = long.MaxValue, FileId? backupOnlyOf = null)
    {
        string temporary = path + TemporaryEnding;
        bool backupBlocked = false, swapped = false, ours = false, stranger = false;
        FileId? written = null;
        try
        {
            // Nothing in a folder that is no longer the game's is touched, not even a temporary file of its own name.
            CheckFolder(options);
            ours = true;
            if (bytes.Length > largest)
                throw new TooLongException($"It would be {bytes.Length:N0} bytes long, where {largest:N0} is the most that is read.");
            // The rename carries the file to the name, so this is the file that the name holds once it is swapped in.
            written = WriteAnew(temporary, bytes, options.FlushToDisk);

            // No new backup while a folder has its name: the file is written without one.
            if (keepBackup && MayBeBackup(path, backupOnlyOf, out stranger) && !(backupBlocked = Directory.Exists(BackupOf(path))))
                MakeBackup(path, options);

            CheckFolder(options);
            File.Move(temporary, path, overwrite: true);
            swapped = true;

            // Only now does the new name outlast a power cut. A disk that fails to take it has not kept the write, though
            // the new file is in place for now: that is told as the failure that it is.
            DiskFlush.Folder(path, options.FlushToDisk);
            return new(null, backupBlocked, Written: written, Stranger: stranger);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            // In a folder that was refused before the write began, what has that name is another's.
            if (ours)
                Discard(temporary);
            return swapped
                ? new(exception, backupBlocked, Unflushed: true, written, stranger)
                : new(exception, backupBlocked);
        }
    }

    /// <summary>Whether what has the name may become the backup: the file that is named, or else any that holds its bytes.</summary>
    /// <param name="stranger">Another file that holds its bytes has the name, which is not to become the backup.</param>
    /// <remarks>
    /// What took the name after the save was read or written, such as a link to a drive that was taken away, a pipe, or a
    /// file moved there by another program or by the player, would take the place of the last sound backup. Windows tells
    /// files apart only by their names, so there any file at the name serves.
    /// </remarks>
    static bool MayBeBackup(string path, FileId? only, out bool stranger)
    {
        stranger = false;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return File.Exists(path);
        if (only is not { } file)
            return Unix.IsPlain(path);
        // One look at the name, as ever: the file that was read or written there held its bytes, so it holds them still.
        if (Unix.Which(path, out var there) != 0)
            return false;
        stranger = !there.IsSame(file);
        return !stranger;
    }

    /// <summary>Makes the file at <paramref name="path"/> its backup, while it stays at its own name.</summary>
    /// <remarks>
    /// The copy is made beside the backup and then takes its name, so that a kill at any moment leaves the backup whole;
    /// its name is flushed before the file's own changes, so that no power cut finds the new file with the old backup gone.
    /// A link that the disk refuses fails the write, which leaves both files as they were.
    /// </remarks>
    static void MakeBackup(string path, RuntimeOptions options)
    {
        string backup = BackupOf(path), beside = backup + TemporaryEnding;
        try
        {
            File.Delete(beside);
            KeepCopy(path, beside, options.FlushToDisk, options.HardLink);
            CheckFolder(options);
            File.Move(beside, backup, overwrite: true);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            Discard(beside);
            throw;
        }
        DiskFlush.Folder(path, options.FlushToDisk);
    }

    /// <summary>Makes <paramref name="copy"/> hold what <paramref name="file"/> holds: a link, or a flushed copy.</summary>
    /// <exception cref="IOException">The link, or the copy where the file system takes no links, was refused.</exception>
    static void KeepCopy(string file, string copy, Func<string, int, int> flush, Func<string, string, int> link)
    {
        int error = link(file, copy);
        if (error == 0)
            return;
        if (!TakesNoLinks(error))
            throw new IOException($"{copy} could not be made: {Marshal.GetPInvokeErrorMessage(error)}.");

        // A copy counts once it is on the disk, as the file does.
        using var source = File.OpenHandle(file, FileMode.Open, FileAccess.Read, FileShare.Read);
        using var target = File.OpenHandle(copy, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
        try
        {
            var buffer = new byte[1 << 16];
            long at = 0;
            while (RandomAccess.Read(source, buffer, at) is > 0 and var read)
            {
                RandomAccess.Write(target, buffer.AsSpan(0, read), at);
                at += read;
            }
            DiskFlush.File(copy, target, flush);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            // A copy cut short, or one that the disk may not have kept, is no copy: left there, it would pass for one.
            // Closed first, as Windows removes no file that is open.
            target.Dispose();
            Discard(copy);
            throw;
        }
    }

    /// <summary>
    /// Links <paramref name="link"/> to <paramref name="file"/> as a second name of it: the system's error number, or 0.
    /// Where the platform has no links, it says so as a file system that takes none would.
    /// </summary>
    public static int Link(string file, string link)
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
            return Unix.Link(file, link) == 0 ? 0 : Marshal.GetLastPInvokeError();
        return NoLinksHere;
    }

    const int NoLinksHere = -1;

    // A file system that takes no links at all, or no more of this file: a copy serves.
    static bool TakesNoLinks(int error)
    {
        if (error == NoLinksHere)
            return true;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return false;
        return error is Unix.NotPermitted or Unix.TooManyLinks or Unix.AcrossDevices || error == Unix.NotSupported;
    }

    /// <summary>Refuses the write, as the disk would, once the data folder is no longer the game's to write.</summary>
    static void CheckFolder(RuntimeOptions options)
    {
        if (options.FolderCheck() is { } why)
            throw new IOException(why);
    }

    /// <summary>Writes a file that nothing else has opened, and flushes it to disk.</summary>
    /// <remarks>
    /// Whatever lies at the name goes first, and the file is made anew: opened as it was, a named pipe there would hold
    /// the write until something read from it, deaf to a request to end, and a link would have the bytes written into the
    /// file that it points to. A folder there stays, and the write fails.
    /// </remarks>
    /// <returns>Which file was written; none on Windows, or when the system would not say.</returns>
    static FileId? WriteAnew(string file, ReadOnlySpan<byte> bytes, Func<string, int, int> flush)
    {
        File.Delete(file);
        using var handle = File.OpenHandle(file, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
        RandomAccess.Write(handle, bytes, fileOffset: 0);
        DiskFlush.File(file, handle, flush);
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return null;
        return Unix.Which((int)handle.DangerousGetHandle(), out var identity) == 0 ? identity : null;
    }

    /// <summary>The game's part of <see cref="Write"/>: says what the disk did, and whether the file is written.</summary>
    public static bool Tell(string path, WriteOutcome outcome)
    {
        // Not a failure: the file is written, only without a backup.
        if (outcome.BackupBlocked && WarnedFiles.Mark(path, WarnedFiles.Said.BackupBlocked))
            Log.Warning($"{BackupOf(path)} is taken by a folder, so {path} is written without a backup.");
        // Said once for each file that took the name: the write put the game's own file back in its place.
        if (outcome.Stranger && WarnedFiles.Mark(path, WarnedFiles.Said.Stranger))
            Log.Warning($"{path} had been replaced by a file that is not the game's record: it is written over, and "
                + $"{BackupOf(path)} is kept as it was.");
        else if (!outcome.Stranger && outcome.Written is not null)
            WarnedFiles.Forget(path, WarnedFiles.Said.Stranger);

        if (outcome.Fault is not { } fault)
        {
            WarnedFiles.Forget(path, WarnedFiles.Said.Refusal);
            return true;
        }

        if (WarnedFiles.Mark(path, WarnedFiles.Said.Refusal))
            Log.Warning($"Could not write {path}: {fault.Message}");
        return false;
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
