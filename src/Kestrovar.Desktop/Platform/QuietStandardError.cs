using System.Runtime.Versioning;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Kestrovar.Desktop;

/// <summary>Keeps what native libraries write straight to standard error off the terminal while they probe the desktop.</summary>
/// <remarks>
/// The window library tries one kind of desktop after another, and those it does not find say so on standard error, even
/// when the next one serves. The game says itself, in one line, when none does.
/// </remarks>
static class QuietStandardError
{
    const int StandardError = 2;

    public static T While<T>(Func<T> probe)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return probe();

        int terminal = Unix.Duplicate(StandardError);
        int nowhere = terminal < 0 ? -1 : Unix.Open("/dev/null", Unix.WriteOnly | Unix.CloseOnExec);
        if (nowhere < 0 || Unix.DuplicateOnto(nowhere, StandardError) < 0)
        {
            Unix.Close(nowhere);
            Unix.Close(terminal);
            return probe();
        }

        Unix.Close(nowhere);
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
    [SupportedOSPlatform("linux")]
    [SupportedOSPlatform("macos")]
    static void Restore(int terminal)
    {
        if (Unix.DuplicateOnto(terminal, StandardError) >= 0)
        {
            Unix.Close(terminal);
            return;
        }

        var copy = new FileStream(new SafeFileHandle(terminal, ownsHandle: true), FileAccess.Write, bufferSize: 0);
        Console.SetError(TextWriter.Synchronized(new StreamWriter(copy, new UTF8Encoding(false)) { AutoFlush = true }));
    }
}
