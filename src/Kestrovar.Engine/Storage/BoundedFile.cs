namespace Kestrovar.Engine;

/// <summary>A file of lines that cannot grow for ever: when full it becomes "name.1", replacing the one before.</summary>
public sealed class BoundedFile(string path, long maxBytes)
{
    // A refused write, or a process killed while writing, may leave part of a line that the next must not run on from.
    bool _mayEndMidLine = true;

    /// <summary>False when the disk refused; the line is then lost, or kept only in part.</summary>
    public bool Append(string line)
    {
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists)
            {
                file.Directory?.Create();
                _mayEndMidLine = false;
            }
            else if (file.Length + line.Length > maxBytes)
            {
                File.Move(path, path + ".1", overwrite: true);
                _mayEndMidLine = false;
            }

            string text = _mayEndMidLine && EndsMidLine() ? $"\n{line}\n" : line + "\n";
            File.AppendAllText(path, text);
            _mayEndMidLine = false;
            return true;
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception))
        {
            _mayEndMidLine = true;
            return false;
        }
    }

    bool EndsMidLine()
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        if (stream.Length == 0)
            return false;
        stream.Seek(-1, SeekOrigin.End);
        return stream.ReadByte() != '\n';
    }
}
