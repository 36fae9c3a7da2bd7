using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Kestrovar.Engine;

/// <summary>Reads a file of the player's without waiting on whatever has taken its name.</summary>
/// <remarks>
/// A named pipe there would hold the game at its title until something wrote into it, deaf to a request to end: the
/// runtime opens a file in a way that waits for that. Here it is opened so that nothing waits, and only a file that holds
/// its bytes is read.
/// </remarks>
static partial class PlainFile
{
    const int ReadOnly = 0;
    const int NoSuchFile = 2;
    const int NoSuchFolder = 20;
    const int Denied = 13;

    static readonly int NonBlocking = OperatingSystem.IsLinux() ? 0x800 : 0x4; // Linux, macOS
    static readonly int CloseOnExec = OperatingSystem.IsLinux() ? 0x80000 : 0x1000000;

    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    /// <exception cref="IOException">It cannot be opened or read, or it is not a file that holds its bytes.</exception>
    /// <exception cref="UnauthorizedAccessException">This user may not read it.</exception>
    public static string ReadAllText(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.ReadAllText(path);

        int descriptor = Open(path, ReadOnly | NonBlocking | CloseOnExec);
        if (descriptor < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            string why = Marshal.GetPInvokeErrorMessage(error);
            throw error switch
            {
                NoSuchFile or NoSuchFolder => new FileNotFoundException(why, path),
                Denied => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
                _ => new IOException(why),
            };
        }

        using var stream = new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read);
        // A pipe, a socket or a device: what it gives is no saved file.
        if (!stream.CanSeek)
            throw new IOException("It is not a plain file.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);
}
