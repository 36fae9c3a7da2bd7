using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Kestrovar.Engine;

/// <summary>Reads a file of the player's without waiting on whatever has taken its name.</summary>
/// <remarks>
/// A named pipe there would hold the game at its title until something wrote into it, deaf to a request to end: the
/// runtime opens a file in a way that waits for that. Here it is opened so that nothing waits, and only a file that holds
/// its bytes is read.
/// </remarks>
static class PlainFile
{
    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    /// <exception cref="IOException">It cannot be opened or read, or it is not a file that holds its bytes.</exception>
    /// <exception cref="UnauthorizedAccessException">This user may not read it.</exception>
    public static string ReadAllText(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.ReadAllText(path);

        int descriptor = Unix.Open(path, Unix.ReadOnly | Unix.NonBlocking | Unix.CloseOnExec);
        if (descriptor < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            string why = Marshal.GetPInvokeErrorMessage(error);
            throw error switch
            {
                Unix.NoSuchFile or Unix.NoSuchFolder => new FileNotFoundException(why, path),
                Unix.Denied => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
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
}
