using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Kestrovar.Engine;

/// <summary>Flushes a file, or a folder's own entries, to disk on Linux and macOS, and says when the disk refuses.</summary>
/// <remarks>
/// The runtime's own flush of a file passes over a refusal there: the disk has not kept the bytes, and yet the file is
/// swapped in as if it had. A folder has to be flushed too, so that a file renamed into it keeps its new name after a
/// power cut: on Unix that name lives in the folder, which needs a descriptor of its own, and the runtime opens no folder
/// as a file. Windows gives a folder no descriptor to flush; its file system keeps the rename in a journal of its own,
/// and the runtime's flush of a file tells its failures there.
/// </remarks>
public static class DiskFlush
{
    /// <summary>
    /// Flushes what <paramref name="descriptor"/> has open, a file or a folder, to disk: the system's error number when it
    /// refuses, or 0. The path that it is given is the one that the descriptor was opened at.
    /// </summary>
    /// <remarks>On macOS through the drive's own cache, where the file system allows it.</remarks>
    public static int Sync(string _, int descriptor)
    {
        if (OperatingSystem.IsMacOS() && Unix.Control(descriptor, Unix.FullSync) == 0)
            return 0;
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
            return Unix.Sync(descriptor) == 0 ? 0 : Marshal.GetLastPInvokeError();
        throw new PlatformNotSupportedException();
    }

    /// <summary>Flushes a file that is open for writing, through <paramref name="flush"/> where the platform allows.</summary>
    /// <exception cref="IOException">The disk failed to take the file's bytes.</exception>
    internal static void File(string path, SafeFileHandle file, Func<string, int, int> flush)
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
            Check(path, Flush(path, (int)file.DangerousGetHandle(), flush));
        else
            RandomAccess.FlushToDisk(file);
    }

    /// <summary>Flushes the folder that holds <paramref name="file"/>.</summary>
    /// <exception cref="IOException">The disk failed to take the folder's entries: they may be lost in a power cut.</exception>
    internal static void Folder(string file, Func<string, int, int> flush)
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
            Check(folder, Flush(folder, descriptor, flush));
        }
        finally
        {
            Unix.Close(descriptor);
        }
    }

    static int Flush(string path, int descriptor, Func<string, int, int> flush)
    {
        int error;
        do
            error = flush(path, descriptor);
        while (error == Unix.Interrupted);
        return error;
    }

    [SupportedOSPlatform("linux")]
    [SupportedOSPlatform("macos")]
    static void Check(string path, int error)
    {
        if (error != 0 && !CannotFlushHere(error))
            throw new IOException($"{path} could not be flushed to disk: {Marshal.GetPInvokeErrorMessage(error)}");
    }

    // Where these say no, the file or folder cannot be flushed at all: a file system that keeps nothing of its own to
    // flush, or a folder that this user may write into but not open. Refusing every save there would lose more than it
    // keeps.
    [SupportedOSPlatform("linux")]
    [SupportedOSPlatform("macos")]
    static bool CannotFlushHere(int error) =>
        error is Unix.NotPermitted or Unix.Denied or Unix.Invalid || error == Unix.NotSupported;
}
