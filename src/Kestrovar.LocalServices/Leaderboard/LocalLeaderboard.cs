using Kestrovar.GameCenter;

namespace Kestrovar.LocalServices;

/// <summary>Game services without an account: a player is a name, ranked among those who share the score file.</summary>
sealed class LocalLeaderboard : IGameServices
{
    // Another player's game holds the file for milliseconds, so two seconds of trying is ample.
    const int FramesToWaitForFile = 2 * Time.FramesPerSecond;

    readonly string _player = Setting("PlayerName") ?? Environment.UserName;
    ScoreFile? _file;
    bool _debugLog;
    bool _isSignedIn;

    public string LocalUserId => _isSignedIn ? _player : "";

    ScoreFile File => _file ?? throw new InvalidOperationException("The leaderboard is used before it is activated.");

    /// <exception cref="StartupException">The setting names a file of the game's own as the board.</exception>
    public void Activate(bool debugLog)
    {
        var (path, isOwn) = BoardPlace.Of(Host.Settings, Host.DataFolder);
        (_file, _debugLog) = (new(path, isOwn), debugLog);
    }

    public void SignIn(Action<bool> done) => Later(() =>
    {
        _isSignedIn = _player != "";
        if (_isSignedIn && _debugLog)
            Log.Info($"Signed in to the leaderboard as {_player}.");
        done(_isSignedIn);
    });

    public void ReportScore(long score, string leaderboardId, Action<bool> done)
    {
        Attempt(FramesToWaitForFile);

        void Attempt(int triesLeft) => Later(() =>
        {
            var stored = _isSignedIn ? File.Record(leaderboardId, _player, score) : false;
            if (stored is null && triesLeft > 0)
                Attempt(triesLeft - 1);
            else
                done(stored ?? false);
        });
    }

    public void LoadScores(string leaderboardId, LeaderboardStart start, int rowCount, Action<ScorePage> done) => Later(() =>
    {
        var ranking = File.Ranking(leaderboardId);
        var centre = start == LeaderboardStart.PlayerCentered ? ranking.FindIndex(score => score.UserId == _player) : 0;
        var first = Math.Clamp(centre - rowCount / 2, 0, Math.Max(0, ranking.Count - rowCount));
        done(PageOf(ranking[first..], rowCount));
    });

    public void LoadMoreScores(object? nextPageToken, int rowCount, Action<ScorePage> done) =>
        Later(() => done(PageOf(nextPageToken as List<ScorePage.Score> ?? [], rowCount)));

    public void LoadUsers(IReadOnlyList<string> userIds, Action<IReadOnlyList<UserProfile>> done) =>
        Later(() => done([.. userIds.Select(id => new UserProfile(id, id))]));

    // The token is the rest of the ranking, so that a score posted between two pages neither repeats nor drops a row.
    static ScorePage PageOf(List<ScorePage.Score> scores, int rowCount) =>
        new([.. scores.Take(rowCount)], scores.Count > rowCount ? scores[rowCount..] : null);

    static string? Setting(string name) => Host.Settings.Text(name).Trim() is { Length: > 0 } text ? text : null;

    static void Later(Action callback) => Runtime.Current.Post(callback);
}
