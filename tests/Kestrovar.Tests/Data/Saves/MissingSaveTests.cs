using System.Diagnostics;
using System.Runtime.Versioning;
using Kestrovar.Profile;
using Kestrovar.ZUserData;

namespace Kestrovar.Tests;

/// <summary>A save file that is gone, or whose name a folder has taken, while its backup is still there.</summary>
public class MissingSaveTests
{
    const int Coins = 123_457;

    /// <summary>Puts at the save's name a link to a drive that has been taken away.</summary>
    static void LinkToNowhere(string path) =>
        File.CreateSymbolicLink(path, Path.Combine(Path.GetDirectoryName(path)!, "drive", Path.GetFileName(path)));

    [Theory]
    [InlineData(true, "nothing")]
    [InlineData(true, "folder")]
    [InlineData(true, "link")]
    [InlineData(false, "nothing")]
    [InlineData(false, "folder")]
    [InlineData(false, "link")]
    public void TheBackupIsLoadedToldAndNeverWrittenOver(bool isProfile, string atName)
    {
        using var game = GameDriver.StartGame(Player.Regular.WithCoins(Coins).WithSavedRun(new() { HasSaved = true, Score = 321 }));
        G.ProfileService.AddCoin(0, false);
        game.LoseFocus();
        var path = isProfile ? C.FilePaths.Profile : C.FilePaths.GameData;
        game.Kill();
        File.Delete(path);
        if (atName == "folder")
            Directory.CreateDirectory(path);
        // As where the save was on a drive that has been taken away.
        if (atName == "link")
            LinkToNowhere(path);

        game.Start();
        game.AwaitScreen(C.Scenes.Warning);
        Assert.True(game.Shows(isProfile ? "Your saved progress was missing" : "unfinished run could not be read"));
        Assert.Contains(game.Log.Lines, line => line.StartsWith(path) && line.Contains(atName switch
        {
            "folder" => "is taken by a folder, so its backup is read",
            "link" => "which is not there, so its backup is read in its place; the link never becomes the backup",
            _ => "is missing, so its backup is read",
        }));
        game.Click("OK");
        game.AwaitScreen(C.Scenes.YesNo);
        Assert.Equal((Coins, 321), (G.ProfileService.Coin, G.GameDataService.GetGameData().Score));
        game.Click("No");
        game.AwaitScreen(C.Scenes.MainMenu);
        Assert.True(game.Shows("123,457"));
        // The answer wrote the run.
        Assert.Equal(321, SaveFiles.OnDisk<GameData>(SafeFile.BackupOf(C.FilePaths.GameData)).Score);

        // Two saves: the first puts the file back, the second rotates what the first wrote into the backup. Neither makes
        // what had the name the backup.
        G.ProfileService.AddCoin(1, false);
        game.LoseFocus();
        Assert.Equal((Coins, 321), (SaveFiles.OnDisk<ProfileData>(SafeFile.BackupOf(C.FilePaths.Profile)).Coins,
            SaveFiles.OnDisk<GameData>(SafeFile.BackupOf(C.FilePaths.GameData)).Score));
        game.RegainFocus();
        G.ProfileService.AddCoin(1, false);
        game.LoseFocus();
        var blocked = isProfile && atName == "folder";
        Assert.Equal(blocked ? Coins : Coins + 1, SaveFiles.OnDisk<ProfileData>(SafeFile.BackupOf(C.FilePaths.Profile)).Coins);
        Assert.Equal(321, SaveFiles.OnDisk<GameData>(SafeFile.BackupOf(C.FilePaths.GameData)).Score);
        if (!blocked)
            Assert.Equal(Coins + 2, SaveFiles.OnDisk<ProfileData>(C.FilePaths.Profile).Coins);

        // Told once: the next start reads the file that the game wrote.
        game.Relaunch();
        if (atName != "folder")
            Assert.Equal(LoadOutcome.Intact, isProfile ? G.ProfileService.LoadOutcome : G.GameDataService.LoadOutcome);
    }

