/*
 * Posts scores and loads the board through G.GameCenterManager, with a JSON file of best scores in
 * place of a server. SignIn launches the game as a given player, on the data folder's own
 * leaderboard.json or on a file named by the setting; Post and Global then write and read it over
 * several frames. A post takes its turn through a ".lock" file beside the board. The two kinds of
 * board differ when the contents are no board: the game's own is set aside as ".damaged", a named
 * one is left as it is. The Linux tests add links, folder modes and other users to this.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text.Json;
using Kestrovar.GameCenter;

namespace Kestrovar.Tests;

/// <summary>Posting scores and loading pages of the leaderboard.</summary>
public partial class GameCenterTests : ServiceFixture
{
    static GameCenterManager Manager => G.GameCenterManager;

    string ScoreFile => InDataFolder("leaderboard.json");

    /// <summary>
    /// The global view stops at 100 rows. The near view has up to 25 with the player in the 13th,
    /// so rank 70 starts at 70 - 12 = 58. It is held within the board at both ends: rank 3 starts
    /// at 1, and rank 130 of 130 at 106. A player who is not on the board, such as p999, sees it
    /// from the top.
    /// </summary>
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
        // The growing number of frames lets the second load overtake the first at different
        // stages. Rows left over from the first would appear twice or out of order. Global()
        // begins the second global load itself.
        for (int frames = 0; frames < 8; frames++)
        {
            Manager.LoadLeaderboardGlobal();
            Manager.LoadLeaderboardNearMe();
            Game.Step(frames);
            Manager.LoadLeaderboardNearMe();
            Assert.Equal(Rows(1, 100), Global());
            // Rank 50 starts its page at 50 - 12 = 38. This load began before the global one that
            // was waited for, and is expected to be done by now.
            Assert.Equal(Rows(38, 25), Describe(Manager.DataLeaderboardNearMe));
        }
    }

    [Fact]
    public void PlayersWhoShareAFileKeepTheirBestAndTiesGoToWhoeverWasFirst()
    {
        // Bo reaches 50 before Ann does and stays ahead of her, though Ann was on the board first.
        // Bo's later 20 does not lower his best, his second 50 does not cost him his place, and
        // Cy's 0 is not listed.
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
        // With no name in the settings, the player goes by the name of the system's user.
        SignIn("");
        // While the lock is held the post cannot finish in its three frames. It must read the
        // board only after its turn has come: had it read before, writing its own score would wipe
        // out p1.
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
        // Ann's 4 is the last thing in the cut file and may be the start of a longer number, so
        // she is not listed. The second text is whole JSON, but no board.
        File.WriteAllText(ScoreFile, damaged);
        SignIn("Bo");
        Assert.Empty(Global());

        Post(9);
        Assert.Equal(["1 Bo 9"], Global());
        Assert.Equal(damaged, File.ReadAllText(ScoreFile + ".damaged"));
    }

    [Theory]
    [InlineData("Buy rice.\n")]
    [InlineData("[1, 2]")]
    [InlineData("{\"best_scores\": {\"Ann\": \"first\"}}")]
    public void ANamedFileThatIsNoBoardIsLeftAsItWasAndPostsWaitUntilItIsGone(string text)
    {
        var notes = InDataFolder("club/notes.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(notes)!);
        File.WriteAllText(notes, text);
        // Two posts and two loads in each start still give one line in the log, so the count of
        // lines equals the number of starts.
        for (int start = 1; start <= 4; start++)
        {
            SignIn("Bo", notes);
            Post(9);
            Post(9);
            Assert.Empty(Global());
            Assert.Empty(Global());
            // Once in each start, where every menu that opens posts again.
            Assert.Equal(start, Game.Log.Lines.Count(line => line.StartsWith($"{notes} is left as it is")));
        }

        Assert.Equal(text, File.ReadAllText(notes));
        // Only the lock may appear beside the file: no ".damaged" copy and no half-written board.
        Assert.Equal(["notes.txt", "notes.txt.lock"], Directory.GetFiles(Path.GetDirectoryName(notes)!).Select(Path.GetFileName).Order());
        Assert.Contains("Failed to post score", Game.Log.Lines);

        // The game is not started again, so the refusal must not be remembered once the file is
        // gone.
        File.Delete(notes);
        Post(9);
        Assert.Equal(["1 Bo 9"], Global());
    }

    /// <summary>
    /// The names reach the game's files in different ways: directly, through "..", through a linked
    /// folder, and through a link to a file that does not exist yet. Comparing the setting's text
    /// with a list of names would not catch the last three.
    /// </summary>
    [Theory]
    [InlineData("settings.json")]
    [InlineData(C.FilePaths.ProfileName)]
    [InlineData(C.FilePaths.ProfileName + ".bak")]
    [InlineData("kestrovar.lock")]
    [InlineData("kestrovar")]
    [InlineData("club/../preferences.json")]
    [InlineData("linked/reminders.json")]
    [InlineData("analytics/firebase.jsonl")]
    [InlineData("leaderboard.json.damaged")]
    [InlineData("club/letters")]
    public void ASettingThatNamesAFileOfTheGamesOwnIsRefusedAndTouchesNothing(string named)
    {
        Game.Prepare(Player.Regular.WithCoins(123_456));
        Directory.CreateDirectory(InDataFolder("club"));
        Directory.CreateSymbolicLink(InDataFolder("linked"), Game.DataFolder);
        // To a file that the game has not made yet.
        File.CreateSymbolicLink(InDataFolder("club/letters"), "../feedback.jsonl");
        Game.Configure(new { LeaderboardFile = named });
        var before = Snapshot();

        // Start is used in place of Launch, since the game is expected to stop by itself before
        // its services are up.
        Game.Start();
        Game.Until(() => !Game.IsRunning, seconds: 1);

        Assert.StartsWith($"The setting \"LeaderboardFile\" names \"{named}\", ", Game.Refusal);
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void TheDataFoldersOwnBoardNamedByTheSettingIsStillSetAsideWhenDamaged()
    {
        File.WriteAllText(ScoreFile, "[1, 2]");
        Directory.CreateDirectory(InDataFolder("club"));
        // The path leads back to the data folder's own board, and where it leads decides how a
        // damaged file is treated, not the fact that the setting is used.
        SignIn("Bo", "club/../leaderboard.json");
        Post(9);
        Assert.Equal(["1 Bo 9"], Global());
        Assert.Equal("[1, 2]", File.ReadAllText(ScoreFile + ".damaged"));
    }

    [Fact, SupportedOSPlatform("linux")]
    public void WhereTheBoardMayNotBeReplacedThePostIsWrittenIntoIt()
    {
        // As in a folder with the sticky bit, where only the owner may replace the file: here no player may.
        var shared = InDataFolder("club/scores.json");
        SignIn("Ann", shared);
        Post(30);
        // Everyone may write into the file, but nobody may create or replace one in the folder.
        // Ann's post has already left the lock there, so Bo need not make it.
        File.SetUnixFileMode(shared, (UnixFileMode)0b110_110_110);
        File.SetUnixFileMode(Path.GetDirectoryName(shared)!, (UnixFileMode)0b101_101_101);

        // The modes do not hold root back, so the second player has to act as an ordinary user for
        // them to matter.
        using (OrdinaryUser.Begin())
        {
            SignIn("Bo", shared);
            Post(50);
            Assert.Equal(["1 Bo 50", "2 Ann 30"], Global());
        }
        // No temporary file may be left from a try at replacing the board.
        Assert.Equal(["scores.json", "scores.json.lock"], Directory.GetFiles(Path.GetDirectoryName(shared)!).Select(Path.GetFileName).Order());
    }

    [Fact, SupportedOSPlatform("linux")]
    public void ABoardMadeInAStickyFolderThatAllMayWriteToIsOneThatAllMayWriteInto()
    {
        var shared = InDataFolder("club/scores.json");
        Directory.CreateDirectory(Path.GetDirectoryName(shared)!);
        File.SetUnixFileMode(Path.GetDirectoryName(shared)!, (UnixFileMode)0b1_111_111_111);
        SignIn("Ann", shared);
        Post(30);
        // The second post writes the board again, and the mode must survive that. The check masks
        // off the bits above the usual nine.
        Post(40);
        Assert.Equal((UnixFileMode)0b110_110_110, File.GetUnixFileMode(shared) & (UnixFileMode)0b111_111_111);

        // As an older game, or one whose user lets nobody read what it makes, left them: a post that changes nothing opens
        // both all the same, the lock to be read.
        File.SetUnixFileMode(shared, (UnixFileMode)0b110_100_100);
        File.SetUnixFileMode(shared + ".lock", (UnixFileMode)0b110_000_000);
        // 10 is below Ann's 40 and changes no score, yet it has to mend both modes: the board to
        // be written by others, the lock only to be read.
        Post(10);
        Assert.Equal((UnixFileMode)0b110_110_110, File.GetUnixFileMode(shared) & (UnixFileMode)0b111_111_111);
        Assert.Equal((UnixFileMode)0b110_100_100, File.GetUnixFileMode(shared + ".lock") & (UnixFileMode)0b111_111_111);
    }

    [Theory, SupportedOSPlatform("linux")]
    [InlineData("{\"best_scores\": {\"Ann\": 30}}", "1 Bo 50|2 Ann 30", "club/scores.json")]
    [InlineData(null, "1 Bo 50", "club/scores.json")]
    [InlineData(null, "1 Bo 50", "linked//scores.json")]
    public void ABoardNamedThroughALinkIsWrittenWhereItPointsAndTheLinkStays(string? board, string after, string setting)
    {
        // "linked" is the club's folder by a link from elsewhere, so that ".." leaves the club's folder, not the link's.
        var named = InDataFolder("home/club/scores.json");
        var target = InDataFolder("home/common/scores.json");
        Directory.CreateDirectory(Path.GetDirectoryName(named)!);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        Directory.CreateSymbolicLink(InDataFolder("linked"), Path.GetDirectoryName(named)!);
        Directory.CreateSymbolicLink(InDataFolder("club"), Path.GetDirectoryName(named)!);
        // Without a board the link points to nothing, and the post has to create the file at its
        // far end.
        if (board is not null)
            File.WriteAllText(target, board);
        // The path is relative to home/club, where the link really lies. Taken from the "club"
        // link in the data folder, it would lead to a folder "common" that is not there.
        File.CreateSymbolicLink(named, "../common/scores.json");

        SignIn("Bo", setting);
        Post(50);

        Assert.Equal("../common/scores.json", new FileInfo(named).LinkTarget);
        Assert.Equal(after, string.Join('|', Global()));
        Assert.Contains("\"Bo\": 50", File.ReadAllText(target));
        // The lock lies beside the real file, so players who reach the board by different paths
        // wait for the same one.
        Assert.True(File.Exists(target + ".lock"));
    }

    [Theory, SupportedOSPlatform("linux")]
    [InlineData(0b1_111_111_111, 0b110_000_000)]
    [InlineData(0b111_111_111, 0b110_000_000)]
    [InlineData(0b1_111_111_111, null)]
    public void ALinkThatAnotherUserMadeAtTheBoardsNameInASharedFolderIsLeftAsItIs(int folderMode, int? victimMode)
    {
        // Giving a link to another user takes root's rights; under another account the test ends
        // here and passes without checking anything.
        if (Environment.UserName != "root")
            return;
        var named = InDataFolder("club/scores.json");
        var target = InDataFolder("home/scores.json");
        Directory.CreateDirectory(Path.GetDirectoryName(named)!);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.SetUnixFileMode(Path.GetDirectoryName(named)!, (UnixFileMode)folderMode);
        if (victimMode is { } mode)
        {
            // An empty file reads as an empty board, so if the link were followed the post would
            // be written into it and the check below would see it.
            File.WriteAllText(target, "");
            File.SetUnixFileMode(target, (UnixFileMode)mode);
        }
        File.CreateSymbolicLink(named, target);
        // The link itself changes hands, not what it points to, so it no longer belongs to the
        // user who runs the game.
        Assert.Equal(0, OwnLink(named, 65534, 65534));

        for (int start = 1; start <= 2; start++)
        {
            SignIn("Ann", named);
            Post(30);
            Assert.Empty(Global());
        }

        Assert.Equal(target, new FileInfo(named).LinkTarget);
        Assert.Equal(victimMode is null ? null : "", File.Exists(target) ? File.ReadAllText(target) : null);
        Assert.Equal(2, Game.Log.Lines.Count(line => line.StartsWith($"{named} is left as it is")));
    }

    /// <summary>
    /// lchown acts on the link where chown would follow it, and returns 0 when it succeeds.
    /// </summary>
    [LibraryImport("libc", EntryPoint = "lchown", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OwnLink(string path, int user, int group);

    [Theory, SupportedOSPlatform("linux")]
    [InlineData("private")]
    [InlineData("nothing yet")]
    public void ALinkPlantedAtTheBoardsLockInAStickyFolderIsNeitherFollowedNorOpenedToOthers(string victim)
    {
        // Another player's link, made before the first post, at the name of the lock beside a board that all share.
        var shared = InDataFolder("club/scores.json");
        var target = InDataFolder("home/" + victim);
        Directory.CreateDirectory(Path.GetDirectoryName(shared)!);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.SetUnixFileMode(Path.GetDirectoryName(shared)!, (UnixFileMode)0b1_111_111_111);
        // The private file must keep its mode, so it may not be opened up as a shared lock would
        // be. In the other case there is no file, and taking the lock must not create one.
        if (victim == "private")
        {
            File.WriteAllText(target, "key");
            File.SetUnixFileMode(target, (UnixFileMode)0b110_000_000);
        }
        File.CreateSymbolicLink(shared + ".lock", target);

        SignIn("Ann", shared);
        Post(30);

        if (victim == "private")
            Assert.Equal((UnixFileMode)0b110_000_000, File.GetUnixFileMode(target));
        else
            Assert.False(File.Exists(target));
        // Without its turn the post gives up, and no board is made.
        Assert.Contains(Game.Log.Lines, line => line.StartsWith($"Could not take a turn at {shared}"));
        Assert.False(File.Exists(shared));
    }

    [Fact, SupportedOSPlatform("linux")]
    public void ABoardThatMayNotBeReplacedIsNeverWrittenThroughALinkAtItsName()
    {
        // A file of the player's that reads as a board: it is empty.
        var shared = InDataFolder("club/scores.json");
        var target = InDataFolder("home/empty");
        Directory.CreateDirectory(Path.GetDirectoryName(shared)!);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.WriteAllText(target, "");
        SignIn("Ann", shared);
        // Planted once the game has started, in a folder where the player may replace nothing, beside the lock.
        File.CreateSymbolicLink(shared, target);
        // The lock is made now because the folder is about to be closed to new files. The post can
        // then take its turn and gets as far as the board itself.
        File.WriteAllText(shared + ".lock", "");
        File.SetUnixFileMode(Path.GetDirectoryName(shared)!, (UnixFileMode)0b101_101_101);

        // Only the post runs as the ordinary user. As root it could replace the link, and writing
        // in place would never be tried.
        using (OrdinaryUser.Begin())
            Post(30);

        Assert.Equal("", File.ReadAllText(target));
        Assert.Contains("Failed to post score", Game.Log.Lines);
    }

    /// <summary>
    /// An entry counts as whole when something after it shows that its number has ended: the comma
    /// does that for Ann's 42, but Cy's 1 and the 4 before the zero bytes may have gone on. In the
    /// last case Bo's 9 does not beat his 12, and the file must be written whole all the same.
    /// </summary>
    [Theory]
    [InlineData("", "", "1 Bo 9")]
    [InlineData("{\n  \"best_scores\": {\n    \"Ann\": 42,\n    \"Cy\": 1", "1 Ann 42", "1 Ann 42|2 Bo 9")]
    [InlineData("{\"best_scores\": {\"Bo\": 12, \"Ann\": 4\0\0\0\0", "1 Bo 12", "1 Bo 12")]
    public void ANamedBoardThatAWriteCutShortKeepsWhatIsWholeAndIsWrittenWholeAgain(string torn, string before, string after)
    {
        var shared = InDataFolder("club/scores.json");
        Directory.CreateDirectory(Path.GetDirectoryName(shared)!);
        File.WriteAllText(shared, torn);
        SignIn("Bo", shared);
        Assert.Equal(before, string.Join('|', Global()));

        Post(9);
        Assert.Equal(after, string.Join('|', Global()));
        // Deserialize throws on a file that is still cut short, which makes this a check of the
        // syntax too.
        Assert.NotNull(JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, long>>>(File.ReadAllText(shared)));
        Assert.False(File.Exists(shared + ".damaged"));
    }

    /// <summary>
    /// Maps each file's path to its text, so that an added, removed or changed file makes two
    /// snapshots differ. Links are skipped, as "linked" points back to the data folder and would be
    /// walked again from inside.
    /// </summary>
    Dictionary<string, string> Snapshot() => Directory
        .EnumerateFiles(Game.DataFolder, "*", new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint })
        .ToDictionary(file => file, File.ReadAllText);

    [Fact]
    public void APostThatWouldMakeTheFileTooLongToReadFailsAndLeavesTheBoard()
    {
        // Within the bound as it is; the post adds a player, and the file is written out with indents.
        var name = new string('a', (int)LocalServices.ScoreFile.Largest - 40);
        // The text around the name takes 22 characters, so the file is 18 below the limit. Bo's
        // entry alone would still fit; the indents take it over.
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
        // A folder at the board's name can be neither read as a board nor replaced by one.
        Directory.CreateDirectory(ScoreFile);
        SignIn("Bo");
        Post(9);
        Assert.Contains("Failed to post score", Game.Log.Lines);
    }

    /// <summary>
    /// The lines expected for players made by WritePlayers, where rank n is named pn and has 1000 -
    /// n points.
    /// </summary>
    static IEnumerable<string> Rows(int first, int count) =>
        Enumerable.Range(first, count).Select(rank => $"{rank} p{rank} {1000 - rank}");

    static IEnumerable<string> Describe(List<Data.Leaderboard> rows) => rows.Select(row => $"{row.Rank} {row.Name} {row.Score}");

    /// <summary>
    /// The players are written from the last rank to the first, so the ranks have to come from the
    /// scores and not from the order in the file. A count of 0 gives a board with nobody on it.
    /// </summary>
    void WritePlayers(int count) => File.WriteAllText(ScoreFile, JsonSerializer.Serialize(
        new { best_scores = Enumerable.Range(1, count).Reverse().ToDictionary(rank => $"p{rank}", rank => 1000 - rank) }));

    /// <summary>
    /// Each call is a new launch, which is how one test plays several players in turn. An empty
    /// file name selects the data folder's own board.
    /// </summary>
    void SignIn(string player, string file = "")
    {
        Launch(new { PlayerName = player, LeaderboardFile = file });
        Manager.AuthenticateToGameCenter();
        Game.Until(() => Manager.IsAuthenticate);
    }

    /// <summary>
    /// Gives the post three frames and does not check that it succeeded; a caller learns that from
    /// the board or the log.
    /// </summary>
    void Post(int score)
    {
        Manager.PostScoreToLeaderboard(score);
        Game.Step(3);
    }

    IEnumerable<string> Global()
    {
        Manager.LoadLeaderboardGlobal();
        Game.Until(() => Manager.IsLoadingGlobalDone);
        // The rows are described only when the result is read, so compare them before starting
        // another load.
        return Describe(Manager.DataLeaderboardGlobal);
    }
}
