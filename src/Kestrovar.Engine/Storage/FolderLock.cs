using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Kestrovar.Engine;

/// <summary>A file that one game at a time holds, so that a second one stays out of the data folder.</summary>
/// <remarks>
/// The system lets go of it when the process dies, so a crash never locks the player out. The lock is the one that the
/// runtime takes for a file that it opens unshared, so a game that holds it in either way keeps the other out.
/// </remarks>
public sealed class FolderLock : IDisposable
{
    readonly IDisposable _held;
    readonly string _file;

    // The file that is held, as the system tells one file from another; none where the system keeps it at its name.
    readonly (ulong Device, ulong Inode)? _identity;

    FolderLock(IDisposable held, string file, (ulong, ulong)? identity) => (_held, _file, _identity) = (held, file, identity);

    /// <exception cref="StartupException">
    /// Another copy of the game holds it, or it cannot be taken: the sentence names the file and says why.
    /// </exception>
    public static FolderLock Take(string file)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return TakeShared(file);

        // Made where there is none, exclusively, so that nothing at the name is opened in the making; what is there then
        // is opened without waiting, as a pipe there would hold the start before any window, and is looked at first.
        Make(file, FileMode.CreateNew);
        int descriptor = Unix.Open(file, Unix.ReadOnly | Unix.NonBlocking | Unix.CloseOnExec);
        if (descriptor < 0 && Marshal.GetLastPInvokeError() == Unix.NoSuchFile)
        {
            // A link to a file that is not there yet: the file is made where it points, as it always was.
            Make(file, FileMode.OpenOrCreate);
            descriptor = Unix.Open(file, Unix.ReadOnly | Unix.NonBlocking | Unix.CloseOnExec);
        }
        if (descriptor < 0)
            throw Refusal(file, "cannot be opened", Marshal.GetLastPInvokeError());
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            int error = Unix.Status(descriptor, out bool isPlain, out _);
            if (error != 0)
                throw Refusal(file, "cannot be opened", error);
            if (!isPlain)
                throw new StartupException($"The lock file \"{file}\" cannot be used: It is not a plain file.");
            error = Unix.Identity(descriptor, out var identity);
            if (error != 0)
                throw Refusal(file, "cannot be opened", error);

            do
                error = Unix.Lock(descriptor, Unix.Exclusive | Unix.WithoutWaiting) == 0 ? 0 : Marshal.GetLastPInvokeError();
            while (error == Unix.Interrupted);
            if (error == Unix.WouldBlock)
                throw InUse(file);
            if (error != 0)
                throw Refusal(file, "cannot be locked", error);
            return new(handle, file, identity);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>Null while the lock file at its name is still the one held; else why the folder is no longer the game's.</summary>
    /// <remarks>
    /// A folder that is removed while the game runs may be made anew, by another copy of the game that then holds a lock
    /// file of its own there: what this game wrote would replace that one's saves. Any thread may ask. On Windows the held
    /// file cannot be removed, nor the folder that has it, so the answer is always null.
    /// </remarks>
    public string? Lost()
    {
        if (_identity is not { } held || (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()))
            return null;
        int error = Unix.Identity(_file, out var now);
        if (error == 0 && now == held)
            return null;
        string what = error switch
        {
            0 => "was replaced",
            Unix.NoSuchFile or Unix.NoSuchFolder => "is gone",
            _ => $"cannot be looked at ({Marshal.GetPInvokeErrorMessage(error)})",
        };
        return $"The data folder \"{Path.GetDirectoryName(_file)}\" is no longer this game's: its lock file {what}.";
    }

    public void Dispose() => _held.Dispose();

    static void Make(string file, FileMode mode)
    {
        try
        {
            File.OpenHandle(file, mode, FileAccess.Write).Dispose();
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception))
        {
            // Something is there already, or the folder takes nothing: the open that follows says which.
        }
    }

    /// <summary>On Windows the runtime's unshared open is the lock, and a sharing violation is another game.</summary>
    static FolderLock TakeShared(string file)
    {
        const int SharingViolation = 32, LockViolation = 33;
        try
        {
            return new(new FileStream(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None), file, null);
        }
        catch (IOException exception) when ((exception.HResult & 0xFFFF) is SharingViolation or LockViolation)
        {
            throw InUse(file);
        }
        catch (UnauthorizedAccessException)
        {
            throw new StartupException($"The lock file \"{file}\" cannot be opened: Access is denied.");
        }
        catch (IOException exception)
        {
            throw new StartupException($"The lock file \"{file}\" cannot be opened: {exception.Message}");
        }
    }

    static StartupException InUse(string file) =>
        new($"The data folder \"{Path.GetDirectoryName(file)}\" is in use by another copy of the game.");

    static StartupException Refusal(string file, string what, int error) =>
        new($"The lock file \"{file}\" {what}: {Marshal.GetPInvokeErrorMessage(error)}.");
}
