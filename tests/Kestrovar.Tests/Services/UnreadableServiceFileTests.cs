using System.Diagnostics;
using System.Runtime.Versioning;
using Kestrovar.Framework.Interface;
using static Kestrovar.Framework.C;

namespace Kestrovar.Tests;

/// <summary>What a service's own file costs when something else has its name: that service's data, and one line.</summary>
[SupportedOSPlatform("linux")]
public class UnreadableServiceFileTests : ServiceFixture
{
    public static TheoryData<string, string> Cases()
    {
        TheoryData<string, string> cases = [];
        foreach (var name in new[] { "leaderboard.json", "remote-config.json" })
        {
            foreach (var what in new[] { "pipe", "folder", "/dev/zero", "too long" })
                cases.Add(name, what);
        }
        // The lock's bytes are never read, so only what it is counts.
        foreach (var what in new[] { "pipe", "folder", "/dev/zero" })
            cases.Add("leaderboard.json.lock", what);
        return cases;
    }

    [Theory, MemberData(nameof(Cases))]
    public async Task TheGameStartsAndPlaysOnWithoutThatServicesData(string name, string what)
    {
        var path = InDataFolder(name);
        Put(path, what);

        // A game that waited for something to write into the pipe, or read the device to its end, would never go on; the
        // test then fails, not hangs.
        await Task.Run(() =>
        {
            // The best score is posted as the menu opens, which reads the board and takes its lock.
            LaunchIntoMenu(new { PlayerName = "Ann" }, Player.Regular.WithBestScore(42));
            Game.Pass(1);

            var remote = Sdks.Current.RemoteConfig.GetValue(Firebase_RewardedAdsAmountKey).Source;
            Assert.NotEqual(ValueSource.Remote, remote);
            // A board that no game writes so long is damaged, and set aside for the post, as a damaged one is.
            bool posted = !name.StartsWith("leaderboard") || (name == "leaderboard.json" && what == "too long");
            Assert.Equal(posted ? ["1 Ann 42"] : [], Ranking());
            // The menu posts again each time it opens, after the board has been read.
            G.GameCenterManager.PostScoreToLeaderboard(42);
            Game.Pass(1);
            Assert.Single(Game.Log.Lines, line => line.Contains(path));
            Assert.True(Game.Quit());
        }).WaitAsync(TimeSpan.FromMinutes(1));
    }

    /// <summary>Puts a pipe, a folder, a link to a device or a file too long to read at the name.</summary>
    internal static void Put(string path, string what)
    {
        switch (what)
        {
            case "pipe":
                Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "too long":
                // Valid as it is, so that only its length can refuse it.
                File.WriteAllText(path, "{}" + new string(' ', (int)SafeFile.LargestSave));
                break;
            default:
                File.CreateSymbolicLink(path, what);
                break;
        }
    }

    IEnumerable<string> Ranking()
    {
        var manager = G.GameCenterManager;
        manager.LoadLeaderboardGlobal();
        Game.Until(() => manager.IsLoadingGlobalDone);
        return manager.DataLeaderboardGlobal.Select(row => $"{row.Rank} {row.Name} {row.Score}");
    }
}