    [Theory, SupportedOSPlatform("linux")]
    // As where the save lay on a drive that was taken away during play.
    [InlineData("link", "now")]
    [InlineData("pipe", "now")]
    // As where another program or the player moved a file there, or another copy of the save: it holds its bytes.
    [InlineData("file", "none")]
    [InlineData("file", "now")]
    [InlineData("file", "beside")]
    public void WhatTakesTheNameOfASaveThatWasReadNeverBecomesItsBackup(string atName, string written)
    {
        using var game = GameDriver.StartGame(Player.Regular.WithCoins(Coins));
        game.AwaitScreen(C.Scenes.MainMenu);
        var (path, backup) = (C.FilePaths.Profile, SafeFile.BackupOf(C.FilePaths.Profile));
        int coins = Coins;
        // A save now, when the window goes, or one beside the frames, once the delay has passed in play.
        void Save(string how)
        {
            G.ProfileService.AddCoin(1, false);
            coins++;
            if (how == "beside")
                game.Pass(DelaySaver.DelayInSeconds + 0.5);
            else
            {
                game.LoseFocus();
                game.RegainFocus();
            }
        }
        if (written != "none")
            Save(written);
        // What was written is on the disk before the name is taken.
        game.Until(() => SaveFiles.OnDisk<ProfileData>(path).Coins == coins, 5);

        if (atName == "file")
        {
            // Made while the save is still there, so that it cannot be given the inode of the save.
            var moved = Path.Combine(game.DataFolder, "notes.txt");
            File.WriteAllText(moved, "another program's notes");
            File.Move(moved, path, overwrite: true);
        }
        else
        {
            File.Delete(path);
            if (atName == "link")
                LinkToNowhere(path);
            else
                Process.Start("mkfifo", [path]).WaitForExit();
        }
        Save(written == "beside" ? "beside" : "now");
        const string said = "had been replaced by a file that is not the game's record";
        if (atName != "link")
            game.Until(() => game.Log.Lines.Any(line => line.StartsWith(path) && line.Contains(said)), 5);

        // The backup stays as it was, or none, as before the first save, and the file is written in its own place. A pipe
        // holds no bytes.
        if (written == "none")
            Assert.False(File.Exists(backup));
        else
        {
            Assert.Null(new FileInfo(backup).LinkTarget);
            Assert.NotEqual(0, new FileInfo(backup).Length);
            Assert.Equal(Coins, SaveFiles.OnDisk<ProfileData>(backup).Coins);
        }
        Assert.Equal(coins, SaveFiles.OnDisk<ProfileData>(path).Coins);
        Assert.False(game.Shows("Not saved"));

        // The file that the game wrote there, beside the frames or not, is the next backup; what took the name was said once.
        Save("now");
        Assert.Equal(coins - 1, SaveFiles.OnDisk<ProfileData>(backup).Coins);
        Assert.Equal(atName == "link" ? 0 : 1, game.Log.Lines.Count(line => line.Contains(said)));
    }

    [Fact]
    public void ALinkToNowhereWithoutABackupIsToldAsProgressThatIsMissing()
    {
        using var game = GameDriver.StartGame(Player.Regular.WithCoins(Coins));
        var path = C.FilePaths.Profile;
        game.Kill();
        File.Delete(path);
        File.Delete(SafeFile.BackupOf(path));
        LinkToNowhere(path);

        game.Start();
        game.AwaitScreen(C.Scenes.Warning);
        // Nothing there was damaged, so nothing is kept.
        Assert.True(game.Shows("Your saved progress was missing, so you start afresh."));
        Assert.False(game.Shows("damaged"));
        game.Click("OK");
        game.AwaitScreen(C.Scenes.Tutorial);
        game.LoseFocus();
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged*"));
    }

    [Fact]
    public void AFolderInPlaceOfTheBackupDoesNotStopTheSaves()
    {
        using var game = GameDriver.StartGame(Player.Regular.WithCoins(Coins));
        var backup = SafeFile.BackupOf(C.FilePaths.Profile);
        game.Kill();
        File.Delete(backup);
        Directory.CreateDirectory(backup);

        game.Start();
        game.AwaitScreen(C.Scenes.MainMenu);
        foreach (int coins in new[] { 1, 2 })
        {
            G.ProfileService.AddCoin(1, false);
            game.LoseFocus();
            game.RegainFocus();
            Assert.Equal(Coins + coins, SaveFiles.OnDisk<ProfileData>(C.FilePaths.Profile).Coins);
        }

        Assert.Single(game.Log.Lines, line => line.Contains("is taken by a folder, so"));
        Assert.False(game.Shows("Not saved"));
    }

    [Fact]
    public void ABackupThatCannotBeReadIsKeptWhenTheFileIsMissing()
    {
        using var game = GameDriver.StartGame(Player.Regular.WithCoins(Coins));
        var path = C.FilePaths.Profile;
        game.Kill();
        File.Delete(path);
        File.WriteAllText(SafeFile.BackupOf(path), "garbled");

        game.Start();
        game.AwaitScreen(C.Scenes.Warning);
        Assert.True(game.Shows("start afresh"));
        game.Click("OK");
        game.AwaitScreen(C.Scenes.Tutorial);
        game.LoseFocus();

        Assert.Equal("garbled", File.ReadAllText(path + ".bak.damaged"));
    }
}
