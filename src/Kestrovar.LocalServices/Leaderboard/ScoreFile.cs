using System.Text;
using System.Text.Json;
using Kestrovar.GameCenter;
using Boards = System.Collections.Generic.Dictionary<string, System.Collections.Generic.OrderedDictionary<string, long>?>;

namespace Kestrovar.LocalServices;

/// <summary>The best score of each player, by leaderboard, in one JSON file that several running games may share.</summary>
/// <remarks>
/// Whatever has the file's name, or that of its lock, is opened without waiting, and only a plain file is read: the file
/// may lie in a folder that others write to, and a pipe there would hold the game thread until something wrote into it,
/// deaf to a request to end. What cannot be read costs the board alone, and is said once until it can be read again.
/// </remarks>
/// <param name="isOwn">
/// The file is the data folder's own, which is set aside when it is damaged; any other that does not read as a board is
/// another's, and left as it is.
/// </param>
sealed class ScoreFile(string path, bool isOwn)
{
    /// <summary>The most that is read of the file.</summary>
    /// <remarks>
    /// A player takes some 20 bytes and their name, so this holds tens of thousands of players, far more than share one
    /// machine; a file so long was made to be, and is taken as damaged. The game writes none longer.
    /// </remarks>
    public const long Largest = SafeFile.LargestSave;

    static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    readonly string _turn = TurnOf(path);

    /// <summary>The lock that gives a game its turn at the file at <paramref name="path"/>.</summary>
    public static string TurnOf(string path) => path + ".lock";

    // What has been said of the file since it was last read, so that a menu opened again and again adds no line.
    readonly HashSet<string> _told = [];

    // What has been said of posts since one last landed: each menu that opens posts again, and a read that went well
    // meanwhile says nothing of the lock or of the room that is left.
    readonly HashSet<string> _toldOfPosts = [];

    /// <summary>Best first; of two equal scores, the one that was reached earlier. Empty when the file cannot be read.</summary>
    public List<ScorePage.Score> Ranking(string leaderboardId)
    {
        try
        {
            var ranked = (Read(out _).GetValueOrDefault(leaderboardId) ?? []).OrderByDescending(best => best.Value);
            return [.. ranked.Select((best, index) => new ScorePage.Score(best.Key, best.Value, Rank: index + 1))];
        }
        catch (Exception exception) when (exception is JsonException || PlainFile.IsReadFault(exception))
        {
            Tell(IsNoBoard(exception) && !isOwn ? LeftAsItIs(exception) : $"Could not read {path}: {exception.Message}");
            return [];
        }
    }

    /// <summary>Keeps the score if it is the player's best. Null while another game is writing; false when it failed.</summary>
    public bool? Record(string leaderboardId, string player, long score)
    {
        try
        {
            using var turn = TakeTurn();
            if (turn is null)
                return null;
            if (ReadOrStartAfresh(out bool torn) is not { } boards)
                return false;

            var scores = boards[leaderboardId] = boards.GetValueOrDefault(leaderboardId) ?? [];
            // A torn board is written whole again even when the score is no better.
            bool had = scores.Remove(player, out var best);
            if (had && best >= score && !torn)
            {
                // A board made before its folder was shared, or by an older game, is opened to the others by its owner.
                SharedBoard.OpenToOthers(path, write: true, quietly: true);
                return true;
            }
            scores.Add(player, had ? Math.Max(best, score) : score);

            // A board that no game would read again is not written: the one that is there stays.
            string text = JsonSerializer.Serialize(boards, Readable);
            if (Encoding.UTF8.GetByteCount(text) > Largest)
            {
                TellOfPost($"Could not update {path}: it would be longer than the {Largest:N0} bytes that are read.");
                return false;
            }
            bool written = SafeFile.Tell(path, Land(Encoding.UTF8.GetBytes(text)));
            if (written)
                _toldOfPosts.Clear();
            return written;
        }
        catch (LockedFile.RefusedException exception)
        {
            TellOfPost($"Could not take a turn at {path} by {_turn}: {exception.Why}");
            return false;
        }
        catch (Exception exception) when (PlainFile.IsReadFault(exception))
        {
            Tell($"Could not read {path}: {exception.Message}");
            return false;
        }
    }

    /// <summary>The lock that gives this game its turn at the file; null while another game holds it.</summary>
    /// <remarks>The lock is a file of its own, because every write swaps the score file for a new one. It is never waited for.</remarks>
    /// <exception cref="LockedFile.RefusedException">It cannot be made, opened or locked, or is no plain file.</exception>
    LockedFile? TakeTurn()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_turn))!);
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception))
        {
            throw new LockedFile.RefusedException("cannot be made", exception.Message);
        }
        // The lock may lie in a folder that others write to, where a link at its name may be another's.
        var turn = LockedFile.TryTake(_turn, throughLinks: false);
        if (turn is not null)
            SharedBoard.OpenToOthers(_turn, write: false, quietly: true);
        return turn;
    }

    /// <summary>Swaps the new board in or, where this user may not replace the file, writes it into the file.</summary>
    WriteOutcome Land(byte[] bytes)
    {
        var options = Runtime.Current.Options;
        var outcome = SafeFile.Swap(path, bytes, keepBackup: false, options);
        if (outcome.Fault is UnauthorizedAccessException && File.Exists(path))
            return SharedBoard.Overwrite(path, bytes, options);
        if (outcome.Fault is null)
            SharedBoard.OpenToOthers(path, write: true, quietly: false);
        return outcome;
    }

    Boards? ReadOrStartAfresh(out bool torn)
    {
        torn = false;
        try
        {
            return Read(out torn);
        }
        // Far longer than any board grows, it is damaged too.
        catch (Exception exception) when (IsNoBoard(exception))
        {
            if (isOwn)
                return SafeFile.SetAside(path) ? [] : null;
            // Posts wait until it is a board again, or gone.
            Tell(LeftAsItIs(exception));
            return null;
        }
    }

    static bool IsNoBoard(Exception exception) => exception is JsonException or InvalidDataException;

    string LeftAsItIs(Exception exception) =>
        $"{path} is left as it is and no score is kept in it, as it does not read as a board: {exception.Message}";

    /// <param name="torn">The file holds the beginning of a board, whose whole entries are read.</param>
    Boards Read(out bool torn)
    {
        torn = false;
        string text;
        try
        {
            // A board named through a link is kept where the link points: a link still at the name was not followed, as
            // it may be another's, or came later, and is never written through or replaced.
            if (!isOwn && new FileInfo(path).LinkTarget is not null)
                throw new InvalidDataException("It is a link, and only the player's own is followed, as the game starts.");
            text = PlainFile.ReadAllText(path, Largest);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            _told.Clear();
            return [];
        }

        Boards boards;
        try
        {
            boards = JsonSerializer.Deserialize<Boards>(text) ?? [];
        }
        // The data folder's own board is set aside whole instead: a copy of it is kept.
        catch (JsonException) when (!isOwn && SharedBoard.Torn(Encoding.UTF8.GetBytes(text)) is { } whole)
        {
            (boards, torn) = (whole, true);
        }
        if (!torn)
            _told.Clear();
        else
            Tell($"{path} ends before its board does, as a write cut short leaves it: what is whole is read, and a post writes it whole again.");
        return boards;
    }

    void Tell(string message)
    {
        if (_told.Add(message))
            Log.Warning(message);
    }

    void TellOfPost(string message)
    {
        if (_toldOfPosts.Add(message))
            Log.Warning(message);
    }
}
