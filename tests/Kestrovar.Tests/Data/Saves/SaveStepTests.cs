using System.Diagnostics;
using System.Runtime.Versioning;
using Kestrovar.Profile;
using Kestrovar.ZUserData;

namespace Kestrovar.Tests;

/// <summary>A save killed or refused at any of its steps leaves a record at its name, a backup and every damaged copy.</summary>
public class SaveStepTests
{
    const int NotPermitted = 1, InputOutputError = 5;

    static readonly Player Saver = Player.Regular.WithCoins(123_456);

    /// <summary>A profile with one bad member and no backup, read member by member, as the start after it leaves it.</summary>
    static GameDriver StartSalvaged(out string damaged)
    {
        var game = new GameDriver();
        game.Prepare(Saver);
        // The profile's file name begins so.
        Array.ForEach(Directory.GetFiles(game.DataFolder, "1f0e9219*.bak"), File.Delete);
        damaged = game.EditSave(() => C.FilePaths.Profile, json => json.Replace("\"TypeJoystick\":0", "\"TypeJoystick\":\"x\""));
        game.Start();
        game.AwaitScreen(C.Scenes.Warning);
        Assert.True(game.Shows("Part of your saved progress"));
        game.Click("OK");
        game.AwaitScreen(C.Scenes.MainMenu);
        return game;
    }

