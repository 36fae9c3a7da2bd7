using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Kestrovar.Engine;

/// <summary>A file of lines that cannot grow for ever: when full it becomes "name.1", replacing the one before.</summary>
/// <remarks>
/// The file stays open between lines and each line is encoded into a buffer kept from the last, so that a line costs one
/// write and no garbage: the log writes one from the game thread during play. Not thread-safe; callers that share one
/// hold a lock around it.
/// </remarks>
/// <param name="folderCheck">
/// Null while the file's folder is still the game's to write, or why it is not: then no file is opened or turned old at
/// the name, and the lines are lost. A folder that was removed and made anew belongs to another copy of the game.
/// </param>
public sealed class BoundedFile(string path, long maxBytes, Func<string?>? folderCheck = null)
{
    // Each line goes straight to the file with no buffer of the stream's own: it is in the system's hands when Append
    // returns, and a process that dies next loses nothing. The handle lets a person read the file, and delete or rename
    // it, while the game runs; a file taken away in that way is written on, unseen, until it is full and a fresh one is
    // begun under the name.
    SafeFileHandle? _handle;

    // Where the next line goes, kept here rather than asked of the disk for every line.
    long _length;

    byte[] _bytes = new byte[256];

    /// <summary>False when the disk refused; the line is then lost, or kept only in part.</summary>
    public bool Append(ReadOnlySpan<char> line)
    {
        try
        {
            int size = Encode(line);
            if (_handle is null)
                Open();
            // An empty file stays, even under a line longer than the bound: turning it into "name.1" would lose the lines
            // kept there for nothing.
            if (_length > 0 && _length + size > maxBytes)
                Rotate();

            RandomAccess.Write(_handle!, _bytes.AsSpan(0, size), _length);
            _length += size;
            return true;
        }
        // A pipe or a device that cannot seek, at the file's name, takes no line either; it costs the lines, never the game.
        catch (Exception exception) when (SafeFile.IsDiskFault(exception) || exception is NotSupportedException)
        {
            // Whatever part of the line reached the file is found again by the next Open.
            Close();
            return false;
        }
    }

    /// <summary>Puts the line and its ending into the buffer, as UTF-8, and gives its length in bytes.</summary>
    int Encode(ReadOnlySpan<char> line)
    {
        int size = Encoding.UTF8.GetByteCount(line) + 1;
        if (size > _bytes.Length)
            _bytes = new byte[Math.Max(size, 2 * _bytes.Length)];
        int written = Encoding.UTF8.GetBytes(line, _bytes);
        _bytes[written] = (byte)'\n';
        return size;
    }

    void Open()
    {
        CheckFolder();
        string? folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);

        _handle = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
        _length = RandomAccess.GetLength(_handle);

        // A refused write, or a process killed while writing, may have left part of a line that the next must not run on
        // from. While the file is open every line is written whole, so this is asked only here.
        Span<byte> last = stackalloc byte[1];
        if (_length > 0 && RandomAccess.Read(_handle, last, _length - 1) == 1 && last[0] != '\n')
        {
            last[0] = (byte)'\n';
            RandomAccess.Write(_handle, last, _length);
            _length++;
        }
    }

    void Rotate()
    {
        CheckFolder();
        Close();
        // Gone already if someone deleted it while it was open; the lines in it went with it.
        if (File.Exists(path))
            File.Move(path, path + ".1", overwrite: true);
        Open();
    }

    void CheckFolder()
    {
        if (folderCheck?.Invoke() is { } why)
            throw new IOException(why);
    }

    void Close()
    {
        _handle?.Dispose();
        _handle = null;
    }
}
