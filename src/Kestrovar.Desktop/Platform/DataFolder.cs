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
            File.Create(System.IO.Path.Combine(path, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception) || exception is ArgumentException)
        {
            throw new StartupException($"The data folder \"{path}\" cannot be written: {exception.Message}");
        }

        return new(path, FolderLock.Take(System.IO.Path.Combine(path, "kestrovar.lock")));
    }

    public void Dispose() => _lock.Dispose();
}
