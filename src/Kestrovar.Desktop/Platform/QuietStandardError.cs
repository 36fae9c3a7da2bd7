using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Kestrovar.Desktop;

/// <summary>Keeps what native libraries write straight to standard error off the terminal while they probe the desktop.</summary>
/// <remarks>
/// The window library tries one kind of desktop after another, and those it does not find say so on standard error, even
/// when the next one serves. The game says itself, in one line, when none does.
/// </remarks>
static partial class QuietStandardError
{
    const int StandardError = 2;
    const int WriteOnly = 1;

    public static T While<T>(Func<T> probe)
    {
        if (OperatingSystem.IsWindows())
            return probe();

        int terminal = Duplicate(StandardError);
        int nowhere = terminal < 0 ? -1 : Open("/dev/null", WriteOnly);
        if (nowhere < 0 || DuplicateOnto(nowhere, StandardError) < 0)
        {
            Close(nowhere);
            Close(terminal);
            return probe();
        }

        Close(nowhere);
        try
        {
            return probe();
        }
        finally
        {
            Restore(terminal);
        }
    }

    /// <summary>Points standard error back at the terminal, whose copy is given up once it is back.</summary>
    /// <remarks>
    /// Should it not come back, what the game itself says there, a refusal or an error, still reaches the terminal through
    /// the copy; only what native libraries write straight to standard error stays off it.
    /// </remarks>
    static void Restore(int terminal)
    {
        if (DuplicateOnto(terminal, StandardError) >= 0)
        {
            Close(terminal);
            return;
        }

        var copy = new FileStream(new SafeFileHandle(terminal, ownsHandle: true), FileAccess.Write, bufferSize: 0);
        Console.SetError(TextWriter.Synchronized(new StreamWriter(copy, new UTF8Encoding(false)) { AutoFlush = true }));
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int DuplicateOnto(int descriptor, int onto);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
