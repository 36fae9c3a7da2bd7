/*
 * Wraps the game-services SDK for sign-in, score posting and two leaderboard views, one from the
 * top and one around the player. A load starts a fresh list, asks for a page, and passes it
 * through readPage, which waits for the player names before handing the rows over. The global view
 * then asks for further pages one after another, while the view near the player ends after one.
 * Callers watch the two loading flags to know when a list is complete.
 */
using Kestrovar.Data;

namespace Kestrovar.GameCenter;

/// <summary>Signs the player in, posts their best score, and loads the two views of the leaderboard.</summary>
public sealed class GameCenterManager
{
    public const int NumberLoadLeaderboardGlobal = 25;
    public const int NumberLoadLeaderboardNearMe = 25;
    /// <summary>
    /// Counts the pages after the first: 1 + 3 pages of 25 rows give at most 100.
    /// </summary>
    const int FurtherGlobalPages = 3;

    readonly string leaderboardId = Host.Settings.Text("LeaderboardId");
    readonly IGameServices _sdk;
    /// <summary>
    /// Shared by all global loads, so only the load that owns the current list may advance it.
    /// </summary>
    int indexPage;

    public GameCenterManager(IGameServices sdk)
    {
        _sdk = sdk;
        sdk.Activate(debugLog: true);
    }

    public bool IsAuthenticate { get; private set; }

    /// <summary>The id on the player's own row.</summary>
    public string LocalUserId => _sdk.LocalUserId;

    // Every load fills a list of its own, which is how a load that was overtaken by a newer one knows to stop.
    public List<Leaderboard> DataLeaderboardGlobal { get; private set; } = [];
    public List<Leaderboard> DataLeaderboardNearMe { get; private set; } = [];

    public bool IsLoadingGlobalDone { get; private set; }
    public bool IsLoadingNearMeDone { get; private set; }

    public void AuthenticateToGameCenter(Action? onSignedIn = null)
    {
        Log.Info("Call to authenticate to google play services");
        _sdk.SignIn(success =>
        {
            Log.Info(success ? "Authentication successful" : "Authentication failed");
            IsAuthenticate = success;
            if (success)
                onSignedIn?.Invoke();
        });
    }

    public void PostScoreToLeaderboard(int score)
    {
        // A score of zero or less is never sent.
        if (score <= 0)
            return;
        Log.Info($"Posted score to leaderboard: {score}");
        _sdk.ReportScore(score, leaderboardId,
            success => Log.Info(success ? $"Posted score successful{score}" : "Failed to post score"));
    }

    public void LoadLeaderboardGlobal()
    {
        // The new list replaces the old one, so anything still holding the earlier list will not
        // see these rows.
        var view = DataLeaderboardGlobal = [];
        IsLoadingGlobalDone = false;
        indexPage = 0;
        _sdk.LoadScores(leaderboardId, LeaderboardStart.TopScores, NumberLoadLeaderboardGlobal,
            page => addGlobalPage(view, page));
    }

    public void LoadLeaderboardNearMe()
    {
        var view = DataLeaderboardNearMe = [];
        IsLoadingNearMeDone = false;
        _sdk.LoadScores(leaderboardId, LeaderboardStart.PlayerCentered, NumberLoadLeaderboardNearMe, page =>
            readPage("Near Me", page, rows =>
            {
                // An overtaken load adds only to its own abandoned list, so it needs no early
                // exit.
                view.AddRange(rows);
                // The or-assignment lets the current load set the flag and keeps a late, overtaken
                // one from clearing it.
                IsLoadingNearMeDone |= view == DataLeaderboardNearMe;
            }));
    }

    void GetNextPage(ScorePage data)
    {
        // The caller has just checked that its list is the current one, so this is the same list.
        var view = DataLeaderboardGlobal;
        indexPage++;
        _sdk.LoadMoreScores(data.NextPageToken, NumberLoadLeaderboardGlobal, page => addGlobalPage(view, page));
    }

    void addGlobalPage(List<Leaderboard> view, ScorePage page) => readPage("Global", page, rows =>
    {
        // Must come before anything touches indexPage or the flag, or an overtaken load would push
        // the newer one past its pages.
        if (view != DataLeaderboardGlobal)
            return;

        view.AddRange(rows);
        // The first page arrives with indexPage 0 and the last with 3. Rows are already in the
        // list before this turns true, and a short leaderboard still goes through every request.
        IsLoadingGlobalDone = indexPage >= FurtherGlobalPages;
        if (IsLoadingGlobalDone)
            return;

        if (indexPage > 0)
            Log.Info($"+++++++INDEX PAGE: {indexPage}");
        GetNextPage(page);
    });

    /// <summary>Turns a page into rows and fetches their names; a player without a profile is listed by id.</summary>
    void readPage(string viewName, ScorePage page, Action<List<Leaderboard>> named)
    {
        Log.Info($"Number user load {viewName}: {page.Scores.Count}");
        List<Leaderboard> rows = [];
        foreach (var (id, value, rank) in page.Scores)
        {
            Log.Info($"Leaderboard {viewName}: User {viewName}: '{id}'; Score: {value}; Rank: {rank}");
            rows.Add(new() { Id = id, Name = id, Score = value, Rank = rank });
        }

        _sdk.LoadUsers(rows.ConvertAll(row => row.Id), profiles =>
        {
            // Zip pairs by position and stops at the shorter list; the id check keeps a row from
            // getting another player's name.
            foreach (var (row, profile) in rows.Zip(profiles))
                if (profile.Id == row.Id)
                    row.Name = profile.UserName;
            named(rows);
        });
    }
}
