using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Kestrovar.Engine;

/// <summary>
/// One file as the system tells it from any other: its device and inode, and when it was made, as a file made later may
/// be given the inode of one that was removed. A file system that keeps no moment of making gives 0, and then the device
/// and the inode alone tell.
/// </summary>
public readonly record struct FileId(ulong Device, ulong Inode, long Born)
{
    public bool IsSame(FileId other) =>
        Device == other.Device && Inode == other.Inode && (Born == 0 || other.Born == 0 || Born == other.Born);
}

/// <summary>The calls into the C library of Linux and macOS that the runtime has no word for, with the numbers they take.</summary>
[SupportedOSPlatform("linux")]
[SupportedOSPlatform("macos")]
static partial class Unix
{
    public const int ReadOnly = 0;

    // errno, the same on Linux and macOS.
    public const int NotPermitted = 1;
    public const int NoSuchFile = 2;
    public const int Interrupted = 4;
    public const int InputOutput = 5;
    public const int NoSuchDevice = 6;
    public const int Denied = 13;
    public const int AcrossDevices = 18;
    public const int NoSuchFolder = 20;
    public const int Invalid = 22;
    public const int NoSpace = 28;
    public const int TooManyLinks = 31;

    // errno that differ: a file system that does not do what is asked, and the open of a socket.
    public static readonly int NotSupported = OperatingSystem.IsLinux() ? 95 : 45;
    public static readonly int NotSupportedOnSocket = OperatingSystem.IsLinux() ? 95 : 102;
    public static readonly int WouldBlock = OperatingSystem.IsLinux() ? 11 : 35;

    // fcntl, macOS only: flushes the drive's own cache too, which fsync leaves to the drive.
    public const int FullSync = 51;

    public static readonly int NonBlocking = OperatingSystem.IsLinux() ? 0x800 : 0x4;
    public static readonly int CloseOnExec = OperatingSystem.IsLinux() ? 0x80000 : 0x1000000;

    // open: a link at the name is refused rather than followed.
    public static readonly int NoFollow = OperatingSystem.IsLinux() ? 0x20000 : 0x100;

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    public static partial int Sync(int descriptor);

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    public static partial int Control(int descriptor, int command);

    // fcntl: the flags of a descriptor, and the one that closes it when the process starts another program.
    public const int DescriptorFlags = 1;
    public const int ClosedOnExec = 1;

    /// <summary>How many columns the terminal at the descriptor has, or null where it is no terminal.</summary>
    [SupportedOSPlatform("linux")]
    public static unsafe int? Columns(int descriptor)
    {
        // TIOCGWINSZ fills a struct winsize: rows, columns, and the size in pixels, each an unsigned short.
        const nuint WindowSize = 0x5413;
        ushort* size = stackalloc ushort[4];
        return TerminalControl(descriptor, WindowSize, size) == 0 && size[1] > 0 ? size[1] : null;
    }

    [LibraryImport("libc", EntryPoint = "ioctl", SetLastError = true)]
    private static unsafe partial int TerminalControl(int descriptor, nuint request, ushort* size);

    [LibraryImport("libc", EntryPoint = "close")]
    public static partial int Close(int descriptor);

    public const int WriteOnly = 1;

