using System.Runtime.InteropServices;

namespace Kestrovar.Engine;

/// <summary>Flushes a folder's own entries to disk, so that a file renamed into it keeps its new name after a power cut.</summary>
/// <remarks>
/// Flushing a file keeps its bytes but not the name that points at them: on Unix that name lives in the folder, which has
/// to be flushed through a descriptor of its own, and the runtime opens no folder as a file. Windows gives a folder no
/// descriptor to flush; its file system keeps the rename in a journal of its own.
/// </remarks>
static class FolderFlush
{
    // Where these say no, the folder cannot be flushed at all: a file system that keeps no entries of its own to flush, or
    // a folder that this user may write into but not open. Refusing every save there would lose more than it keeps.
    static readonly int[] CannotFlushHere = [1, 13, 22, OperatingSystem.IsLinux() ? 95 : 45]; // EPERM EACCES EINVAL ENOTSUP

    /// <summary>Flushes the folder that holds <paramref name="file"/>.</summary>
    /// <exception cref="IOException">The disk failed to take the folder's entries: they may be lost in a power cut.</exception>
    public static void Of(string file)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;

        string folder = Path.GetDirectoryName(Path.GetFullPath(file))!;
        int descriptor = Unix.Open(folder, Unix.ReadOnly | Unix.CloseOnExec);
        if (descriptor < 0)
        {
            Check(folder, Marshal.GetLastPInvokeError());
            return;
        }

        try
        {
            int error;
            do
                error = Unix.Sync(descriptor) == 0 ? 0 : Marshal.GetLastPInvokeError();
            while (error == Unix.Interrupted);
            Check(folder, error);
        }
        finally
        {
            Unix.Close(descriptor);
        }
    }

    static void Check(string folder, int error)
    {
        if (error != 0 && !CannotFlushHere.Contains(error))
            throw new IOException($"{folder} could not be flushed to disk: {Marshal.GetPInvokeErrorMessage(error)}");
    }
}
