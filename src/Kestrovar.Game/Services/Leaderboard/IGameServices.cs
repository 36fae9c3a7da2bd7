namespace Kestrovar.GameCenter;

/// <summary>The game-services SDK. Its leaderboards are public and all-time; its callbacks come on a later frame.</summary>
public interface IGameServices
{
    /// <summary>Empty until the player has signed in.</summary>
    string LocalUserId { get; }

    void Activate(bool debugLog);

    void SignIn(Action<bool> done);

    void ReportScore(long score, string leaderboardId, Action<bool> done);

    void LoadScores(string leaderboardId, LeaderboardStart start, int rowCount, Action<ScorePage> done);

    /// <summary>Past the last page it answers with an empty one.</summary>
    void LoadMoreScores(object? nextPageToken, int rowCount, Action<ScorePage> done);

    void LoadUsers(IReadOnlyList<string> userIds, Action<IReadOnlyList<UserProfile>> done);
}
