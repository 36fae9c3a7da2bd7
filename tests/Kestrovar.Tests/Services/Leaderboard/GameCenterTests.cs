using System.Text.Json;
using Kestrovar.GameCenter;

namespace Kestrovar.Tests;

/// <summary>Posting scores and loading pages of the leaderboard.</summary>
public class GameCenterTests : ServiceFixture
{
    static GameCenterManager Manager => G.GameCenterManager;

    string ScoreFile => InDataFolder("leaderboard.json");

    [Theory]
    [InlineData(130, 100, 70, 58)]
    [InlineData(130, 100, 3, 1)]
    [InlineData(130, 100, 130, 106)]
    [InlineData(60, 60, 999, 1)]
    [InlineData(7, 7, 7, 1)]
    [InlineData(0, 0, 1, 1)]
    public void TheViewsPageThroughTheRealRanks(int players, int globalRows, int ownRank, int firstRankNearMe)
    {
        WritePlayers(players);
        SignIn($"p{ownRank}");

        Assert.Equal(Rows(1, globalRows), Global());
        Manager.LoadLeaderboardNearMe();
        Game.Until(() => Manager.IsLoadingNearMeDone);
        Assert.Equal(Rows(firstRankNearMe, Math.Min(players, 25)), Describe(Manager.DataLeaderboardNearMe));
    }

    [Fact]
    public void ABestScoreFromTheLastLaunchIsOnTheBoardAtTheFirstMenu()
    {
        LaunchIntoMenu(new { PlayerName = "Ann" }, Player.Regular.WithBestScore(42));
        Assert.Equal(["1 Ann 42"], Global());
    }

    [Fact]
    public void ALoadThatIsOvertakenByAnotherAddsNothingToIt()
    {
        WritePlayers(130);
        SignIn("p50");
        for (int frames = 0; frames < 8; frames++)
        {
            Manager.LoadLeaderboardGlobal();
            Manager.LoadLeaderboardNearMe();
            Game.Step(frames);
            Manager.LoadLeaderboardNearMe();
            Assert.Equal(Rows(1, 100), Global());
            Assert.Equal(Rows(38, 25), Describe(Manager.DataLeaderboardNearMe));
        }
    }

    [Fact]
    public void PlayersWhoShareAFileKeepTheirBestAndTiesGoToWhoeverWasFirst()
    {
        var shared = InDataFolder("club/scores.json");
        (string, int)[] posts = [("Ann", 30), ("Bo", 50), ("Ann", 50), ("Bo", 20), ("Bo", 50), ("Cy", 0), ("Di", 70)];
        foreach (var (player, score) in posts)
        {
            SignIn(player, shared);
            Post(score);
        }
        Assert.Equal(["1 Di 70", "2 Bo 50", "3 Ann 50"], Global());
        Assert.False(File.Exists(ScoreFile));
    }

    [Fact]
    public void APostWaitsForAnotherGameToFinishWritingAndKeepsWhatThatWrote()
    {
        SignIn("");
        using (File.Open(ScoreFile + ".lock", FileMode.Create, FileAccess.Write, FileShare.None))
        {
            Post(5);
            WritePlayers(1);
        }
        Game.Step();
        Assert.Equal([.. Rows(1, 1), $"2 {Environment.UserName} 5"], Global());
    }

    [Theory]
    [InlineData("{\"best_scores\": {\"Ann\": 4")]
    [InlineData("[1, 2]")]
    public void ADamagedFileListsNobodyAndIsSetAsideRatherThanOverwritten(string damaged)
    {
        File.WriteAllText(ScoreFile, damaged);
        SignIn("Bo");
        Assert.Empty(Global());

        Post(9);
        Assert.Equal(["1 Bo 9"], Global());
        Assert.Equal(damaged, File.ReadAllText(ScoreFile + ".damaged"));
    }

    [Fact]
    public void APostThatWouldMakeTheFileTooLongToReadFailsAndLeavesTheBoard()
    {
        // Within the bound as it is; the post adds a player, and the file is written out with indents.
        var name = new string('a', (int)LocalServices.ScoreFile.Largest - 40);
        var board = $$$"""{"best_scores":{"{{{name}}}":1}}""";
        File.WriteAllText(ScoreFile, board);
        SignIn("Bo");
        Post(9);

        Assert.Contains("Failed to post score", Game.Log.Lines);
        Assert.Equal(board, File.ReadAllText(ScoreFile));
        Assert.Equal([$"1 {name} 1"], Global());

        // Every menu that opens posts the best score again; the board that cannot grow is said once.
        Post(9);
        Assert.Single(Game.Log.Lines, line => line.Contains("would be longer"));
    }

    [Fact]
    public void APostThatCannotBeKeptIsReportedAsFailed()
    {
        Directory.CreateDirectory(ScoreFile);
        SignIn("Bo");
        Post(9);
        Assert.Contains("Failed to post score", Game.Log.Lines);
    }

    static IEnumerable<string> Rows(int first, int count) =>
        Enumerable.Range(first, count).Select(rank => $"{rank} p{rank} {1000 - rank}");

    static IEnumerable<string> Describe(List<Data.Leaderboard> rows) => rows.Select(row => $"{row.Rank} {row.Name} {row.Score}");

    void WritePlayers(int count) => File.WriteAllText(ScoreFile, JsonSerializer.Serialize(
        new { best_scores = Enumerable.Range(1, count).Reverse().ToDictionary(rank => $"p{rank}", rank => 1000 - rank) }));

    void SignIn(string player, string file = "")
    {
        Launch(new { PlayerName = player, LeaderboardFile = file });
        Manager.AuthenticateToGameCenter();
        Game.Until(() => Manager.IsAuthenticate);
    }

    void Post(int score)
    {
        Manager.PostScoreToLeaderboard(score);
        Game.Step(3);
    }

    IEnumerable<string> Global()
    {
        Manager.LoadLeaderboardGlobal();
        Game.Until(() => Manager.IsLoadingGlobalDone);
        return Describe(Manager.DataLeaderboardGlobal);
    }
}
