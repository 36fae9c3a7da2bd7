using System.Runtime.Versioning;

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
        // Where the game was started without standard error, its number may hold a file of the runtime's own.
        if ((!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) || !Terminal.StandardError.IsOpen)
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
    /// Should it not come back, only what native libraries write straight to standard error stays off the terminal: the
    /// game's own lines reach it through a copy of their own.
    /// </remarks>
    [SupportedOSPlatform("linux")]
    [SupportedOSPlatform("macos")]
    static void Restore(int terminal)
    {
        _ = Unix.DuplicateOnto(terminal, StandardError);
        Unix.Close(terminal);
    }
}
