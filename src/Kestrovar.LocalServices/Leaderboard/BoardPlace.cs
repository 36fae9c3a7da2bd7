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
