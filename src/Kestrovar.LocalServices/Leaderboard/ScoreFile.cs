using System.Text.Json;
using Kestrovar.GameCenter;
using Boards = System.Collections.Generic.Dictionary<string, System.Collections.Generic.OrderedDictionary<string, long>?>;

namespace Kestrovar.LocalServices;

/// <summary>The best score of each player, by leaderboard, in one JSON file that several running games may share.</summary>
sealed class ScoreFile(string path)
{
    static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    /// <summary>Best first; of two equal scores, the one that was reached earlier. Empty when the file cannot be read.</summary>
    public List<ScorePage.Score> Ranking(string leaderboardId)
    {
        try
        {
            var ranked = (Read().GetValueOrDefault(leaderboardId) ?? []).OrderByDescending(best => best.Value);
            return [.. ranked.Select((best, index) => new ScorePage.Score(best.Key, best.Value, Rank: index + 1))];
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsDiskFault(exception))
        {
            Log.Warning($"Could not read {path}: {exception.Message}");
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
            if (ReadOrStartAfresh() is not { } boards)
                return false;

            var scores = boards[leaderboardId] = boards.GetValueOrDefault(leaderboardId) ?? [];
            if (scores.Remove(player, out var best) && best >= score)
                return true;
            scores.Add(player, score);
            return SafeFile.Write(path, JsonSerializer.Serialize(boards, Readable));
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception))
        {
            Log.Warning($"Could not update {path}: {exception.Message}");
            return false;
        }
    }

    // The lock is a file of its own, because every write swaps the score file for a new one. It is opened only to read,
    // so that it serves players who may not write to each other's files.
    FileStream? TakeTurn()
    {
        var turn = new FileInfo(path + ".lock");
        turn.Directory?.Create();
        try
        {
            return turn.Open(FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(turn.FullName))
        {
            return null;
        }
    }

    Boards? ReadOrStartAfresh()
    {
        try
        {
            return Read();
        }
        catch (JsonException)
        {
            return SafeFile.SetAside(path) ? [] : null;
        }
    }

    Boards Read() => (Path.Exists(path) ? JsonSerializer.Deserialize<Boards>(File.ReadAllText(path)) : null) ?? [];
}