    [LibraryImport("libc", EntryPoint = "link", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int Link(string existing, string link);

    /// <summary>
    /// Whether a descriptor has a plain file open, one that holds its bytes, and its length; 0, or the error number when
    /// the system would not say.
    /// </summary>
    public static int Status(int descriptor, out bool isPlain, out long length) =>
        Status(descriptor, out isPlain, out length, out FileId _);

    /// <summary>As the one above, and which file the descriptor has open, with the moment that it was made.</summary>
    public static int Status(int descriptor, out bool isPlain, out long length, out FileId file)
    {
        int result = Describe(descriptor, null, out isPlain, out length, out var identity, out long born);
        file = new(identity.Device, identity.Inode, born);
        return result == 0 ? 0 : Marshal.GetLastPInvokeError();
    }

    /// <summary>Which file a descriptor has open, with the moment that it was made; 0, or the error number.</summary>
    public static int Which(int descriptor, out FileId file) => Which(descriptor, null, out file);

    /// <summary>Which file is at a path now, through any link, told as for a descriptor.</summary>
    public static int Which(string path, out FileId file) => Which(-1, path, out file);

    static int Which(int descriptor, string? path, out FileId file)
    {
        int result = Describe(descriptor, path, out _, out _, out var identity, out long born);
        file = new(identity.Device, identity.Inode, born);
        return result == 0 ? 0 : Marshal.GetLastPInvokeError();
    }

    /// <summary>
    /// Which file a descriptor has open, as the device and the inode that no other file there shares at the same time; 0,
    /// or the error number when the system would not say.
    /// </summary>
    public static int Identity(int descriptor, out (ulong Device, ulong Inode) identity)
    {
        int result = Describe(descriptor, null, out _, out _, out identity, out _);
        return result == 0 ? 0 : Marshal.GetLastPInvokeError();
    }

    /// <summary>Which file is at a path now, through any link, told as for a descriptor.</summary>
    public static int Identity(string path, out (ulong Device, ulong Inode) identity)
    {
        int result = Describe(-1, path, out _, out _, out identity, out _);
        return result == 0 ? 0 : Marshal.GetLastPInvokeError();
    }

    /// <summary>Whether a plain file, one that holds its bytes, is at a path now, through any link.</summary>
    public static bool IsPlain(string path) => Describe(-1, path, out bool isPlain, out _, out _, out _) == 0 && isPlain;

    /// <summary>The system's word on the file that a descriptor has open or, where a path is given, on the file there.</summary>
    /// <param name="born">When the file was made, in nanoseconds; 0 where the file system does not keep it.</param>
    static unsafe int Describe(int descriptor, string? path, out bool isPlain, out long length,
        out (ulong Device, ulong Inode) identity, out long born)
    {
        // Room for the larger of the two layouts.
        byte* status = stackalloc byte[256];
        int result, mode;
        if (OperatingSystem.IsLinux())
        {
            // statx has one layout on every architecture, where that of fstat differs from one to the next. The device
            // comes in every answer; a path is followed through its links.
            // The moment of making comes only where the file system keeps it, which the answer's mask then says.
            const int FromHere = -100, EmptyPath = 0x1000, WantType = 0x1, WantInode = 0x100, WantSize = 0x200,
                WantBirth = 0x800;
            const int Wanted = WantType | WantInode | WantSize | WantBirth;
            result = path is null
                ? StatusOnLinux(descriptor, "", EmptyPath, Wanted, status)
                : StatusOnLinux(FromHere, path, 0, Wanted, status);
            (mode, length) = (*(ushort*)(status + 28), *(long*)(status + 40));
            identity = (((ulong)*(uint*)(status + 136) << 32) | *(uint*)(status + 140), *(ulong*)(status + 32));
            born = (*(uint*)status & WantBirth) == 0 ? 0 : *(long*)(status + 80) * 1_000_000_000 + *(uint*)(status + 88);
        }
        else
        {
            // The layout of 64-bit inodes, the only one on arm64. Written from the system's headers; not yet run on macOS.
            bool intel = RuntimeInformation.ProcessArchitecture == Architecture.X64;
            if (path is null)
                result = intel ? StatusOnIntelMac(descriptor, status) : StatusOnMac(descriptor, status);
            else
                result = intel ? StatusOfPathOnIntelMac(path, status) : StatusOfPathOnMac(path, status);
            (mode, length) = (*(ushort*)(status + 4), *(long*)(status + 96));
            identity = (*(uint*)status, *(ulong*)(status + 8));
            born = *(long*)(status + 80) * 1_000_000_000 + *(long*)(status + 88);
        }

        const int TypeBits = 0xF000, PlainType = 0x8000;
        isPlain = (mode & TypeBits) == PlainType;
        return result;
    }

    /// <summary>The user who owns what is at a path, a link itself rather than what it points to; 0, or the error number.</summary>
    public static unsafe int OwnerOfLink(string path, out uint owner)
    {
        byte* status = stackalloc byte[256];
        int result;
        if (OperatingSystem.IsLinux())
        {
            const int FromHere = -100, NoFollowing = 0x100, WantOwner = 0x8;
            result = StatusOnLinux(FromHere, path, NoFollowing, WantOwner, status);
            owner = *(uint*)(status + 20);
        }
        else
        {
            result = RuntimeInformation.ProcessArchitecture == Architecture.X64
                ? StatusOfLinkOnIntelMac(path, status)
                : StatusOfLinkOnMac(path, status);
            owner = *(uint*)(status + 16);
        }
        return result == 0 ? 0 : Marshal.GetLastPInvokeError();
    }

    /// <summary>The path of the file or folder at <paramref name="path"/> with every link and ".." in it resolved; null when there is none.</summary>
    public static string? Resolved(string path)
    {
        nint resolved = RealPath(path, 0);
        if (resolved == 0)
            return null;
        try
        {
            return Marshal.PtrToStringUTF8(resolved);
        }
        finally
        {
            Marshal.FreeHGlobal(resolved);
        }
    }

    [LibraryImport("libc", EntryPoint = "realpath", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint RealPath(string path, nint resolved);

    /// <summary>The user whose rights this process acts with.</summary>
    [LibraryImport("libc", EntryPoint = "geteuid")]
    public static partial uint User();

    public const int Exclusive = 2;
    public const int WithoutWaiting = 4;

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    public static partial int Lock(int descriptor, int operation);

    /// <summary>Writes at the place that the descriptor has got to, and moves it on, for whoever shares the descriptor.</summary>
    [LibraryImport("libc", EntryPoint = "write", SetLastError = true)]
    public static unsafe partial nint Write(int descriptor, byte* bytes, nint count);

    /// <summary>The most bytes that a pipe takes in one write, whole or not at all; a pipe with any room has that much.</summary>
    public static readonly int PipeWhole = OperatingSystem.IsLinux() ? 4096 : 512;

    /// <summary>Whether a write to the descriptor would go through now rather than wait for room, as a pipe or a terminal
    /// that nobody reads has none; a write to a descriptor that has failed does not wait either.</summary>
    public static unsafe bool WouldNotWait(int descriptor)
    {
        // struct pollfd, with the events that it asks about and those that came, the same on Linux and macOS.
        const short Writable = 0x4;
        int* asked = stackalloc int[2];
        asked[0] = descriptor;
        asked[1] = Writable;
        int ready;
        do
            ready = Poll(asked, 1, 0);
        while (ready < 0 && Marshal.GetLastPInvokeError() == Interrupted);
        return ready != 0;
    }

    [LibraryImport("libc", EntryPoint = "poll", SetLastError = true)]
    private static unsafe partial int Poll(int* descriptors, nuint count, int milliseconds);

    /// <summary>Ends the process at once, with none of the clean-up of libraries that another thread may be inside.</summary>
    [LibraryImport("libc", EntryPoint = "_exit")]
    public static partial void EndAtOnce(int code);

    [LibraryImport("libc", EntryPoint = "dup", SetLastError = true)]
    public static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2", SetLastError = true)]
    public static partial int DuplicateOnto(int descriptor, int onto);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int StatusOnLinux(int folder, string path, int flags, int mask, byte* status);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static unsafe partial int StatusOnMac(int descriptor, byte* status);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static unsafe partial int StatusOnIntelMac(int descriptor, byte* status);

    [LibraryImport("libc", EntryPoint = "stat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int StatusOfPathOnMac(string path, byte* status);

    [LibraryImport("libc", EntryPoint = "stat$INODE64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int StatusOfPathOnIntelMac(string path, byte* status);

    [LibraryImport("libc", EntryPoint = "lstat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int StatusOfLinkOnMac(string path, byte* status);

    [LibraryImport("libc", EntryPoint = "lstat$INODE64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int StatusOfLinkOnIntelMac(string path, byte* status);
}
