using System.Runtime.InteropServices;

namespace Kestrovar.Desktop;

/// <summary>The folder of saves and preferences, held so that only one game at a time uses it.</summary>
sealed class DataFolder : IDisposable
{
    readonly FolderLock _lock;

    DataFolder(string path, FolderLock heldLock) => (Path, _lock) = (path, heldLock);

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Kestrovar");

    public string Path { get; }

    public string LogFile => System.IO.Path.Combine(Path, "kestrovar.log");

    /// <exception cref="StartupException">
    /// The folder cannot be written, another copy of the game holds it, or its lock cannot be taken.
    /// </exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            // Whatever lies at the name goes first, and the probe is made anew: opened as it was, a link there would have
            // the file that it points to emptied.
            string probe = System.IO.Path.Combine(path, $"probe-{Environment.ProcessId}");
            File.Delete(probe);
            new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception) || exception is ArgumentException)
        {
            throw new StartupException($"The data folder \"{path}\" cannot be written: {Reason(path, exception)}");
        }

        return new(path, FolderLock.Take(System.IO.Path.Combine(path, "kestrovar.lock")));
    }

    /// <summary>Null while the folder is still this game's to write, as its lock tells; else why it is not.</summary>
    public string? Lost() => _lock.Lost();

    public void Dispose() => _lock.Dispose();

    /// <summary>Why the folder cannot be written, without the path that the runtime's words name once more.</summary>
    static string Reason(string path, Exception exception)
    {
        // The system would say that the file exists, which is true and tells the player nothing.
        if (File.Exists(path))
            return "It is not a folder.";
        if (exception is UnauthorizedAccessException)
            return OperatingSystem.IsWindows() ? "Access is denied." : "Permission denied.";
        // Any folder that is missing on the way is made, so a part of the path is something else.
        if (exception is DirectoryNotFoundException)
            return "A part of the path is not a folder.";
        // On Linux and macOS the runtime keeps the system's error number of a failed call.
        if (exception is IOException && !OperatingSystem.IsWindows() && exception.HResult is > 0 and < 4096)
            return $"{Marshal.GetPInvokeErrorMessage(exception.HResult)}.";
        return exception.Message;
    }
}