    static Dictionary<string, byte[]> Snapshot(string folder) =>
        Directory.GetFiles(folder).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);

    /// <summary>The folder as it stands at each flush that <paramref name="save"/> asks for: a kill exactly there.</summary>
    static List<(string Flushed, Dictionary<string, byte[]> Files)> KillsDuring(GameDriver game, Action save)
    {
        List<(string Flushed, Dictionary<string, byte[]> Files)> kills = [];
        game.Flush = (name, descriptor) =>
        {
            kills.Add((name, Snapshot(game.DataFolder)));
            return DiskFlush.Sync(name, descriptor);
        };
        save();
        game.Flush = DiskFlush.Sync;
        return kills;
    }

    /// <summary>Ends the game and starts it again on the folder as a kill left it.</summary>
    static void StartAfter(GameDriver game, Dictionary<string, byte[]> files)
    {
        game.Kill();
        Array.ForEach(Directory.GetFiles(game.DataFolder), File.Delete);
        foreach (var (name, bytes) in files)
            File.WriteAllBytes(Path.Combine(game.DataFolder, name), bytes);
        game.Start();
        game.AwaitServices();
    }

    [Fact]
    public void AKillAtAnyFlushOfTheFirstSaveAfterASalvageKeepsTheProgressAndTheDamagedFile()
    {
        using var game = StartSalvaged(out var damaged);
        var profile = C.FilePaths.Profile;
        var kills = KillsDuring(game, () =>
        {
            game.LoseFocus();
            game.RegainFocus();
        });
        Assert.Contains(kills, kill => kill.Flushed == profile + ".tmp");

        foreach (var (flushed, files) in kills)
        {
            StartAfter(game, files);
            Assert.True(123_456 == G.ProfileService.Coin, $"Killed at the flush of {flushed}: {G.ProfileService.Coin} coins.");
            var kept = Directory.GetFiles(game.DataFolder, Path.GetFileName(profile) + "*").Select(File.ReadAllText);
            Assert.Contains(damaged, kept);

            // The save after it keeps the damaged file once, however often it was kept before the kill.
            G.ProfileService.SaveNow();
            Assert.Equal([damaged], Directory.GetFiles(game.DataFolder, Path.GetFileName(profile) + ".damaged*").Select(File.ReadAllText));
            Assert.Equal(123_456, SaveFiles.OnDisk<ProfileData>(profile).Coins);
        }
    }

    [Fact]
    public void ACopyOfADamagedFileThatTheDiskRefusedIsMadeAgainAndCountsOnlyOnceFlushed()
    {
        using var game = StartSalvaged(out var damaged);
        var profile = C.FilePaths.Profile;
        string copy = profile + ".damaged";
        bool refused = true;
        List<string> flushed = [];
        game.Link = (_, _) => NotPermitted;
        game.Flush = (name, descriptor) =>
        {
            if (name == copy && refused)
                return InputOutputError;
            flushed.Add(name);
            return DiskFlush.Sync(name, descriptor);
        };

        game.LoseFocus();
        game.RegainFocus();
        // Refused, as a write of the file is until its damaged copy is on the disk.
        Assert.Equal(damaged, File.ReadAllText(profile));
        refused = false;
        game.Pass(5.1);

        Assert.Contains(copy, flushed);
        Assert.Equal([damaged], Directory.GetFiles(game.DataFolder, Path.GetFileName(profile) + ".damaged*").Select(File.ReadAllText));
        Assert.Equal(123_456, SaveFiles.OnDisk<ProfileData>(profile).Coins);
        Assert.True(game.Quit());
    }

    [Fact]
    public void ACopyOfADamagedFileThatAKillLeftUnflushedIsFlushedBeforeItCounts()
    {
        using var game = StartSalvaged(out var damaged);
        var profile = C.FilePaths.Profile;
        string copy = profile + ".damaged";
        game.Link = (_, _) => NotPermitted;
        var kills = KillsDuring(game, () =>
        {
            game.LoseFocus();
            game.RegainFocus();
        });
        StartAfter(game, kills.First(kill => kill.Flushed == copy).Files);
        List<string> flushed = [];
        game.Flush = (name, descriptor) =>
        {
            flushed.Add(name);
            return DiskFlush.Sync(name, descriptor);
        };

        G.ProfileService.SaveNow();

        Assert.True(flushed.IndexOf(copy) is >= 0 and var at && at < flushed.IndexOf(profile + ".tmp"), string.Join(", ", flushed));
        Assert.Equal([damaged], Directory.GetFiles(game.DataFolder, Path.GetFileName(profile) + ".damaged*").Select(File.ReadAllText));
        Assert.Equal(123_456, SaveFiles.OnDisk<ProfileData>(profile).Coins);
    }

    [Fact, SupportedOSPlatform("linux")]
    public async Task APipeAtTheNameOfADamagedCopyIsNoCopyAndHoldsUpNoSave()
    {
        using var game = GameDriver.StartInMenu(Saver);
        var profile = C.FilePaths.Profile;
        G.ProfileService.SaveNow();
        game.Kill();
        // Empty, as a pipe seems.
        File.WriteAllText(profile, "");
        Process.Start("mkfifo", [profile + ".damaged"]).WaitForExit();
        game.Start();
        game.AwaitServices();

        // A save that opened the pipe would wait for something to write into it; the test then fails, not hangs.
        await Task.Run(() =>
        {
            game.LoseFocus();
            game.RegainFocus();
        }).WaitAsync(TimeSpan.FromMinutes(1));

        game.Runtime.MakeCurrent();
        Assert.Equal("", File.ReadAllText(profile + ".damaged2"));
        Assert.Equal(123_456, SaveFiles.OnDisk<ProfileData>(profile).Coins);
        Assert.True(game.Quit());
    }

    [Fact]
    public void AKillAtAnyFlushOfASaveLeavesTheOldRecordOrTheNewAndABackupOfTheOneBefore()
    {
        using var game = GameDriver.StartInMenu(Saver);
        var profile = C.FilePaths.Profile;
        G.ProfileService.AddCoin(1, false);
        G.ProfileService.SaveNow();
        var kills = KillsDuring(game, () =>
        {
            G.ProfileService.AddCoin(10, false);
            G.ProfileService.SaveNow();
        });
        // The new file's, the backup's beside the old one and both names'.
        Assert.Equal(3, kills.Count(kill => kill.Flushed == profile + ".tmp" || kill.Flushed == game.DataFolder));

        foreach (var (flushed, files) in kills)
        {
            StartAfter(game, files);
            var what = $"Killed at the flush of {flushed}";
            Assert.True(G.ProfileService.Coin is 123_457 or 123_467, $"{what}: {G.ProfileService.Coin} coins.");
            Assert.True(SaveFiles.OnDisk<ProfileData>(SafeFile.BackupOf(profile)).Coins is 123_456 or 123_457, what);
            Assert.Equal(LoadOutcome.Intact, G.ProfileService.LoadOutcome);
        }
    }

    [Theory]
    [InlineData(InputOutputError)]
    [InlineData(NotPermitted)]
    public void ABackupIsMadeBesideTheOldOneAndALinkThatTheDiskRefusesLeavesBoth(int linkError)
    {
        using var game = GameDriver.StartInMenu(Saver);
        var path = C.FilePaths.Profile;
        G.ProfileService.AddCoin(1, false);
        G.ProfileService.SaveNow();
        var (kept, keptBackup) = (File.ReadAllBytes(path), File.ReadAllBytes(SafeFile.BackupOf(path)));
        List<string> flushed = [];
        game.Link = (_, _) => linkError;
        game.Flush = (name, descriptor) =>
        {
            flushed.Add(name);
            return DiskFlush.Sync(name, descriptor);
        };

        G.ProfileService.AddCoin(10, false);
        G.ProfileService.SaveNow();

        if (linkError == InputOutputError)
        {
            // Refused as a write is: both files stay as they were, and it is made again.
            Assert.Equal(kept, File.ReadAllBytes(path));
            Assert.Equal(keptBackup, File.ReadAllBytes(SafeFile.BackupOf(path)));
            Assert.Contains(game.Log.Lines, line => line.StartsWith($"Could not write {path}: {SafeFile.BackupOf(path)}.tmp could not be made"));
            game.Link = SafeFile.Link;
            game.Pass(5.1);
        }
        else
        {
            // Where the file system takes no links, the copy counts once it is flushed, and before the new file has its name.
            Assert.True(flushed.IndexOf(SafeFile.BackupOf(path) + ".tmp") is >= 0 and var copied
                && copied < flushed.LastIndexOf(game.DataFolder));
        }
        Assert.Equal(123_467, SaveFiles.OnDisk<ProfileData>(path).Coins);
        Assert.Equal(kept, File.ReadAllBytes(SafeFile.BackupOf(path)));
        Assert.False(File.Exists(SafeFile.BackupOf(path) + ".tmp"));
        Assert.True(game.Quit());
    }
}
