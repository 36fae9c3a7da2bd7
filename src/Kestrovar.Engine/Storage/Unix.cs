using System.Runtime.InteropServices;

namespace Kestrovar.Engine;

/// <summary>The calls into the C library of Linux and macOS that the runtime has no word for, with the numbers they take.</summary>
static partial class Unix
{
    public const int ReadOnly = 0;

    // errno
    public const int NoSuchFile = 2;
    public const int Interrupted = 4;
    public const int Denied = 13;
    public const int NoSuchFolder = 20;

    // fcntl, macOS only: flushes the drive's own cache too, which fsync leaves to the drive.
    public const int FullSync = 51;

    public static readonly int NonBlocking = OperatingSystem.IsLinux() ? 0x800 : 0x4;
    public static readonly int CloseOnExec = OperatingSystem.IsLinux() ? 0x80000 : 0x1000000;

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    public static partial int Sync(int descriptor);

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    public static partial int Control(int descriptor, int command);

    [LibraryImport("libc", EntryPoint = "close")]
    public static partial int Close(int descriptor);
}
