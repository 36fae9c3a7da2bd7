using System.Text;

namespace Kestrovar.Engine;

/// <summary>The one way in which files that hold player data are written: whole, or not at all.</summary>
public static class SafeFile
{
    const string DamagedEnding = ".damaged";
    const string TemporaryEnding = ".tmp";

    static FailingFiles Failing => Runtime.Shared<FailingFiles>();

    public static string BackupOf(string path) => path + ".bak";

    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Writes a temporary file, flushes it to disk and swaps it in. A failure is logged; the old file stays.</summary>
    /// <remarks>A file that keeps failing is logged once, until a write of it lands again.</remarks>
    /// <param name="keepBackup">The file that is replaced stays as <see cref="BackupOf"/>.</param>
    public static bool Write(string path, string text, bool keepBackup = false)
    {
        string temporary = path + TemporaryEnding;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            if (keepBackup && File.Exists(path) && !BackupIsBlocked(path))
                File.Replace(temporary, path, BackupOf(path));
            else
                File.Move(temporary, path, overwrite: true);
            Failing.Remove(path);
            return true;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            Discard(temporary);
            if (Failing.Add(path))
                Log.Warning($"Could not write {path}: {exception.Message}");
            return false;
        }
    }

    /// <summary>Whether a folder has the backup's name. The file is then written without one, rather than not at all.</summary>
    static bool BackupIsBlocked(string path)
    {
        string backup = BackupOf(path);
        if (!Directory.Exists(backup))
            return false;
        if (Failing.Add(backup))
            Log.Warning($"{backup} is taken by a folder, so {path} is written without a backup.");
        return true;
    }

    /// <summary>Renames a damaged file to a name that nothing will overwrite. False when it could not be moved.</summary>
    /// <remarks>A file that keeps refusing to move, as a save does that is written again and again, is said once.</remarks>
    public static bool SetAside(string path)
    {
        string stuck = path + DamagedEnding;
        string aside = path + DamagedEnding;
        for (int n = 2; Path.Exists(aside); n++)
            aside = $"{path}{DamagedEnding}{n}";

        try
        {
            File.Move(path, aside);
            Failing.Remove(stuck);
            Log.Warning($"{path} is damaged and was kept as {aside}.");
            return true;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            if (Failing.Add(stuck))
                Log.Warning($"{path} is damaged and could not be set aside: {exception.Message}");
            return false;
        }
    }

    static void Discard(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            // It is overwritten by the next attempt.
        }
    }

    /// <summary>The files whose last write or move failed and has been said.</summary>
    sealed class FailingFiles : HashSet<string>;
}
