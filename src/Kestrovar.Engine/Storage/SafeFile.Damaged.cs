using Microsoft.Win32.SafeHandles;

namespace Kestrovar.Engine;

// A damaged file is kept aside, the newest few copies of it, before anything replaces it.
public static partial class SafeFile
{
    const string DamagedEnding = ".damaged";

    /// <summary>The most damaged copies that are kept of one file: the newest.</summary>
    public const int DamagedKept = 3;

    /// <summary>Renames a damaged file to a name that nothing will overwrite. False when it could not be moved.</summary>
    /// <remarks>A file that keeps refusing to move is said once.</remarks>
    public static bool SetAside(string path) => PutAside(path, aside => File.Move(path, aside));

    /// <summary>
    /// Keeps a damaged file as a copy of its own, by a link or a flushed copy, while it stays at its name until a new file
    /// replaces it. False when it could not be kept.
    /// </summary>
    /// <remarks>
    /// A file that keeps refusing is said once. One that is kept already, as when the game was ended before the new file
    /// replaced it, is not kept twice.
    /// </remarks>
    public static bool KeepAside(string path, RuntimeOptions options) => PutAside(path, aside =>
    {
        KeepCopy(path, aside, options.FlushToDisk, options.HardLink);
        DiskFlush.Folder(aside, options.FlushToDisk);
    }, skipKept: true, options);

    /// <param name="folder">The host's word on whether the folder is still the game's, asked before anything in it changes.</param>
    static bool PutAside(string path, Action<string> keep, bool skipKept = false, RuntimeOptions? folder = null)
    {
        try
        {
            // A copy in a folder that is no longer the game's would change what another copy of the game keeps there.
            if (folder is not null)
                CheckFolder(folder);
            if (skipKept && KeptAlready(path) is { } kept)
            {
                // A copy that the game was ended before it flushed counts only once it is on the disk, as when it is made.
                if (folder is not null)
                    FlushKept(kept, folder.FlushToDisk);
                WarnedFiles.Forget(path, WarnedFiles.Said.StuckDamaged);
                Log.Warning($"{path} is damaged and is kept already as {kept}.");
                return true;
            }

            string aside = DamagedName(path);
            keep(aside);
            WarnedFiles.Forget(path, WarnedFiles.Said.StuckDamaged);
            Log.Warning($"{path} is damaged and was kept as {aside}.");
            return true;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            if (WarnedFiles.Mark(path, WarnedFiles.Said.StuckDamaged))
                Log.Warning($"{path} is damaged and could not be set aside: {exception.Message}");
            return false;
        }
    }

    /// <summary>Flushes a damaged copy that is there already, and its name, to disk.</summary>
    static void FlushKept(string copy, Func<string, int, int> flush)
    {
        // Linux and macOS flush a file that is open only to be read, as a link to a file that may not be written is;
        // Windows flushes only what may be written, which a copy of the game's own may.
        var access = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() ? FileAccess.Read : FileAccess.Write;
        using (var handle = File.OpenHandle(copy, FileMode.Open, access, FileShare.Read))
            DiskFlush.File(copy, handle, flush);
        DiskFlush.Folder(copy, flush);
    }

    /// <summary>The damaged copy that holds what <paramref name="path"/> holds, byte for byte; null when there is none.</summary>
    static string? KeptAlready(string path)
    {
        long length = new FileInfo(path).Length;
        foreach (var copy in DamagedSlots(path))
            if (File.Exists(copy) && new FileInfo(copy).Length == length && SameBytes(path, copy))
                return copy;
        return null;
    }

    static bool SameBytes(string one, string other)
    {
        using var first = File.OpenHandle(one, FileMode.Open, FileAccess.Read, FileShare.Read);
        SafeFileHandle second;
        try
        {
            // Opened as a save is: a pipe at the name, which seems as empty as a damaged file may be, would hold the write
            // until something wrote into it.
            second = PlainFile.Open(other, out _);
        }
        catch (PlainFile.NotPlainException)
        {
            return false;
        }
        using var held = second;
        byte[] a = new byte[1 << 16], b = new byte[1 << 16];
        for (long at = 0; ;)
        {
            int read = RandomAccess.Read(first, a, at);
            if (read != RandomAccess.Read(second, b, at) || !a.AsSpan(0, read).SequenceEqual(b.AsSpan(0, read)))
                return false;
            if (read == 0)
                return true;
            at += read;
        }
    }

    /// <summary>
    /// The names of the damaged copies that are kept, oldest first: <c>.damaged</c>, <c>.damaged2</c> and on, as many as
    /// <see cref="DamagedKept"/>. A name that a folder, a link, a pipe or a device has taken is none of the game's, whose
    /// copies are plain files: the next serves in its place, so that the turn of the copies never removes it.
    /// </summary>
    static List<string> DamagedSlots(string path)
    {
        List<string> slots = [];
        for (int n = 1; slots.Count < DamagedKept; n++)
        {
            string slot = n == 1 ? path + DamagedEnding : $"{path}{DamagedEnding}{n}";
            if (!TakenByAnother(slot))
                slots.Add(slot);
        }
        return slots;
    }

    static bool TakenByAnother(string slot)
    {
        var entry = new FileInfo(slot);
        if (!entry.Exists)
            return Directory.Exists(slot);
        if (entry.LinkTarget is not null)
            return true;
        try
        {
            PlainFile.Open(slot, out _).Dispose();
            return false;
        }
        catch (PlainFile.NotPlainException)
        {
            return true;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            // Gone meanwhile, or unreadable: the turn that follows says what it can do with it.
            return false;
        }
    }

    /// <summary>
    /// The name after the newest copy among <see cref="DamagedSlots"/>; when the last is taken, the oldest goes and the
    /// others move down, so that the newest is the last.
    /// </summary>
    /// <remarks>
    /// A file that keeps being damaged, as a crafted one may at every start, fills the folder no further. A game ended
    /// while the copies moved down leaves a free name below a newer copy: one put there would be the first to go.
    /// </remarks>
    static string DamagedName(string path)
    {
        var slots = DamagedSlots(path);
        int newest = slots.FindLastIndex(File.Exists);
        if (newest < slots.Count - 1)
            return slots[newest + 1];

        File.Delete(slots[0]);
        for (int n = 1; n < slots.Count; n++)
            if (File.Exists(slots[n]))
                File.Move(slots[n], slots[n - 1]);
        return slots[^1];
    }
}
