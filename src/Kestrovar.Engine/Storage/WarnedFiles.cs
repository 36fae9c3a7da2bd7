namespace Kestrovar.Engine;

/// <summary>What the log has said of each file, so that a file that keeps failing in one way is said once.</summary>
/// <remarks>Only the log's words hang on these: nothing that is written, or when, asks them.</remarks>
static class WarnedFiles
{
    static Dictionary<string, Said> Files => Runtime.Shared<Dictionary<string, Said>>();

    /// <summary>Keeps that <paramref name="what"/> has been said of <paramref name="path"/>.</summary>
    /// <returns>True when it had not been said, and is to be said now.</returns>
    public static bool Mark(string path, Said what)
    {
        var said = Files.GetValueOrDefault(path);
        Files[path] = said | what;
        return (said & what) == 0;
    }

    /// <summary><paramref name="what"/> is no longer so of <paramref name="path"/>: the next time that it is, it is said again.</summary>
    public static void Forget(string path, Said what)
    {
        if (!Files.TryGetValue(path, out var said))
            return;
        if ((said &= ~what) == 0)
            Files.Remove(path);
        else
            Files[path] = said;
    }

    /// <summary>What can be so of a file.</summary>
    [Flags]
    public enum Said
    {
        /// <summary>Its last write was refused.</summary>
        Refusal = 1,

        /// <summary>A folder has taken the name of its backup, so it is written without one.</summary>
        BackupBlocked = 2,

        /// <summary>It is damaged and could not be kept aside.</summary>
        StuckDamaged = 4,

        /// <summary>Another file took its name, and was replaced without becoming its backup.</summary>
        Stranger = 8,
    }
}
