namespace Kestrovar.Engine;

/// <summary>A file of lines that cannot grow for ever: when full it becomes "name.1", replacing the one before.</summary>
public sealed class BoundedFile(string path, long maxBytes)
{
    /// <summary>False when the disk refused; the line is then lost.</summary>
    public bool Append(string line)
    {
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists)
                file.Directory?.Create();
            else if (file.Length + line.Length > maxBytes)
                File.Move(path, path + ".1", overwrite: true);
            File.AppendAllText(path, line + "\n");
            return true;
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception))
        {
            return false;
        }
    }
}
