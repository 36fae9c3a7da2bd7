using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Kestrovar.Engine;

/// <summary>Opens a file of the player's without waiting on what has its name, and reads it only as far as its length.</summary>
/// <remarks>
/// A named pipe there would hold the game at its title until something wrote into it, deaf to a request to end: the
/// runtime opens a file in a way that waits for that. Here it is opened so that nothing waits, and only a file that holds
/// its bytes is read, by the length that it says it has: a device would give bytes for ever, and a file far larger than
/// any the game writes would take all the memory there is.
/// </remarks>
public static class PlainFile
{
    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    /// <exception cref="NotPlainException">What has its name is no file that holds its bytes.</exception>
    /// <exception cref="InvalidDataException">It is longer than <paramref name="largest"/> bytes.</exception>
    /// <exception cref="IOException">It cannot be opened or read.</exception>
    /// <exception cref="UnauthorizedAccessException">This user may not read it.</exception>
    /// <param name="lastLines">
    /// A longer file gives its last whole lines that <paramref name="largest"/> bytes hold, in place of the failure: a file
    /// that only ever grows at its end keeps its newest there.
    /// </param>
    public static string ReadAllText(string path, long largest, bool lastLines = false) =>
        ReadAllText(path, largest, out _, lastLines);

    /// <summary>As the one above, and which file was read; none where the system keeps files only by their names.</summary>
    public static string ReadAllText(string path, long largest, out FileId? identity, bool lastLines = false)
    {
        using var file = Open(path, out long length, out identity);
        return Decode(file, length, largest, lastLines);
    }

    /// <summary>Whether a failure to read a file is the file's: what has its name, its length or the disk.</summary>
    public static bool IsReadFault(Exception exception) => SafeFile.IsDiskFault(exception) || exception is InvalidDataException;

    /// <summary>Opens a file to read without waiting, and only when it holds its bytes; also gives its length.</summary>
    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    /// <exception cref="NotPlainException">What has its name is no file that holds its bytes.</exception>
    /// <exception cref="IOException">It cannot be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">This user may not read it.</exception>
    public static SafeFileHandle Open(string path, out long length) => Open(path, out length, out _);

    /// <summary>As the one above, and which file was opened; none on Windows, which keeps files only by their names.</summary>
    public static SafeFileHandle Open(string path, out long length, out FileId? identity)
    {
        identity = null;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            try
            {
                var file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
                length = RandomAccess.GetLength(file);
                return file;
            }
            catch (UnauthorizedAccessException)
            {
                // The runtime's own words name the path, which the caller names already.
                throw new UnauthorizedAccessException("Access is denied.");
            }
        }

        int descriptor = Unix.Open(path, Unix.ReadOnly | Unix.NonBlocking | Unix.CloseOnExec);
        if (descriptor < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            string why = $"{Marshal.GetPInvokeErrorMessage(error)}.";
            // A socket cannot be opened at all, and neither can a device without its driver.
            if (error == Unix.NoSuchDevice || error == Unix.NotSupportedOnSocket)
                throw new NotPlainException();
            throw error switch
            {
                Unix.NoSuchFile or Unix.NoSuchFolder => new FileNotFoundException(why, path),
                Unix.Denied => new UnauthorizedAccessException(why),
                _ => new IOException(why),
            };
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        // The same call that tells what it is tells which file it is: the read asks the system nothing more.
        int failure = Unix.Status(descriptor, out bool isPlain, out length, out var opened);
        // A pipe, a socket or a device: what it gives is no saved file.
        if (failure != 0 || !isPlain)
        {
            handle.Dispose();
            throw failure != 0 ? new IOException($"{Marshal.GetPInvokeErrorMessage(failure)}.") : new NotPlainException();
        }
        identity = opened;
        return handle;
    }

    /// <summary>
    /// The text of the file's first <paramref name="length"/> bytes, or of its last lines, decoded as the runtime reads a
    /// text file.
    /// </summary>
    static string Decode(SafeFileHandle file, long length, long largest, bool lastLines)
    {
        long from = 0;
        bool cut = length > largest;
        if (cut)
        {
            if (!lastLines)
                throw new InvalidDataException($"It is {length:N0} bytes long, where {largest:N0} is the most that is read.");
            // One byte more than is kept, so that a line that begins right at the bound is seen to be whole.
            (from, length) = (length - largest - 1, largest + 1);
        }

        // A file cut short while it is read gives what it had; one that grows meanwhile gives no more than it had.
        var bytes = new byte[length];
        int read = 0;
        while (read < bytes.Length && RandomAccess.Read(file, bytes.AsSpan(read), from + read) is > 0 and var more)
            read += more;
        // A line break is one byte in UTF-8, never a part of another character: what comes before the first is a part
        // of a line, and what comes after it is whole.
        int start = 0;
        if (cut)
        {
            int lineBreak = Array.IndexOf(bytes, (byte)'\n', 0, read);
            start = lineBreak < 0 ? read : lineBreak + 1;
        }
        // UTF-8, unless a byte-order mark says otherwise, as the runtime reads any text file.
        using var reader = new StreamReader(new MemoryStream(bytes, start, read - start));
        return reader.ReadToEnd();
    }

    /// <summary>A pipe, a socket or a device has the file's name: there is nothing there to wait for.</summary>
    public sealed class NotPlainException() : IOException("It is not a plain file.");
}
