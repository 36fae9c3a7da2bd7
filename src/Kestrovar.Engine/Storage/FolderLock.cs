using System.Runtime.InteropServices;

namespace Kestrovar.Engine;

/// <summary>A file that one game at a time holds, so that a second one stays out of the data folder.</summary>
/// <remarks>
/// The system lets go of it when the process dies, so a crash never locks the player out.
/// </remarks>
public sealed class FolderLock : IDisposable
{
    readonly IDisposable _held;
    readonly string _file;

    // The file that is held, as the system tells one file from another; none where the system keeps it at its name.
    readonly (ulong Device, ulong Inode)? _identity;

    FolderLock(IDisposable held, string file, (ulong, ulong)? identity) => (_held, _file, _identity) = (held, file, identity);

    /// <exception cref="StartupException">
    /// Another copy of the game holds it, or it cannot be taken: the sentence names the file and says why.
    /// </exception>
    public static FolderLock Take(string file)
    {
        try
        {
            var held = LockedFile.TryTake(file) ?? throw InUse(file);
            return new(held, file, held.Identity);
        }
        catch (LockedFile.RefusedException refusal)
        {
            throw new StartupException($"The lock file \"{file}\" {refusal.What}: {refusal.Why}");
        }
    }

    /// <summary>Null while the lock file at its name is still the one held; else why the folder is no longer the game's.</summary>
    /// <remarks>
    /// A folder that is removed while the game runs may be made anew, by another copy of the game that then holds a lock
    /// file of its own there: what this game wrote would replace that one's saves. Any thread may ask. On Windows the held
    /// file cannot be removed, nor the folder that has it, so the answer is always null.
    /// </remarks>
    public string? Lost()
    {
        if (_identity is not { } held || (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()))
            return null;
        int error = Unix.Identity(_file, out var now);
        if (error == 0 && now == held)
            return null;
        string what = error switch
        {
            0 => "was replaced",
            Unix.NoSuchFile or Unix.NoSuchFolder => "is gone",
            _ => $"cannot be looked at ({Marshal.GetPInvokeErrorMessage(error)})",
        };
        return $"The data folder \"{Path.GetDirectoryName(_file)}\" is no longer this game's: its lock file {what}.";
    }

    public void Dispose() => _held.Dispose();

    static StartupException InUse(string file) =>
        new($"The data folder \"{Path.GetDirectoryName(file)}\" is in use by another copy of the game.");
}
