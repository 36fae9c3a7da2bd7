using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Kestrovar.Engine;

/// <summary>A file that one process at a time holds, taken without waiting; the system lets go of it when the process dies.</summary>
/// <remarks>
/// It is opened only to read, so that it serves users who may not write to each other's files, and the lock is the one that
/// the runtime takes for a file that it opens unshared, so a process that holds it in either way keeps the other out.
/// </remarks>
public sealed class LockedFile : IDisposable
{
    readonly IDisposable _held;

    LockedFile(IDisposable held, (ulong, ulong)? identity) => (_held, Identity) = (held, identity);

    /// <summary>The file that is held, as the system tells one file from another; none where it keeps files by name.</summary>
    public (ulong Device, ulong Inode)? Identity { get; }

    /// <summary>The file at <paramref name="file"/>, made where there is none, and locked; null while another holds it.</summary>
    /// <param name="throughLinks">
    /// A link at the name is followed. Where others may make files beside this one, a link there may be another's, which
    /// would have this user make or lock a file of its own choosing: such a link is refused.
    /// </param>
    /// <exception cref="RefusedException">It cannot be made, opened or locked, or is no plain file.</exception>
    public static LockedFile? TryTake(string file, bool throughLinks = true)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return TakeShared(file);

        // Made where there is none, exclusively, so that nothing at the name is opened in the making; what is there then
        // is opened without waiting, as a pipe there would hold whoever asks until something wrote into it, and is looked
        // at first.
        Make(file, FileMode.CreateNew);
        int flags = Unix.ReadOnly | Unix.NonBlocking | Unix.CloseOnExec | (throughLinks ? 0 : Unix.NoFollow);
        int descriptor = Unix.Open(file, flags);
        if (descriptor < 0 && throughLinks && Marshal.GetLastPInvokeError() == Unix.NoSuchFile)
        {
            // A link to a file that is not there yet: the file is made where it points, as it always was.
            Make(file, FileMode.OpenOrCreate);
            descriptor = Unix.Open(file, Unix.ReadOnly | Unix.NonBlocking | Unix.CloseOnExec);
        }
        if (descriptor < 0)
            throw new RefusedException("cannot be opened", Marshal.GetLastPInvokeError());
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            int error = Unix.Status(descriptor, out bool isPlain, out _);
            if (error != 0)
                throw new RefusedException("cannot be opened", error);
            if (!isPlain)
                throw new RefusedException("cannot be used", "It is not a plain file.");
            error = Unix.Identity(descriptor, out var identity);
            if (error != 0)
                throw new RefusedException("cannot be opened", error);

            do
                error = Unix.Lock(descriptor, Unix.Exclusive | Unix.WithoutWaiting) == 0 ? 0 : Marshal.GetLastPInvokeError();
            while (error == Unix.Interrupted);
            if (error == Unix.WouldBlock)
            {
                handle.Dispose();
                return null;
            }
            if (error != 0)
                throw new RefusedException("cannot be locked", error);
            return new(handle, identity);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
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

    /// <summary>On Windows the runtime's unshared open is the lock, and a sharing violation is another's.</summary>
    static LockedFile? TakeShared(string file)
    {
        const int SharingViolation = 32, LockViolation = 33;
        try
        {
            return new(new FileStream(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None), null);
        }
        catch (IOException exception) when ((exception.HResult & 0xFFFF) is SharingViolation or LockViolation)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            throw new RefusedException("cannot be opened", "Access is denied.");
        }
        catch (IOException exception)
        {
            throw new RefusedException("cannot be opened", exception.Message);
        }
    }

    /// <summary>The file cannot be had, for a reason other than another's hold on it.</summary>
    /// <param name="what">What could not be done with it, as "cannot be opened".</param>
    /// <param name="why">The system's sentence on why.</param>
    public sealed class RefusedException(string what, string why) : IOException($"{what}: {why}")
    {
        internal RefusedException(string what, int error) : this(what, $"{Marshal.GetPInvokeErrorMessage(error)}.") { }

        public string What { get; } = what;

        public string Why { get; } = why;
    }
}
