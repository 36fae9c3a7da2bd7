/*
 * Reads the calling thread's capabilities with capget, clears two of the effective ones with
 * capset, and hands back an object whose Dispose writes the first reading back. Linux keeps
 * capabilities for each thread, so the code under test and the Dispose must run on the thread that
 * called Begin, with no await between them.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Kestrovar.Tests;

/// <summary>
/// Takes from this thread the superuser's right to open any file, so that a file's mode stops the game as it would stop
/// any player. For anyone else it changes nothing.
/// </summary>
[SupportedOSPlatform("linux")]
static partial class OrdinaryUser
{
    const uint Version3 = 0x20080522;
    const uint OpensAnyFile = 1 << 1, ReadsAnyFolder = 1 << 2;

    public static IDisposable Begin()
    {
        var header = new Header { Version = Version3 };
        // This version of the interface passes each 64-bit set as two 32-bit halves, so the kernel
        // fills two elements.
        var held = new Rights[2];
        Check(Get(ref header, held));
        // A copy, because Restore needs the rights as they were read.
        var lessened = (Rights[])held.Clone();
        // Permitted keeps both bits, which is what lets Dispose raise them again.
        lessened[0].Effective &= ~(OpensAnyFile | ReadsAnyFolder);
        Check(Set(ref header, lessened));
        return new Restore(held);
    }

    static void Check(int result)
    {
        if (result != 0)
            throw new InvalidOperationException($"The rights of this thread cannot be changed: {Marshal.GetLastPInvokeError()}");
    }

    sealed class Restore(Rights[] held) : IDisposable
    {
        public void Dispose()
        {
            var header = new Header { Version = Version3 };
            Check(Set(ref header, held));
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    struct Header
    {
        public uint Version;
        public int Process;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct Rights
    {
        public uint Effective;
        public uint Permitted;
        public uint Inheritable;
    }

    [LibraryImport("libc", EntryPoint = "capget", SetLastError = true)]
    private static partial int Get(ref Header header, [In, Out] Rights[] rights);

    [LibraryImport("libc", EntryPoint = "capset", SetLastError = true)]
    private static partial int Set(ref Header header, [In] Rights[] rights);
}
