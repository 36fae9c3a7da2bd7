namespace Kestrovar.LocalServices;

/// <summary>Where the board is kept: the file that the setting names, or the data folder's own.</summary>
static class BoardPlace
{
    const string SettingName = "LeaderboardFile";

    /// <summary>The data folder's own board, which the game may set aside when it is damaged.</summary>
    public const string OwnBoard = "leaderboard.json";

    /// <summary>The game's own files in the data folder, each with its backup, temporary and damaged copies beside it.</summary>
    static readonly string[] GameFiles =
    [
        C.FilePaths.ProfileName, C.FilePaths.GameDataName, "preferences.json", Settings.FileName,
        "kestrovar.lock", "kestrovar.log", "remote-config.json", C.FilePaths.CPCDataName, "reminders.json", "feedback.jsonl",
        OwnBoard,
    ];

    // Every file there is an analytics service's.
    const string AnalyticsFolder = "analytics";

    /// <summary>The board's file, and whether it is the data folder's own.</summary>
    /// <exception cref="StartupException">
    /// The setting names a file of the game's own in the data folder, or one whose lock would be: the board would take
    /// its place.
    /// </exception>
    public static (string Path, bool IsOwn) Of(Settings settings, string dataFolder)
    {
        string named = settings.Text(SettingName).Trim();
        if (named.Length == 0)
            return (Path.Combine(dataFolder, OwnBoard), true);

        string file = Path.Combine(dataFolder, named);
        var place = Checked(file, named, dataFolder);
        // A link of the player's is kept: the board is written where it points, and so is its lock.
        string followed = Followed(file);
        return followed == file ? place : Checked(followed, named, dataFolder);
    }

    /// <summary>The board at <paramref name="file"/>, unless it or its lock would be a file of the game's own.</summary>
    static (string Path, bool IsOwn) Checked(string file, string named, string dataFolder)
    {
        if (GameFileAt(file, dataFolder) is { } board)
        {
            if (board is { Name: OwnBoard, IsCopy: false })
                return (file, true);
            throw new StartupException(
                $"The setting \"{SettingName}\" names \"{named}\", which is the game's own file \"{board.Path}\".");
        }
        string turn = ScoreFile.TurnOf(file);
        if (GameFileAt(turn, dataFolder) is { } taken)
        {
            throw new StartupException(
                $"The setting \"{SettingName}\" names \"{named}\", whose lock \"{turn}\" would be the game's own file \"{taken.Path}\".");
        }
        return (file, false);
    }

    // As many links as the system follows in one path.
    const int LongestChain = 40;

    /// <summary>The file that the links at <paramref name="file"/> lead to, there or not; the file itself where it is none.</summary>
    /// <remarks>
    /// Only a link that <see cref="MayFollow"/> is followed; at another the board is the link, which is left as it is.
    /// </remarks>
    static string Followed(string file)
    {
        for (int hop = 0; hop < LongestChain; hop++)
        {
            if (new FileInfo(file).LinkTarget is not { } target || !MayFollow(file))
                return file;
            // From the folder that the link is in, as the system finds it: ".." in the link leaves that folder, not the
            // one that a link to it is in.
            string folder = Path.GetDirectoryName(Path.GetFullPath(file))!;
            file = Path.GetFullPath(target, RealFolder(folder));
        }
        return file;
    }

    static string RealFolder(string folder) =>
        OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() ? Unix.Resolved(folder) ?? folder : folder;

    /// <summary>
    /// Whether the link at <paramref name="link"/> is the player's, or the folder's owner's, or lies in a folder that only
    /// its owner may write to.
    /// </summary>
    /// <remarks>
    /// In a folder that others may write to, as a shared board's is, a link that another made may point at a file of this
    /// player's, which a post would then make or write, as a system told to keep users apart follows no such link in a
    /// folder with the sticky bit either.
    /// </remarks>
    static bool MayFollow(string link)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return true;
        string folder = Path.GetDirectoryName(Path.GetFullPath(link))!;
        try
        {
            const UnixFileMode OthersWrite = UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;
            if ((File.GetUnixFileMode(folder) & OthersWrite) == 0)
                return true;
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception))
        {
            return false;
        }
        if (Unix.OwnerOfLink(link, out uint owner) != 0)
            return false;
        return owner == Unix.User() || (Unix.OwnerOfLink(folder, out uint keeper) == 0 && owner == keeper);
    }

    /// <summary>A file of the game's own in the data folder, by its name there, or a copy of one beside it.</summary>
    readonly record struct GameFile(string Name, bool IsCopy, string Path);

    /// <summary>The game's own file that <paramref name="file"/> is, or is a copy of; null when it is none.</summary>
    /// <remarks>
    /// Told as the system resolves the path, through links and "..", and by the file that is there where there is one:
    /// a second link to a file of the game's is that file too.
    /// </remarks>
    static GameFile? GameFileAt(string file, string dataFolder)
    {
        if (Identity(file) is { } there)
        {
            foreach (var game in GameFiles)
                if (Identity(Path.Combine(dataFolder, game)) == there)
                    return new(game, IsCopy: false, Path.Combine(dataFolder, game));
        }

        string name = Path.GetFileName(file);
        string? folder = Path.GetDirectoryName(file);
        if (folder is null || name is "" or "." or "..")
            return null;
        if (SameFolder(folder, Path.Combine(dataFolder, AnalyticsFolder)))
            return new(name, IsCopy: false, Path.Combine(dataFolder, AnalyticsFolder, name));
        if (!SameFolder(folder, dataFolder))
            return null;
        var comparison = FoldsCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        foreach (var game in GameFiles)
        {
            if (name.Equals(game, comparison) || name.StartsWith(game + ".", comparison))
                return new(game, IsCopy: name.Length > game.Length, Path.Combine(dataFolder, name));
        }
        return null;
    }

    // Where the system keeps names without regard to case, as it does by default on Windows and macOS.
    static bool FoldsCase => OperatingSystem.IsWindows() || OperatingSystem.IsMacOS();

    static bool SameFolder(string one, string other)
    {
        if (Identity(one) is { } first && Identity(other) is { } second)
            return first == second;
        // Where either is not there yet, only the same path is the same folder.
        return string.Equals(Path.TrimEndingDirectorySeparator(Path.GetFullPath(one)),
            Path.TrimEndingDirectorySeparator(Path.GetFullPath(other)),
            FoldsCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal);
    }

    static (ulong, ulong)? Identity(string path)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return null;
        return Unix.Identity(path, out var identity) == 0 ? identity : null;
    }
}
