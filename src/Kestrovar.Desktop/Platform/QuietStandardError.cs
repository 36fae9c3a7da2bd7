using System.Runtime.InteropServices;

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
            DuplicateOnto(terminal, StandardError);
            Close(terminal);
        }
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
